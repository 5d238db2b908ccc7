/*
 * Tests CommonStoryText, which types a line into the Text on its own object, by moving game time
 * on and reading what is shown. Each test needs a running TestGame, gets a component from
 * Typewriter, starts it with PlayTalk and lets Wait do the typing.
 */
namespace Shanhe.Game.Tests.Story;

public sealed class TypewriterTests
{
    private const float Tick = Global.DialogueTimeSpace;

    /// <summary>
    /// The marks act after the next character. In the first case 地 still appears by 0.1 seconds and
    /// the pause of 0.5 then delays 人 until after 0.5. In the third, {2,End} lifts the slow pace of
    /// 0.3, so the last two characters arrive together by 0.5.
    /// </summary>
    [Theory]
    [InlineData("天{1,0.5}地人", new[] { "天", "天地", "天地", "天地人" }, new[] { 0.0f, 0.1f, 0.5f, 0.7f })]
    [InlineData("天地{2,0.3}人和", new[] { "天地", "天地人", "天地人", "天地人和" }, new[] { 0.1f, 0.2f, 0.4f, 0.55f })]
    [InlineData("天{2,0.3}地{2,End}人和", new[] { "天地", "天地人和" }, new[] { 0.35f, 0.5f })]
    public void Marks_pause_and_change_speed_where_they_stand_and_are_never_shown(
        string line, string[] shown, float[] at)
    {
        using var game = TestGame.NewGame();
        var typed = Typewriter();
        var elapsed = 0f;

        typed.PlayTalk(line, null, null);
        foreach (var (expected, time) in shown.Zip(at))
        {
            // The times count from PlayTalk, so only the difference is waited: 0.4 seconds to get
            // from 0.1 to 0.5.
            game.Wait(time - elapsed);
            elapsed = time;
            Assert.Equal(expected, typed.Owner.Need<Text>().Value);
        }
    }

    [Theory]
    [InlineData("{playername}来也", null, "刘备来也")]
    [InlineData("到{cityname}去", "阳翟", "到阳翟去")]
    [InlineData("到{cityname}去", null, "到去")]
    [InlineData("完了{3,notice}", null, "完了")]
    public void Placeholders_are_filled_and_unknown_ones_fall_silent(string line, string? city, string expected)
    {
        using var game = TestGame.NewGame();
        (Grid.userData.team.player.fristName, Grid.userData.team.player.lastName) = ("刘", "备");
        var typed = Typewriter();
        var completed = 0;

        // Without a city the whole dictionary is null, and the placeholder must still turn into
        // nothing.
        var parameters = city is null ? null : new Dictionary<string, string> { ["cityname"] = city };
        typed.PlayTalk(line, parameters, () => completed++);
        game.Wait(1);

        Assert.Equal(expected, typed.Owner.Need<Text>().Value);
        Assert.Equal((1, true), (completed, typed.IsMsgCompleted));
    }

    [Fact]
    public void Showing_all_skips_the_marks_and_a_line_started_while_another_types_replaces_it()
    {
        using var game = TestGame.NewGame();
        var typed = Typewriter();

        typed.PlayTalk("甲{1,5}乙丙", null, null);
        game.Wait(Tick);
        // The mark would hold the line for 5 seconds, so the full text after one tick can only
        // come from ShowAllText.
        typed.ShowAllText();
        Assert.Equal(("甲乙丙", true), (typed.Owner.Need<Text>().Value, typed.IsMsgCompleted));

        typed.Reset();
        typed.PlayTalk("子{1,5}丑寅卯", null, null);
        game.Wait(3 * Tick);
        // Reset falls within the 5 second pause. It must also empty the effects, or the leftover
        // pause would keep the next line from finishing in half a second.
        typed.Reset();
        Assert.Equal((CommonStoryTextState.Stop, 0), (typed.state, typed.effect.Count));

        typed.PlayTalk("东西", null, null);
        game.Wait(0.5f);
        Assert.Equal(("东西", true), (typed.Owner.Need<Text>().Value, typed.IsMsgCompleted));
    }

    private static CommonStoryText Typewriter()
    {
        var canvas = new SceneObject("Canvas").Add<Canvas>().Owner;
        var text = new SceneObject("text1", canvas).Add<Text>();
        return text.Owner.Add<CommonStoryText>();
    }
}
