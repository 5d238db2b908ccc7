namespace Shanhe.Engine.Input;

/// <summary>
/// The mouse, in screen pixels from the lower left. The host queues what happens; at the start of a frame it is
/// delivered to the UI in order, and the polled state then holds for the rest of that frame.
/// </summary>
public sealed class Pointer
{
    /// <summary>Where a pointer that is not over the window counts as being.</summary>
    public static readonly Vector2 Away = new(-10_000);

    private readonly Queue<(Happening What, Vector2 Value)> queued = new();
    private readonly PointerRouter router = new();

    /// <summary>Set from a press that belongs to the click before it until that press's release.</summary>
    private bool isSwallowing;

    private enum Happening { Move, Press, Release, Wheel }

    public Vector2 Position { get; private set; } = Away;

    /// <summary>How far it moved in this frame.</summary>
    public Vector2 Delta { get; private set; }

    /// <summary>Where the latest press began.</summary>
    public Vector2 PressPosition { get; private set; }

    public bool WentDown { get; private set; }
    public bool WentUp { get; private set; }
    public bool IsHeld { get; private set; }

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>The topmost UI object under the pointer.</summary>
    public SceneObject? Over => router.Over.IfAlive();

    /// <summary>Whether the latest press began on a UI object, even one that the press has since removed.</summary>
    public bool PressBeganOnUi { get; private set; }

    /// <summary>The object of the control that was pressed last; a press on anything else clears it. Keys go to it.</summary>
    public SceneObject? Selected
    {
        get => router.Selected.IfAlive();
        set => router.Selected = value;
    }

    public void QueueMove(Vector2 position) => queued.Enqueue((Happening.Move, position));

    public void QueuePress(Vector2 position) => queued.Enqueue((Happening.Press, position));

    public void QueueRelease(Vector2 position) => queued.Enqueue((Happening.Release, position));

    public void QueueWheel(float notches) => queued.Enqueue((Happening.Wheel, new(0, notches)));

    internal void Deliver()
    {
        WentDown = WentUp = false;
        Delta = default;
        Wheel = 0;

        // The UI may have changed under a resting pointer.
        router.Hover(Position);
        router.SeeWhatLastClickLeft();

        // A second press waits for the next frame, so that code which polls sees each click, its down before its up.
        while (queued.TryPeek(out var next) && !(next.What == Happening.Press && (WentDown || WentUp)))
        {
            queued.Dequeue();
            Deliver(next.What, next.Value);
        }
    }

    private void Deliver(Happening what, Vector2 value)
    {
        if (what == Happening.Wheel)
        {
            Wheel += value.Y;
            router.Turn(value.Y);
            return;
        }

        MoveTo(value);
        if (what == Happening.Press && !IsHeld && !isSwallowing)
        {
            if (router.StraysFromLastClick(value)) isSwallowing = true;
            else Press(value);
        }
        else if (what == Happening.Release && isSwallowing)
        {
            isSwallowing = false;
        }
        else if (what == Happening.Release && IsHeld)
        {
            WentUp = true;
            IsHeld = false;
            router.Release();
        }
    }

    private void Press(Vector2 position)
    {
        WentDown = IsHeld = true;
        PressPosition = position;
        PressBeganOnUi = Over is not null;
        router.Press();
    }

    private void MoveTo(Vector2 position)
    {
        if (position == Position) return;
        var step = position == Away || Position == Away ? default : position - Position;
        Delta += step;
        Position = position;
        router.Hover(position);
        if (IsHeld && position != Away) router.Drag(step);
    }
}
