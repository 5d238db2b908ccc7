namespace Shanhe.Game.World.Enemies;

// The marker over a character whom the followed task asks the player to meet, while the camera sees him.
public partial class PatrolEnemyController
{
    public void RefreshTaskTip()
    {
        isFollowTask = Grid.userData.task.CheckIsFollowTask(Conf.id, null, null);
        if (isFollowTask) RefreshGuideTargetUITile();
        else view?.PopGuideTarget();
    }

    public void RefreshGuideTargetUITile()
    {
        if (isFollowTask) view?.RefreshGuideTargetUITile(ExploreMapController.IsInView(Owner.Position));
    }
}
