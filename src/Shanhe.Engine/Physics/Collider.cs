namespace Shanhe.Engine.Physics;

/// <summary>
/// A shape in its object's xy plane that lies flat on the ground, z = 0, however the object is tilted for the eye: only
/// the object's place, its turn about z and its scale count. A solid one blocks circles that ask; a sensor only feels.
/// Its object's layer and tag are its own.
/// </summary>
public abstract class Collider : Component
{
    private int placementSeen = -1;
    private bool isShapeStale = true;

    /// <summary>Whether it only feels what overlaps it, and blocks nothing.</summary>
    public bool IsSensor { get; set; }

    /// <summary>Where its shape lies from its object, in the object's own units.</summary>
    public Vector2 Offset { get; set => Change(ref field, value); }

    /// <summary>The object whose contacts these are: its nearest mover, or its own object.</summary>
    public SceneObject Body => Owner.GetInParents<Mover>()?.Owner ?? Owner;

    internal GroundShape Shape { get; } = new();

    /// <summary>Counts registrations, for an order that does not change from run to run.</summary>
    internal long Sequence { get; set; }

    /// <summary>The mover that it belongs to, as the last contact step found.</summary>
    internal Mover? Mover { get; set; }

    /// <summary>Whether its shape has changed since the last contact step, or it has just come.</summary>
    internal bool HasMoved { get; set; }

    /// <summary>Whether it overlaps a point of the ground.</summary>
    public bool Contains(Vector2 point) => Refresh().Contains(point);

    /// <summary>Brings the shape up to date with the object's place; marks it moved if that changed it.</summary>
    internal GroundShape Refresh()
    {
        if (!isShapeStale && placementSeen == Owner.PlacementVersion) return Shape;
        var toGround = ToGround();
        placementSeen = Owner.PlacementVersion;
        isShapeStale = false;
        HasMoved = true;
        Outline(Shape, toGround);
        return Shape;
    }

    /// <summary>Lays the shape on the ground through the object's flattened placement.</summary>
    private protected abstract void Outline(GroundShape shape, in Matrix3x2 toGround);

    private protected void Change<T>(ref T member, T value)
    {
        member = value;
        isShapeStale = true;
    }

    protected override void OnActivate()
    {
        isShapeStale = true;
        Stage.Collisions.Add(this);
    }

    protected override void OnDeactivate() => Stage.Collisions.Remove(this);

    private Matrix3x2 ToGround()
    {
        ref readonly var placement = ref Owner.LocalToWorld;
        Matrix4x4.Decompose(placement, out var scale, out _, out var position);
        var turn = float.DegreesToRadians(Owner.Rotation.Z);
        return Matrix3x2.CreateTranslation(Offset) * Matrix3x2.CreateScale(scale.X, scale.Y) *
            Matrix3x2.CreateRotation(turn) * Matrix3x2.CreateTranslation(position.XY());
    }
}
