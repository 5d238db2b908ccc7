namespace Shanhe.Game.Content.Battles;

/// <summary>One battle: its board, its armies, how it ends and what it pays.</summary>
public sealed class CombatConf
{
    private const string HeroPlaceholder = "{heroname}";
    private const string HeroFalls = "2";
    private const string HeroWeakened = "3";
    private const string HeroHoldsOut = "5";

    private static readonly LazyTable<CombatConf> allCombatConfs = new("Combat", row => new(row));

    public readonly string id;
    public readonly string name;
    public readonly string? enemyname;
    public readonly string? desc;

    /// <summary>The name of the board's template.</summary>
    public readonly string battlefield;

    /// <summary>The battle is lost at the end of this round.</summary>
    public readonly int turnmax;
    public readonly string? prewartalk;
    public readonly string? postwartalk;

    /// <summary>Rows of a code and its arguments; any one that holds ends the battle.</summary>
    public readonly List<string[]> winconditions;
    public readonly List<string[]> lostconditions;

    /// <summary>The heroes whose fall wins the battle.</summary>
    public readonly List<string> boss;

    /// <summary>The player's tiles: x, y and facing, then for a forced hero "TeamNum" or "ForceHero" and its value.</summary>
    public readonly List<string[]> friendlyhex;
    public readonly List<Enemyhex> enemyhex;
    public readonly Dictionary<string, int> rewards;

    /// <summary>The tile on which the camera starts.</summary>
    public readonly (int x, int y) visualangle;
    public readonly Dictionary<string, List<string[]>> battletalk = [];
    public readonly (int x, int y) treasureChestPos;

    /// <summary>Null if the battle has no chest.</summary>
    public readonly Dictionary<string, int>? treasureChestdrop;

    private readonly string? windesc;
    private readonly string? lostdesc;

    private CombatConf(TableNode row)
    {
        id = row["id"].Text();
        name = row["name"].Localised();
        enemyname = row["enemyname"].OptionalLocalised();
        desc = row["desc"].OptionalLocalised();
        battlefield = row["battlefield"].Text();
        turnmax = row["turnmax"].Int();
        prewartalk = row["prewartalk"].OptionalText();
        postwartalk = row["postwartalk"].OptionalText();
        winconditions = row["wincondition"].WithoutLineBreaks().KeepingZero().Groups();
        lostconditions = row["lostcondition"].WithoutLineBreaks().KeepingZero().Groups();
        boss = [.. HeroesOf(winconditions, HeroFalls)];
        windesc = row["windesc"].OptionalLocalised();
        lostdesc = row["lostdesc"].OptionalLocalised();
        friendlyhex = row["friendlyhex"].Groups();
        enemyhex = [.. Enemyhex.ReadAll(row["enemyhex"])];
        rewards = row["reward"].Map(count => count.Int());
        visualangle = ReadTile(row["visualangle"]);

        foreach (var talk in row["battletalk"].Groups())
        {
            battletalk.TryAdd(talk[0], []);
            battletalk[talk[0]].Add(talk[1..]);
        }

        if (row["thinghex"].IsNone) return;
        var chest = row["thinghex"].Split(';');
        treasureChestPos = ReadTile(chest[0]);
        treasureChestdrop = [];
        foreach (var (goods, count) in chest.Skip(1).SelectMany(group => group.Pairs()))
        {
            treasureChestdrop[goods.Text()] = count.Int();
        }
    }

    public static CombatConf? GetCombatConf(string? id) => allCombatConfs.Get(id);

    public string? GetWinDes() => WithHeroName(windesc, HeroesOf(winconditions, HeroFalls, HeroWeakened, HeroHoldsOut));

    public string? GetLoseDes() => WithHeroName(lostdesc, HeroesOf(lostconditions, HeroFalls));

    private static (int x, int y) ReadTile(TableNode field)
    {
        if (field.IsNone) return default;
        var tile = field.Split(',');
        return (tile[0].Int(), tile[1].Int());
    }

    private static IEnumerable<string> HeroesOf(List<string[]> conditions, params string[] codes) =>
        conditions.Where(row => row.Length > 1 && codes.Contains(row[0])).Select(row => row[1]);

    private static string? WithHeroName(string? text, IEnumerable<string> heroIds) =>
        heroIds.FirstOrDefault() is { } heroId ? text?.Replace(HeroPlaceholder, NameOf(heroId)) : text;

    // The leading hero goes by the name the player chose, not by that of the birthplace's record.
    private static string? NameOf(string heroId) =>
        Grid.HasGame && Grid.userData.team.player is { } leader && Global.GetHeroID(heroId) == leader.heroId
            ? leader.GetName()
            : HeroConf.GetHeroConf(heroId)?.GetName();
}
