using System.Text.Json.Nodes;

namespace Shanhe.Game.Tests.Cities.Commissions;

/// <summary>
/// The start city's tavern, where only commissions of our own are offered: an escort, a bounty and a delivery. Their
/// talks read as their own ids, and their titles say what they are. The stories stay away, so nothing else is said.
/// </summary>
internal static class CommissionTaverns
{
    public const string Home = "10537";
    public const string Escort = "30001", Bounty = "30002", Delivery = "30003";
    public const string Outlaw = "4201";

    public static readonly (string Name, string Json) Commissions = ("HotelTask", """
        {
          "30001": { "id": "30001", "type": 38991, "level": 1, "rewards": "6,6101,100,distance;6,6102,10;6,6106,5",
                     "chatid": "escort_brief", "unfinish": "escort_early", "leadstory": "escort_done",
                     "title": "escort_title", "description": "escort_des", "target": "escort_target" },
          "30002": { "id": "30002", "type": 38992, "level": 2, "condition": "3,0", "enemy": "4201",
                     "rewards": "6,6101,200;6,6103,5;2,1101", "chatid": "bounty_brief", "unfinish": "bounty_early",
                     "leadstory": "bounty_done", "title": "bounty_title", "description": "bounty_des",
                     "target": "bounty_target" },
          "30003": { "id": "30003", "type": 38993, "level": 1, "rewards": "6,6101,50", "chatid": "delivery_brief",
                     "unfinish": "delivery_early", "leadstory": "delivery_done", "title": "delivery_title",
                     "description": "delivery_des", "target": "delivery_target" }
        }
        """);

    /// <summary>The shipped characters, but the tavern's keeper greets, chats and comes back in talks of our own.</summary>
    private static (string Name, string Json) Keeper
    {
        get
        {
            using var file = FolderSource.BesideProgram().Open($"resources/{JsonDataManager.JsonDataPath}Npc.json");
            var characters = JsonNode.Parse(file)!.AsObject();
            var keeper = characters["3001"]!;
            (keeper["meettalk"], keeper["optiontalk"], keeper["backtalk"]) = ("keeper_meet", "7:keeper_chat", "keeper_back");
            return ("Npc", characters.ToJsonString());
        }
    }

    private static readonly string[] Talks =
    [
        "keeper_meet", "keeper_chat", "keeper_back", "escort_brief", "escort_early", "escort_done", "bounty_brief",
        "bounty_early", "bounty_done", "delivery_brief", "delivery_early", "delivery_done",
    ];

    /// <summary>A commission's thanks in a battle are spoken by the player; the others by the keeper.</summary>
    private static (string Name, string Json) TalkTable => ("Hoteltasktalk", new JsonObject(Talks.Select(talk =>
        KeyValuePair.Create<string, JsonNode?>(talk, new JsonObject
        {
            ["id"] = talk,
            ["message"] = new JsonArray(talk),
            ["heroid"] = new JsonArray(talk == "bounty_done" ? Global.HeroID : "3001"),
            ["part"] = new JsonArray("2"),
        }))).ToJsonString());

    /// <summary>A new game on the map, the player in the start city with the main story behind him.</summary>
    public static TestGame InTown(params IAssetSource[] files)
    {
        var game = TestGame.OnMap([TestGame.Tables(Commissions, Keeper, TalkTable, ("SideTask", "{}")), .. files]);
        Grid.userData.task.SetMainTask(null);
        game.Visit(Home);
        return game;
    }

    /// <summary>Out of the city he is in, if any, and in at this one's gate, as the map's prompt asks.</summary>
    public static Player Visit(this Player game, string city)
    {
        if (TestGame.Map.cityManager!.city is not null) game.Click("Btn_Exit").Settle();
        var gate = new SceneObject(city).Add<CityControl>();
        gate.city = Grid.map.mapSaveData.GetCity(city);
        Grid.Announce("ShowEnterCity", gate);
        return game.Settle().Click("Btn_Confirm").Settle();
    }

    /// <summary>In the start city's tavern, the keeper's greeting read.</summary>
    public static TestGame InTavern(params IAssetSource[] files)
    {
        var game = InTown(files);
        game.Enter(CityBuildType.Pub).ReadOn();
        return game;
    }

    /// <summary>The board as shipped, but leaving at once, with no motion to wait for.</summary>
    public static MemorySource StillBoard()
    {
        const string Path = "resources/Templates/UI/City/PubTaskListView.xml";
        using var file = new StreamReader(FolderSource.BesideProgram().Open(Path));
        return new MemorySource { [Path] = file.ReadToEnd().Replace(" motion=\"pop\"", "") };
    }

    public static City Town => Grid.map.mapSaveData.GetCity(Home)!;

    /// <summary>Goes in by the city screen's button of the building, and waits for the stories there.</summary>
    public static Player Enter(this Player game, CityBuildType building) =>
        game.Click(BuildingConf.GetBuildingConf(((int)building).ToString())!.name).Settle();

    /// <summary>The line on show, in the keeper's talk box or the dialogue window, once it has been typed.</summary>
    public static string Talking(this Player game) => game.Sees("dialog2") ? game.ReadLine("2").TextOf("text2") : "";

    /// <summary>Reads the talk on show to its end.</summary>
    public static Player ReadOn(this Player game) => game.Settle().ReadLine("2").ClickTalk().Settle();

    /// <summary>The notices on the board, in order.</summary>
    public static List<SceneObject> Notices(Player game) =>
        [.. game.Find("Content").Children.Where(notice => !notice.IsDoomed)];

    /// <summary>What a part of a notice reads.</summary>
    public static string Reads(this SceneObject notice, string part) =>
        notice.FindDescendant(part)!.Need<Text>().PlainValue;

    /// <summary>Lifts the notice of this title and takes it.</summary>
    public static Player Take(this Player game, string title) =>
        game.Click(title).Settle().Click("接下").Settle();
}
