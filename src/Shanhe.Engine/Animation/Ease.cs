namespace Shanhe.Engine.Animation;

/// <summary>How a change is spread over its time: "in" starts slowly, "out" ends slowly, "back" overshoots a little.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    InOutSine,
    OutExpo,
    OutBack,

    /// <summary>No change until the time is up.</summary>
    Step,
}
