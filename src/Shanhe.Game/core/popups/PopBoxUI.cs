namespace Shanhe.Game.Core.Popups;

/// <summary>
/// A notice box, which holds for the length of its clip, or a floating line, which rises and goes. One instance shows
/// one message and then destroys itself, reporting its end.
/// </summary>
public sealed class PopBoxUI : Component
{
    private const string NoticeClip = "NoticeUI";
    private const float RiseSeconds = 1;
    private static readonly Vector3 RiseTo = new(0, 200, 0);

    private ChildBag? UIBag;

    private ChildBag Bag => UIBag ??= UIHelper.BuildDecendantsBagAndReplaceTextByTid(Owner);

    public void InitUI()
    {
        AudioUtil.PlaySound("notice");
        _ = Bag;
    }

    /// <summary>A plain notice of a text or a text key.</summary>
    public void InitUI(string message, Action? action)
    {
        InitUI();
        Bag.SetText("Text_Content", LanguageUtil.Get(message));
        Bag.Show("Image_Notice");
        Execute(action);
    }

    public void InitUI(string id, int count, string? attribute, Action? action) =>
        InitUI(MathUtil.IsNumeric(id) ? PopBoxLines.GetStr(id, count, attribute) ?? "" : id, action);

    public void InitTaskUI(string storyId, int count, Action? callback)
    {
        InitUI();
        Bag.Show("Image_NoticeTask");
        Bag.SetText("Text_TaskContent", PopBoxLines.GetStr(storyId, count, ""));
        Execute(callback);
    }

    /// <summary>Lists every reward, however many there are, one row each.</summary>
    public void InitBattleAwardUI(IReadOnlyList<BaseGoods> goods, Action? callback)
    {
        InitUI();
        Bag.Show("Image_BattleReward");
        var template = Bag["Image_Bg"];
        template.Active = false;
        for (var j = 0; j < goods.Count; j++) AddRewardRow(template, j, goods[j]);
        Execute(callback);
    }

    /// <summary>Waits for the notice's clip, reports the end, and goes.</summary>
    public void Execute(Action? callback)
    {
        var length = AnimUtil.GetAnimationClip(Get<ClipPlayer>(), NoticeClip)?.Length ?? 0;
        this.Delay(length, () =>
        {
            callback?.Invoke();
            Owner.Destroy();
        });
    }

    /// <summary>A floating line, shown as given: it rises, goes, and then reports its end.</summary>
    public void InitPopUI(string message, Action? callback)
    {
        InitUI();
        Bag.SetText("Text", message);
        Owner.TweenLocalPosition(RiseTo, RiseSeconds).Then(() =>
        {
            Owner.Destroy();
            callback?.Invoke();
        });
    }

    public void InitPopUI(string id, int count, string? attribute, Action? callback) =>
        InitPopUI(PopBoxLines.GetStr(id, count, attribute) ?? "", callback);

    public void InitPopUI(BaseGoods goods, int count, Hero? hero, Action? callback) =>
        InitPopUI(PopBoxLines.GoodsLine(goods, count, hero), callback);

    private static void AddRewardRow(SceneObject template, int j, BaseGoods goods)
    {
        var row = template.Clone(template.Parent);
        row.Name = "Image_Bg" + j;
        row.Active = true;
        var cells = UIHelper.BuildChildBag(row);
        foreach (var child in cells.Values) child.Name += j;
        row.Find("Text_Item" + j)!.Need<Text>().Value = goods.GetName();
        row.Find("Text_ItemNum" + j)!.Need<Text>().Value = "+" + goods.num;
        row.Find("Image_ItemIcon" + j)!.Need<Image>().Sprite = BaseGoodsConf.GetBaseGoodsConf(goods.id)?.GetIcon();
    }
}
