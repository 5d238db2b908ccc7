namespace Shanhe.Game.Content.Talks;

/// <summary>
/// A talk of a scenario read on its own, without actions or motions. Talks are shown through
/// <see cref="StorytalkConf"/>, which also searches this table; a record built for an unknown id has no lines.
/// </summary>
public sealed class ScenarioTalkConf
{
    private const string TableName = "ScenarioTalk";

    /// <summary>What an element of the lists holds to be left out.</summary>
    private const string Blank = "null";

    private static readonly UncachedTable<ScenarioTalkConf> table = new(TableName, row => new(row));

    public readonly string? id;
    public readonly List<string> messageList;

    /// <summary>The speakers; "1000" is the player.</summary>
    public readonly List<string> heroIDList;

    /// <summary>The speaker boxes.</summary>
    public readonly List<string> partList;

    public ScenarioTalkConf(string? id) : this(table.RowOrEmpty(id)) { }

    private ScenarioTalkConf(TableNode row)
    {
        id = row["id"].OptionalText();
        messageList = [.. row["message"].Where(line => line.OptionalText() is not (null or Blank)).Select(line => line.Localised())];
        heroIDList = row["heroid"].Texts(Blank);
        partList = row["part"].Texts(Blank);
    }
}
