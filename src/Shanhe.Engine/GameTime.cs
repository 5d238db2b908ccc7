namespace Shanhe.Engine;

/// <summary>The stage's two clocks, in seconds: game time, which the time scale slows or stops, and real time.</summary>
public sealed class GameTime
{
    /// <summary>After a stall, game time moves no further than this, so that nothing jumps through a wall.</summary>
    public const float LongestFrame = 1 / 3f;

    public float Scale { get; set; } = 1;

    /// <summary>The frames a second that the host should keep to.</summary>
    public int FrameRate { get; set; } = 60;

    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }

    /// <summary>How many frames have begun.</summary>
    public long Frame { get; private set; }

    internal void Advance(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        Delta = Math.Min(seconds, LongestFrame) * Scale;
        RealNow += RealDelta;
        Now += Delta;
    }
}
