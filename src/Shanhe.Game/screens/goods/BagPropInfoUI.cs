namespace Shanhe.Game.Screens.Goods;

/// <summary>The pop-up of a prop: what it does, and a button that uses it on the hero or, in the gift screen, gives it.</summary>
public sealed class BagPropInfoUI : BagItemInfoUI
{
    private const string HealthFull = "武将当前血量已达上限";
    private const string AttributeFull = "武将属性已经达到最大值";

    /// <summary>Heals a share of the greatest health.</summary>
    private const string HealsShare = "hpmaxRatio";

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        UIBag.OnClick("Btn_Use", Use);
        UIBag.OnClick("Btn_Give", Use);
    }

    /// <summary>One at a time, and none if any of its effects could not take: one capped attribute blocks the whole prop.</summary>
    public override int GetMaxUseNum(Hero hero)
    {
        if (item?.conf is not PropConf prop) return 0;
        return prop.effect.Keys.Any(key => IsCapped(hero, key)) ? 0 : 1;
    }

    public override void ShowItemInfo()
    {
        UIBag.SetText("Text_Num2", item!.num);
        PlacePanel();
        UIBag.Get<PropInfo>("PropInfo").InitUI(item);
    }

    public override void RefreshBtn()
    {
        base.RefreshBtn();
        if (isSendGift)
        {
            UIBag.Hide("Btn_Use", "Btn_Diuqi");
            UIBag.Show("Btn_Give");
            return;
        }

        UIBag.Hide("Btn_Give");
        UIBag.Show("Btn_Use", isInBag && !ItemSecondTypeConf.GetItemSecondTypeConf(item!.conf.sectype).canGive);
    }

    public void Use()
    {
        if (hero is null || item is not Prop prop || prop.conf is not PropConf record) return;
        if (num == 0)
        {
            foreach (var key in record.effect.Keys) PopBoxUICanvas.GetInstance.ShowNoticeBox(IsHealth(key) ? HealthFull : AttributeFull);
            return;
        }

        hero.AddPropAttr(prop);
        MessageCenter.Dispatch(this, "RefreshHeroHurt", hero);
        Grid.userData.RemoveMaterial(prop, num);
        HeadUIManager.GetInstance.RefreshHeroInfo(hero, prop);
        AnnounceBagChange();
        InitiativeBack();
    }

    private static bool IsHealth(string key) => key is AttrName.Hp or HealsShare;

    private static bool IsCapped(Hero hero, string key) => key switch
    {
        AttrName.Wuli => hero.GetWuli() >= Global.Config.attrMax,
        AttrName.Tongyu => hero.GetTongyu() >= Global.Config.attrMax,
        AttrName.Zhengzhi => hero.GetZhengzhi() >= Global.Config.attrMax,
        AttrName.Meili => hero.GetMeili() >= Global.Config.attrMax,
        AttrName.Zhili => hero.GetZhili() >= Global.Config.attrMax,
        AttrName.Hp or HealsShare => hero.curHp >= hero.maxHp,
        _ => false,
    };
}
