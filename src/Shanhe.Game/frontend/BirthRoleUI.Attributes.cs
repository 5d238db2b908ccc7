namespace Shanhe.Game.Frontend;

// The five base attributes, rolled around the hero record's, and the tips that explain what they and the troop's
// values mean.
public sealed partial class BirthRoleUI
{
    private const float SliderSeconds = 0.5f;
    private const float SliderScale = 100f;

    /// <summary>A roll lands this far below the record's value at most, and one less above it.</summary>
    private const int RollSpread = 5;

    private const string AttackRangeTitle = "攻击距离";

    private static readonly string[] AttributeSliders =
        ["TongyuSlider", "WuliSlider", "ZhiliSlider", "MeiliSlider", "ZhengzhiSlider"];

    /// <summary>
    /// Each tip button with the keys of its text and title; the last title is a text of its own. The content check
    /// reads them too, so that a missing text is caught before a player taps for it.
    /// </summary>
    public static readonly (string Button, string Text, string Title)[] Tips =
    [
        ("Tongyu", "Tip_Hero_Tongyu", "tongyu"),
        ("Wuli", "Tip_Hero_Wuli", "wuli"),
        ("Zhili", "Tip_Hero_Zhili", "zhili"),
        ("Meili", "Tip_Hero_Meili", "meili"),
        ("Zhengzhi", "Tip_Hero_Zhengzhi", "zhengzhi"),
        ("Image_HP", "Tip_Hero_Hp", "hp"),
        ("Image_Addef", "Tip_Hero_AttrAddef", "addef"),
        ("Image_Apatk", "Tip_Hero_AttrApatk", "apatk"),
        ("Image_Adatk", "Tip_Hero_AttrAdatk", "adatk"),
        ("Image_Apdef", "Tip_Hero_AttrApdef", "apdef"),
        ("Image_Morale", "Tip_Hero_Morate", "morate"),
        ("Image_Move", "Tip_Hero_AttrMove", "move"),
        ("Image_Attackrange", "Tip_Hero_Attackdist", AttackRangeTitle),
    ];

    public void InitWuwei(int zhengzhi, int meili, int zhili, int wuli, int tongyu)
    {
        hero.InitWuwei(tongyu, zhili, wuli, meili, zhengzhi);
        UIBag.SetText("ZhengzhiText", zhengzhi);
        UIBag.SetText("MeiliText", meili);
        UIBag.SetText("ZhiliText", zhili);
        UIBag.SetText("WuliText", wuli);
        UIBag.SetText("TongyuText", tongyu);
        int[] values = [tongyu, wuli, zhili, meili, zhengzhi];
        for (var i = 0; i < AttributeSliders.Length; i++)
            UIBag.Get<Slider>(AttributeSliders[i]).TweenValue(values[i] / SliderScale, SliderSeconds);
        UIBag.SetText("AbilityNum", zhengzhi + meili + zhili + wuli + tongyu);
    }

    /// <summary>Every roll starts again from the record, so that pressing often does not drift. Nothing is clamped.</summary>
    public void RandWuwei()
    {
        var record = hero.conf;
        var zhengzhi = Roll(record.zhengzhi);
        var meili = Roll(record.meili);
        var zhili = Roll(record.zhili);
        var wuli = Roll(record.wuli);
        var tongyu = Roll(record.tongyu);
        InitWuwei(zhengzhi, meili, zhili, wuli, tongyu);
    }

    private static int Roll(int around) => MathUtil.RandInt(around - RollSpread, around + RollSpread);

    private void BindTips()
    {
        foreach (var (button, text, title) in Tips)
        {
            var anchor = UIBag[button];
            UIBag.OnClick(button, () =>
                HeadUIManager.GetInstance.ShowHeroTipsUI(LanguageUtil.Get(text), anchor, LanguageUtil.Get(title)));
        }
    }
}
