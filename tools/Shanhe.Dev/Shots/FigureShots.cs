namespace Shanhe.Dev.Shots;

/// <summary>
/// Frames of every animation of every figure that the tables name, a row to a figure: at the size they have on the
/// board, and enlarged with the frames that matter most.
/// </summary>
public static class FigureShots
{
    // Read once the tables are, when a sheet is drawn.
    private static FigureSheet.Entry[] Foot =>
    [
        .. new[] { 5011, 5012, 5013, 5014, 5018, 5019, 5020, 5021, 5022, 5023, 5024, 5025, 5026, 5027 }
            .Select(FigureSheet.Entry.Troop),
    ];

    private static FigureSheet.Entry[] Mounted =>
        [.. new[] { 5015, 5016, 5017, 5028, 5029 }.Select(FigureSheet.Entry.Troop)];

    private static FigureSheet.Entry[] Leading => [.. Enumerable.Range(1001, 6).Select(FigureSheet.Entry.Hero)];

    private static FigureSheet.Entry[] Folk =>
    [
        FigureSheet.Entry.Plain("townsman", "城中百姓", fights: false),
        FigureSheet.Entry.Plain("townswoman", "城中妇人", fights: false),
        FigureSheet.Entry.Plain("refugee", "流民"), FigureSheet.Entry.Hero(2029),
        FigureSheet.Entry.Plain("caravan", "商队", fights: false),
    ];

    private static FigureSheet.Entry[] Named =>
        [.. new[] { 1201, 1202, 1203, 1204, 1310, 1309, 1112, 1301 }.Select(FigureSheet.Entry.Hero)];

    /// <summary>Every hero of the story but the leading ones: companions, lords and foes, each with a look.</summary>
    private static FigureSheet.Entry[] AllNamed =>
    [
        .. new[] { (1101, 24), (1201, 16), (1301, 14) }
            .SelectMany(range => Enumerable.Range(range.Item1, range.Item2))
            .Where(id => HeroConf.GetHeroConf(id.ToString()) is not null)
            .Select(FigureSheet.Entry.Hero),
    ];

    /// <summary>The rank and file of the foes, as the enemy table dresses them.</summary>
    [Shot]
    public static Player FiguresFoes() =>
        FigureSheet.Lineup("敌兵一览", () => [.. Enumerable.Range(2001, 29).Select(FigureSheet.Entry.Hero)], 10);

    /// <summary>The hats that the player may try on, by sprite, with what the sheet calls them.</summary>
    private static readonly (string? Sprite, string Name)[] Hats = [(null, ""), ("Qi_Maozi", "皮帽"), ("Q_Maozijin2", "幅巾")];

    /// <summary>The leading heroes bare-headed as drawn, and in each of the hats that the player may try on.</summary>
    [Shot]
    public static Player FiguresHats() => FigureSheet.Lineup("主角与帽子", () =>
    [
        .. Hats.SelectMany(hat => Leading.Select(hero =>
            hero with { Hat = hat.Sprite, Name = hat.Sprite is null ? hero.Name : hero.Name + " " + hat.Name })),
    ], 6);

    [Shot] public static Player FiguresLineup() => FigureSheet.Lineup("名将一览（一）", () => AllNamed[..27], 9);

    [Shot] public static Player FiguresLineup2() => FigureSheet.Lineup("名将一览（二）", () => AllNamed[27..], 9);

    private static FigureSheet.Entry[] Troops(params int[] types) => [.. types.Select(FigureSheet.Entry.Troop)];

    /// <summary>A stroke of each kind: cut, thrust, bow, crossbow, blow, stab and sweep.</summary>
    [Shot]
    public static Player FiguresAttacks() =>
        FigureSheet.Steps("出手（由始至终）", "Attack", 10, () => Troops(5011, 5012, 5013, 5014));

    [Shot]
    public static Player FiguresAttacks2() =>
        FigureSheet.Steps("出手（由始至终）", "Attack", 10, () => Troops(5024, 5023, 5019, 5016));

    [Shot]
    public static Player FiguresDying() =>
        FigureSheet.Steps("阵亡（由始至终）", "Die", 10, () => Troops(5011, 5016, 5028, 5029));

    [Shot]
    public static Player FiguresRidingOff() =>
        FigureSheet.Steps("撤离（一圈）", "Die2", 10, () => Troops(5015, 5016, 5017));

    [Shot]
    public static Player FiguresCasting() =>
        FigureSheet.Steps("施法（由始至终）", "Cast", 10, () => Troops(5019, 5020, 5013, 5015));

    [Shot]
    public static Player FiguresCheering() =>
        FigureSheet.Steps("欢呼（由始至终）", "Cheer", 10, () => Troops(5012, 5026, 5017, 5028));

    [Shot] public static Player Figures() => FigureSheet.Board("步卒（一）", () => Foot[..7]);

    [Shot] public static Player FiguresFoot() => FigureSheet.Board("步卒（二）", () => Foot[7..]);

    [Shot] public static Player FiguresMounted() => FigureSheet.Board("骑兵、战车、砲车", () => Mounted);

    [Shot] public static Player FiguresLeading() => FigureSheet.Board("主角", () => Leading);

    [Shot] public static Player FiguresFolk() => FigureSheet.Board("百姓、流民、商队", () => Folk);

    [Shot] public static Player FiguresNamed() => FigureSheet.Board("名将（一）", () => Named[..4]);

    [Shot] public static Player FiguresNamed2() => FigureSheet.Board("名将（二）", () => Named[4..]);

    [Shot] public static Player FiguresLarge1() => FigureSheet.Large(() => Foot[..4]);

    [Shot] public static Player FiguresLarge2() => FigureSheet.Large(() => Foot[4..8]);

    [Shot] public static Player FiguresLarge3() => FigureSheet.Large(() => Foot[8..12]);

    [Shot] public static Player FiguresLarge4() => FigureSheet.Large(() => [.. Foot[12..], .. Mounted[..2]]);

    [Shot] public static Player FiguresLarge5() => FigureSheet.Large(() => Mounted[2..]);

    [Shot] public static Player FiguresLarge6() => FigureSheet.Large(() => Leading[..3]);

    [Shot] public static Player FiguresLarge7() => FigureSheet.Large(() => Leading[3..]);

    [Shot] public static Player FiguresLarge8() => FigureSheet.Large(() => Folk);

    [Shot] public static Player FiguresLarge9() => FigureSheet.Large(() => Named[..4]);

    [Shot] public static Player FiguresLarge10() => FigureSheet.Large(() => Named[4..]);
}
