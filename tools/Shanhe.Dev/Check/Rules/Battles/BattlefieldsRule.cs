/*
 * Compares the text grids in the battle map pack with what is built from them and with the art
 * they need. Check opens the pack, runs CheckGrid on each grid, which hands the parsed grid on to
 * CheckTemplate, and then tests the battles' names and places. CheckArt and CheckMade come last
 * and look beyond the pack, at sprites, chest templates and the generated files on disk. Problems
 * in grids and art go to the log as errors, while those in a battle's fields are reported on its
 * row.
 */
using Shanhe.Dev.Battlefields;
using Shanhe.Engine.Tiles;
using Shanhe.Game.Battle.Rules;

namespace Shanhe.Dev.Check.Rules.Battles;

/// <summary>
/// Every battlefield's grid reads without a fault and names only known ground and obstacles, its template has the
/// camera's bounds and a tile layer for each layer of the grid, and its ground picture and template are as its grid
/// makes them. Battles name battlefields that exist, and every terrain and obstacle has art.
/// </summary>
public sealed partial class BattlefieldsRule : ContentRule
{
    /// <summary>A layer's tiles of this name are drawn as a road and mean nothing to the rules.</summary>
    public const string Road = "Lu";

    private const string Chest = "TreasureChest1", Destination = "Destination";
    private const string ObstacleArt = "Battle/Obstacle/";

    /// <summary>Obstacles that lie flat and are painted into the ground.</summary>
    private static readonly BattleBarrierType[] Flat = [BattleBarrierType.Duwu, BattleBarrierType.ZhaoZe];

    public override void Check()
    {
        // Without the pack there is nothing to compare, so the rule stops after one error, before
        // the art and file checks too.
        if (Stage.Assets.OpenPack(Packs.BattleMap) is not { } pack)
        {
            Log.Error($"There is no pack \"{Packs.BattleMap}\".");
            return;
        }

        var grids = pack.LoadAll<TextFile>().Where(file => file.Path.EndsWith(".txt", StringComparison.Ordinal));
        foreach (var file in grids) CheckGrid(pack, file);
        // A battle names the template, not the text file, and CheckGrid separately asks that each
        // grid has a template of its own name.
        Field("Combat", "battlefield").Must(name => pack.Load<Template>(name.Text()) is not null, "is no battlefield");
        CheckPlaces(pack);
        CheckArt();
        CheckMade();
    }

    private static void CheckGrid(Pack pack, TextFile file)
    {
        var grid = TileGridText.Parse(file.Text, file.Path);
        // Puts the file's path before each problem, and is passed to CheckTemplate so that its
        // reports carry the path too.
        void Report(string problem) => Log.Error($"{file.Path}: {problem}");
        if (grid.Ordered.FirstOrDefault() is not { } ground)
        {
            Report("has no layer");
            return;
        }

        // The first layer is the ground: it sets which cells exist, and the layers above may only
        // use those.
        var cells = ground.Tiles.Select(tile => tile.Cell).ToHashSet();
        foreach (var (cell, tile) in ground.Tiles.Where(tile => !IsTerrain(tile.Tile.Name)))
            Report($"the ground layer \"{ground.Name}\" has \"{tile.Name}\" at {cell}, which is no terrain");
        foreach (var layer in grid.Ordered.Skip(1))
        {
            foreach (var (cell, tile) in layer.Tiles)
            {
                // Upper layers may hold terrain as well as obstacles, and the road name is let
                // through though it is neither.
                var known = IsTerrain(tile.Name) || BarrierConf.GetTileBarrier(tile.Name) != BattleBarrierType.None
                    || tile.Name == Road;
                var where = $"the layer \"{layer.Name}\" has \"{tile.Name}\" at {cell}";
                if (!known) Report($"{where}, which is no terrain or obstacle");
                // Tested apart from the name, so one tile with an unknown name outside the ground
                // gives two reports.
                if (!cells.Contains(cell)) Report($"{where}, where there is no ground");
            }
        }

        CheckTemplate(pack, file, grid, Report);
    }

    /// <summary>
    /// Compares with the enum's names exactly. Parsing the enum instead would also accept a number
    /// such as "3".
    /// </summary>
    private static bool IsTerrain(string name) => Enum.GetNames<BattleTerrain>().Contains(name);

    private static void CheckTemplate(Pack pack, TextFile file, TileGrid grid, Action<string> report)
    {
        var name = Path.GetFileNameWithoutExtension(file.Path);
        // The template is instantiated because its children and layers are inspected as live
        // objects. The copy is destroyed at the end, so an early return added in between must
        // destroy it too.
        if (pack.Load<Template>(name)?.Instantiate() is not { } field)
        {
            report($"has no template \"{name}\" beside it");
            return;
        }

        if (Battlefield.CameraBounds(field) is null)
            report($"its template has no child \"{Battlefield.Ground}\" or \"{Battlefield.CameraRect}\"");
        var layers = Battlefield.Layers(field);
        // Names, order and count must agree: a template with layers A, B fails against a grid with
        // B, A or with A alone.
        if (!layers.Select(layer => layer.Name).SequenceEqual(grid.Ordered.Select(layer => layer.Name)))
            report("its template's tile layers are not the grid's layers, in order");
        // Layer names can match while a layer still reads another battlefield's text, as in a
        // copied template, so the source is compared as well.
        if (layers.Any(layer => layer.Source != file)) report("a tile layer of its template reads another file");
        field.Destroy();
    }

    private static void CheckArt()
    {
        var unpainted = Enum.GetNames<BattleTerrain>().Where(terrain => !GroundStyle.ByTerrain.ContainsKey(terrain));
        foreach (var terrain in unpainted) Log.Error($"The ground painter has no style for the terrain {terrain}.");

        var standing = Enum.GetValues<BattleBarrierType>().Except([BattleBarrierType.None, .. Flat]);
        // The format D writes the enum's number, so the pictures are named by number and not by
        // the obstacle's name.
        bool IsDrawn(BattleBarrierType type) => Stage.Assets.Load<Sprite>($"Sprites/{ObstacleArt}{type:D}") is not null;
        foreach (var type in standing.Where(type => !IsDrawn(type)))
            Log.Error($"The obstacle {type} has no picture Sprites/{ObstacleArt}{type:D}.");
        foreach (var marker in new[] { Chest, Destination })
        {
            // A pack that does not open gives null here too, and is reported as the missing
            // template.
            if (Stage.Assets.OpenPack(Packs.BattleTreasureChest)?.Load<Template>(marker) is null)
                Log.Error($"The pack \"{Packs.BattleTreasureChest}\" has no template \"{marker}\".");
        }
    }

    /// <summary>A grid changed without <c>./dev grounds</c> leaves its picture and template behind.</summary>
    private static void CheckMade()
    {
        // The generated files can be compared only where their source folder is found. Elsewhere
        // this check is skipped without an error.
        if (BattlefieldFiles.FindFolder() is not { } folder) return;
        foreach (var grid in Directory.GetFiles(folder, "*.txt"))
        {
            foreach (var (file, text) in BattlefieldFiles.Made(grid))
            {
                // A file that does not exist counts as stale too. The text must match exactly, so
                // even a changed line break is reported.
                if (!File.Exists(file) || File.ReadAllText(file) != text)
                    Log.Error($"{Path.GetFileName(file)} is stale: run ./dev grounds.");
            }
        }
    }
}
