namespace Shanhe.Game.World.Players;

/// <summary>What each tag of the map does when the player comes into reach of a thing, and when he meets it.</summary>
public static class MapContacts
{
    /// <summary>
    /// Marks a thing in or out of the player's reach, by its tag, and gives the object to report to the HUD: none when
    /// the thing has nothing to meet. A city counts only as his steps touch its walls, not as his sensor feels it.
    /// </summary>
    public static SceneObject? SetIsIn(SceneObject touched, ExploreTag tag, bool entering, bool fromMovement, SceneObject player)
    {
        switch (tag)
        {
            case ExploreTag.enemy when touched.GetInParents<PatrolEnemyController>() is { } enemy:
                enemy.SetIsIn(entering, player);
                return enemy.Owner;
            case ExploreTag.city when fromMovement && touched.Get<CityControl>() is { } city:
                city.SetIsIn(entering, player);
                return touched;
            case ExploreTag.floating when touched.GetInParents<FloatingControl>() is { } box:
                box.SetIsIn(entering, player);
                return box.Owner;
            case ExploreTag.caravan when touched.GetInParents<CaravanControl>() is { } caravan:
                caravan.SetIsIn(entering, player);
                return caravan.Owner;
            case ExploreTag.landmark when touched.GetInParents<LandmarkControl>() is { } landmark:
                landmark.SetIsIn(entering, player);
                return landmark.Owner;
            case ExploreTag.yiji when touched.GetInParents<YiJiControl>() is { } relic:
                relic.isIn = entering;
                return relic.Owner;
            case ExploreTag.militaryCamp when touched.GetInParents<MilitaryCampControl>() is { } camp:
                camp.SetIsIn(entering, player);
                return camp.Owner;
            case ExploreTag.Country:
                touched.GetInParents<PrefectureControl>()?.SetIsIn(entering, player);
                return null;
            default:
                return null;
        }
    }

    /// <summary>Whether the player stands in a thing's reach.</summary>
    public static bool IsIn(SceneObject target, ExploreTag tag) => tag switch
    {
        ExploreTag.enemy => target.Get<PatrolEnemyController>()?.isIn,
        ExploreTag.city => target.Get<CityControl>()?.isIn,
        ExploreTag.floating => target.Get<FloatingControl>()?.isIn,
        ExploreTag.caravan => target.Get<CaravanControl>()?.isIn,
        ExploreTag.landmark => target.Get<LandmarkControl>()?.isIn,
        ExploreTag.yiji => target.Get<YiJiControl>()?.isIn,
        ExploreTag.militaryCamp => target.Get<MilitaryCampControl>()?.isIn,
        _ => null,
    } ?? false;

    /// <summary>Meets a thing that the player has reached.</summary>
    public static void Interact(SceneObject target, ExploreTag tag)
    {
        switch (tag)
        {
            case ExploreTag.enemy:
                target.GetInParents<PatrolEnemyController>()?.ShowChat();
                break;
            case ExploreTag.city:
                if (target.Get<CityControl>() is { } city) Grid.Announce("ShowEnterCity", city);
                break;
            case ExploreTag.floating:
                target.GetInParents<FloatingControl>()?.OpenBox();
                break;
            case ExploreTag.caravan:
                target.GetInParents<CaravanControl>()?.ShowMeetChat();
                break;
            case ExploreTag.landmark:
                target.Get<LandmarkControl>()?.See();
                break;
            case ExploreTag.yiji:
                target.Get<YiJiControl>()?.OpenYiJi();
                break;
            case ExploreTag.militaryCamp:
                target.Get<MilitaryCampControl>()?.ShowTalk();
                break;
        }
    }
}
