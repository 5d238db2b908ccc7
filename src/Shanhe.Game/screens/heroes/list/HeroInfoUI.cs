namespace Shanhe.Game.Screens.Heroes.List;

/// <summary>
/// The chosen hero's header on the heroes tab: portrait and names, troop, likes, standing, five attributes with their
/// tips and chart, level and experience, story, nation, merit and prestige, and the way to part with a companion.
/// </summary>
public sealed partial class HeroInfoUI : BasePanel
{
    private const string NoStateText = "Details_NoState";

    /// <summary>Each attribute's button, the text that explains it, and its name as the tip's title.</summary>
    private static readonly (string Button, string Tip, string Title)[] AttributeTips =
    [
        ("Button_Tongyu", "Tip_Hero_Tongyu", "tongyu"),
        ("Button_Zhili", "Tip_Hero_Zhili", "zhili"),
        ("Button_Wuli", "Tip_Hero_Wuli", "wuli"),
        ("Button_zhengzhi", "Tip_Hero_Zhengzhi", "zhengzhi"),
        ("Button_Meili", "Tip_Hero_Meili", "meili"),
    ];

    [NotCloned] public Hero? hero;

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        UIBag.OnClick("Button_Severance", CbSeveranceTalk);
        foreach (var (button, tip, title) in AttributeTips)
        {
            var anchor = UIBag[button];
            UIBag.OnClick(button, () => HeadUIManager.GetInstance.ShowHeroTipsUI(
                LanguageUtil.Get(tip), anchor, LanguageUtil.Get(title)));
        }
    }

    public override void OnExit(bool isDestroy)
    {
        base.OnExit(isDestroy);
        hero = null;
    }

    public void InitUI(Hero hero)
    {
        if (hero != this.hero && UIBag.Find("HeroDesScroll")?.Get<ScrollView>() is { } story) story.VerticalPosition = 1;
        this.hero = hero;
        ShowHeroInfo();
        UIBag.Show("Button_Severance", hero != Grid.userData.team.player);
    }

    public void ShowHeroInfo()
    {
        if (hero is not { conf: var conf } shown) return;
        shown.CreateTalkHead(UIBag["Image_Head"]);
        UIBag.SetText("Text_HeroName", shown.GetName());
        UIBag.SetText("Text_HeroName2", shown.GetZihao());
        UIBag.SetSprite("Image_Solider", shown.soldier.TypeConf.GetIcon());
        UIBag.SetText("Text_Hpouse_Num", ItemSecondTypeConf.GetItemSecondTypeConf(conf.hobbies)?.name);
        // The leading hero keeps no friendship with himself: his row is left out rather than calling him a stranger
        // or showing a label with nothing beside it.
        var isLeader = shown == Grid.userData.team.player;
        var level = Hero.GetHeroFriendly(Grid.userData.GetHeroFriendly(shown.heroId));
        UIBag.SetRowText("Row_Friendship", "Text_Friendly_Num", isLeader ? null : HeroFriendlyLevelConf.GetHeroFriendlyLevelConf(level)?.name);
        UIBag.SetText("Num_Meili", shown.GetMeili());
        UIBag.SetText("Num_Wuli", shown.GetWuli());
        UIBag.SetText("Num_Zhili", shown.GetZhili());
        UIBag.SetText("Num_Tongyu", shown.GetTongyu());
        UIBag.SetText("Num_zhengzhi", shown.GetZhengzhi());
        UIBag.SetText("Text_LV_Num", shown.lv);
        UIBag.SetText("Text_EXP_Num2", shown.maxExp);
        UIBag.SetText("Text_EXP_Num", shown.exp);
        var bar = UIBag.Get<Slider>("Slider_Exp");
        (bar.Min, bar.Max, bar.Value) = (0, shown.maxExp, shown.exp);
        UIBag.Get<AttrStarUI>("liuweiPanel").InitUI(shown);
        UIBag.SetText("Text_StoryDes", conf.des);
        // A hero who serves no house, the leading one first of all, is said to be out of office.
        UIBag.SetText("Text_State_Num", NationConf.GetNationConf(conf.state)?.name ?? LanguageUtil.Get(NoStateText));
        UIBag.SetText("Text_Exploit_Num", shown.merit);
        UIBag.SetText("Text_Fame_Num", shown.prestige);
    }
}
