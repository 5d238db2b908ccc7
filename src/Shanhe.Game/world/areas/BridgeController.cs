namespace Shanhe.Game.World.Areas;

/// <summary>
/// A bridge's sensor. Whoever is on it is drawn above the river; while the player is on a bridge, no river holds him.
/// Only the player counts, so a caravan far away neither traps him mid-river nor lets him wade.
/// </summary>
public sealed class BridgeController : Component, IContactListener
{
    /// <summary>The drawing order of figures, and of figures on a bridge, above the water.</summary>
    public const int FigureOrder = 2;
    public const int OnBridgeOrder = 3;

    private static int bridgesUnderPlayer;

    static BridgeController() => Statics.OnReset(() => bridgesUnderPlayer = 0);

    /// <summary>Whether the player stands on any bridge, and so may cross rivers.</summary>
    public static bool IsPlayerOnBridge => bridgesUnderPlayer > 0;

    public void OnContactBegin(Collider own, Collider other)
    {
        SetOrder(other.Body, FigureOrder, OnBridgeOrder);
        if (!IsPlayer(other) || ++bridgesUnderPlayer != 1) return;
        Grid.Announce("CloseRiverCollide");
    }

    public void OnContactEnd(Collider own, Collider other)
    {
        SetOrder(other.Body, OnBridgeOrder, FigureOrder);
        if (!IsPlayer(other) || bridgesUnderPlayer == 0 || --bridgesUnderPlayer != 0) return;
        Grid.Announce("OpenRiverCollide");
    }

    private static bool IsPlayer(Collider collider) => collider.Body.Get<ExplorePlayerController>() is not null;

    private static void SetOrder(SceneObject body, int from, int to)
    {
        foreach (var view in body.AllInChildren<WorldView>())
        {
            if (view.Order == from) view.Order = to;
        }
    }
}
