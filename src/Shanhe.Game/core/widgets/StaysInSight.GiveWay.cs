namespace Shanhe.Game.Core.Widgets;

// Figures that stand together would lay their bubbles one over another, each half hidden: a bubble that would cover
// part of one put up before it, and still shown, stays out of sight until the two are apart or the other is gone.
public sealed partial class StaysInSight
{
    /// <summary>The bubbles on the map, in the order in which they were put up.</summary>
    private static readonly List<StaysInSight> Up = [];

    static StaysInSight() => Statics.OnReset(Up.Clear);

    /// <summary>Where it stands on the screen, as of its last frame.</summary>
    public Rect OnScreen { get; private set; }

    /// <summary>Whether it is kept out of sight for an earlier bubble.</summary>
    public bool GivesWay { get; private set; }

    protected override void OnActivate()
    {
        base.OnActivate();
        Up.Add(this);
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        Up.Remove(this);
        GivesWay = false;
    }

    private void GiveWay(Rect onScreen)
    {
        OnScreen = onScreen;
        var givesWay = false;
        foreach (var earlier in Up)
        {
            if (earlier == this) break;
            if (!earlier.GivesWay && earlier.OnScreen.Overlaps(onScreen)) givesWay = true;
        }

        if (givesWay == GivesWay) return;
        GivesWay = givesWay;
        if (Owner.GetInParents<WorldCanvas>() is { } canvas) canvas.Color = canvas.Color with { A = givesWay ? 0 : 1 };
    }
}
