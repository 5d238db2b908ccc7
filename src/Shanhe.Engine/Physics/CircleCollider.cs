namespace Shanhe.Engine.Physics;

/// <summary>A round collider. A scaled object stretches it to its larger scale, so that it stays round.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    private protected override void Outline(GroundShape shape, in Matrix3x2 toGround)
    {
        var (alongX, alongY) = (new Vector2(toGround.M11, toGround.M12), new Vector2(toGround.M21, toGround.M22));
        var reach = Math.Max(alongX.Length(), alongY.Length());
        shape.SetCircle(Vector2.Transform(default, toGround), Radius * reach);
    }
}
