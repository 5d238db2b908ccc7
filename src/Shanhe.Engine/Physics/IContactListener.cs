namespace Shanhe.Engine.Physics;

/// <summary>
/// A component that hears when one of the colliders of its object, or of the mover that it is on, begins to overlap
/// another, goes on overlapping it in a later step, and stops. Both sides hear, sensors too.
/// </summary>
public interface IContactListener
{
    void OnContactBegin(Collider own, Collider other) { }

    void OnContactStay(Collider own, Collider other) { }

    void OnContactEnd(Collider own, Collider other) { }
}
