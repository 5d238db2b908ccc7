using System.Globalization;
using System.Reflection;

namespace Shanhe.Game.Screens.Heroes;

/// <summary>
/// A hero's level-up sheet: his portrait, level, name and the talent points of his level; his health and four combat
/// values against their caps; the grades of four attributes on their chart; one point to set aside for a value, with
/// its gauge running ahead to show it; and the button that takes him a level up.
/// </summary>
public sealed class HeroPotentialUI : BasePanel
{
    /// <summary>What one point sets aside for its value.</summary>
    public const float GainPerPoint = 1;

    private const string NoPointLeft = "不够属性点！", TalentPointsText = "Tid_1", HeadFolder = "Character/Head/";
    private const string MarkFolder = "AttrLevel/Mark_";
    private const float PreviewSeconds = 0.5f;

    /// <summary>A value's key, how it is read and capped, its allocation button, and the children that show it.</summary>
    private sealed record ValueRow(string Key, Func<Hero, int> Current, Func<Hero, int> Cap, string Button, string Shown,
        string Gauge, string Preview, string Pending);

    private static readonly ValueRow[] Values =
    [
        new("hp", hero => hero.curHp, hero => hero.GetMaxHp(), "Btn_Jiadian_AttrHP", "Num_Hpnum", "Slider_HP_g1",
            "Slider_HP_g", "Text_Jiadian_Hpnum"),
        new("adatk", hero => hero.GetWugong(), _ => Global.Config.adatkMax, "Btn_Jiadian_AttrAdatk", "AttrAdatk_Num",
            "Slider_Adatk_g1", "Slider_Adatk_g", "Text_Jiadian_AttrAdatkNum"),
        new("apatk", hero => hero.GetCegong(), _ => Global.Config.apatkMax, "Btn_Jiadian_AttrApatk", "AttrApatk_Num",
            "Slider_Apatk_g1", "Slider_Apatk_g", "Text_Jiadian_AttrApatkNum"),
        new("addef", hero => hero.GetWufang(), _ => Global.Config.addefMax, "Btn_Jiadian_AttrAddef", "AttrAddef_Num",
            "Slider_Addef_g1", "Slider_Addef_g", "Text_Jiadian_AttrAddefNum"),
        new("apdef", hero => hero.GetCefang(), _ => Global.Config.apdefMax, "Btn_Jiadian_AttrApdef", "AttrApdef_Num",
            "Slider_Apdef_g1", "Slider_Apdef_g", "Text_Jiadian_ApdefNum"),
    ];

    /// <summary>The four graded attributes: each one's number, its grade's mark, and how it is read.</summary>
    private static readonly (string Number, string Mark, Func<Hero, int> Read)[] Grades =
    [
        ("Num_Tongyu", "Mark_Tongyu", hero => hero.GetTongyu()),
        ("Num_Meili", "Mark_Meili", hero => hero.GetMeili()),
        ("Num_Zhili", "Mark_Zhili", hero => hero.GetZhili()),
        ("Num_Wuli", "Mark_Wuli", hero => hero.GetWuli()),
    ];

    [NotCloned] public Hero? hero;
    [NotCloned] public Action? backAction;
    [NotCloned] public int potentialPoint;

    /// <summary>The points set aside, by value. They only feed the preview: leveling up does not read them.</summary>
    [NotCloned] public Dictionary<string, float>? levelAttr;

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        UIBag.OnClick("Btn_LevelUp", LevelUp);
        UIBag.OnClick("Btn_Close", RemoveUI);
        foreach (var row in Values) UIBag.OnClick(row.Button, () => Jiadian(row.Key));
    }

    public void InitUI(Hero hero, Action backAction)
    {
        (this.hero, this.backAction) = (hero, backAction);
        potentialPoint = 1;
        levelAttr = [];
        RefreshUI();
    }

    public void RefreshUI()
    {
        if (hero is null) return;
        UIBag.SetSpriteAt("Character", HeadFolder + hero.conf.head);
        UIBag.SetText("Num_Lv", hero.lv);
        UIBag.SetText("Text_Heroname", hero.GetName());
        var points = HeroLevelConf.GetHeroLevelConf(hero.lv)?.talentPoint ?? 0;
        UIBag.SetText("Text_Mingjiang", LanguageUtil.Get(TalentPointsText)?.Replace("{0}", points.ToString(), StringComparison.Ordinal));
        foreach (var row in Values)
        {
            var current = row.Current(hero);
            UIBag.SetText(row.Shown, current);
            UIBag.Get<Slider>(row.Gauge).Value = (float)current / row.Cap(hero);
        }

        RefrehsStarUI();
        RefreshAttrAdd();
        RefreshLevelBtn();
    }

    /// <summary>Four attributes with their grades, then all five on the chart.</summary>
    public void RefrehsStarUI()
    {
        if (hero is null) return;
        foreach (var (number, mark, read) in Grades)
        {
            var value = read(hero);
            UIBag.SetText(number, value);
            UIBag.SetSpriteAt(mark, MarkFolder + AttrLevelConf.GetAttrLevel(value));
        }

        UIBag.Get<AttrStarUI>("liuweiPanel").InitUI(hero);
    }

    /// <summary>Sets the hero's one point aside for a value (jiadian: adding a point).</summary>
    public void Jiadian(string attrName)
    {
        if (potentialPoint <= 0)
        {
            PopBoxUICanvas.GetInstance.ShowError(NoPointLeft);
        }
        else
        {
            potentialPoint--;
            levelAttr ??= [];
            levelAttr[attrName] = GetAttrAdd(attrName) + GainPerPoint;
            RefreshAttrAdd();
        }

        RefreshLevelBtn();
    }

    /// <summary>Each preview gauge runs to the value with its points added.</summary>
    public void RefreshAttrAdd()
    {
        if (hero is null) return;
        foreach (var row in Values)
        {
            var gauge = UIBag.Get<Slider>(row.Preview);
            gauge.StopTweens();
            gauge.TweenValue((row.Current(hero) + GetAttrAdd(row.Key)) / row.Cap(hero), PreviewSeconds);
        }

        RefreshSoldierType();
    }

    /// <summary>The points set aside, beside each value that has some.</summary>
    public void RefreshSoldierType()
    {
        foreach (var row in Values) UIBag.SetText(row.Pending, GetAttr(row.Key));
    }

    public void RefreshLevelBtn() => UIBag.Show("Btn_LevelUp");

    public void LevelUp()
    {
        if (hero is null) return;
        hero.LvUp();
        HeadUIManager.GetInstance.RefreshHeroInfo(hero, null);
        MessageCenter.Dispatch(this, "RefreshCaptain");
        backAction?.Invoke();
    }

    public float GetAttrAdd(string attrName) => levelAttr?.GetValueOrDefault(attrName) ?? 0;

    public string GetAttr(string attrName) =>
        levelAttr?.TryGetValue(attrName, out var amount) == true ? amount.ToString(CultureInfo.InvariantCulture) : "";

    public void RemoveUI() => backAction?.Invoke();

    public override void OnExit(bool isDestroy)
    {
        base.OnExit(isDestroy);
        hero = null;
        levelAttr = null;
    }

    /// <summary>Follows a path of property names, parted by dots, from an object; none when a step is missing.</summary>
    public static object? DynamicGetProperty(object? source, string path)
    {
        foreach (var name in path.Split('.'))
        {
            source = source?.GetType().GetProperty(name, BindingFlags.Public | BindingFlags.Instance)?.GetValue(source);
        }

        return source;
    }
}
