/*
 * InitUI stores the hero, then writes the tab from the tables of his troop and its type, leaving
 * counters, trait and troop list to helpers. The list reads the stored hero instead of an
 * argument, so the field has to be set before ShowSoldierType runs. That method can also be called
 * alone to redraw just the list.
 */
namespace Shanhe.Game.Screens.Heroes;

/// <summary>
/// The soldier tab of the hero page: his troop with its type's grades, what it wields and wears, whom it beats and
/// whom it fears, its trait, and every troop of the same type with his own marked.
/// </summary>
public sealed class HeroArmsPanel : BasePanel
{
    private const string Joiner = "、";
    public const string RangeFolder = "Icon/Attackrange/";

    [NotCloned] public Hero? hero;

    public void InitUI(Hero hero)
    {
        this.hero = hero;
        var troop = hero.soldier.soldierConf;
        var type = hero.soldier.TypeConf;
        UIBag.SetText("Text_Name", troop.name);
        foreach (var (name, grade) in new[]
                 {
                     ("HpText_Num", type.hp), ("WIAtkText_Num", type.adatk), ("WlDefText_Num", type.addef),
                     ("ClAtkText_Num", type.apatk), ("ClDefText_Num", type.apdef), ("SHIQIText_Num", type.morale),
                 })
        {
            UIBag.SetText(name, grade);
        }

        UIBag.SetText("MOVEText_Num", type.move);
        UIBag.SetSprite("Image_Arms", type.GetIcon());
        UIBag.SetSprite("Model", troop.GetIcon());
        UIBag.SetSpriteAt("Image_AtkDist_Num", RangeFolder + type.attackdist);
        UIBag.SetText("Text_des", troop.des);
        UIBag.SetText("WeaponText_Num", KindNames(type.weapon));
        UIBag.SetText("ArmorText_Num", KindNames(type.armor));
        ShowCounters(type.type);
        ShowTrait(hero.soldier.heroFeature);
        ShowSoldierType();
    }

    public void ShowSoldierType()
    {
        if (hero is null) return;
        var type = hero.soldier.TypeConf.type;
        // A troop without a type entry compares as null and drops out. Ids sort as text, so "10"
        // would come before "9".
        var troops = SoldierConf.GetAllSoldierConfs().Values
            .Where(troop => troop.soldierTypeConf?.type == type)
            .OrderBy(troop => troop.id, StringComparer.Ordinal);
        // Each call adds a full set of rows, so without this the previous hero's troops would stay
        // in the list.
        UIHelper.ClearContent(UIBag["Solider_Content"]);
        UIBag.Show("Image_S", false);
        foreach (var troop in troops) CreateSoliderItem(troop);
    }

    public void CreateSoliderItem(SoldierConf soldierConf)
    {
        var row = UIBag.AddRow("Solider_Content", "Image_S");
        // Compared by id; with no hero stored the right side is null, and the row shows as locked.
        var current = soldierConf.id == hero?.soldier.soldierConf.id;
        row.SetText("Text_Name", soldierConf.name);
        row.SetSprite("Image_Icon", soldierConf.GetIcon());
        row.SetSprite("Image_GrayIcon", soldierConf.GetIcon());
        row.Show("Image_Current", current);
        row.Show("Image_Icon", current);
        row.Show("Image_Lock", !current);
        row.Show("Image_GrayIcon", !current);
    }

    /// <summary>
    /// Kinds without a name are dropped before joining, so "A", "" and "B" give "A、B" with no
    /// doubled separator.
    /// </summary>
    private static string KindNames(IEnumerable<string> kinds) =>
        string.Join(Joiner, kinds.Select(kind => ItemSecondTypeConf.GetItemSecondTypeConf(kind).name).Where(name => !string.IsNullOrEmpty(name)));

    private void ShowCounters(SoldierType type)
    {
        var (beats, fears) = TroopCounters.Of(type);
        UIBag.SetText("KText_Num", beats);
        UIBag.SetText("BText_Num", fears);
    }

    private void ShowTrait(HeroFeature? trait)
    {
        UIBag.Show("TexingText_k", trait is null);
        UIBag.Show("Image_Texing_Num", trait is not null);
        // Leaves before conf is read; the picture and name set for an earlier trait stay as they
        // were.
        if (trait is null) return;
        UIBag.SetSprite("Image_Texing_Num", trait.conf.GetQualityImage());
        UIBag.SetText("Text_Texing", trait.conf.name);
    }
}
