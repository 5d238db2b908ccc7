namespace Shanhe.Engine.Physics;

/// <summary>A rectangular collider, centred on its offset.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>The lengths of its sides. (A template's "size" is its object's own, for a canvas.)</summary>
    public Vector2 Extent { get; set => Change(ref field, value); } = Vector2.One;

    private protected override void Outline(GroundShape shape, in Matrix3x2 toGround)
    {
        var half = Extent / 2;
        shape.SetPolygon([-half, new(half.X, -half.Y), half, new(-half.X, half.Y)], toGround);
    }
}
