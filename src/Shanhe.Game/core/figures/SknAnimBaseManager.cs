namespace Shanhe.Game.Core.Figures;

/// <summary>
/// The view of an animated person or thing: it finds the figure among its object and children when it is created, plays
/// animations by name, turns the figure and tints it. Every event of the figure's animations reaches
/// <see cref="EventListener"/>.
/// </summary>
public class SknAnimBaseManager : Component
{
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);

    // Each copy finds its own figure: the skeleton and player of the original do not come along.
    [NotCloned] public FigureView? worldSkeleton;
    [NotCloned] public FigureGraphic? uiSkeleton;

    /// <summary>A figure faces right until it is turned.</summary>
    public Orientation lastOrientation = Orientation.R;

    /// <summary>Null while no figure was found.</summary>
    public Skeleton? skeleton { get; private set; }

    /// <summary>Null while no figure was found.</summary>
    public FigurePlayer? state { get; private set; }

    /// <summary>
    /// Takes the figure in the world if there is one, and otherwise the one on a canvas. A later call prefers one on a
    /// canvas that has come since. The events of the figure taken reach <see cref="EventListener"/>.
    /// </summary>
    public void InitData()
    {
        var isFirst = worldSkeleton is null;
        if (isFirst && (worldSkeleton = Owner.GetInChildren<FigureView>()) is { } world)
        {
            Take(world.Skeleton, world.Player);
        }
        else if (uiSkeleton is null && (uiSkeleton = Owner.GetInChildren<FigureGraphic>()) is { } ui)
        {
            Take(ui.Skeleton, ui.Player);
        }
        else if (state is null)
        {
            Log.Warning($"{Owner.Path} has no figure to play yet.");
        }
    }

    /// <summary>Mirrors the figure alone: bars, bubbles and the objects that stand with it stay as they are.</summary>
    public void ChangeOrientation(Orientation orientation)
    {
        lastOrientation = orientation;
        skeleton?.ScaleX = orientation == Orientation.R ? 1 : -1;
    }

    public void PlayAnimLoop(string name)
    {
        if (state is not null) SkeletonAnimUtil.PlayAnimLoop(state, name);
    }

    public void PlayAnimOnce(string name, Action? action)
    {
        if (state is not null) SkeletonAnimUtil.ShowAnimAndDoActionInEnd(state, name, action);
    }

    /// <summary>Plays one animation once, with the action at its end, then loops the other without a pause.</summary>
    public void ShowAnimThenTurnLoop(string once, string loop, Action? action)
    {
        PlayAnimOnce(once, action);
        state?.Queue(loop, loop: true);
    }

    public virtual void SetRed() => SetTint(Red);

    public virtual void SetGray() => SetTint(Gray);

    /// <summary>The figure's own colours.</summary>
    public virtual void SetLight() => SetTint(Color.White);

    /// <summary>Hides the figure while it keeps playing.</summary>
    public void SetLucency() => SetTint(Color.Clear);

    /// <summary>Hears every event of the figure's animations, such as the moment of a blow.</summary>
    public virtual void EventListener(string eventName) { }

    protected override void OnCreate() => InitData();

    protected override void OnDestroy() => state?.Event.Remove(EventListener);

    private void Take(Skeleton figure, FigurePlayer player)
    {
        state?.Event.Remove(EventListener);
        (skeleton, state) = (figure, player);
        state.Event.Add(EventListener);
    }

    private void SetTint(Color tint) => skeleton?.Tint = tint;
}
