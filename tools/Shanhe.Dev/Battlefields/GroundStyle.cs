namespace Shanhe.Dev.Battlefields;

/// <summary>How a kind of ground is painted: its colour, patches that break it up, and what is strewn on it.</summary>
/// <param name="Rank">Kinds are painted from the lowest rank up, so that water lies over the land beside it.</param>
public sealed record GroundStyle(string Fill, string[] Patches, GroundDetail Detail, int Rank)
{
    public const string Grass = "#a9b27c";

    /// <summary>A style for every terrain; the ground of an unknown name is grass.</summary>
    public static readonly Dictionary<string, GroundStyle> ByTerrain = new()
    {
        ["Caoyuan"] = new(Grass, ["#97a66e", "#b9bb86", "#8b9d69"], GroundDetail.Tufts, 0),
        ["Pingyuan"] = new("#bdbb86", ["#c8c390", "#b1b37e"], GroundDetail.Furrows, 1),
        ["None"] = new("#c4ba8c", ["#cdc49a", "#b8ae80"], GroundDetail.Pebbles, 1),
        ["Huangdi"] = new("#c2aa76", ["#cdb888", "#b39c6a"], GroundDetail.Cracks, 2),
        ["Shamo"] = new("#dcc48e", ["#e6d2a2", "#cfb57e"], GroundDetail.Dunes, 2),
        ["Xueyuan"] = new("#e9e8e0", ["#f5f4ee", "#d9dfe2"], GroundDetail.Drifts, 2),
        ["Shandi"] = new("#a19c69", ["#ada877", "#908c5c"], GroundDetail.Ridges, 3),
        ["Shulin"] = new("#8a9c67", ["#7f9360", "#97a66e"], GroundDetail.Tufts, 3),
        ["Chengnei"] = new("#9d8a66", [], GroundDetail.Flagstones, 4),
        ["Zhaoze"] = new("#7f8c5d", ["#8a9566", "#6f7d52"], GroundDetail.Reeds, 4),
        ["Qiantan"] = new("#93b8ad", ["#a3c3b4", "#86ada3"], GroundDetail.Ripples, 6),
        ["Dahe"] = new("#6c9ea3", ["#6397a0", "#77a8aa"], GroundDetail.Ripples, 5),
        ["Qiaoliang"] = new("#6c9ea3", [], GroundDetail.Ripples, 5),
    };

    public static GroundStyle Of(string terrain) => ByTerrain.GetValueOrDefault(terrain) ?? ByTerrain["Caoyuan"];

    public bool IsWater => Rank >= 5;
}

/// <summary>What is strewn over a kind of ground.</summary>
public enum GroundDetail { Tufts, Furrows, Pebbles, Cracks, Dunes, Drifts, Ridges, Flagstones, Reeds, Ripples }
