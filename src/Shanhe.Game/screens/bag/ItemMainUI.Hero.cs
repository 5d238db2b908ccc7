/*
 * Redraws the hero side of the panel from a Hero object. RefreshHero is the full pass: it stores
 * the hero in the shared field, then rebuilds the model, equipment cards, attributes and health
 * bar. RefreshWuweiData and ShowEquips read that field and do nothing while it is null, whereas
 * RefreshModel takes its hero as an argument.
 */
namespace Shanhe.Game.Screens.Bag;

// The chosen hero: his figure, numbers, health and the pieces he wears.
public sealed partial class ItemMainUI
{
    private const string IdleAnimation = "Idle";
    private const string QualityFolder = "Icon/EquipQualityIcon/";
    private const float HpSeconds = 0.3f;

    private static readonly (string Name, Func<Hero, int> Value)[] Attributes =
    [
        ("Num_Tongyu", hero => hero.GetTongyu()), ("Num_Meili", hero => hero.GetMeili()),
        ("Num_zhengzhi", hero => hero.GetZhengzhi()), ("Num_Zhili", hero => hero.GetZhili()),
        ("Num_Wuli", hero => hero.GetWuli()),
    ];

    public void RefreshHero(Hero? hero, BaseGoods? goods)
    {
        if (hero is null) return;
        // Hidden before ShowHeroProp, which may switch this node on again; the other order would
        // hide an effect just started.
        UIBag.Show("Node_ef", false);
        this.hero = hero;
        RefreshModel(hero);
        if (goods is not null) ShowHeroProp(goods);
        ShowEquips();
        RefreshWuweiData();
        UIBag.SetSprite("Image_Solider", hero.soldier.TypeConf.GetIcon());
        var slider = UIBag.Get<Slider>("Slider_HP");
        slider.StopTweens();
        // The cast comes before the division, as 30 / 120 in integers would be 0, not 0.25; a
        // maximum of zero gives an empty bar.
        slider.TweenValue(hero.maxHp > 0 ? (float)hero.curHp / hero.maxHp : 0, HpSeconds);
        UIBag.SetText("HPMax", hero.maxHp);
        UIBag.SetText("HPText", hero.curHp);
        UIBag.SetText("Text_Heroname", hero.GetName());
        UIBag.SetText("Text_Heroname2", hero.GetZihao());
        UIBag.SetText("Text_Lv", hero.lv);
        // Written last because ShowHeal, reached through ShowHeroProp, subtracts the health stored
        // by the previous pass: 40 stored and 65 now floats "+25".
        shownHp = (hero, hero.curHp);
    }

    public void RefreshModel(Hero hero)
    {
        heroModel?.IfAlive()?.Destroy();
        heroModel = hero.CreateUIModel(UIBag["heromodel"]);
        if (heroModel.GetInChildren<FigureGraphic>()?.Player is { } player) SkeletonAnimUtil.PlayAnimLoop(player, IdleAnimation);
    }

    public void RefreshWuweiData()
    {
        if (hero is null) return;
        UIBag.Get<AttrStarUI>("liuweiPanel").InitUI(hero);
        foreach (var (name, value) in Attributes) UIBag.SetText(name, value(hero));
    }

    /// <summary>Each card acts on what the slot held when it was drawn: a piece opens its pop-up, a gap the picker.</summary>
    public void ShowEquips()
    {
        if (hero is null) return;
        var shown = hero;
        for (var slot = 0; slot < Hero.EquipSlotCount; slot++)
        {
            var worn = hero.heroEquips[slot];
            // The lambda needs its own copy: a for loop has one slot variable, which would equal
            // Hero.EquipSlotCount by the time of a tap.
            var index = slot;
            UIBag.Show("bg_Equipment_" + slot, worn is not null);
            UIBag.Show("Image_Equipment_" + slot, worn is not null);
            if (worn is not null)
            {
                UIBag.SetSpriteAt("bg_Equipment_" + slot, QualityFolder + worn.conf.quality);
                UIBag.SetSprite("Image_Equipment_" + slot, worn.conf.GetIcon());
            }

            UIBag.OnClick("EquipmentCard_" + slot, worn is not null
                ? () => ShowEquipInfo(worn)
                : () => HeadUIManager.GetInstance.ShowEquipPoolUI(null, shown, index));
        }
    }
}
