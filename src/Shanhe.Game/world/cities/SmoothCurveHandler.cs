/*
 * Draws a line through the children of its object: the first frame fetches or adds the line view
 * and sets its look once, and every frame update then rebuilds the point list from the children's
 * local positions, so moved, added or removed children need no notice.
 */
namespace Shanhe.Game.World.Cities;

/// <summary>A line through its children, in their order, that follows them as they are moved about.</summary>
public sealed class SmoothCurveHandler : Component
{
    private const float Width = 0.3f;
    private const int SortingOrder = 10;
    private const string PointName = "po";

    public LineView? line;

    protected override void OnFirstFrame()
    {
        line = Owner.GetOrAdd<LineView>();
        line.LineWidth = Width;
        line.Order = SortingOrder;
        var look = MaterialsManager.GetMaterial(CalculatePath.RoadMaterial, CalculatePath.MaterialsFolder);
        if (look is not null) line.Color = look.Tint;
    }

    protected override void OnFrame()
    {
        if (line is null) return;
        List<Vector2> points = [];
        var number = 0;
        foreach (var child in Owner.Children)
        {
            // The number is the child's current place in the order: three children become po0, po1
            // and po2.
            child.Name = PointName + number++;
            points.Add(child.LocalPosition.XY());
        }

        line.Points = points;
    }
}
