namespace Shanhe.Game.Content.Troops;

/// <summary>A troop that a hero can lead: one tier of an arm.</summary>
public sealed class SoldierConf(TableNode row)
{
    private static readonly LoadAllTable<SoldierConf> allSoldierConfs = new("Soldier", row => new(row));

    public readonly string id = row["id"].Text();
    public readonly string name = row["name"].Localised();

    /// <summary>The id of the trait that its leader bears.</summary>
    public readonly string? characteristic = row["characteristic"].TextOrNone();
    public readonly SoldierTypeConf? soldierTypeConf = SoldierTypeConf.GetSoldierTypeConf(row["type"].Int());
    public readonly string icon = row["icon"].Text();
    public readonly string? avatar = row["avatar"].OptionalText();
    public readonly string des = row["des"].Localised();
    public readonly int inithp = row["inithp"].Int();

    // Physical attack and defence, then strategy attack and defence.
    public readonly int adatk = row["adatk"].Int();
    public readonly int adaef = row["adaef"].Int();
    public readonly int apatk = row["apatk"].Int();
    public readonly int apdef = row["apdef"].Int();
    public readonly int morale = row["morale"].Int();

    /// <summary>In spite of its name, the id of the next tier.</summary>
    public readonly string? previous = row["previous"].TextOrNone();

    /// <summary>Whether the encyclopedia lists it.</summary>
    public readonly bool canIllustrated = row["canIllustrated"].Flag();

    /// <summary>A blank, for a saved game to fill.</summary>
    public SoldierConf() : this(TableNode.EmptyTable("Soldier")) { }

    public static SoldierConf? GetSoldierConf(string? id) => allSoldierConfs.Get(id);

    public static IReadOnlyDictionary<string, SoldierConf> GetAllSoldierConfs() => allSoldierConfs.All;

    public Sprite? GetIcon() => SpritesDataManager.GetSprite(SoldierTypeConf.IconFolder + icon);
}
