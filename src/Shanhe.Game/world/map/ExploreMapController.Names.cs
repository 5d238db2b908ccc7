using System.Globalization;

namespace Shanhe.Game.World.Maps;

/// <summary>Puts the map's content on screen and keeps it in step with the game.</summary>
public sealed partial class ExploreMapController : Component
{
    /// <summary>The kind of a point, by the marker in its name, or of an item, by its id. Any other name has none.</summary>
    public static BuildType? GetBuildType(string name)
    {
        if (name.Contains('_')) return KindOfPoint(name);
        if (int.TryParse(name, CultureInfo.InvariantCulture, out var id)) return KindOfItem(id);

        DebugLog.LogError("name:" + name);
        return null;
    }

    private static BuildType KindOfPoint(string name) =>
        name.Contains("_R_") ? BuildType.Resource
        : name.Contains("_E_") ? BuildType.RandEvent
        : name.Contains("_N_") ? BuildType.WorldNpcPoint
        : name.Contains("_PC_") ? BuildType.PrefectureContPoint
        : BuildType.TaskPoint;

    private static BuildType KindOfItem(int id) => id switch
    {
        >= 1 and <= 200 => BuildType.Land,
        >= 201 and <= 299 => BuildType.Mountain,
        >= 300 and <= 400 => BuildType.Tree,
        >= 521 and <= 550 => BuildType.Sky,
        (>= 4001 and <= 4999) or (>= 17001 and <= 17999) => BuildType.Enemy,
        >= 9001 and <= 9999 => BuildType.Caravan,
        >= 10102 and <= 10199 => BuildType.Prefecture,
        >= 16001 and <= 16999 => BuildType.YiJi,
        >= 60001 and <= 69999 => BuildType.Landmark,
        _ => BuildType.City,
    };
}
