namespace Shanhe.Dev.Soak;

/// <summary>
/// What lies around the menu: the panels on show on the overlay and the pop-up canvas, their counts of open panels, the
/// map's state and the music that a screen goes back to. Talks are the map's, not the menu's: one may rightly begin as
/// the menu closes, so the map's state is not told while a talk holds it.
/// </summary>
public sealed record Surroundings(IReadOnlySet<string> Panels, string Held, ExploreState? State)
{
    /// <summary>The menu's own panels, which are gone once it is closed.</summary>
    private static readonly string[] MenuPanels = [nameof(GamePageUI), nameof(HeadBGUI), nameof(HeadTopUI)];

    public static Surroundings Take()
    {
        var canvases = new UIManager[] { HeadUIManager.GetInstance, PopBoxUICanvas.GetInstance };
        var shown = canvases.SelectMany(canvas => canvas.ShownPanels).Select(panel => panel.panelName).Except(MenuPanels);
        var talking = DialogUIManager.GetInstance.UINum > 0;
        return new(shown.ToHashSet(),
            $"counted {HeadUIManager.GetInstance.UINum} and {PopBoxUICanvas.GetInstance.UINum}, the music \"{AudioUtil.lastBgSource}\"",
            talking ? null : Grid.exploreSceneManager?.exploreState);
    }

    /// <summary>
    /// A panel on show now that was not before is left behind; one that has gone may be a tip that the tap which opened
    /// the menu closed, and what it held shows in the counts.
    /// </summary>
    public IEnumerable<string> Differences(Surroundings before)
    {
        if (Panels.Except(before.Panels).ToList() is [_, ..] left) yield return $"left behind {string.Join(", ", left)}";
        if (Held != before.Held) yield return $"around the menu were {before.Held}, are {Held}";
        if (State is { } now && before.State is { } was && now != was) yield return $"the map was {was}, is {now}";
    }
}
