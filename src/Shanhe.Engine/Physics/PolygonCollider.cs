namespace Shanhe.Engine.Physics;

/// <summary>A collider within one closed outline, which may be concave. Fewer than three points cover nothing.</summary>
public sealed class PolygonCollider : Collider
{
    /// <summary>The corners in order, either way round. In a template: <c>Points="0 0, 4 0, 4 2"</c>.</summary>
    public List<Vector2> Points { get; set => Change(ref field, value); } = [];

    /// <summary>Tells it that <see cref="Points"/> was changed in place.</summary>
    public void Reshape() => Points = Points;

    private protected override void Outline(GroundShape shape, in Matrix3x2 toGround) =>
        shape.SetPolygon(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Points), toGround);
}
