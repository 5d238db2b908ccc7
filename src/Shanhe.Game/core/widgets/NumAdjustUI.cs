namespace Shanhe.Game.Core.Widgets;

/// <summary>
/// Picks a count between a least and a most with four buttons and tells its owner of every change. It starts at the
/// most, and shows no number itself: the owner shows the count it is told.
/// </summary>
public sealed class NumAdjustUI : Component
{
    public int num;

    private int maxNum;
    private int minNum;
    private Action<int>? CbRefreshNum;
    private ChildBag? UIBag;

    /// <summary>With one or none to choose from, the picker hides; its owner is told all the same.</summary>
    public void InitUI(int max, Action<int>? refresh)
    {
        num = maxNum = max;
        minNum = Math.Min(1, max);
        CbRefreshNum = refresh;
        Owner.Active = max > 1;
        if (UIBag is null) InitUI();
        RefreshNum();
    }

    public void InitUI()
    {
        UIBag = UIHelper.BuildDecendantsBagAndReplaceTextByTid(Owner);
        UIBag.OnClick("Btn_Min", MinNum);
        UIBag.OnClick("Btn_Max", MaxNum);
        UIBag.OnClick("Btn_Add", AddNum);
        UIBag.OnClick("Btn_Reduce", ReduceNum);
    }

    public void AddNum()
    {
        if (num >= maxNum) return;
        num++;
        RefreshNum();
    }

    public void ReduceNum()
    {
        if (num <= minNum) return;
        num--;
        RefreshNum();
    }

    public void MinNum()
    {
        num = minNum;
        RefreshNum();
    }

    public void MaxNum()
    {
        num = maxNum;
        RefreshNum();
    }

    public void RefreshNum() => CbRefreshNum?.Invoke(num);
}
