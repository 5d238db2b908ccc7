/*
 * Checks how a prefecture fills its spots with camps, refugees and bandits, remembers alms,
 * restores itself from a save and draws disasters. Create builds one from the tables that the game
 * field has loaded. TimeLapse drives the arrivals, while the Refresh methods let a test trigger
 * one kind alone. All kinds draw on the same PC points of the map, so what one occupies is lost to
 * the others until it is removed.
 */
namespace Shanhe.Game.Tests.State.Maps;

public sealed class PrefectureTests : IDisposable
{
    /// <summary>
    /// In content each pair is a kind and the number wanted: 17951 stands for camps, 17952 for
    /// refugees and 17953 for bandits. 10137 has five points for four camps, 10138 only two points
    /// for three arrivals. The members named after disasters shift their odds.
    /// </summary>
    private readonly TestGame game = TestGame.WithTables(
        ("Prefecture", """
            {
              "10137": { "id": "10137", "state": "10001", "content": "17951,4", "11702": 0 },
              "10138": { "id": "10138", "state": "10001", "content": "17953,1;17952,1;17951,1", "11701": 0, "11702": 5 }
            }
            """),
        ("Map/91018", """
            { "points": {
              "10138_PC_1": [0, 0], "10138_PC_2": [0, 0],
              "10137_PC_1": [0, 0], "10137_PC_2": [0, 0], "10137_PC_3": [0, 0], "10137_PC_4": [0, 0], "10137_PC_5": [0, 0]
            } }
            """),
        ("MilitaryCamp", """
            {
              "17101": { "id": "17101", "Prefecture": "10137" }, "17102": { "id": "17102", "Prefecture": "10137" },
              "17103": { "id": "17103", "Prefecture": "10138" }
            }
            """),
        ("Refugee", """{ "4401": { "id": "4401", "Prefecture": "10138" } }"""),
        ("RovingBandits", """{ "17301": { "id": "17301", "Prefecture": "10138", "heroid": "4301" } }"""),
        ("WorldNPC", """{ "4301": { "id": "4301", "spot": "10137_N_1" } }"""),
        ("Disaster", """
            {
              "11701": { "id": "11701" }, "11702": { "id": "11702" },
              "11703": { "id": "11703", "11601": 0.1, "ongoingEffect": "priceRatio:1.5" }
            }
            """));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Half_the_shortfall_arrives_on_the_first_and_the_fifteenth()
    {
        var prefecture = Create("10137");

        // Select is lazy, so the days pass only when ToList runs below. It must run once and
        // before the other assertions.
        var counts = new[] { 30, 1, 2, 16, 15, 1, 15 }.Select(date =>
        {
            prefecture.TimeLapse(3, date);
            return prefecture.militaryCamps.Count;
        });

        // Four are missing on the 1st, so two come. On the 15th half of two gives one, and on the
        // next 1st half of one is rounded up to one. The last date finds nothing missing.
        Assert.Equal([0, 2, 2, 2, 3, 4, 4], counts.ToList());
        Assert.Equal(["10137_PC_1", "10137_PC_2", "10137_PC_3", "10137_PC_4"],
            prefecture.militaryCamps.Select(camp => camp.spot));
        // Both records are used before either repeats; with only two of them, later camps have to
        // reuse one.
        Assert.Equal(["17101", "17102"], prefecture.militaryCamps.Take(2).Select(camp => camp.id).Order());
    }

    [Fact]
    public void The_kinds_share_the_points_and_the_last_waits_for_one_to_be_freed()
    {
        var prefecture = Create("10138");

        prefecture.TimeLapse(3, 1);

        // Content lists bandits first and camps last. The band's enemy takes the point it was
        // given, not the spot in his own record.
        Assert.Equal("10138_PC_1", Assert.Single(prefecture.rovingBandits).enemyHero.spot);
        Assert.Equal("10138_PC_2", Assert.Single(prefecture.refugees).spot);
        Assert.Empty(prefecture.militaryCamps);

        prefecture.RemoveRefugee(prefecture.refugees[0]);
        // Only the refugee's point is free, so the camp must land there.
        prefecture.RefreshMilitaryCamp(1);

        Assert.Equal("10138_PC_2", Assert.Single(prefecture.militaryCamps).spot);
    }

    [Fact]
    public void Alms_are_remembered_when_the_same_refugee_comes_again()
    {
        var map = new MapSaveData { prefectures = [Create("10137"), Create("10138")] };
        var prefecture = map.prefectures[1];

        for (var given = 0; given < 2; given++)
        {
            prefecture.RefreshRefugee(1);
            var refugee = Assert.Single(prefecture.refugees);
            // Each round has a new refugee object, so the count must be kept by the prefecture and
            // outlive the removal.
            Assert.Equal(given, prefecture.GetArmsRefugeeCount(refugee));
            prefecture.ArmsRefugee(refugee);
            prefecture.RemoveRefugee(refugee);
        }

        // The map adds up the alms of its prefectures, including one that gave none.
        Assert.Equal(2, map.GetAlmsRefugeeCount());
    }

    [Fact]
    public void A_refugee_read_from_a_save_gets_his_own_record_and_stays_where_he_was()
    {
        var prefecture = new Prefecture { id = "10138", refugees = [new() { id = "4401", x = 3, y = 4 }] };

        // A refugee from a save has only an id and a position, and this attaches the record
        // without moving him.
        prefecture.InitConfig();

        Assert.Same(RefugeeConf.GetRefugeeConf("4401"), prefecture.refugees[0].conf);
        Assert.Equal(new(3, 4), prefecture.refugees[0].GetTargetPos());

        // No record has this id, so the saved data is refused instead of being left half linked.
        prefecture.militaryCamps.Add(new() { id = "17199" });
        Assert.Throws<InvalidDataException>(prefecture.InitConfig);
    }

    // The first record can win at weight 0. Unfloored, the leaning away from 11702 would leave 11703 no chance.
    [Theory]
    [InlineData("10137", "11701,11703", "11703")]
    [InlineData("10138", "11701,11702,11703", "11702")]
    public void Leanings_shift_the_odds_of_disasters_but_never_below_nothing(string id, string possible, string commonest)
    {
        var prefecture = Create(id);
        // The draw depends on the solar term, so the timer must be set before the first refresh.
        Grid.userData = new() { timer = { solarterm = new(SolartermsConf.GetSolarterm(1, 1)!) } };
        // Before any disaster the ratio is neutral.
        Assert.Equal(1, prefecture.GetAttr("priceRatio"));

        List<string> drawn = [];
        for (var term = 0; term < 500; term++)
        {
            prefecture.RefreshDisater();
            drawn.Add(prefecture.disaster!.id);
            // Only 11703 has an ongoing effect, and it must end as soon as another disaster
            // replaces it.
            Assert.Equal(drawn[^1] == "11703" ? 1.5f : 1, prefecture.GetAttr("priceRatio"));
        }

        // The whole set is compared, so 500 draws must bring up every possible disaster and none
        // that is ruled out.
        Assert.Equal(possible.Split(','), drawn.Distinct().Order());
        Assert.Equal(commonest, drawn.CountBy(disaster => disaster).MaxBy(count => count.Value).Key);
    }

    /// <summary>
    /// The id must be in the Prefecture table, and the game must be running for the lookup to find
    /// it.
    /// </summary>
    private static Prefecture Create(string id) => new(PrefectureConf.GetPrefectureConf(id)!);
}
