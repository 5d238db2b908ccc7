namespace Shanhe.Game.World.Players;

// What a step runs into, and the meetings that the steps begin and end.
public sealed partial class PlayerMoveWithTouchController
{
    /// <summary>How much deeper a step may go into what he already stands in, for the rounding of a slide.</summary>
    private const float DepthTolerance = 1e-4f;

    private readonly List<Contact> found = [];
    private readonly List<Contact> standingIn = [];

    /// <summary>The solid things that his circle would overlap at a place. Sensors never block.</summary>
    public List<Contact> GetSolidContacts(Vector2 position)
    {
        Collisions.Overlapping(position, colliderRadius, found);
        found.RemoveAll(contact => contact.Collider.Owner.IsWithin(Owner));
        return [.. found];
    }

    /// <summary>Moves him, and tells the meetings that this begins and ends: those that ended first.</summary>
    public void MoveTo(Vector2 position, List<Contact> contacts)
    {
        var left = lastCollisions.Where(contact => !contacts.Contains(contact)).ToList();
        var entered = contacts.Where(contact => !lastCollisions.Contains(contact)).ToList();
        var colliders = Owner.Get<PlayerColliderController>();
        foreach (var contact in left) colliders?.Contact(contact.Collider, false, true);
        foreach (var contact in entered) colliders?.Contact(contact.Collider, true, true);
        lastCollisions = contacts;
        PlayerMoveController?.MoveTo(position.WithZ());
    }

    /// <summary>Points him at a target without stepping.</summary>
    public void UpdateDirection(Vector3 target)
    {
        var way = target.XY() - Owner.Position.XY();
        if (way != Vector2.Zero) direction = Vector2.Normalize(way);
    }

    /// <summary>
    /// Whether the contacts of a step hold him back. What he already stands in (an enemy who stopped on him) does not
    /// hold back a step that goes no deeper, or he could never leave it.
    /// </summary>
    private bool Blocks(Vector2 here, List<Contact> contacts)
    {
        if (contacts.Count == 0) return false;
        Collisions.Overlapping(here, colliderRadius, standingIn);
        foreach (var contact in contacts)
        {
            var before = standingIn.FindIndex(inside => inside == contact);
            if (before < 0 || contact.Depth > standingIn[before].Depth + DepthTolerance) return true;
        }

        return false;
    }
}
