using System.Globalization;

namespace Shanhe.Game.Core;

// An id's number tells what it names. The two classifiers and the goods lookup disagree at the edges of their ranges
// (1000, 3000, 40000, 40800, 41000), and each has callers that count on its own answer.
public static partial class Global
{
    public static IDType GetTypeByID(string? id) => IdNumber(id) switch
    {
        null => IDType.None,
        _ when ValueItemConf.IsValueItem(id) => IDType.ValueItem,
        >= 1001 and <= 3000 => IDType.Hero,
        >= 30001 and <= 31000 => IDType.PubStory,
        >= 31001 and <= 37000 => IDType.SideStory,
        >= 37001 and <= 39000 => IDType.MainStory,
        >= 40000 and <= 41000 => IDType.Item,
        >= 41001 and <= 50000 => IDType.Equip,
        _ => IDType.None,
    };

    public static NpcType GetNpcType(string? id) => IdNumber(id) switch
    {
        >= 1000 and <= 2999 => NpcType.Hero,
        >= 4001 and <= 4999 => NpcType.WorldNpc,
        >= 9001 and <= 9999 => NpcType.Caravan,
        _ => NpcType.BuildingNpc,
    };

    /// <summary>Turns <see cref="HeroID"/> into the id of the player's hero, once there is one; other ids stay.</summary>
    public static string GetHeroID(string id) => id == HeroID ? Grid.userData.team.player?.heroId ?? id : id;

    /// <summary>Null for an id that is not a 32-bit integer.</summary>
    public static int? IdNumber(string? id) => int.TryParse(id, CultureInfo.InvariantCulture, out var number) ? number : null;
}
