namespace Shanhe.Game.Content.Calendar;

/// <summary>What can strike a prefecture when a solar term begins.</summary>
public sealed class DisasterConf(TableNode row)
{
    private static readonly LoadAllTable<DisasterConf> allDisasterConfs = new("Disaster", row => new(row));

    public readonly string id = row["id"].Text();
    public readonly string? des = row["des"].OptionalLocalised();
    public readonly List<string[]> effect = row["effect"].Groups();
    public readonly Dictionary<string, float> ongoingEffect = row["ongoingEffect"].OngoingEffects();

    /// <summary>None for the record that stands for a quiet term.</summary>
    public readonly string? name = row["name"].LocalisedOrNone() is { } text and not ("" or TableNode.NoneMarker) ? text : null;

    /// <summary>The weight in the draw, by solar term.</summary>
    public readonly Dictionary<string, int> solarterms = row.NumberedMembers(weight => weight.Hundredths());

    public static DisasterConf? GetDisasterConf(string? id) => allDisasterConfs.Get(id);

    public static IReadOnlyDictionary<string, DisasterConf> GetAllDisasterConfs() => allDisasterConfs.All;
}
