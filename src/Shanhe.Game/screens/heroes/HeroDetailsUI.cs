namespace Shanhe.Game.Screens.Heroes;

/// <summary>
/// Who a hero is, before he is met or recruited: his portrait and names, his troop, his story, what he likes, how he
/// stands with the player, his five attributes on their chart and his traits.
/// </summary>
public sealed class HeroDetailsUI : BasePanel
{
    private const string Traits = "Content_Features", TraitPattern = "Features_Item";

    [NotCloned] public Hero? hero;

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        UIBag.OnClick("Button_CloseUI", CloseUI);
    }

    public void InitUI(Hero hero, Action removeUIAction)
    {
        foreach (var scroll in new[] { "HeroDesScroll", "HeroFeatureScroll" })
        {
            if (UIBag.Find(scroll)?.Get<ScrollView>() is { } view) view.VerticalPosition = 1;
        }

        (this.hero, this.removeUIAction) = (hero, removeUIAction);
        ShowInfo();
    }

    public void ShowInfo()
    {
        if (hero is not { conf: var conf } shown) return;
        UIBag.SetText("Text_HeroName", shown.GetName());
        shown.CreateTalkHead(UIBag["HeroHeadImage"]);
        var zihao = shown.GetZihao();
        UIBag.SetText("HeroName2", zihao);
        UIBag.Show("ZihaoRow", !string.IsNullOrEmpty(zihao));
        UIBag.SetSprite("Image_Soldier", SoldierConf.GetSoldierConf(conf.insoldier)?.soldierTypeConf?.GetIcon());
        UIBag.SetText("Text_StoryDes", conf.des);
        UIBag.SetText("Text_Hobbies_Num", conf.hobbies is null ? "" : ItemSecondTypeConf.GetItemSecondTypeConf(conf.hobbies).name);
        var level = Hero.GetHeroFriendly(Grid.userData.GetHeroFriendly(shown.heroId));
        UIBag.SetText("Text_Friendly_Num", HeroFriendlyLevelConf.GetHeroFriendlyLevelConf(level)?.name);
        RefreshLiuwei();
        UIHelper.ClearContent(UIBag[Traits]);
        foreach (var feature in shown.heroFeatures)
        {
            UIBag[TraitPattern].Clone(UIBag[Traits]).GetOrAdd<FeatureItemBtn>().SetData(feature);
        }

        UIBag.Show("Text_NoFeatures", shown.heroFeatures.Count == 0);

        // A hero of no nation, as a tavern hero is, has no allegiance to show at all.
        var nation = NationConf.GetNationConf(shown.state);
        UIBag.SetText("Text_State_Num", nation?.name);
        UIBag.Show("Row_State", nation is not null);
    }

    /// <summary>The five attributes, as numbers and on the chart.</summary>
    public void RefreshLiuwei()
    {
        if (hero is null) return;
        UIBag.SetText("Num_Tongyu", hero.GetTongyu());
        UIBag.SetText("Num_Meili", hero.GetMeili());
        UIBag.SetText("Num_zhengzhi", hero.GetZhengzhi());
        UIBag.SetText("Num_Zhili", hero.GetZhili());
        UIBag.SetText("Num_Wuli", hero.GetWuli());
        UIBag.Get<AttrStarUI>("liuweiPanel").InitUI(hero);
    }

    public void CloseUI() => removeUIAction?.Invoke();

    public override void OnExit(bool isDestroy)
    {
        base.OnExit(isDestroy);
        UIHelper.ClearContent(UIBag[Traits]);
    }
}
