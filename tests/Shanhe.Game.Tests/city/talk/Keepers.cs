using System.Text.Json.Nodes;

namespace Shanhe.Game.Tests.Cities.Talk;

/// <summary>
/// Characters of our own in the shipped barracks and tavern of a shipped city, whose barracks gains a hero: their talks
/// say what they are, so a test reads who spoke.
/// </summary>
internal static class Keepers
{
    /// <summary>A county town with a barracks among its buildings.</summary>
    public const string Town = "10504";

    public const string Captain = "3003", Drillmaster = "3050", Sentry = "3051", Scholar = "1112";
    public const string Trader = "3103", Reveller = "3104";

    private const string Npc = """
        {
          "3001": { "id": "3001", "name": "keeper", "building": "11101", "head": "3001", "meettalk": "keeper_meet",
                    "option": "2,7", "optiontalk": "7:keeper_chat", "backtalk": "keeper_back" },
          "3002": { "id": "3002", "name": "clerk", "building": "11102", "head": "3002", "meettalk": "clerk_meet",
                    "option": "5,7,9", "optiontalk": "5:clerk_audience;7:clerk_chat", "backtalk": "clerk_back" },
          "3003": { "id": "3003", "name": "captain", "building": "11103", "head": "3003", "meettalk": "captain_meet",
                    "option": "7,3", "optiontalk": "7:captain_chat", "backtalk": "captain_back" },
          "3004": { "id": "3004", "name": "archer", "building": "11104", "head": "3004", "meettalk": "sentry_meet" },
          "3005": { "id": "3005", "name": "groom", "building": "11105", "head": "3005", "meettalk": "sentry_meet" },
          "3050": { "id": "3050", "name": "drillmaster", "building": "11103", "head": "3004",
                    "meettalk": "drill_meet;drill_rich,6101,500", "option": "7,9", "optiontalk": "7:drill_chat",
                    "backtalk": "drill_back" },
          "3051": { "id": "3051", "name": "sentry", "building": "11103", "head": "3005", "meettalk": "sentry_meet",
                    "backtalk": "sentry_back" },
          "3012": { "id": "3012", "name": "grocer", "building": "11112", "head": "3012", "meettalk": "grocer_meet",
                    "buytalk": "1:grocer_local;2:grocer_make;3:grocer_plain;4:grocer_bargain" },
          "3103": { "id": "3103", "name": "trader", "head": "3103" },
          "3104": { "id": "3104", "name": "reveller", "head": "3104" }
        }
        """;

    private const string Visitors = """
        {
          "3103": { "id": "3103", "name": "trader", "building": "11101", "icon": "3103", "city": "1", "delete": 0,
                    "meettalk": "trader_meet", "option": "6,7,10,3",
                    "optiontalk": "6:trader_trade;7:trader_chat;10:trader_gift", "backtalk": "trader_back",
                    "reward": "6,40802,1" },
          "3104": { "id": "3104", "name": "reveller", "building": "11101", "icon": "3104", "city": "1", "delete": 1,
                    "meettalk": "reveller_meet", "option": "10,7,3", "optiontalk": "10:reveller_gift;7:reveller_chat",
                    "backtalk": "reveller_back", "reward": "6,40802,1" }
        }
        """;

    /// <summary>Every talk is one line, which reads as the talk's own id.</summary>
    private static readonly string[] Talks =
    [
        "keeper_meet", "keeper_chat", "keeper_back", "clerk_meet", "clerk_audience", "clerk_chat", "clerk_back",
        "captain_meet", "captain_chat", "captain_back", "drill_meet", "drill_rich", "drill_chat", "drill_back",
        "sentry_meet", "sentry_back", "trader_meet", "trader_trade", "trader_chat", "trader_gift", "trader_back",
        "optiontalk103_6", "reveller_meet", "reveller_gift", "reveller_chat", "reveller_back",
        "carry_lead", "carry_unfinish", "carry_chat", "grocer_meet",
    ];

    public static string TalkTable => CityTables.OneLineTalks(Talks, Global.HeroID);

    /// <summary>A new game on the map, the player standing in the town, whose barracks also holds a scholar.</summary>
    public static TestGame InTown(params (string Name, string Json)[] more)
    {
        var cities = CityTables.Shipped("City");
        cities[Town]!["hero"] = $"11103:{Scholar}";
        var game = TestGame.OnMap(TestHall.Templates, TestGame.Tables(
        [
            ("Npc", Npc), ("BulidingNpc", Visitors), ("Npctalk", TalkTable), ("City", cities.ToJsonString()), .. more,
        ]));
        TestGame.Map.cityManager!.InitCity(Visited, isSaveDate: false);
        game.Settle();
        return game;
    }

    private static string lastSaid = "";

    public static City Visited => Grid.map.mapSaveData.GetCity(Town)!;

    /// <summary>Goes in by the door, as the city screen's button does, and waits for the stories there.</summary>
    public static Player Enter(this Player game, CityBuildType building)
    {
        Grid.Announce("InBuild", ((int)building).ToString());
        game.Settle();
        return game;
    }

    /// <summary>The talk on show, which our talks each name in their only line.</summary>
    public static string Talking(this Player game) => game.Sees("dialog2") ? game.TextOf("text2") : "";

    /// <summary>Shows a character's meeting talk with his menu and reads it, as his button does.</summary>
    public static Player Offer(this Player game, BuildingNpcControl control)
    {
        DialogueController.ShowNPCChat(control.GetMeettalk(), control.CheckNPCChat(), null);
        return game.ReadOn();
    }

    /// <summary>What the last talk read said, kept by <see cref="ReadOn"/>.</summary>
    public static string Said(this Player game) => lastSaid;

    /// <summary>Reads the talk on show to its end.</summary>
    public static Player ReadOn(this Player game)
    {
        game.Settle().ReadLine("2");
        lastSaid = game.Talking();
        return game.ClickTalk().Settle();
    }
}
