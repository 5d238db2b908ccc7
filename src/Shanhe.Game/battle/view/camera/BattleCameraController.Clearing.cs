namespace Shanhe.Game.Battle.View.Camera;

// Panels that stand over the board can hide the very tiles that the player must tap: before the first round the deploy
// panel covers the left of the screen. The view is moved along, as far as the bounds allow, until the tiles lie clear
// of the panel.
public sealed partial class BattleCameraController
{
    /// <summary>Moves the camera left just far enough that each point shows right of this x on the screen.</summary>
    public void ShowRightOf(IEnumerable<Vector3> points, float clearOf)
    {
        if (ShortOf(points, clearOf, Vector3.UnitX, point => point.X) is { } shift)
            Owner.LocalPosition = GetRectPos(Owner.LocalPosition - shift);
    }

    /// <summary>How far the camera must go along the axis for the points to clear the line; null if they already do.</summary>
    private Vector3? ShortOf(IEnumerable<Vector3> points, float clearOf, Vector3 axis, Func<Vector2, float> along)
    {
        UpdateCamRect();
        if (cam is null) return null;
        var least = points.Select(point => along(cam.WorldToScreen(point))).DefaultIfEmpty(clearOf).Min();
        var perUnit = along(cam.WorldToScreen(Owner.Position + axis)) - along(cam.WorldToScreen(Owner.Position));
        return least >= clearOf || perUnit <= 0 ? null : axis * ((clearOf - least) / perUnit);
    }
}
