namespace Shanhe.Engine.Animation;

/// <summary>
/// How an object comes into view and leaves it. The hidden pose is laid over the object's own position and scale, which
/// never change: so layout and game code may set them at any time, and no interrupted showing can make them drift.
/// </summary>
public sealed class Motion : Component
{
    /// <summary>0 at rest, 1 in the hidden pose.</summary>
    private float hidden;

    /// <summary>The opacity when hidden.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>The scale when hidden, as a factor for x and y.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>How far from its place it is when hidden.</summary>
    public Vector2 Offset { get; set; }

    public float EnterSeconds { get; set; } = 0.2f;

    public float ExitSeconds { get; set; } = 0.15f;

    /// <summary>How long it stays hidden before it enters. Nothing waits to leave.</summary>
    public float Delay { get; set; }

    /// <summary>The ease of the entrance.</summary>
    public Ease Ease { get; set; } = Ease.OutCubic;

    /// <summary>Jumps to the hidden pose and moves to rest. Returns the seconds that this takes.</summary>
    public float Enter()
    {
        Show(1);
        MoveTo(0, EnterSeconds).Eased(Ease).Delayed(Delay);
        return Delay + EnterSeconds;
    }

    /// <summary>Moves from wherever it is to the hidden pose, and stays there. Returns the seconds that this takes.</summary>
    public float Exit()
    {
        MoveTo(1, ExitSeconds).Eased(Ease.InQuad);
        return ExitSeconds;
    }

    private Tween MoveTo(float goal, float seconds)
    {
        this.StopTweens();
        return this.TweenValue(hidden, goal, seconds, Show);
    }

    private void Show(float share)
    {
        hidden = share;
        if (Offset != default) Owner.Nudge = (Offset * share).WithZ();
        if (Scale != Vector2.One) Owner.Swell = Vector2.Lerp(Vector2.One, Scale, share).WithZ(1);
        if (Opacity != 1) OpacityGroup.VeilOf(Owner).Opacity = Math.Clamp(float.Lerp(1, Opacity, share), 0, 1);
    }
}
