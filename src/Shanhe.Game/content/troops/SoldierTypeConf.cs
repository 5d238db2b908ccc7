namespace Shanhe.Game.Content.Troops;

/// <summary>An arm: how its troops grow, move and strike, and what they may wear.</summary>
public sealed class SoldierTypeConf(TableNode row)
{
    public const string IconFolder = "Icon/SoldierIcon/";

    private static readonly LazyTable<SoldierTypeConf> soldierTypeConfs = new("SoldierType", row => new(row));

    public readonly string id = row["id"].Text();
    public readonly SoldierType type = (SoldierType)row["id"].Int();
    public readonly SoldierChessConf? soldierChessConf = SoldierChessConf.GetSoldierChessConf(row["chess"].OptionalText());
    public readonly string icon = row["icon"].Text();

    /// <summary>Never filled: the piece is reached through its record above.</summary>
    public readonly string? chess;
    public readonly string name = row["name"].Localised();

    // Grades of growth: "S", "A", "B", or anything else for the lowest.
    public readonly string hp = row["hp"].Text();
    public readonly string adatk = row["adatk"].Text();
    public readonly string apatk = row["apatk"].Text();
    public readonly string addef = row["addef"].Text();
    public readonly string apdef = row["apdef"].Text();
    public readonly string morale = row["morale"].Text();

    public readonly string model = row["model"].Text();

    // The second types of goods that it can use.
    public readonly List<string> weapon = row["weapon"].List();
    public readonly List<string> armor = row["armor"].List();

    /// <summary>The weight of the ordinary attack (pugong) among the computer's choices.</summary>
    public readonly int pgweight = row["pgweight"].Int();
    public readonly int move = row["move"].Int();

    /// <summary>The tiles that it can aim at.</summary>
    public readonly ScopeType attackdist = ReadShape(row, "attackdist");

    /// <summary>The tiles that one attack hits.</summary>
    public readonly ScopeType attackrange = ReadShape(row, "attackrange");
    public readonly List<string>? battleSkill = row["battleSkill"].ListOrNone();

    /// <summary>The projectile of an ordinary attack.</summary>
    public readonly string? flyView = row["flyView"].OptionalText();
    public readonly float flySpeed = row["flySpeed"].Number();

    public static SoldierTypeConf? GetSoldierTypeConf(SoldierType type) => soldierTypeConfs.Get(type);

    public static SoldierTypeConf? GetSoldierTypeConf(int type) => GetSoldierTypeConf((SoldierType)type);

    public Sprite? GetIcon() => SpritesDataManager.GetSprite(IconFolder + icon);

    // The form of "attackdist" decides for both fields: if it is a number, both count steps.
    private static ScopeType ReadShape(TableNode row, string field)
    {
        var shape = row[field];
        if (row["attackdist"].OptionalText() is not { } distance) return ScopeType.move_0;
        return (MathUtil.IsNumeric(distance) ? shape.Rewritten(steps => "move_" + steps) : shape).Enum<ScopeType>();
    }
}
