namespace Shanhe.Game.World.Areas;

/// <summary>A river, whose banks are the polygons of its children: solid, except while the player is on a bridge.</summary>
public sealed class MapRiverController : Component
{
    public void CloseRiverCollide() => ChangeCollide(Owner, false);

    public void OpenRiverCollide() => ChangeCollide(Owner, true);

    /// <summary>Switches the polygons among an object's children.</summary>
    public void ChangeCollide(SceneObject root, bool on)
    {
        foreach (var bank in root.AllInChildren<PolygonCollider>(includeInactive: true)) bank.Enabled = on;
    }

    protected override void OnActivate()
    {
        MessageCenter.AddAll(this, nameof(CloseRiverCollide), nameof(OpenRiverCollide));
        ChangeCollide(Owner, !BridgeController.IsPlayerOnBridge);
    }

    protected override void OnDeactivate() => MessageCenter.Remove(this);
}
