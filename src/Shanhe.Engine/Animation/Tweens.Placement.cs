namespace Shanhe.Engine.Animation;

// Tweens of where an object stands, how it is turned and how large it is.
public static partial class Tweens
{
    public static Tween TweenPosition(this SceneObject target, Vector3 to, float seconds) =>
        Start(target, () => target.Position, to, seconds, Vector3.Lerp, value => target.Position = value);

    public static Tween TweenLocalPosition(this SceneObject target, Vector3 to, float seconds) =>
        Start(target, () => target.LocalPosition, to, seconds, Vector3.Lerp, value => target.LocalPosition = value);

    public static Tween TweenAnchoredPosition(this SceneObject target, Vector2 to, float seconds) =>
        Start(target, () => target.UiRect.AnchoredPosition, to, seconds, Vector2.Lerp,
            value => target.UiRect.AnchoredPosition = value);

    /// <summary>Turns it to local angles in degrees, each the shortest way round.</summary>
    public static Tween TweenRotation(this SceneObject target, Vector3 to, float seconds) =>
        Start(target, () => target.LocalRotation, to, seconds, TurnTowards, value => target.LocalRotation = value);

    public static Tween TweenScale(this SceneObject target, Vector3 to, float seconds) =>
        Start(target, () => target.LocalScale, to, seconds, Vector3.Lerp, value => target.LocalScale = value);

    public static Tween TweenScale(this SceneObject target, float to, float seconds) =>
        target.TweenScale(new Vector3(to), seconds);

    /// <summary>Moves it in straight lines through points of the world; each stretch takes its share of the time.</summary>
    public static Tween TweenAlong(this SceneObject target, IEnumerable<Vector3> points, float seconds)
    {
        Vector3[] way = [default, .. points];
        return new(target, seconds, share => target.Position = PointAlong(way, share), () => way[0] = target.Position);
    }

    /// <summary>
    /// Jolts it to and fro, ever less, by up to <paramref name="strength"/> along x and y. Its local position is left
    /// alone, so it may be moved meanwhile, and shakes that overlap leave it where it was.
    /// </summary>
    /// <param name="frequency">Jolts in a second.</param>
    /// <param name="spread">How many degrees a jolt may stray from the reverse of the one before.</param>
    public static Tween Shake(this SceneObject target, Vector3 strength, float seconds, float frequency = 10, float spread = 90)
    {
        var random = Stage.EffectRandom;
        var jolts = Math.Max(2, (int)MathF.Round(frequency * seconds));
        var way = new Vector3[jolts + 1];
        var degrees = random.Range(0f, 360f);
        for (var i = 1; i < jolts; i++)
        {
            way[i] = Vectors.Direction(degrees).WithZ() * strength * (1 - (i - 1f) / jolts);
            degrees += 180 + random.Range(-spread, spread);
        }

        return new Tween(target, seconds, Show) { OnStop = () => target.Nudge = default }.Eased(Ease.Linear);

        void Show(float share)
        {
            var jolt = Math.Min((int)(share * jolts), jolts - 1);
            target.Nudge = Vector3.Lerp(way[jolt], way[jolt + 1], Ease.OutQuad.At(share * jolts - jolt));
        }
    }

    private static Vector3 TurnTowards(Vector3 from, Vector3 to, float share)
    {
        var turn = to - from;
        return from + (turn - 360 * Vector3.Round(turn / 360)) * share;
    }

    private static Vector3 PointAlong(Vector3[] way, float share)
    {
        var length = 0f;
        for (var i = 1; i < way.Length; i++) length += Vector3.Distance(way[i - 1], way[i]);

        var left = length * share;
        for (var i = 1; i < way.Length && share < 1; i++)
        {
            var stretch = Vector3.Distance(way[i - 1], way[i]);
            if (left < stretch) return Vector3.Lerp(way[i - 1], way[i], left / stretch);
            left -= stretch;
        }

        return way[^1];
    }
}
