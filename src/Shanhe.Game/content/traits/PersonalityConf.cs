namespace Shanhe.Game.Content.Traits;

/// <summary>The name of a personality. The table maps each id straight to a text key.</summary>
public sealed class PersonalityConf(TableNode member)
{
    private const string Table = "Personality";

    private static readonly LoadAllTable<PersonalityConf> allPersonalityConfs = new(Table, member => new(member));

    public readonly string id = member.Key;
    public readonly string name = member.Localised();

    public static PersonalityConf? GetPersonalityConf(string? id) => allPersonalityConfs.Get(id);

    public static IReadOnlyDictionary<string, PersonalityConf> GetAllPersonalityConf() => allPersonalityConfs.All;

    public static TableNode GetData() => JsonDataManager.GetData(Table);
}
