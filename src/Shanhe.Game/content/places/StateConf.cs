/*
 * Turns rows of the "State" table into records, served by id or as a whole dictionary, which
 * cities and prefectures look up while their own fields are read.
 */
namespace Shanhe.Game.Content.Places;

/// <summary>A state (州), with its climate and its prices.</summary>
public sealed class StateConf(TableNode row)
{
    private static readonly LoadAllTable<StateConf> allStateConfs = new("State", row => new(row));

    public readonly string id = row["id"].Text();
    public readonly string name = row["name"].Localised();
    public readonly int temperature = row["temperature"].Int();
    public readonly int rain = row["rain"].Int();

    /// <summary>Buy-price factors by the goods' second type.</summary>
    public readonly Dictionary<string, float> marketBase = row.NumberedMembers(factor => factor.Number());

    public static StateConf? GetStateConf(string? id) => allStateConfs.Get(id);

    public static IReadOnlyDictionary<string, StateConf> GetAllStateConfs() => allStateConfs.All;

    /// <summary>
    /// The sprite is named by the state's id, so a changed id needs a renamed sprite.
    /// BattleStateConf takes its icons from the same folder.
    /// </summary>
    public Sprite? GetIcon() => SpritesDataManager.GetSprite("Icon/StateIcon/" + id);
}
