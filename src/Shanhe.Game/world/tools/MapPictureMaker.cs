namespace Shanhe.Game.World.Tools;

/// <summary>Pictures of the authored map: as many pixels high as <see cref="file_size"/>, as wide as the map's shape asks.</summary>
public sealed class MapPictureMaker : Component
{
    /// <summary>Never used: the pictures go where the caller puts them.</summary>
    public string save_folder = "";

    public int file_size = 2048;

    public OrthographicCamera? capture_camera;

    public MapTools? maptools;

    public static int GetMultOf4(int n) => n / 4 * 4;

    /// <summary>The pixels of a picture of so much of the world: its height fixed, its width kept in proportion.</summary>
    public (int Width, int Height) PictureSize(Rect bounds) =>
        (GetMultOf4((int)MathF.Round(bounds.Width * file_size / bounds.Height)), GetMultOf4(file_size));

    /// <summary>
    /// Points the capture camera at the whole map and gives it a picture to draw into, which it fills when the frame is
    /// drawn. The caller takes the picture then and turns the camera off with <see cref="EndCapture"/>.
    /// </summary>
    public RenderTexture CaptureMapFile()
    {
        var camera = capture_camera ?? throw Owner.Missing("capture camera");
        var tools = maptools ?? throw Owner.Missing("map tools");
        camera.Enabled = true;
        var bounds = tools.GetMapBounds();
        camera.Owner.Position = new(bounds.Center, -10);
        camera.HalfHeight = bounds.Height / 2;

        var (width, height) = PictureSize(bounds);
        return camera.Target = new RenderTexture(width, height);
    }

    public void EndCapture()
    {
        if (capture_camera is not { } camera) return;
        camera.Target = null;
        camera.Enabled = false;
    }

    /// <summary>
    /// The whole map as a painting in SVG, drawn so that once the bake has enlarged it by <paramref name="bakeScale"/> it
    /// has the pixels that <see cref="PictureSize"/> asks for.
    /// </summary>
    public string PaintMapFile(MapGeography map, float bakeScale)
    {
        // A picture shown small is painted in broad strokes; the large one keeps the ground's small things.
        const int Small = 1024;
        var (width, _) = PictureSize(map.Map);

        // A hair under the exact size, so that the bake's rounding up lands on it and not a pixel past it.
        var pixelsPerUnit = (width - 0.01f) / bakeScale / map.Map.Width;
        return new MapPainter(map, map.Map, pixelsPerUnit, isOverview: file_size < Small, showsStates: true).Paint();
    }

    /// <summary>The ground of one piece of the land, and of the margin round it, at so many pixels to a unit.</summary>
    public static string PaintGround(MapGeography map, Rect piece, float pixelsPerUnit) =>
        new MapPainter(map, piece, pixelsPerUnit).Paint();

    /// <summary>The pictures are text, written by the map's painter; nothing is saved here.</summary>
    public void SaveToPNG(RenderTexture texture) { }

    public void SelectObject(SceneObject item) { }
}
