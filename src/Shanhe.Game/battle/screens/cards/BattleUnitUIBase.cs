namespace Shanhe.Game.Battle.Screens.Cards;

/// <summary>
/// A unit card: portrait, name, level, soldier type, HP and energy of one battle hero. The template holds a "Friend"
/// and an "Enemy" layout with the same children; the hero's side picks the one shown.
/// </summary>
public abstract partial class BattleUnitUIBase : BasePanel
{
    public const int EnergyPips = 5;
    public const int StatusIcons = 5;
    private const int PlayerCamp = 1;
    private const float HpTweenSeconds = 0.2f;

    public BattleHeroController? hero;
    public int heroCurrentHp;
    public ChildBag unitBag = null!;

    /// <summary>Fills the card for the hero, in the layout of his side.</summary>
    public virtual void ShowChooseUI(BattleHeroController shown)
    {
        hero = shown;
        ChooseLayout(shown.CampID != PlayerCamp ? "Enemy" : "Friend");
        ShowStates(shown.battleHeroData);
        ShowPortraitAndNames(shown.battleHeroData.hero);
        ShowHp(shown.battleHeroData);
        ShowEnergy(shown);
    }

    public void ShowEnergy(BattleHeroController of)
    {
        if (of != hero) return;
        for (var k = 1; k <= EnergyPips; k++) unitBag.Show("Energy" + k + "active", of.battleHeroData.energyNum >= k);
    }

    /// <summary>The jumping bar takes the new HP at once; the number and the other bar run there from what was shown.</summary>
    public void ChangeHpSliader(BattleHeroController of)
    {
        if (of != hero) return;
        var now = of.battleHeroData.CurHp;
        unitBag.Get<Slider>("Slider_HP_g1").Value = now;
        var (text, follower) = (unitBag.Get<Text>("HPText"), unitBag.Get<Slider>("Slider_HP_g"));
        text.TweenValue(heroCurrentHp, now, HpTweenSeconds, value =>
        {
            text.Value = ((int)value).ToString();
            follower.Value = value;
        }).Eased(Ease.Linear);
        heroCurrentHp = now;
    }

    public override void OnExit(bool isDestroy)
    {
        base.OnExit(isDestroy);
        hero = null;
    }

    private void ChooseLayout(string layout)
    {
        var other = layout == "Enemy" ? "Friend" : "Enemy";
        UIBag.Show(layout);
        UIBag.Show(other, false);
        unitBag = UIHelper.BuildDecendantsBag(UIBag[layout], null, isScale: true, isPlaySound: true);
    }

    private void ShowPortraitAndNames(Hero shown)
    {
        UIHelper.ClearContent(unitBag["Character"]);
        shown.CreatePlayerHead(unitBag["Character"]);
        if (unitBag.Find("SoldierName") is not null) unitBag.SetText("SoldierName", shown.soldier.TypeConf.name);
        unitBag.SetText("HeroName", shown.GetName());
        unitBag.SetText("Lv", shown.lv);
        unitBag.SetSprite("Image_SoliderType", shown.soldier.TypeConf.GetIcon());
    }

    private void ShowHp(BattleHeroData data)
    {
        heroCurrentHp = data.CurHp;
        // A tween left from the hero shown before would write his HP over this one's.
        unitBag.Get<Text>("HPText").StopTweens();
        unitBag.SetText("HPText", heroCurrentHp);
        unitBag.SetText("HPMax", data.MaxHp);
        foreach (var bar in new[] { "Slider_HP_g", "Slider_HP_g1" })
        {
            var slider = unitBag.Get<Slider>(bar);
            slider.Min = 0;
            slider.Max = data.MaxHp;
            slider.Value = data.CurHp;
        }
    }
}
