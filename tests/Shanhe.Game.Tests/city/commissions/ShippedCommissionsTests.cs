using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Shanhe.Game.Tests.Cities.Shops;
using static Shanhe.Game.Tests.Cities.Commissions.CommissionTaverns;

namespace Shanhe.Game.Tests.Cities.Commissions;

/// <summary>
/// Every shipped commission, alone on the board of a tavern in its state, is taken by clicks and finished: the escort
/// brought to the keeper it names, the outlaw met and beaten, the goods bought at a market and handed in. No line of
/// its talks shows a text key or a brace.
/// </summary>
public sealed partial class ShippedCommissionsTests
{
    private const string Tavern = "11101";

    /// <summary>How far from the outlaw the player is set down, and how often he tries, since a patrol may come between.</summary>
    private const float NearOutlaw = 0.9f;
    private const int Meetings = 4;

    /// <summary>What leads on from a won battle's end back to the map.</summary>
    private static readonly string[] BattleEnd = ["Button_Background", "NextBtn", "Image_Close", "Btn_Close", "Button_Confirm"];

    private static TaskBag Log => Grid.userData.task;

    public static TheoryData<string> Shipped()
    {
        using var file = FolderSource.BesideProgram().Open($"resources/{JsonDataManager.JsonDataPath}HotelTask.json");
        return [.. JsonNode.Parse(file)!.AsObject().Select(record => record.Key)];
    }

    [Theory]
    [MemberData(nameof(Shipped))]
    public void A_shipped_commission_is_taken_at_a_tavern_of_its_state_and_finished_in_its_own_words(string id)
    {
        var commissions = CityTables.Shipped("HotelTask");
        var record = commissions[id]!.DeepClone();
        using var game = TestGame.OnMap(TestGame.Tables(
            ("HotelTask", new JsonObject { [id] = record }.ToJsonString()), ("SideTask", "{}"), ("RovingBandits", "{}"),
            ("Refugee", "{}"), ("MilitaryCamp", "{}"), ("Caravan", "{}")));
        Log.SetMainTask(null);
        var home = TavernFor(record["state"]?.GetValue<string>());
        List<string> said = [];

        game.Visit(home).Enter(CityBuildType.Pub).HearKeeperOut().Click("任务").Settle();
        game.Click(Notices(game).Single().FindDescendant("Text_TaskTitle")!).Settle().Click("接下").Settle();
        said.AddRange(Read(game, () => Log.pubStory is not null && !TestGame.Window.GetHasUI()));
        var commission = Log.pubStory!;

        game.HearKeeperOut().Click("Btn_Exit").Settle();
        switch (commission.GetConf().taskType)
        {
            case PubTaskType.Escort:
                game.Visit(commission.endCityID!);
                var building = CityConf.GetCityConf(commission.endCityID)!.building!
                    .First(each => BuildingConf.GetBuildingConf(each)?.npc == commission.targetID);
                game.Click(BuildingConf.GetBuildingConf(building)!.name);
                break;
            case PubTaskType.Battle:
                game.Click("Btn_Exit").Settle();
                for (var meeting = 0; Log.pubStory is not null && meeting < Meetings; meeting++) said.AddRange(Beat(game, commission.targetID!));
                break;
            default:
                game.Visit(MarketSelling(commission.targetID!)).Enter(CityBuildType.Market).HearKeeperOut();
                game.Pick("ItemTable_C", commission.targetID!).Click("Btn_Goumai").Settle().Click("Btn_Exit").Settle();
                game.Visit(home).Enter(CityBuildType.Pub).HearKeeperOut().Click("交付");
                break;
        }

        said.AddRange(Read(game, () => Log.pubStory is null));
        Assert.Equal(1, Log.completePubCount.GetValueOrDefault(commission.GetConf().taskType));
        Assert.DoesNotContain(said, line => Unfilled().IsMatch(line));
        Assert.NotEmpty(said);
    }

    /// <summary>
    /// Reads on, line by line, until it is done, answering a keeper's menu by its first choice; gives the lines as read.
    /// </summary>
    private static List<string> Read(TestGame game, Func<bool> done)
    {
        List<string> lines = [];
        for (var clicks = 0; !done(); clicks++)
        {
            Assert.True(clicks < 200, $"the talks do not end: {string.Join(" / ", lines)}; in {game.Scene}, the buttons {string.Join(", ", Stage.Scenes.AllActive().Where(each => each.Get<IClickTarget>() is not null && Aim.Obstacle(each, out _) is null).Select(each => each.Name))}");
            if (Choices().FirstOrDefault() is { } choice) game.Click(choice);
            else if (BattleEnd.FirstOrDefault(game.CanClick) is { } next) game.Click(next);
            else if (game.Sees("dialog"))
            {
                if (new[] { "1", "2", "3", "4" }.FirstOrDefault(place => game.Sees("text" + place)) is { } place) lines.Add(game.TextOf("text" + place));
                if (game.CanClick("dialog")) game.Click("dialog");
            }

            game.Step(5);
        }

        return lines;
    }

    private static IEnumerable<SceneObject> Choices() =>
        Stage.Scenes.AllActive().Where(each => each.Name == "choose" && each.GetInParents<DialogChooseUI>() is not null)
            .SelectMany(row => row.Children).Where(button => button.Active && Aim.Obstacle(button, out _) is null);

    /// <summary>
    /// Sets the player down beside the outlaw and taps him, reads his talk into the battle, ends it with the foes beaten
    /// and reads on back to the map. A patrol of the prefecture may have come between, whose battle is fought the same way.
    /// </summary>
    private static List<string> Beat(TestGame game, string outlawID)
    {
        var outlaw = TestGame.Map.mapController!.enemys.Values.Single(figure => figure.enemyHero.id == outlawID);
        TestGame.Map.playerMoveController!.Owner.Position = outlaw.Owner.Position + new Vector3(NearOutlaw, 0, 0);
        game.Wait(1).ClickAt(Camera.Main!.WorldToScreen(outlaw.Owner.Position));
        var said = Read(game, () => game.Scene == SceneNames.Battle);
        game.WaitUntil(() => Grid.battleSceneManager is not null && !SceneLoadController.IsInLoading(), limit: 30, what: "the battle");
        game.Settle();
        var battle = Grid.battleSceneManager!;
        foreach (var enemy in battle.GetAllHeroes().Where(hero => hero.IsEnemyToPlayer()))
        {
            enemy.battleHeroData.CurHp = 0;
            enemy.isDead = true;
        }

        battle.HeroJudgeEnd();
        said.AddRange(Read(game, () => game.Scene == SceneNames.Explore && !SceneLoadController.IsInLoading() && !TestGame.Window.GetHasUI()));
        game.Settle();
        return said;
    }

    /// <summary>The first open city of the state with a tavern, or the start city for a commission offered everywhere.</summary>
    private static string TavernFor(string? states) => states is null ? Home
        : CityConf.GetAllCityConfs().Values.First(city => city.open && states.Split(',').Contains(city.stateConf?.id)
            && city.building!.Contains(Tavern)).id;

    /// <summary>A city whose market has the goods in stock.</summary>
    private static string MarketSelling(string goods) => CityConf.GetAllCityConfs().Keys
        .First(city => Grid.map.mapSaveData.GetCity(city)?.GetShop(CityBuildType.Market)?.materialBag.GetItemNum(goods) > 0);

    /// <summary>A text key, as the tables write them, or a brace that nothing filled.</summary>
    [GeneratedRegex(@"[A-Za-z][A-Za-z0-9]*_[A-Za-z0-9_]+|[{}]")]
    private static partial Regex Unfilled();
}
