using System.Globalization;

namespace Shanhe.Game.Battle.Rules.Record;

// The tests of the record's win and lose rows.
public sealed partial class BattleSceneData
{
    /// <summary>No hero of the camp can act (the win list looks at camp 2, the lose list at camp 1).</summary>
    public const string Routed = "1";

    /// <summary>"2", hero id: that hero can no longer act.</summary>
    public const string Fallen = "2";

    /// <summary>"3", hero id, ratio: that hero's HP is below the ratio of his most.</summary>
    public const string Weakened = "3";

    /// <summary>"4", camp, x, y: a hero of the camp stands on that tile.</summary>
    public const string Reached = "4";

    /// <summary>"5", hero id, N: from round N on, that hero can still act. Tested at the end of a round.</summary>
    public const string HeldOut = "5";

    /// <summary>"6", camp, ratio: some hero of the camp, dead or alive, has HP below the ratio.</summary>
    public const string CampWeakened = "6";

    /// <summary>"7", camp, N: from round N on, some hero of the camp can still act. Tested at the end of a round.</summary>
    public const string CampHeldOut = "7";

    private const int EnemyCamp = 2, PlayerCamp = 1;

    private static readonly string[] ActionCodes = [Routed, Fallen, Weakened, Reached, CampWeakened];
    private static readonly string[] RoundCodes = [HeldOut, CampHeldOut];

    private static BattleSceneManager? Battle => Grid.battleSceneManager;

    /// <summary>A given result stands; otherwise victory is looked for first, so a mutual rout is won.</summary>
    public EndType GetEndType(EndType given) => given != EndType.None ? given
        : JudgeGameWin() is var win and not EndType.None ? win
        : JudgeGameLose();

    /// <summary>At the end of a round the rows of rounds are tested before the round limit.</summary>
    public EndType GetRoundEndType() => JudgeRoundGameWin() is var win and not EndType.None ? win : JudgeRoundGameOver();

    public EndType JudgeGameWin() => AnyHolds(combatConf?.winconditions, ActionCodes, EnemyCamp) ? EndType.Win : EndType.None;

    public EndType JudgeGameLose() => AnyHolds(combatConf?.lostconditions, ActionCodes, PlayerCamp) ? EndType.Lose : EndType.None;

    public EndType JudgeRoundGameWin() => AnyHolds(combatConf?.winconditions, RoundCodes, EnemyCamp) ? EndType.Win : EndType.None;

    public EndType JudgeRoundGameOver() =>
        combatConf is { } conf
        && ((Battle?.currentRoundNum ?? 0) >= conf.turnmax || AnyHolds(conf.lostconditions, RoundCodes, PlayerCamp))
            ? EndType.Lose
            : EndType.None;

    /// <summary>
    /// The tiles whose reaching by a hero of the camp ends the battle his side's way: a win row's for the player's side,
    /// a lose row's for those against it.
    /// </summary>
    public List<(int X, int Y)> GoalsOf(int camp, bool isPlayersSide) =>
        [.. ((isPlayersSide ? combatConf?.winconditions : combatConf?.lostconditions) ?? [])
            .Where(row => row.Length > 0 && row[0] == Reached && Whole(row, 1) == camp)
            .Select(row => (X: Whole(row, 2), Y: Whole(row, 3)))
            .Where(tile => tile.X is not null && tile.Y is not null)
            .Select(tile => (tile.X!.Value, tile.Y!.Value))];

    /// <summary>How many heroes of the camp can still act.</summary>
    public static int IsAllOver(int camp) => Heroes().Count(hero => hero.CampID == camp && hero.IsCanOperation());

    /// <summary>Whether the first hero of that id has HP below the ratio of his most; false when there is none.</summary>
    public static bool HpLowerNum(string? heroId, float ratio) =>
        Battle?.GetHeroControl(heroId) is { } hero && HpBelow(hero, ratio);

    private static bool AnyHolds(List<string[]>? rows, string[] codes, int routedCamp) =>
        rows is not null && rows.Any(row => row.Length > 0 && codes.Contains(row[0]) && Holds(row, routedCamp));

    private static bool Holds(string[] row, int routedCamp) => row[0] switch
    {
        Routed => IsAllOver(routedCamp) == 0,
        Fallen => Hero(row, 1) is { } hero && !hero.IsCanOperation(),
        Weakened => HpLowerNum(Text(row, 1), Ratio(row, 2)),
        Reached => Whole(row, 2) is { } x && Whole(row, 3) is { } y && Battle?.board?.GetLogicTileByConf(x, y) is { } tile
            && Camp(row).Any(hero => hero.IsCanOperation() && hero.GetLocationTile() == tile),
        HeldOut => RoundReached(row) && Hero(row, 1) is { } hero && hero.IsCanOperation(),
        CampWeakened => Camp(row).Any(hero => HpBelow(hero, Ratio(row, 2))),
        CampHeldOut => RoundReached(row) && Camp(row).Any(hero => hero.IsCanOperation()),
        _ => false,
    };

    private static bool HpBelow(BattleHeroController hero, float ratio) =>
        hero.battleHeroData.MaxHp > 0 && (float)hero.battleHeroData.CurHp / hero.battleHeroData.MaxHp < ratio;

    private static bool RoundReached(string[] row) => Whole(row, 2) is { } round && (Battle?.currentRoundNum ?? 0) >= round;

    private static IEnumerable<BattleHeroController> Camp(string[] row) =>
        Whole(row, 1) is { } camp ? Heroes().Where(hero => hero.CampID == camp) : [];

    private static BattleHeroController? Hero(string[] row, int index) => Battle?.GetHeroControl(Text(row, index));

    private static List<BattleHeroController> Heroes() => Battle?.GetAllHeroes() ?? [];

    private static string? Text(string[] row, int index) => row.ElementAtOrDefault(index);

    // A missing or unreadable number makes its row hold never: no ratio is below NaN, and no camp or tile is null.
    private static float Ratio(string[] row, int index) =>
        float.TryParse(Text(row, index), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : float.NaN;

    private static int? Whole(string[] row, int index) =>
        int.TryParse(Text(row, index), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) ? number : null;
}
