namespace Shanhe.Game.World.Players;

/// <summary>
/// The player's taps on the map. A tap on a thing he already stands at meets it at once; any other tap is a walk to
/// the tapped point, and reaching the tapped thing meets it then.
/// </summary>
public sealed class ExplorePlayerInputControl(ExplorePlayerController playerController)
{
    /// <summary>What the last tap or HUD button picked; none after a tap on bare ground and after each meeting.</summary>
    public static SceneObject? clickObj;

    public ExplorePlayerController playerController = playerController;

    static ExplorePlayerInputControl() => Statics.OnReset(() => clickObj = null);

    public void GetMouseButtonDown()
    {
        if (Stage.Pointer.Over is not null && Stage.Pointer.Selected is not null)
        {
            DebugLog.Log("点击到UI");
            return;
        }

        var ground = MathUtil.ScreenConvertToWorld().XY();
        clickObj = Collisions.At(ground, MapLayers.TapMask)?.Owner.Parent;
        if (clickObj is not null && CheckIsInState(clickObj))
        {
            playerController.playerColliderController?.MapObjectInteractive(clickObj);
            return;
        }

        playerController.GetMouseButtonDown();
    }

    /// <summary>Whether the player stands in a thing's reach, which its contacts keep.</summary>
    public static bool CheckIsInState(SceneObject target)
    {
        var isIn = ExploreTags.Of(target) is { } tag && MapContacts.IsIn(target, tag);
        DebugLog.Log("tiggerObj:" + target + "," + isIn);
        return isIn;
    }
}
