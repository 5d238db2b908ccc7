namespace Shanhe.Engine.Scenes;

/// <summary>What a routine yields. Whatever it waits for, it goes on in a later frame.</summary>
public readonly struct Wait
{
    /// <summary>Thirty frames of a thirtieth of a second must count as a second, rounding or not.</summary>
    private const double Tolerance = 1e-5;

    private readonly double gameDeadline;
    private readonly double realDeadline;
    private readonly Func<bool>? condition;

    private Wait(double gameDeadline = 0, double realDeadline = 0, Func<bool>? condition = null) =>
        (this.gameDeadline, this.realDeadline, this.condition) = (gameDeadline, realDeadline, condition);

    public static Wait Frame => default;

    internal bool IsOver =>
        Stage.Time.Now >= gameDeadline - Tolerance && Stage.Time.RealNow >= realDeadline - Tolerance
        && (condition is null || condition());

    public static Wait Seconds(float seconds) => new(gameDeadline: Stage.Time.Now + seconds);

    public static Wait RealSeconds(float seconds) => new(realDeadline: Stage.Time.RealNow + seconds);

    public static Wait Until(Func<bool> condition) => new(condition: condition);

    public static Wait For(Routine routine) => Until(() => routine.IsDone);
}
