using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Shanhe.Dev.Map;

/// <summary>
/// The authored map and what is made from it: the layout file, a template for each piece of ground and each prefecture
/// with their shapes, the pictures of the ground, and the pictures of the whole map. <c>./dev map</c> writes them all
/// again; the check finds them stale.
/// </summary>
public static partial class MapFiles
{
    /// <summary>The source, as the build copies it among the assets.</summary>
    public const string Source = "authoring/" + Global.DefaultMapID + ".xml";

    public const string ExplorePack = "assets/packs/explore/";

    /// <summary>The whole map at the size that the map panel shows, and small for the overview and the corner map.</summary>
    public const string MapPicture = "assets/resources/Sprites/WorldMap/" + Global.DefaultMapID;
    public const string OverviewPicture = MapPicture + "_overview";
    public const int OverviewHeight = 512;

    /// <summary>
    /// The large picture is painted once, in a file that is not shipped, and baked as tiles that include it, counted
    /// from the upper left: the panel then decodes and hands to the graphics card only the tiles in its window, where
    /// the whole picture held up its opening by some 200 ms.
    /// </summary>
    public const int TileColumns = 4, TileRows = 2;

    private const string Painting = "_" + Global.DefaultMapID;

    /// <summary>Pixels of a ground picture to a unit, before the bake enlarges it.</summary>
    public const float GroundPixelsPerUnit = 64;

    /// <summary>How much the bake enlarges a picture.</summary>
    private const float BakeScale = 1.5f;

    /// <summary>Woods slow a walker to this share of his speed.</summary>
    private const float WoodFriction = 0.75f;

    /// <summary>The project's folder, or null when this runs outside it.</summary>
    public static string? FindRoot()
    {
        for (var at = new DirectoryInfo(AppContext.BaseDirectory); at is not null; at = at.Parent)
        {
            if (File.Exists(Path.Combine(at.FullName, "Shanhe.slnx"))) return at.FullName;
        }

        return null;
    }

    /// <summary>The authored map, standing in the scene with its layout exported; null when the export fails.</summary>
    public static MapTools? Load()
    {
        var template = Stage.Assets.LoadFile<Template>(Source) ?? throw new FileNotFoundException($"There is no {Source}.");
        var tools = template.Instantiate().Need<MapTools>();
        if (tools.Export()) return tools;
        tools.Owner.Destroy();
        return null;
    }

    /// <summary>The files that the authored map makes, by their path from the project's folder, with what they should hold.</summary>
    public static List<(string File, string Text)> Made(MapTools tools)
    {
        var map = MapGeography.Of(tools);
        CheckPieces(tools);
        List<(string, string)> made = [(JsonDataManager.mapDataPah + MapTools.FileName, JsonDataManager.ToJson(tools.saveData))];
        foreach (var (id, bounds, piece) in map.pieces)
        {
            made.Add((ExplorePack + id + ".xml", PieceTemplate(id, piece)));
            made.Add((ExplorePack + GroundName(id) + ".svg", MapPictureMaker.PaintGround(map, bounds, GroundPixelsPerUnit)));
        }

        foreach (var (id, (at, areas)) in map.prefectures) made.Add((ExplorePack + id + ".xml", PrefectureTemplate(id, at, areas)));

        var maker = new MapPictureMaker { maptools = tools };
        var painting = maker.PaintMapFile(map, BakeScale);
        made.Add((Path.GetDirectoryName(MapPicture) + "/" + Painting + ".svg", painting));
        made.AddRange(Tiles(painting));
        maker.file_size = OverviewHeight;
        made.Add((OverviewPicture + ".svg", maker.PaintMapFile(map, BakeScale)));
        return made;
    }

    /// <summary>Writes what is out of date, and says what it wrote.</summary>
    public static int Run()
    {
        if (FindRoot() is not { } root) return Fail("The map's source is not where the project should be.");
        using var game = GamePlayer.WithoutScene();
        if (Load() is not { } tools) return Fail("The map could not be exported.");

        Directory.SetCurrentDirectory(root);
        foreach (var (file, text) in Made(tools))
        {
            if (File.Exists(file) && File.ReadAllText(file) == text) continue;
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            if (file.EndsWith(MapTools.FileName, StringComparison.Ordinal)) tools.CbExport();
            else File.WriteAllText(file, text);
            Console.WriteLine($"wrote {file}");
        }

        return 0;
    }

    public static string GroundName(string piece) => piece + "_ground";

    public static string TileName(int column, int row) => $"{Global.DefaultMapID}_{column}_{row}";

    private static IEnumerable<(string File, string Text)> Tiles(string painting)
    {
        var size = PaintingSize().Match(painting);
        var (width, height) = (float.Parse(size.Groups[1].Value, CultureInfo.InvariantCulture) / TileColumns,
            float.Parse(size.Groups[2].Value, CultureInfo.InvariantCulture) / TileRows);
        for (var row = 0; row < TileRows; row++)
        {
            for (var column = 0; column < TileColumns; column++)
            {
                yield return ($"{Path.GetDirectoryName(MapPicture)}/{TileName(column, row)}.svg",
                    Made($"the map panel's tile {column} {row}") + $"""
                    <svg xmlns="http://www.w3.org/2000/svg" width="{N(width)}" height="{N(height)}" viewBox="{N(column * width)} {N(row * height)} {N(width)} {N(height)}">
                    <include href="{Painting}.svg"/>
                    </svg>

                    """);
            }
        }
    }

    /// <summary>Every piece of the land must lie on the ground as an item too, at the same place.</summary>
    private static void CheckPieces(MapTools tools)
    {
        var ground = tools.Owner.Find(MapGeography.GroundLayer);
        foreach (var piece in tools.Owner.Child(MapTools.LandLayer).Children)
        {
            if (ground?.Find(piece.Name) is { } item && item.Position == piece.Position) continue;
            Log.Error($"{Source}: the land's piece {piece.Name} is not in the layer \"{MapGeography.GroundLayer}\" at its place.");
        }
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }

    private static string N(float value) => value.ToString("0.###", CultureInfo.InvariantCulture);

    private static string Points(IEnumerable<Vector2> points) => string.Join(", ", points.Select(point => $"{N(point.X)} {N(point.Y)}"));

    [GeneratedRegex(@"<svg[^>]* width=""([\d.]+)"" height=""([\d.]+)""")]
    private static partial Regex PaintingSize();

    private static string Made(string what) =>
        $"<!-- Made by ./dev map from {Source}, {what}: change that, and run it again. -->\n";

    /// <summary>A piece of ground: its picture lying flat, and its shapes with what they do to whoever walks there.</summary>
    private static string PieceTemplate(string id, SceneObject piece)
    {
        var text = new StringBuilder(Made("the piece of ground " + id));
        text.Append(CultureInfo.InvariantCulture, $"""
            <Object name="{id}">
              <SpriteView name="Ground" sprite="./{GroundName(id)}" order="-10"/>

            """);
        foreach (var shape in piece.Children)
        {
            if (shape.Get<PolygonCollider>() is not { } polygon) continue;
            var points = Points(polygon.Points.Select(point => point + polygon.Offset + shape.LocalPosition.XY()));
            var element = shape.Name switch
            {
                MapShape.River => $"""
                      <Object name="river" component="MapRiverController">
                        <PolygonCollider points="{points}"/>
                      </Object>
                    """,
                MapShape.Bridge => $"""  <Object name="bridge" component="BridgeController PolygonCollider" isSensor="true" points="{points}"/>""",
                MapShape.Wood => $"""  <Object name="wood" component="SetFrictionController PolygonCollider" tag="{ExploreTag.Resource}" friction="{N(WoodFriction)}" isSensor="true" points="{points}"/>""",
                MapShape.Range or MapShape.Sea => $"""  <Object name="{shape.Name}" component="PolygonCollider" points="{points}"/>""",
                _ => null,
            };
            if (element is not null) text.Append(element).Append('\n');
        }

        return text.Append("</Object>\n").ToString();
    }

    /// <summary>A prefecture's ground: sensors on its root, which together with its neighbours' cover all that can be walked.</summary>
    private static string PrefectureTemplate(string id, Vector2 at, List<Vector2[]> areas)
    {
        var text = new StringBuilder(Made("the prefecture " + id));
        text.Append(CultureInfo.InvariantCulture, $"<Object name=\"{id}\" component=\"PrefectureControl\">\n");
        return areas.Aggregate(text, (all, area) => all.Append("  <Add type=\"PolygonCollider\" isSensor=\"true\" points=\"")
            .Append(Points(area.Select(point => point - at))).Append("\"/>\n")).Append("</Object>\n").ToString();
    }
}
