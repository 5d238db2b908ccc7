namespace Shanhe.Game.World.Players;

/// <summary>
/// The player's meetings with the things of the map: what his sensor and his steps touch is marked in reach and told to
/// the HUD, and reaching the thing he tapped meets it. It also keeps the ground's friction under him.
/// </summary>
public sealed class PlayerColliderController : Component, IContactListener
{
    /// <summary>The speed factor of the ground under him.</summary>
    public float friction = 1;

    /// <summary>A meeting begins or ends: with his sensor, or (fromMovement) with something solid that a step touched.</summary>
    public void Contact(Collider collider, bool entering, bool fromMovement)
    {
        var target = collider.Owner;
        if (target.Tag == "") return;
        if (ExploreTags.Of(target) is not { } tag)
        {
            DebugLog.LogError($"{target.Path} has the tag \"{target.Tag}\", which is not one of the map's.");
            return;
        }

        var reported = MapContacts.SetIsIn(target, tag, entering, fromMovement, Owner);
        if (entering)
        {
            Grid.Announce("AddTigger", reported);
            MapObjectInteractive(reported);
        }
        else
        {
            friction = 1;
            Grid.Announce("RemoveTigger", reported);
        }
    }

    /// <summary>Meets a thing if it is the one he tapped, and stops him there.</summary>
    public void MapObjectInteractive(SceneObject? target)
    {
        if (target is null || target != ExplorePlayerInputControl.clickObj) return;
        if (ExploreTags.Of(target) is { } tag) MapContacts.Interact(target, tag);
        Grid.Announce("interactiveWithSpirit");
        ExplorePlayerInputControl.clickObj = null;
    }

    public void OnContactBegin(Collider own, Collider other) => Contact(other, true, false);

    public void OnContactEnd(Collider own, Collider other) => Contact(other, false, false);

    public void OnContactStay(Collider own, Collider other)
    {
        if (other.Owner.GetInParents<SetFrictionController>() is { } ground) friction = ground.friction;
    }
}
