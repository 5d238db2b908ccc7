namespace Shanhe.Game.World.Caravans;

/// <summary>Something that walks a path of points, one straight step a frame: the base of the caravans' figures.</summary>
public class PathMoveObject : Component
{
    /// <summary>One frame's step from a point towards a target; a step that would pass the target lands on it.</summary>
    public static Vector3 GetNextPosition(float x, float y, float targetX, float targetY, float speed)
    {
        var here = new Vector3(x, y, 0);
        var target = new Vector3(targetX, targetY, 0);
        var step = Stage.Time.Delta * speed;
        var distance = Vector3.Distance(here, target);
        return step < distance ? here + (target - here) * (step / distance) : target;
    }

    /// <summary>A frame's walk towards the point that the caravan is heading for.</summary>
    public static void MoveOnPath(Caravan caravan, float speed)
    {
        var target = caravan.GetPath()[caravan.pathIndexCounter];
        var next = GetNextPosition(caravan.x, caravan.y, target.X, target.Y, speed);
        ChangePos(caravan, next.X, next.Y);
    }

    /// <summary>
    /// Puts the caravan at a point, and on reaching a point of its path turns it to the next: at the far end it trades
    /// and rests, back at the start it has come home and leaves the map. It faces anew only at the points.
    /// </summary>
    public static void ChangePos(Caravan caravan, float x, float y)
    {
        (caravan.x, caravan.y) = (x, y);
        caravan.inScreen = ExploreMapController.IsInScreen(((int)x, (int)y));

        var path = caravan.GetPath();
        var target = path[caravan.pathIndexCounter];
        if (MathF.Abs(target.X - x) >= Global.MIN_DIST || MathF.Abs(target.Y - y) >= Global.MIN_DIST) return;

        if (caravan.pathIndexCounter == path.Count - 1)
        {
            caravan.ArriveDestination();
        }
        else if (caravan.pathIndexCounter == 0)
        {
            caravan.isDestory = true;
            DebugLog.Log("到达目的地");
            Grid.userData.GetMapSaveData(Global.DefaultMapID).RemoveCaravan(caravan.conf.id);
            return;
        }

        var next = caravan.pathIndexCounter + caravan.pathDirectionId;
        if (next < path.Count) caravan.pathIndexCounter = next;
        caravan.orientation = path[caravan.pathIndexCounter].X >= x ? Orientation.R : Orientation.L;
    }

    public virtual void ArrivePosition() { }
}
