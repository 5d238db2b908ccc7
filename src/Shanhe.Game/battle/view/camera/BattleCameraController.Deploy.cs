namespace Shanhe.Game.Battle.View.Camera;

// Before the first round the deploy panel covers the left of the screen, and a battle's first view, which its record
// sets, may put the tiles to place heroes on under it. The view is moved along, as far as the bounds allow, until they
// all lie to the panel's right.
public sealed partial class BattleCameraController
{
    /// <summary>Moves the camera left just far enough that each point shows right of this x on the screen.</summary>
    public void ShowRightOf(IEnumerable<Vector3> points, float clearOf)
    {
        UpdateCamRect();
        if (cam is null) return;
        var leftmost = points.Select(point => cam.WorldToScreen(point).X).DefaultIfEmpty(clearOf).Min();
        var perUnit = cam.WorldToScreen(Owner.Position + Vector3.UnitX).X - cam.WorldToScreen(Owner.Position).X;
        if (leftmost >= clearOf || perUnit <= 0) return;
        Owner.LocalPosition = GetRectPos(Owner.LocalPosition - new Vector3((clearOf - leftmost) / perUnit, 0, 0));
    }
}
