namespace Shanhe.Dev.Soak;

/// <summary>
/// What lies around the menu: the panels on show on the shared canvases, their counts of open panels, the map's state
/// and the music that a screen goes back to.
/// </summary>
public sealed record Surroundings(IReadOnlySet<string> Panels, string Held)
{
    /// <summary>The menu's own panels, which are gone once it is closed.</summary>
    private static readonly string[] MenuPanels = [nameof(GamePageUI), nameof(HeadBGUI), nameof(HeadTopUI)];

    public static Surroundings Take()
    {
        var canvases = new UIManager[] { HeadUIManager.GetInstance, PopBoxUICanvas.GetInstance, DialogUIManager.GetInstance };
        var shown = canvases.SelectMany(canvas => canvas.ShownPanels).Select(panel => panel.panelName).Except(MenuPanels);
        return new(shown.ToHashSet(),
            $"counted {HeadUIManager.GetInstance.UINum}, {PopBoxUICanvas.GetInstance.UINum} and {DialogUIManager.GetInstance.UINum}, "
            + $"the map {Grid.exploreSceneManager?.exploreState}, the music \"{AudioUtil.lastBgSource}\"");
    }

    /// <summary>
    /// A panel on show now that was not before is left behind; one that has gone may be a tip that the tap which opened
    /// the menu closed, and what it held shows in the counts.
    /// </summary>
    public IEnumerable<string> Differences(Surroundings before)
    {
        if (Panels.Except(before.Panels).ToList() is [_, ..] left) yield return $"left behind {string.Join(", ", left)}";
        if (Held != before.Held) yield return $"around the menu were {before.Held}, are {Held}";
    }
}
