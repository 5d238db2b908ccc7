namespace Shanhe.Dev.Check;

/// <summary>
/// Values picked from the tables, and what a rule can demand of them. Missing values are passed over, and so is the none
/// marker where a value names something.
/// </summary>
public sealed class Selection(IEnumerable<TableNode> picked)
{
    public IReadOnlyList<TableNode> Values { get; } = [.. picked.Where(value => value.Exists)];

    /// <summary>Every piece of each value.</summary>
    public Selection Split(char separator = ',') => new(Values.SelectMany(value => value.Split(separator)));

    /// <summary>One piece of each value, counted from 0: the keys of "k,v;k,v" are <c>Split(';').Item(0)</c>.</summary>
    public Selection Item(int index, char separator = ',') => new(Values.Select(value => value.Split(separator).At(index)));

    /// <summary>The elements of each JSON array.</summary>
    public Selection Elements() => new(Values.SelectMany(value => value));

    public Selection WithoutLineBreaks() => new(Values.Select(value => value.WithoutLineBreaks()));

    public Selection Where(Func<TableNode, bool> test) => new(Values.Where(test));

    public Selection Except(params string[] texts) => Where(value => !texts.Contains(value.Text()));

    /// <summary>Reports each value that fails the test, as in: "12" <paramref name="fault"/>.</summary>
    public Selection Must(Func<TableNode, bool> test, string fault)
    {
        foreach (var value in Values.Where(value => !test(value))) value.Report($"\"{value}\" {fault}");
        return this;
    }

    /// <summary>Each is the key of a record in one of these tables.</summary>
    public Selection ReferTo(params string[] tables) =>
        MustName(key => tables.Any(table => JsonDataManager.GetData(table).Has(key)), $"is not in {string.Join(" or ", tables)}");

    public Selection AreTextKeys() => MustName(LanguageUtil.Has, "is not a text key");

    /// <param name="folder">What the code puts between "Sprites/" and the value, such as "Icon/TalentIcon/".</param>
    public Selection AreSprites(string folder) =>
        MustName(name => Stage.Assets.Load<Sprite>($"Sprites/{folder}{name}") is not null, $"is not in Sprites/{folder}");

    public Selection AreInPack<T>(string pack) where T : class
    {
        var assets = Stage.Assets.OpenPack(pack);
        return MustName(name => assets?.Load<T>(name) is not null, $"is not a {typeof(T).Name} in the pack {pack}");
    }

    public Selection AreAmong(params string[] texts) =>
        Must(value => texts.Contains(value.Text()), $"is not one of {string.Join(", ", texts)}");

    /// <summary>Both bounds are allowed.</summary>
    public Selection AreWithin(float least, float most) =>
        Must(value => value.Number(least) is var number && number >= least && number <= most, $"is not from {least} to {most}");

    public Selection AreAtLeast(float least) => Must(value => value.Number(missing: least) >= least, $"is below {least}");

    public Selection AreDistinct()
    {
        HashSet<string> seen = [];
        return Must(value => seen.Add(value.Text()), "is used twice");
    }

    /// <summary>For fields whose readers would take "0" for an id.</summary>
    public Selection AreNeverZero() => Must(value => value.Text() != TableNode.NoneMarker, "should be left out instead");

    private Selection MustName(Func<string, bool> exists, string fault) =>
        Must(value => value.IsNone || exists(value.Text()), fault);
}
