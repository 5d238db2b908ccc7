namespace Shanhe.Engine.Physics;

/// <summary>A collider that a circle overlaps, and the way out of it. Contacts are equal when their colliders are.</summary>
public readonly struct Contact(Collider collider, Vector2 normal, float depth) : IEquatable<Contact>
{
    public Collider Collider => collider;

    /// <summary>A unit vector on the ground, pointing out of the collider at the circle.</summary>
    public Vector2 Normal => normal;

    /// <summary>How far the circle reaches into it.</summary>
    public float Depth => depth;

    public static bool operator ==(Contact left, Contact right) => left.Equals(right);

    public static bool operator !=(Contact left, Contact right) => !left.Equals(right);

    public bool Equals(Contact other) => collider == other.Collider;

    public override bool Equals(object? obj) => obj is Contact other && Equals(other);

    public override int GetHashCode() => collider?.GetHashCode() ?? 0;
}
