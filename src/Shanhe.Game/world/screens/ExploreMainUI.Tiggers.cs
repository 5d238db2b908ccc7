/*
 * Keeps one button in the "TiggerBtns" row for each map object in reach, keyed by the object in
 * tiggerBtns. Messages drive it: AddTigger builds the button through ShowTigger, and RemoveTigger
 * drops the entry and destroys the button. Both are heard only between the panel's Init and
 * OnExit. A click runs Meet, which passes the object to the player's collider controller.
 */
namespace Shanhe.Game.World.Screens;

// The buttons of the things in reach.
public sealed partial class ExploreMainUI
{
    private const string ButtonTemplate = "Button_Item";
    private const string UnknownBox = "未知?";

    public void AddTigger(MessageData message)
    {
        // A repeated announcement is ignored; a second button would overwrite the entry, and
        // RemoveTigger could then no longer reach the first.
        if (message.data is SceneObject target && !tiggerBtns.ContainsKey(target)) ShowTigger(target);
    }

    public void RemoveTigger(MessageData message)
    {
        if (message.data is not SceneObject target || !tiggerBtns.Remove(target, out var button)) return;
        MessageCenter.Dispatch(this, "RemoveInteractiveTigger", target);
        button.Destroy();
    }

    /// <summary>An event box and a relic site also tell the player, who wonders at them.</summary>
    public void ShowTigger(SceneObject target)
    {
        var button = UIBag[ButtonTemplate].Clone(UIBag["TiggerBtns"]);
        tiggerBtns[target] = button;
        button.Active = true;

        var tag = ExploreTags.Of(target);
        if (tag is ExploreTag.floating or ExploreTag.yiji) MessageCenter.Dispatch(this, "AddInteractiveTigger", target);
        if (button.GetInChildren<Text>() is { } label) label.Value = Label(target, tag);
        button.Need<Button>().Clicked.Set(() => Meet(target));
    }

    /// <summary>The same meeting as walking into it, if he is still in its reach.</summary>
    private static void Meet(SceneObject target)
    {
        // Set before the reach check, so clickObj keeps this target even when the check fails and
        // no meeting follows.
        ExplorePlayerInputControl.clickObj = target;
        if (!ExplorePlayerInputControl.CheckIsInState(target)) return;
        Grid.exploreSceneManager?.playerMoveController.IfAlive()?.playerColliderController?.MapObjectInteractive(target);
    }

    /// <summary>
    /// Names come from the controller above the object, except a relic's, looked up by object name;
    /// a missing link or unlisted tag gives an empty label.
    /// </summary>
    private static string Label(SceneObject target, ExploreTag? tag) => tag switch
    {
        ExploreTag.enemy => target.GetInParents<PatrolEnemyController>()?.GetHeroName(),
        ExploreTag.city => target.GetInParents<CityControl>()?.city?.conf.name,
        ExploreTag.floating => UnknownBox,
        ExploreTag.caravan => target.GetInParents<CaravanControl>()?.caravan?.conf.name,
        ExploreTag.landmark => target.GetInParents<LandmarkControl>()?.cardConf?.name,
        ExploreTag.yiji => YijiSpotConf.GetYijiSpotConf(target.Name)?.name,
        ExploreTag.militaryCamp => target.GetInParents<MilitaryCampControl>()?.GetName(),
        _ => null,
    } ?? "";
}
