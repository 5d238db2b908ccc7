using System.Globalization;
using Shanhe.Engine.Tiles;

namespace Shanhe.Game.World.Tools;

/// <summary>
/// The panel of the authored map, with the map's layers as its children: "land" first, whose pieces give the map its
/// bounds, then layers of objects named by their ids and layers of named points. One press writes the layout file.
/// </summary>
public sealed partial class MapTools : BasePanel
{
    public const string LandLayer = "land";
    public const string ExportButton = "exportBtn";

    /// <summary>A layer whose name holds this is a layer of points.</summary>
    public const string PointLayerMarker = "Point";

    /// <summary>The name of the file written, whatever map is authored.</summary>
    public const string FileName = "91018.json";

    /// <summary>Minus the map's lower left corner, so that positions are written from the corner.</summary>
    public float offsetX;

    public float offsetY;

    public MapSaveFileData saveData = new(0, 0);

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        if (UIBag.Find(ExportButton)?.Get<Button>() is { } button) button.Clicked.Set(CbExport);
    }

    public void CbExport()
    {
        if (Export()) ExportJSON();
    }

    /// <summary>Fills <see cref="saveData"/> from the layers; false when a name cannot be read, and nothing should be written.</summary>
    public bool Export()
    {
        SetMapSize();
        return GetObjectsOnGround();
    }

    public void ExportJSON()
    {
        JsonDataManager.SaveJson(JsonDataManager.mapDataPah + FileName, saveData);
        DebugLog.Log("ExportJSON");
    }

    public void SetMapSize()
    {
        var bounds = GetMapBounds();
        var (width, height) = (bounds.Width, bounds.Height);
        (offsetX, offsetY) = (-bounds.X, -bounds.Y);
        DebugLog.Log("col:" + Show(width) + "row:" + Show(height));
        saveData = new(width, height);
    }

    /// <summary>What the land's pieces cover together; nothing when the land is a tile layer.</summary>
    public Rect GetMapBounds()
    {
        var land = Owner.Find(LandLayer) ?? throw Owner.Missing($"layer \"{LandLayer}\"");
        if (land.Get<TileLayer>() is not null) return default;

        float xMax = 0, yMax = 0, xMin = 0, yMin = 0;
        foreach (var piece in land.Children)
        {
            var bounds = piece.Need<LandPiece>().WorldBounds;
            if (xMax == 0 && yMax == 0 && xMin == 0 && yMin == 0)
            {
                (xMax, yMax, xMin, yMin) = (bounds.Right, bounds.Top, bounds.X, bounds.Y);
            }
            else
            {
                (xMax, yMax) = (Math.Max(xMax, bounds.Right), Math.Max(yMax, bounds.Top));
                (xMin, yMin) = (Math.Min(xMin, bounds.X), Math.Min(yMin, bounds.Y));
            }

            DebugLog.Log("xMax:" + Show(xMax) + ",yMax:" + Show(yMax));
            DebugLog.Log("xMin:" + Show(xMin) + ",yMin:" + Show(yMin));
        }

        return Rect.Between(new(xMin, yMin), new(xMax, yMax));
    }

    /// <summary>The corners of a piece's picture in the world, clockwise from the upper right.</summary>
    public static Vector3[] GetSpriteCorners(LandPiece piece)
    {
        var (min, max) = (-piece.pictureSize / 2, piece.pictureSize / 2);
        Vector2[] corners = [max, new(max.X, min.Y), min, new(min.X, max.Y)];
        return [.. corners.Select(corner => piece.Owner.ToWorld(corner.WithZ()))];
    }

    /// <summary>The map has no base tiles.</summary>
    public void GetTiles() { }

    public int GetRealPosX(float x) => Written(x + offsetX);

    public int GetRealPosY(float y) => Written(y + offsetY);

    private int[] WrittenPosition(SceneObject item) => [GetRealPosX(item.Position.X), GetRealPosY(item.Position.Y)];

    // Halves go to the even neighbour.
    private static int Written(float value) =>
        (int)MathF.Round(value * MapSaveFileData.PositionScale, MidpointRounding.ToEven);

    private static string Show(float value) => value.ToString(CultureInfo.InvariantCulture);
}
