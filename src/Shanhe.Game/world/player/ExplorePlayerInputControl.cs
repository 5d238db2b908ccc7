namespace Shanhe.Game.World.Players;

/// <summary>
/// The player's taps on the map. A tap on a thing he already stands at meets it at once; any other tap is a walk to
/// the tapped point, and reaching the tapped thing meets it then. The second half of a double click on a button is no
/// tap: the button may have closed the screen over the map, as the city's way out does, and it would walk him off.
/// </summary>
public sealed class ExplorePlayerInputControl(ExplorePlayerController playerController)
{
    /// <summary>Screen pixels within which two presses in quick succession make one double click.</summary>
    private const float DoubleClickReach = 16;

    /// <summary>When and where the latest press began, if it began on the UI.</summary>
    private (double At, Vector2 Where)? lastPressOnUi;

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

        if (IsSecondHalfOfDoubleClickOnUi()) return;

        var ground = MathUtil.ScreenConvertToWorld().XY();
        clickObj = Collisions.At(ground, MapLayers.TapMask)?.Owner.Parent;
        if (clickObj is not null && CheckIsInState(clickObj))
        {
            playerController.playerColliderController?.MapObjectInteractive(clickObj);
            return;
        }

        playerController.GetMouseButtonDown();
    }

    /// <summary>Notes each press once the frame has dealt with it, whatever state the map is in, as a city's screen holds it.</summary>
    public void NotePress()
    {
        var pointer = Stage.Pointer;
        if (!pointer.WentDown) return;
        lastPressOnUi = pointer.PressBeganOnUi ? (Stage.Time.RealNow, pointer.PressPosition) : null;
    }

    private bool IsSecondHalfOfDoubleClickOnUi() =>
        lastPressOnUi is var (at, where)
        && Stage.Time.RealNow - at <= Global.DoubleTime
        && Vector2.Distance(where, Stage.Pointer.PressPosition) <= DoubleClickReach;

    /// <summary>Whether the player stands in a thing's reach, which its contacts keep.</summary>
    public static bool CheckIsInState(SceneObject target)
    {
        var isIn = ExploreTags.Of(target) is { } tag && MapContacts.IsIn(target, tag);
        DebugLog.Log("tiggerObj:" + target + "," + isIn);
        return isIn;
    }
}
