namespace Shanhe.Game.Cities.Commissions;

/// <summary>
/// The tavern's board of commissions: a notice for each offer of the city, which stand until one is taken. Taking one
/// closes the board, and once it has gone the keeper briefs the player and the commission begins.
/// </summary>
public sealed partial class PubTaskListViewUI : BasePanel
{
    private const string Unfolded = "zhankai", KindIcon = "Icon/PubIcon/";

    /// <summary>What follows once the board has gone, run once.</summary>
    [NotCloned] public Action? exitOverAction;

    [NotCloned] public PubMainUI? pubMainUI;

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        UIBag.OnClick("CloseBtn", () => CloseThen(() => MessageCenter.Dispatch(this, "BranchBack")));
    }

    /// <summary>Shows the offers of the tavern's city. Only the tavern has a keeper to brief the player.</summary>
    public void InitData(Action? removeUIAction, BuildBaseUI? buildUI)
    {
        this.removeUIAction = removeUIAction;
        pubMainUI = buildUI as PubMainUI;
        if (pubMainUI is null) DebugLog.LogWarning($"The commission board was opened for {buildUI?.panelName}, not the tavern.");
        var offers = pubMainUI?.buildingControl?.city?.GetCityPubSoty() ?? [];
        UIBag.Refill("Content", "TaskItem", offers, SetItem);
    }

    /// <summary>Fills one notice with the commission's names and pay.</summary>
    public void SetItem(ChildBag item, PubStory commission)
    {
        var conf = commission.GetConf();
        item.Root.Active = true;
        item.SetText("Text_TaskTitle", commission.GetTaskTarget(conf.title));
        item.SetText("Text_Level", conf.GetLevelStr());
        item.SetText("Text_TaskTarget", commission.GetTaskTarget(conf.target));
        item.SetSpriteAt("Image_Kind", KindIcon + TaskTypeConf.GetTaskTypeConf(conf.taskType)?.icon);
        ShowPay(item, commission);

        var folding = item.Root.Need<ClipPlayer>();
        item.OnClick("Task_Item", () => folding.SetFlag(Unfolded, true));
        item.OnClick("Task_Detail", () => folding.SetFlag(Unfolded, false));
        item.OnClick("ReciveButton", () => OpenPubStory(commission));
    }

    public override void ExitOver(bool isDestroy)
    {
        base.ExitOver(isDestroy);
        var then = exitOverAction;
        exitOverAction = null;
        then?.Invoke();
        UIHelper.ClearContent(UIBag["Content"]);
    }

    /// <summary>Coins and prestige are written on the notice; other pay shows when it is granted.</summary>
    private static void ShowPay(ChildBag item, PubStory commission)
    {
        foreach (var award in commission.GetAwards())
        {
            if (award is not [RewardCode.Goods, var id, var amount]) continue;
            if (id == ValueItemConf.GetTypeStr(ValueItemType.Coin)) item.SetText("Text_MoneyNum", amount);
            else if (id == ValueItemConf.GetTypeStr(ValueItemType.Prestige)) item.SetText("Text_FameNum", amount);
        }
    }

    /// <summary>
    /// What follows is set before the board closes, for a board without an exit motion is gone within the close.
    /// </summary>
    private void CloseThen(Action then)
    {
        exitOverAction = then;
        removeUIAction?.Invoke();
    }
}
