namespace Shanhe.Engine.Ui;

/// <summary>Moves content within its parent, the viewport. It runs on real time, whatever the time scale.</summary>
public sealed partial class ScrollView : Control, IDragTarget, IWheelTarget
{
    /// <summary>The share of its speed that gliding content has left after a second.</summary>
    private const float GlideRetention = 0.05f;

    /// <summary>How quickly, per second, overshoot dies away and the measured speed follows a drag.</summary>
    private const float Responsiveness = 14;

    /// <summary>How far content follows the pointer at the start of a pull past its end.</summary>
    private const float Give = 0.5f;

    private const float RestingSpeed = 4;
    private const float RestingDistance = 0.25f;

    /// <summary>Turns a movement of the content into a change of <see cref="Offset"/>, and back.</summary>
    private static readonly Vector2 Forward = new(-1, 1);

    private Vector2 velocity;
    private Vector2 offsetAtGrab;
    private Vector2 lastOffset;
    private Vector2 lastRange;
    private bool isDragging;

    /// <summary>Fires with the two positions, late in every frame in which the content moved or changed its size.</summary>
    public Signal<Vector2> Scrolled { get; } = new();

    public SceneObject? Content { get; set; }

    public SceneObject Viewport => Content?.Parent ?? Owner;

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public ScrollMovement Movement { get; set; }

    /// <summary>Whether the content glides on after a drag.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>Pixels for each notch of the wheel.</summary>
    public float WheelStep { get; set; } = 60;

    /// <summary>0 at the left end, 1 at the right.</summary>
    [NotCloned]
    public float HorizontalPosition { get => ShareScrolled(Axis.X); set => ScrollTo(Axis.X, value); }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    [NotCloned]
    public float VerticalPosition { get => 1 - ShareScrolled(Axis.Y); set => ScrollTo(Axis.Y, 1 - value); }

    /// <summary>How much of the content lies beyond the viewport's left and top edges.</summary>
    private Vector2 Offset
    {
        get
        {
            var (content, view) = (ContentBounds, Viewport.UiRect.Bounds);
            return new(view.X - content.X, content.Top - view.Top);
        }
        set
        {
            var change = value - Offset;
            if (change != default) Content?.UiRect.AnchoredPosition += change * Forward;
        }
    }

    /// <summary>The offset at the far end.</summary>
    private Vector2 Range => Vector2.Max(default, ContentBounds.Size - Viewport.UiRect.Size);

    private Rect ContentBounds => Content is { UiRect.Bounds: var bounds }
        ? new(Content.LocalPosition.XY() + bounds.Min * Content.LocalScale.XY(), bounds.Size * Content.LocalScale.XY())
        : UiRect.Bounds;

    /// <summary>1 for each direction in which it scrolls, else 0.</summary>
    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Axis MainAxis => Vertical && (!Horizontal || Range.Y > 0) ? Axis.Y : Axis.X;

    public void StopMoving() => velocity = default;

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        StopMoving();
    }

    public void OnBeginDrag(PointerEvent e)
    {
        StopMoving();
        isDragging = IsUsable;
        isDraggingThumb = IsOnThumb(e.PressPosition);
        offsetAtGrab = lastOffset = Offset;
    }

    public void OnDrag(PointerEvent e)
    {
        if (!isDragging) return;
        if (isDraggingThumb)
        {
            DragThumb(e);
            return;
        }

        var wanted = offsetAtGrab + Travel(e, Viewport) * Axes;
        var excess = Excess(wanted);
        Offset = wanted - excess + (Movement == ScrollMovement.Elastic ? Resisted(excess) : default);
    }

    public void OnEndDrag(PointerEvent e)
    {
        isDragging = false;
        if (!Inertia || isDraggingThumb) StopMoving();
    }

    public void OnWheel(PointerEvent e)
    {
        if (!IsUsable || isDragging) return;
        StopMoving();
        MoveWithinRange(Offset - Vector2.Zero.WithElement((int)MainAxis, e.Wheel * WheelStep) * Axes);
    }

    protected override void OnDeactivate()
    {
        isDragging = false;
        StopMoving();
    }

    protected override void OnLateFrame()
    {
        if (!Content.IsAlive()) return;

        // The range must be that of the content as it will be drawn.
        Layout.Flush();
        var range = Range;
        var isResized = range != lastRange;
        if (isResized && !isDragging) MoveWithinRange(Offset);

        var seconds = Stage.Time.RealDelta;
        if (!isDragging) Glide(seconds);
        else if (seconds > 0) velocity = Vector2.Lerp((Offset - lastOffset) / seconds, velocity, Remaining(seconds));

        ShowThumb();
        if (!isResized && Vector2.Distance(Offset, lastOffset) < RestingDistance / 10) return;
        (lastOffset, lastRange) = (Offset, range);
        Scrolled.Fire(new(HorizontalPosition, VerticalPosition));
    }

    private static float Remaining(float seconds) => MathF.Exp(-Responsiveness * seconds);

    private static Vector2 Travel(PointerEvent e, SceneObject space) =>
        (space.UiRect.ScreenToLocal(e.Position) - space.UiRect.ScreenToLocal(e.PressPosition)) * Forward;

    private Vector2 Excess(Vector2 offset) =>
        Movement == ScrollMovement.Free ? default : (offset - Vector2.Clamp(offset, default, Range)) * Axes;

    /// <summary>The further the pull, the less the content follows; it never leaves the view.</summary>
    private Vector2 Resisted(Vector2 excess) =>
        excess * Give / (Vector2.One + Vector2.Abs(excess) * Give / Vector2.Max(Viewport.UiRect.Size, Vector2.One));

    private void MoveWithinRange(Vector2 offset) => Offset = offset - Excess(offset);

    private void Glide(float seconds)
    {
        var offset = Offset + velocity * seconds * Axes;
        var excess = Excess(offset);
        var kept = Movement == ScrollMovement.Elastic && excess.Length() > RestingDistance ? Remaining(seconds) : 0;
        Offset = offset - excess * (1 - kept);

        velocity *= MathF.Pow(GlideRetention, seconds);
        velocity *= new Vector2(excess.X == 0 ? 1 : kept * kept, excess.Y == 0 ? 1 : kept * kept);
        if (velocity.Length() < RestingSpeed) StopMoving();
    }

    private float ShareScrolled(Axis axis) => Range[(int)axis] is > 0 and var range ? Offset[(int)axis] / range : 0;

    private void ScrollTo(Axis axis, float share)
    {
        // A list is usually scrolled right after it was filled.
        Layout.Rebuild(Owner);
        StopMoving();
        Offset = Offset.WithElement((int)axis, share * Range[(int)axis]);
    }
}
