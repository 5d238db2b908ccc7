/*
 * Fills and animates one row of the victory panel. BattleWinUI calls SetData when it builds the
 * row, then CreateImage_Score for each title the hero earned, and AddExp once the titles are done.
 * Child objects are reached by name through Bag, which is built on first use and then kept.
 */
namespace Shanhe.Game.Battle.Screens.Ending;

/// <summary>One hero's row on the victory panel: his name and level, HP and experience, and the titles stamped on him.</summary>
public sealed class BattleWinHeroItemUI : Component
{
    public const string StampPrefix = "Image_Score_";
    private const float ExpSeconds = 0.5f;

    public Hero? hero;
    private ChildBag? bag;

    public ChildBag Bag => bag ??= UIHelper.BuildDecendantsBagAndReplaceTextByTid(Owner);

    public void SetData(BattleHeroController controller)
    {
        hero = controller.battleHeroData.hero;
        Owner.Active = true;
        Bag.SetText("Text_HeroName", hero.GetName());
        Bag.SetText("Text_Level", hero.lv);
        SetBar("Slider_Exp", hero.maxExp, hero.exp);
        SetBar("Slider_Hp", controller.battleHeroData.MaxHp, controller.battleHeroData.CurHp);
        Bag.SetText("Text_Hero1_HpValuve", hero.curHp);
        Bag.SetText("Text_Hero1_ExpValuve", "");
        hero.CreatePlayerHead(Bag["Image_Head1"]);
        // Stays hidden until AddExp finds that the hero can level up.
        Bag.Show("Image_LevelUp", false);
    }

    /// <summary>The experience goes to the hero at once; the bar catches up, and then the callback runs.</summary>
    public void AddExp(int addNum, Action? callback)
    {
        if (hero is not { } owner)
        {
            // BattleWinUI's queue waits for this callback, so it must run even on a row without a
            // hero.
            callback?.Invoke();
            return;
        }

        // The slider still holds the old experience from SetData, so the tween below runs from
        // there to the new total.
        owner.ChangeExp(addNum);
        var bar = Bag.Get<Slider>("Slider_Exp");
        (bar.Min, bar.Max) = (0, owner.maxExp);
        Bag.SetText("Text_Hero1_ExpValuve", "+" + addNum);
        bar.TweenValue(owner.exp, ExpSeconds).Then(() =>
        {
            if (owner.IsCanLV())
            {
                // AddExp does not call AutoLvUp; BattleLevelUpUI does that later, so the row takes
                // its new level from PaidLevel.
                Bag.SetText("Text_Level", owner.PaidLevel());
                Bag.Show("Image_LevelUp");
            }

            callback?.Invoke();
        });
    }

    /// <summary>Stamps a title, one character to a box; false, and reported, when the row has no stamp of its length.</summary>
    public bool CreateImage_Score(FightScoreConf conf)
    {
        var characters = StringInfoSplit(conf.name);
        // The template is chosen by length: a title of four characters needs a child named
        // Image_Score_4.
        if (Bag.Find(StampPrefix + characters.Count) is not { } template)
        {
            DebugLog.LogError($"The victory row has no stamp for the {characters.Count}-character title \"{conf.id}\".");
            return false;
        }

        AudioUtil.PlaySound("stamp");
        var stamp = template.Clone(Bag["Image_ScoreViewport"]);
        // The copy gets a bag of its own, so the lookups below find its children and not the
        // template's.
        var stampBag = UIHelper.BuildDecendantsBagAndReplaceTextByTid(stamp);
        stamp.Active = true;
        stampBag.Find("obj")?.Get<ClipPlayer>()?.Play("BattleScore");
        var boxes = stampBag["Text_ScoreName"].Children;
        // Stops at the shorter of the two, so a stamp with too few boxes drops the last characters
        // instead of failing.
        for (var i = 0; i < characters.Count && i < boxes.Count; i++) boxes[i].Get<Text>()?.Value = characters[i];
        return true;
    }

    private void SetBar(string name, float max, float value)
    {
        var bar = Bag.Get<Slider>(name);
        (bar.Min, bar.Max, bar.Value) = (0, max, value);
    }

    /// <summary>
    /// Splits by text element, not by char: a surrogate pair or a letter with a combining accent
    /// counts as one character and fills one box.
    /// </summary>
    private static List<string> StringInfoSplit(string text)
    {
        var parts = new List<string>();
        var each = System.Globalization.StringInfo.GetTextElementEnumerator(text);
        while (each.MoveNext()) parts.Add(each.GetTextElement());
        return parts;
    }
}
