namespace Shanhe.Dev.Soak;

/// <summary>
/// Clicks anywhere on the screen now and then, sometimes twice in quick succession, whatever is moving at the time: on
/// the board, on panels that come and go, on their buttons. Only the ways out of the battle are left alone.
/// </summary>
internal sealed class RandomClicks(RandomSource random)
{
    // Out of a hundred: how often a step brings a click, and how often a click is a double click.
    private const int ClickChance = 6, DoubleChance = 30;

    /// <summary>Buttons that would leave the battle unfinished: back to the title, and the slot screen.</summary>
    private static readonly string[] Leaving = ["btn_Main", "btn_Load", "btn_Save"];

    public void Maybe(GamePlayer game)
    {
        if (random.Range(0, 100) >= ClickChance) return;
        var point = new Vector2(random.Range(0f, Stage.ScreenSize.X), random.Range(0f, Stage.ScreenSize.Y));
        if (IsLeaving(point)) return;
        game.ClickAt(point);

        // The first click may have opened a panel whose way out now lies under the point.
        if (random.Range(0, 100) < DoubleChance && !IsLeaving(point)) game.ClickAt(point);
    }

    private static bool IsLeaving(Vector2 point) => HitTest.Top(point) is { } hit && Leaving.Any(name => IsWithin(hit, name));

    private static bool IsWithin(SceneObject hit, string name)
    {
        for (var each = hit; each is not null; each = each.Parent)
        {
            if (each.Name == name) return true;
        }

        return false;
    }
}
