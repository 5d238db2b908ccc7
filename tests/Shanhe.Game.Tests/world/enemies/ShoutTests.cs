/*
 * Covers what the bubble over a standing figure shows: the waiting sign, a shout, or nothing while
 * an emoji plays. Bubble reads these states from the figure's view, and the tests step the map and
 * compare them over time. The player stands 8 units off so that no meeting disturbs the rhythm.
 */
namespace Shanhe.Game.Tests.World.Enemies;

public sealed class ShoutTests
{
    private const string Shouter = "4906";

    /// <summary>
    /// The shouts are spliced in before "spot", so a non-empty fragment must end with a comma.
    /// </summary>
    private static string Shouters(string shouts) => $$"""
        { "{{Shouter}}": { "id": "{{Shouter}}", "heroid": "2001", "action": 0, "talkTime": 2, "talkInterval": 4,
          {{shouts}} "spot": "{{MapFigures.Spot}}" } }
        """;

    /// <summary>
    /// A missing, dead or inactive bubble gives false for both parts, so "not silent" can also mean
    /// that no bubble is shown.
    /// </summary>
    private static (bool Silent, bool Talking, string Said) Bubble(PatrolEnemyController figure) =>
        figure.view!.chatUI.IfAlive() is { Active: true } bubble
            ? (bubble.FindDescendant("tasktalk")!.Active, bubble.FindDescendant("talk")!.Active, bubble.FindDescendant("talk")!.Need<Text>().Value)
            : (false, false, "");

    [Fact]
    public void One_with_nothing_to_shout_shows_the_waiting_bubble_from_the_first_frame_on()
    {
        using var map = MapFigures.With(Shouters(""), eastOfSpot: 8);
        var figure = map.Place(Shouter);

        Assert.True(Bubble(figure).Silent);
        // Seven seconds outlast one full round of 2 seconds of talk and 4 of interval, so a shout
        // would have shown.
        map.Game.Wait(7);
        Assert.True(Bubble(figure).Silent);
    }

    [Fact]
    public void One_with_shouts_calls_out_for_the_talk_time_and_is_quiet_for_the_interval_in_turn()
    {
        using var map = MapFigures.With(Shouters("\"shoutStand\": \"苍天已死\","), eastOfSpot: 8);
        var figure = map.Place(Shouter);

        List<bool> shouting = [];
        // One round takes 2 + 4 = 6 seconds, so 14 seconds hold two of them with some to spare.
        for (var frame = 0; frame < 14 * Stage.Time.FrameRate; frame++)
        {
            map.Game.Step();
            var (_, talking, said) = Bubble(figure);
            if (talking) Assert.Equal("苍天已死", said);
            // Only changes are kept, so the list alternates and its counts are numbers of phases,
            // not of frames.
            if (shouting.Count == 0 || shouting[^1] != talking) shouting.Add(talking);
        }

        Assert.True(shouting.Count(on => on) >= 2);
        Assert.True(shouting.Count(on => !on) >= 2);
    }

    [Fact]
    public void A_talk_asks_its_emoji_of_the_character_it_names_and_waits_for_it()
    {
        // The action names two characters, but only the first is on the map; the second must be
        // passed over without holding up the talk.
        using var map = MapFigures.With(Shouters(""), eastOfSpot: 8, ("ScenarioTalk", $$"""
            { "fright": { "id": "fright", "message": ["啊！"], "heroid": ["1000"], "part": ["1"],
              "action": "1:{{Shouter}},Emoji_jingya;4999,Emoji_aixin" } }
            """));
        var figure = map.Place(Shouter);

        DialogueController.ShowNPCChat("fright", null);
        map.Game.Wait(0.5f);

        // While the emoji plays, the waiting sign gives way and the dialog is held back; both
        // return after it.
        Assert.False(Bubble(figure).Silent);
        Assert.Single(figure.Owner.SelfAndDescendants(), shown => shown.Name == "Emoji");
        Assert.False(map.Game.Sees("dialog1"));

        map.Game.Wait(2);
        Assert.True(map.Game.Sees("dialog1"));
        Assert.True(Bubble(figure).Silent);
    }
}
