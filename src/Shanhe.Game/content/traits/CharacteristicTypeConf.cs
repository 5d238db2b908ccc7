/*
 * Finds the localised name of a kind of trait by id in one shared table; callers must be ready for
 * a null result.
 */
namespace Shanhe.Game.Content.Traits;

/// <summary>The name of a kind of trait.</summary>
public sealed class CharacteristicTypeConf(TableNode row)
{
    private static readonly LazyTable<CharacteristicTypeConf> typeConfs = new("CharacteristicType", row => new(row));

    public readonly string id = row["id"].Text();
    public readonly string name = row["name"].Localised();

    public static CharacteristicTypeConf? GetCharacteristicTypeConf(string? id) => typeConfs.Get(id);
}
