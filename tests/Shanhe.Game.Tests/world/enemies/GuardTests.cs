/*
 * Follows a chasing guard on a MapFigures map from the moment he sees the player to the end of the
 * meeting. The tests vary the guard's row, by extra fields or by replacing text in it, to take
 * away the talk or the battle or to add a site. Whatever path the meeting takes, the player must
 * end in IDLE and not in the CONTROLLED_IDLE in which the guard holds him. Place already steps one
 * frame, so a player who starts near enough is caught before it returns.
 */
namespace Shanhe.Game.Tests.World.Enemies;

public sealed class GuardTests
{
    private const string Guard = "4901";

    /// <summary>A guard who sees a unit round him, runs at two a second, and fights once, leaving the map for it.</summary>
    private static string Guards(string extra = "", string talk = $"\"chatid\": \"{MapFigures.Talk}\",") => $$"""
        { "{{Guard}}": { "id": "{{Guard}}", "heroid": "2001", "action": 1, "vision": 1, "speed": 2, "npcStay": 1,
          "talkTime": 3, "talkInterval": 8, "combatId": "50003", "delete": "1", {{talk}} {{extra}} "spot": "{{MapFigures.Spot}}" } }
        """;

    [Fact]
    public void A_guard_who_sees_the_player_holds_him_runs_at_him_and_meets_him_once_with_a_save_and_a_battle()
    {
        // Starting 2 units away with a vision of 1 leaves the player outside the circle, so he has
        // to walk into it.
        using var map = MapFigures.With(Guards(), eastOfSpot: 2);
        var guard = map.Place(Guard);

        map.Player.WalkTo(MapFigures.PointOf(MapFigures.Spot).WithZ());
        // The wait ends on any state but MOVE; the next check tells being caught from simply
        // having arrived.
        map.Game.WaitUntil(() => map.Player.STATE != PlayerState.MOVE, limit: 3);
        Assert.Equal(PlayerState.CONTROLLED_IDLE, map.Player.STATE);
        var caughtAt = map.Player.Owner.Position;

        // His touch and the end of the run both ask for the meeting; one talk, after one save, is all it gives.
        Assert.Equal(1, map.ReadTalks());
        Assert.Equal(1, map.AutoSaves);
        // The guard does the running: the held player must not have moved since he was caught.
        Assert.Equal(caughtAt, map.Player.Owner.Position);

        Assert.Equal(PlayerState.IDLE, map.Player.STATE);
        Assert.Empty(Grid.map.mapSaveData.enemys);
        Assert.True(SceneLoadController.IsInLoading());
        Assert.Equal((BattleType.WorldNPC, "50003", Guard),
            (BattleSceneInitData.battleType, BattleSceneInitData.combatId, BattleSceneInitData.enemyHero?.id));
        // The guard may have been destroyed with the meeting, so he is asked only while alive.
        Assert.False(guard.IsAlive() && guard.inMeeting);
    }

    [Fact]
    public void A_meeting_asked_for_again_while_it_runs_saves_and_talks_once()
    {
        // Action 0 makes him stand, so only the two direct calls ask for the meeting. Replace
        // needs the exact text of the row and would quietly change nothing if its spacing
        // differed.
        using var map = MapFigures.With(Guards().Replace("\"action\": 1", "\"action\": 0"), eastOfSpot: 3);
        var standing = map.Place(Guard);

        // The touch of his body and the player's arrival at the one he tapped come in the same frame.
        standing.ShowChat();
        standing.ShowChat();

        Assert.Equal(1, map.ReadTalks());
        Assert.Equal(1, map.AutoSaves);
    }

    /// <summary>
    /// Each entry is a label for the test's name and the act that ends the chase, given the map and
    /// the guard.
    /// </summary>
    public static TheoryData<string, Action<MapFigures, PatrolEnemyController>> ChasesCutShort => new()
    {
        { "he is taken out of sight", (map, _) => map.Player.MoveTo(MapFigures.PointOf(MapFigures.FarSpot).WithZ()) },
        { "the guard leaves the map", (_, guard) => guard.Owner.Destroy() },
        { "a load's fade ends", (_, guard) => guard.FadeInOver() },
    };

    [Theory]
    [MemberData(nameof(ChasesCutShort))]
    public void Whatever_cuts_the_chase_short_lets_the_player_walk_again(string _, Action<MapFigures, PatrolEnemyController> cut)
    {
        using var map = MapFigures.With(Guards(), eastOfSpot: 1.1f);
        var guard = map.Place(Guard);
        // The chase has to be running before it is cut, or the IDLE below would prove nothing.
        Assert.Equal(PlayerState.CONTROLLED_IDLE, map.Player.STATE);

        cut(map, guard);
        map.Game.Step(2);

        Assert.Equal(PlayerState.IDLE, map.Player.STATE);
        // Walking one unit north shows that he obeys again, beyond the state merely reading IDLE.
        var north = map.Walk.At + new Vector2(0, 1);
        Assert.True(map.Walk.WalkTo(north, seconds: 2).IsAt(north));
    }

    [Fact]
    public void A_meeting_without_a_talk_or_a_battle_still_lets_the_player_go()
    {
        // With neither talk nor battle, only the site is left: the meeting moves the player to
        // that point, which is FarSpot, and must then release him by itself.
        using var map = MapFigures.With(Guards(talk: "", extra: "\"site\": \"10539_N_1\",").Replace("\"combatId\": \"50003\", ", ""), 1.1f);
        map.Place(Guard);

        map.Game.Wait(2);

        Assert.Equal(0, map.AutoSaves);
        Assert.Equal(PlayerState.IDLE, map.Player.STATE);
        Assert.True(map.Walk.IsAt(MapFigures.PointOf(MapFigures.FarSpot)));
        Assert.False(SceneLoadController.IsInLoading());
    }

    [Fact]
    public void A_site_that_the_map_lacks_is_reported_and_leaves_the_player_where_he_was_caught()
    {
        // The talk stays in this row, so it has to be read to its end before the site is looked
        // up.
        using var map = MapFigures.With(Guards(extra: "\"site\": \"0\",").Replace("\"combatId\": \"50003\", ", ""), 1.1f);
        // Taken before the guard is placed, since placing him already catches the player.
        var caughtAt = map.Walk.At;

        var errors = map.Game.CatchErrors(() =>
        {
            map.Place(Guard);
            map.ReadTalks();
        });

        // The quotes are part of the match, so the message has to name the site itself and not
        // just contain a zero.
        Assert.Contains(errors, error => error.Contains("\"0\""));
        Assert.Equal(PlayerState.IDLE, map.Player.STATE);
        Assert.InRange(Vector2.Distance(map.Walk.At, caughtAt), 0, 0.01f);
    }
}
