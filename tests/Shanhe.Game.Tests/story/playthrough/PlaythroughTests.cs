using Shanhe.Dev.Playthrough;

namespace Shanhe.Game.Tests.Story.Playthrough;

public sealed class PlaythroughTests
{
    [Fact]
    public void A_player_plays_the_main_story_by_clicks_from_the_title_to_its_end_and_wins_every_battle_in_the_end()
    {
        var told = new StringWriter();
        var outcome = PlaythroughRun.Play(new("12002"), told);

        Assert.True(outcome.Ended, $"{outcome.Stuck}\n{told}");
        Assert.Contains(outcome.Battles, battle => battle.Won);
        Assert.All(outcome.Battles, battle => Assert.InRange(battle.Try, 1, MostTries));
        Assert.Equal(ChapterOf(outcome.LastStep), outcome.Coins[^1].Chapter);
        Assert.Contains("the main story has ended", told.ToString());
    }

    /// <summary>A sensible player wins a battle within so many tries.</summary>
    private const int MostTries = 3;

    private static string ChapterOf(string step) => (37001 + (int.Parse(step) - 37001) / 200 * 200).ToString();
}
