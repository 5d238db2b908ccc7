namespace Shanhe.Game.Content.Talks;

/// <summary>What any hero may say at one stage of being recruited.</summary>
public sealed class RecruitTalkConf(TableNode row)
{
    private static readonly UncachedTable<RecruitTalkConf> table = new("RecruitTalk", row => new(row));

    public readonly string id = row["id"].Text();

    /// <summary>The player's reply.</summary>
    public readonly string? answer = row["answer"].OptionalLocalised();

    public readonly List<string> text =
        [.. row["text"].Where(line => line.OptionalText() is not (null or "null")).Select(line => line.Localised())];

    public static RecruitTalkConf? GetRecruitTalkConf(string? key) => table.Get(key);

    /// <summary>One of the lines, at random.</summary>
    public string? GetText() => text.Count == 0 ? null : text[MathUtil.RandInt(0, text.Count)];
}
