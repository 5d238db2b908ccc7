using System.Diagnostics;
using Shanhe.Desktop;
using Shanhe.Game.Frontend;

namespace Shanhe.Dev.Bench;

/// <summary>
/// The birthplace as a new game reaches it: the title's new game pressed, the opening film skipped as soon as a player
/// is likely to, and the slowest of the frames from the skip until the birthplace has shown. The panel meter opens it
/// bare, with nothing read ahead; here its pictures are decoded while the film plays, as in the game.
/// </summary>
internal static class BirthplaceMeter
{
    private const string SkipButton = "NextButton";

    /// <summary>The frames counted after the one that opens the panel, while it fades in and its poem unrolls.</summary>
    private const int FramesAfter = 5;

    /// <summary>A new player's: in at the first entry, the notice read, and the title menu's new game.</summary>
    private static readonly string[] WayIn = ["btn_1", "Close", "btn_Newgame"];

    /// <summary>How long the film is watched before it is skipped.</summary>
    private static readonly TimeSpan Watched = TimeSpan.FromSeconds(2);

    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    public static IEnumerable<Reading> Measure(GameWindow window)
    {
        using var game = GamePlayer.OnTitle();

        foreach (var button in WayIn)
        {
            RunUntil(window, () => game.CanClick(button));
            Click(window, game.Find(button));
        }

        var watching = Stopwatch.StartNew();
        RunUntil(window, () => watching.Elapsed > Watched && game.CanClick(SkipButton));

        Stage.Pointer.QueuePress(Aim.PointOn(game.Find(SkipButton)));
        FrameMeter.RunFrame(window);
        Stage.Pointer.QueueRelease(Stage.Pointer.Position);
        return [new("panel.afterFilm.BirthplaceUI", FramesUntilShown(window, game).Max(), "ms")];
    }

    /// <summary>The skip's release is taken in the first of them.</summary>
    private static List<double> FramesUntilShown(GameWindow window, GamePlayer game)
    {
        List<double> frames = [];
        while (!game.Sees(nameof(BirthplaceUI))) frames.Add(RunFrame(window));
        for (var i = 0; i < FramesAfter; i++) frames.Add(RunFrame(window));
        return frames;
    }

    private static double RunFrame(GameWindow window) => FrameMeter.RunFrame(window).Milliseconds;

    private static void Click(GameWindow window, SceneObject target)
    {
        Stage.Pointer.QueuePress(Aim.PointOn(target));
        FrameMeter.RunFrame(window);
        Stage.Pointer.QueueRelease(Stage.Pointer.Position);
        FrameMeter.RunFrame(window);
    }

    private static void RunUntil(GameWindow window, Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); FrameMeter.RunFrame(window))
        {
            if (waited.Elapsed > Limit) throw new ScriptException("The way from the title to the birthplace stuck.");
        }
    }
}
