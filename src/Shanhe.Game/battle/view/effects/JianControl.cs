namespace Shanhe.Game.Battle.View.Effects;

/// <summary>
/// An arrow (jian), drawn pointing up with its tail (wei) as a child. It flies in an arc that rises by half the distance
/// at its middle, and turns along its way.
/// </summary>
public sealed class JianControl : BattleFlyAnimControl
{
    private const int PathPoints = 30;
    private const string Tail = "wei";

    public Vector3 lastPos;

    private bool isFlying;

    public override void Move(Vector3 from, Vector3 to, float time, Action? action)
    {
        callbackAction = action;
        var start = from - (Owner.FindDescendant(Tail)?.LocalPosition ?? Vector3.Zero);
        Owner.Position = lastPos = start;
        var path = Arc(start, to);
        Head(MathUtil.getAngle(start, path[1]));
        isFlying = true;
        Owner.TweenAlong(path, time).Eased(Ease.Linear).Then(() =>
        {
            isFlying = false;
            MoveOver();
        });
    }

    /// <summary>
    /// The points of the curve from the start to the end whose control point stands above their middle by their
    /// distance; the start is not among them and the end is the last.
    /// </summary>
    public static Vector3[] Arc(Vector3 start, Vector3 end)
    {
        var control = (start + end) / 2 + new Vector3(0, Vector3.Distance(start, end), 0);
        var points = new Vector3[PathPoints];
        for (var k = 1; k <= PathPoints; k++)
        {
            var t = (float)k / PathPoints;
            points[k - 1] = (1 - t) * (1 - t) * start + 2 * t * (1 - t) * control + t * t * end;
        }

        points[^1] = end;
        return points;
    }

    protected override void OnFrame()
    {
        if (!isFlying) return;
        var here = Owner.Position;
        if (here != lastPos) Head(MathUtil.getAngle(lastPos, here));
        lastPos = here;
    }

    /// <summary>A bearing clockwise from up, which the upright arrow takes by turning back the other way.</summary>
    private void Head(float angle) => Owner.Rotation = new(0, 0, -angle);
}
