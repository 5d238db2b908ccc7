namespace Shanhe.Game.World.Cities;

/// <summary>Makes a smooth road line through points, drawn on an object of the map.</summary>
public sealed class CalculatePath
{
    public const string RoadMaterial = "road";
    public const string MaterialsFolder = "Materials/";

    public LineView? line;

    /// <summary>How many points each stretch between two given points gets.</summary>
    public int vertexCount = 3;

    public List<Vector3> positions = [];
    public Vector3[] curvePoints = [];
    public SceneObject? lineObject;

    public void Init() => curvePoints = SmoothCurveUtil.CalculateCurve(positions, vertexCount);

    public void Init(List<Vector3> points, SceneObject obj)
    {
        lineObject = obj;
        positions = points;
        Init();
    }

    public void Init(List<SceneObject> objects, SceneObject? start, SceneObject? end)
    {
        positions = GetPositonsByTran(objects);
        SetStartAndEnd(start, end);
        Init();
    }

    public void SetStartAndEnd(SceneObject? start, SceneObject? end)
    {
        if (start is not null) positions.Insert(0, start.Position);
        if (end is not null) positions.Add(end.Position);
    }

    public static List<Vector3> GetPositonsByTran(List<SceneObject> objects) => [.. objects.Select(obj => obj.Position)];

    public List<Vector3> GetAllPoint() => [.. curvePoints];

    public void SetPositions(Vector3[] points)
    {
        curvePoints = points;
        if (line is not null) line.Points = [.. points.Select(point => point.XY())];
    }

    /// <summary>
    /// Puts the curve on the line object, in the road's look: the same "Materials/road" that the line component takes,
    /// as a name that carries the folder again would find no look at all.
    /// </summary>
    public void CreateRoad()
    {
        if (lineObject is null) return;
        line = lineObject.GetOrAdd<LineView>();
        if (MaterialsManager.GetMaterial(RoadMaterial, MaterialsFolder) is { } look) line.Color = look.Tint;
        SetPositions(curvePoints);
    }
}
