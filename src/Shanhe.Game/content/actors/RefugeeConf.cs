namespace Shanhe.Game.Content.Actors;

/// <summary>A world character who waits by the road for alms.</summary>
public sealed class RefugeeConf : WorldNPCConf
{
    private static readonly LoadAllTable<RefugeeConf> allRefugeeConfs = new("Refugee", row => new(row));

    public readonly string? type;
    public readonly string? Prefecture;

    /// <summary>A label for authors; the player sees the hero's name.</summary>
    public readonly string? name;

    /// <summary>Talks by menu code.</summary>
    public readonly Dictionary<string, string> optiontalk;

    /// <summary>The lines while he waits, and those while he walks off with his alms.</summary>
    public readonly List<string>? shoutTalk, shoutBack;

    /// <summary>The talk for a player who cannot pay.</summary>
    public readonly string? failtalk;

    public readonly List<string>? option;
    public readonly int money;

    /// <summary>What the first, second or later alms bring.</summary>
    public readonly Dictionary<int, Charity> charity;

    public RefugeeConf(TableNode row) : base(row)
    {
        type = row["type"].OptionalText();
        chatid = row["meettalk"].OptionalText();
        Prefecture = row["Prefecture"].OptionalText();
        name = row["name"].OptionalText();
        optiontalk = row["optiontalk"].Map(talk => talk.Text(), ':');
        shoutTalk = Shouts(row["shoutStand"]);
        shoutBack = Shouts(row["shoutBack"]);
        failtalk = row["failtalk"].OptionalText();
        option = row["option"].ListOrNone();
        money = row["money"].Int();
        charity = Charity.ReadMap(row["charity"]);
    }

    public static RefugeeConf? GetRefugeeConf(string? id) => allRefugeeConfs.Get(id);

    public static List<RefugeeConf> GetRefugeeConfsByPrefecture(string? prefectureId) =>
        [.. allRefugeeConfs.Records.Where(refugee => refugee.Prefecture == prefectureId)];
}
