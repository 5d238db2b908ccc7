/*
 * Checks what a map holds and how it changes as days pass: random events, enemies, relic sites and
 * caravans. The constructor sets up the user data with a level 1 hero of prestige 10 and only then
 * asks for the map, because events are chosen for that hero while the map is created. Each test
 * acts on this fresh map and reads its collections. The small tables give every rule a record that
 * meets it or just misses it.
 */
namespace Shanhe.Game.Tests.State.Maps;

public sealed class MapSaveDataTests : IDisposable
{
    /// <summary>
    /// Patrol's record names a spot, so he stands on the map from the start. Target's names none,
    /// so he can be added at several spots.
    /// </summary>
    private const string Patrol = "4001", Target = "4201";

    /// <summary>
    /// State 10002 has a single event point, 10502_E_1, for which 13005 and 13006 compete. The PC
    /// point serves bandits and is not an event point. Prefecture 10137 wants one band, and the
    /// band's enemy has the same id as Target.
    /// </summary>
    private readonly TestGame game = TestGame.WithTables(
        ("Map/91018", """
            {
              "points": { "10501_E_1": [0, 0], "10502_E_1": [0, 0], "10501_E_2": [0, 0], "10137_PC_1": [0, 0] },
              "itemsData": [10501, 0, 0, 10502, 100, 0]
            }
            """),
        ("City", """
            {
              "10501": { "id": "10501", "state": "10001", "prefecture": "10137" },
              "10502": { "id": "10502", "state": "10002", "prefecture": "10137" }
            }
            """),
        ("Prefecture", """{ "10137": { "id": "10137", "state": "10001", "content": "17953,1" } }"""),
        ("RovingBandits", """{ "17301": { "id": "17301", "Prefecture": "10137", "heroid": "4201" } }"""),
        ("WorldNPC", """{ "4001": { "id": "4001", "condition": "1", "spot": "10137_N_1" }, "4201": { "id": "4201" } }"""),
        ("YijiSpot", """{ "16001": { "id": "16001", "type": 0 }, "16002": { "id": "16002", "type": 1 } }"""),
        ("Caravan", """{ "9001": { "id": "9001", "startCity": "10501", "destination": "10501", "time": "always,12,30" } }"""),
        ("RandomEvent", """
            {
              "13001": { "id": "13001", "probability": 99 },
              "13002": { "id": "13002", "probability": -1, "leadstory": "13001" },
              "13003": { "id": "13003", "probability": -1, "condition": "level,2" },
              "13004": { "id": "13004", "probability": -1, "condition": "level,1;initfame,11" },
              "13005": { "id": "13005", "probability": -1, "condition": "level,1;initfame,10", "site": "10002" },
              "13006": { "id": "13006", "probability": -1, "site": "10002" },
              "13007": { "id": "13007", "probability": -1 }
            }
            """));

    private readonly MapSaveData map;

    public MapSaveDataTests()
    {
        // This must come before the map is requested, or the events would be chosen without a
        // hero.
        Grid.userData = new() { team = { player = new() { lv = 1, prestige = 10 } } };
        map = Grid.userData.GetMapSaveData(Global.DefaultMapID);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Events_are_placed_only_if_the_hero_qualifies_and_their_state_has_a_free_point()
    {
        // 13003 asks for level 2 and 13004 for prestige 11, each one more than the hero has. 13006
        // qualifies but finds the only point in its state taken by 13005.
        Assert.Equal(["13005", "13007"], map.randomEventBag.randomEvents.Values.Select(placed => placed.id));
        Assert.Equal("13005", map.GetRandomEvent("10502_E_1")?.id);
        Assert.Equal(3, MapBaseConf.Get(Global.DefaultMapID).RandEventPoints.Count);
    }

    [Fact]
    public void A_game_begun_without_a_leading_hero_places_only_the_events_that_ask_for_no_level_or_prestige()
    {
        // Replacing the user data forces a new map. With no hero 13005 drops out, which leaves its
        // point to 13006.
        Grid.userData = new();

        var placed = Grid.userData.GetMapSaveData(Global.DefaultMapID).randomEventBag.randomEvents;

        Assert.Equal(["13006", "13007"], placed.Values.Select(randomEvent => randomEvent.id).Order());
    }

    [Fact]
    public void An_enemy_with_days_leaves_when_they_run_out_and_the_others_stay()
    {
        // Two neighbours expire on the same day, so removing the first must not make the pass skip
        // the second.
        map.AddEnemy(EnemyType.Festival, Target, "a", days: 3);
        map.AddEnemy(EnemyType.Festival, Target, "b", days: 3);
        map.AddEnemy(EnemyType.PubStory, Target, "c", days: 0);

        map.TimeLapse(1, 2);
        map.TimeLapse(1, 3);
        // After two lapses nobody has left: the patrol and the three added enemies.
        Assert.Equal(4, map.enemys.Count);

        map.TimeLapse(1, 4);
        // Zero days means no limit, so "c" remains beside the patrol.
        Assert.Equal(["10137_N_1", "c"], map.enemys.Select(enemy => enemy.spot));
    }

    [Theory]
    [InlineData(Patrol, null, "已经有怪物:4001")]
    [InlineData(Patrol, "10137_N_1", "已经有怪物:4001")]
    [InlineData("4999", "a", "4999")]
    public void An_enemy_who_is_there_already_or_unknown_is_refused(string id, string? spot, string error)
    {
        // Patrol is refused with or without a spot, and 4999 has no record. Each case logs one
        // error and leaves only the original patrol.
        var errors = game.CatchErrors(() => Assert.Null(map.AddEnemy(EnemyType.MainStory, id, spot, 0)));

        Assert.Contains(error, Assert.Single(errors));
        Assert.Single(map.enemys);
    }

    [Fact]
    public void A_records_own_spot_wins_over_the_one_asked_for()
    {
        // He must leave first, or adding him would be refused as a duplicate.
        map.DestoryWorldNpc(Patrol);

        Assert.Equal("10137_N_1", map.AddEnemy(EnemyType.MainStory, Patrol, "elsewhere", 0)?.spot);
    }

    [Fact]
    public void A_saved_battles_copy_leads_to_the_enemy_or_bandit_on_its_spot()
    {
        // The first of the month brings the band whose enemy is looked up below.
        map.TimeLapse(1, 1);
        map.AddEnemy(EnemyType.PubStory, Target, "a", 0);
        var second = map.AddEnemy(EnemyType.PubStory, Target, "b", 0);

        Assert.Same(second, map.FindEnemy(new() { id = Target, spot = "b" }));
        // Three enemies now share the id Target, so only the spot tells them apart.
        Assert.Same(map.prefectures[0].rovingBandits[0].enemyHero, map.FindEnemy(new() { id = Target, spot = "10137_PC_1" }));
        // Spot "b" is occupied, but by another id, so both parts have to match.
        Assert.Null(map.FindEnemy(new() { id = Patrol, spot = "b" }));
    }

    [Fact]
    public void A_hidden_relic_site_is_shown_in_place_and_an_opened_one_is_gone()
    {
        Assert.Equal([true, false], map.yiJis.Select(site => site.isCanShow));

        // The site is already in the list as hidden, so it is switched to shown and not entered a
        // second time.
        map.AddYiJi("16002", shown: true);
        map.OpenYiJi(map.yiJis[0]);

        Assert.Equal([("16002", true)], map.yiJis.Select(site => (site.id, site.isCanShow)));
    }

    [Fact]
    public void A_caravan_without_a_road_does_not_set_out()
    {
        // The day matches the schedule, but the caravan's start and destination are the same city,
        // so no road is found.
        Assert.NotEmpty(game.CatchErrors(() => map.TimeLapse(12, 30)));
        Assert.Empty(map.caravans);
    }
}
