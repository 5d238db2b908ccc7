using System.Text.Json.Nodes;

namespace Shanhe.Game.Tests.Cities.Tavern;

/// <summary>
/// A shipped county town whose tavern has a keeper of our own, two regulars and the city's heroes we name; every talk
/// is one line that reads as its own id, so a test reads who spoke.
/// </summary>
internal static class Taverns
{
    public const string Town = "10504";

    /// <summary>A hero who asks only 400 coins, and one who asks a level, some friendship and 1000 coins.</summary>
    public const string Cheap = "1110", Drinker = "1108";

    public const string Potter = "3060", Poet = "3061", Trader = "3103";

    private const string Npc = """
        {
          "3001": { "id": "3001", "name": "keeper", "building": "11101", "head": "3001", "meettalk": "keeper_meet",
                    "option": "2,7", "optiontalk": "7:keeper_chat", "backtalk": "keeper_back" },
          "3060": { "id": "3060", "name": "potter", "building": "11101", "head": "3004", "meettalk": "potter_meet",
                    "option": "7,3", "optiontalk": "7:potter_chat", "backtalk": "potter_back" },
          "3061": { "id": "3061", "name": "poet", "building": "11101", "head": "3005", "meettalk": "poet_meet",
                    "option": "7", "optiontalk": "7:poet_chat", "backtalk": "poet_back" },
          "3103": { "id": "3103", "name": "trader", "head": "3103" }
        }
        """;

    private const string Visitors = """
        {
          "3103": { "id": "3103", "name": "trader", "building": "11101", "icon": "3103", "city": "1", "delete": 0,
                    "meettalk": "trader_meet", "option": "7,3", "optiontalk": "7:trader_chat", "backtalk": "trader_back" }
        }
        """;

    private static readonly string[] Talks =
    [
        "keeper_meet", "keeper_chat", "keeper_back", "potter_meet", "potter_chat", "potter_back", "poet_meet",
        "poet_chat", "poet_back", "trader_meet", "trader_chat", "trader_back",
    ];

    private static string TalkTable => CityTables.OneLineTalks(Talks, Global.HeroID);

    /// <summary>A new game on the map, the player standing in the town, whose tavern seats these heroes.</summary>
    public static TestGame InTown(string heroes, bool regulars = true, string keeperOptions = "2,7")
    {
        var cities = CityTables.Shipped("City");
        if (heroes == "") cities[Town]!.AsObject().Remove("hero");
        else cities[Town]!["hero"] = $"11101:{heroes}";
        var characters = JsonNode.Parse(Npc)!.AsObject();
        characters["3001"]!["option"] = keeperOptions;
        if (!regulars)
        {
            characters.Remove(Potter);
            characters.Remove(Poet);
        }

        var game = TestGame.OnMap(TestGame.Tables(
            ("Npc", characters.ToJsonString()), ("BulidingNpc", Visitors), ("Npctalk", TalkTable),
            ("City", cities.ToJsonString())));
        TestGame.Map.cityManager!.InitCity(TownCity, isSaveDate: false);
        game.Settle();
        return game;
    }

    public static City TownCity => Grid.map.mapSaveData.GetCity(Town)!;

    /// <summary>Goes into the tavern by its button on the city screen, and hears the keeper out.</summary>
    public static Player EnterTavern(this Player game) => game.Click("酒馆").Settle().HearKeeper();

    /// <summary>Reads the keeper's talk box to its end, if he is talking.</summary>
    public static Player HearKeeper(this Player game)
    {
        while (game.Sees("Boss/Meettalk")) game.Wait(2).Click("Meettalk/dialog").Settle();
        return game;
    }

    /// <summary>The seats at the tables, in their order.</summary>
    public static List<SceneObject> Seats(this Player game) =>
        [.. game.Find("NpcItemsContent").Children.Where(seat => seat.Active && !seat.IsDoomed)];

    /// <summary>The seat of whoever is called so.</summary>
    public static SceneObject SeatOf(this Player game, string name) =>
        game.Seats().First(seat => seat.FindDescendant("Text_Name")!.Need<Text>().Value == name);

    /// <summary>What the keeper says in her own box.</summary>
    public static string KeeperSays(this Player game) => game.TextOf("Meettalk/dialog/dialog2/text2");

    public static Player Choose(this Player game, SceneObject seat, string choice) =>
        game.Click(seat.SelfAndDescendants().First(part => part.Get<Text>()?.Value == choice));
}
