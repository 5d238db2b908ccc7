namespace Shanhe.Game.World.Areas;

/// <summary>Four thin solid walls along the edges of the camera's bounds, which keep the player on the map.</summary>
public sealed class MapBoundaryController : Component
{
    private const float Thickness = 0.05f;

    /// <summary>Walls round the map, whose size bounds the world camera too.</summary>
    public void Init()
    {
        if (Grid.map.mapBaseConf is not { } layout)
        {
            DebugLog.LogError("No map has been entered, so it has no edges.");
            return;
        }

        Init(0, layout.sizeX, 0, layout.sizeY);
    }

    /// <summary>Walls round a rectangle: left, right, top and bottom.</summary>
    public void Init(float minX, float maxX, float minY, float maxY)
    {
        var (width, height) = (maxX - minX, maxY - minY);
        CreateCollider(Thickness, height, minX, minY + height / 2);
        CreateCollider(Thickness, height, maxX, minY + height / 2);
        CreateCollider(width, Thickness, minX + width / 2, maxY);
        CreateCollider(width, Thickness, minX + width / 2, minY);
    }

    public void CreateCollider(float width, float height, float x, float y)
    {
        var wall = new SceneObject("wall", Owner) { Position = new(x, y, 0) };
        wall.Add<BoxCollider>().Extent = new(width, height);
    }
}
