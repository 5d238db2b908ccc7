namespace Shanhe.Engine.Animation;

public static class Easing
{
    /// <summary>Gives an overshoot of a tenth.</summary>
    private const float Overshoot = 1.70158f;

    /// <summary>The share of the change that is made after a share of the time; exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float time)
    {
        if (time is <= 0 or >= 1) return Math.Clamp(time, 0, 1);
        var left = 1 - time;
        return ease switch
        {
            Ease.InQuad => time * time,
            Ease.OutQuad => 1 - left * left,
            Ease.InOutQuad => time < 0.5f ? 2 * time * time : 1 - 2 * left * left,
            Ease.OutCubic => 1 - left * left * left,
            Ease.InOutSine => (1 - float.CosPi(time)) / 2,
            Ease.OutExpo => 1 - float.Exp2(-10 * time),
            Ease.OutBack => 1 + left * left * (Overshoot - (Overshoot + 1) * left),
            Ease.Step => 0,
            _ => time,
        };
    }
}
