namespace Shanhe.Game.Content.News;

/// <summary>A letter that a festival or a news item sends to the player.</summary>
public sealed class LettleConf(TableNode row)
{
    private static readonly LazyTable<LettleConf> allLettleConfs = new("Lettle", row => new(row));

    public string id = row["id"].Text();
    public string content = row["content"].Localised();

    /// <summary>The title line.</summary>
    public string tips = row["tips"].Localised();

    /// <summary>A blank, for a saved game to fill.</summary>
    public LettleConf() : this(TableNode.EmptyTable("Lettle")) { }

    public static LettleConf? GetLettleConf(string? id) => allLettleConfs.Get(id);
}
