namespace Shanhe.Game.Cities.Talk;

// The tavern keeper's commission entry: the board of offers, or the hand-in of goods carried here.
public partial class BuildingNpcControl
{
    private const string KeeperBlock = "Boss";

    /// <summary>
    /// The entry reads "交付" while goods are due in this city. What it does is decided when it is pressed, for a
    /// commission handed in since the menu was built must not be handed in twice.
    /// </summary>
    public BtnCallBack GetTask(BuildBaseUI? buildUI, City? city)
    {
        var held = Grid.userData.task.pubStory;
        var delivering = held is not null && held.GetConf().taskType == PubTaskType.Transport && held.endCityID == city?.id;
        return new(delivering ? TalkTexts.Deliver : TalkTexts.Task, () => PressTask(buildUI, city));
    }

    /// <summary>Hands in the held commission, then returns to the keeper's menu.</summary>
    public void EndPubStroy()
    {
        if (Grid.userData.task.pubStory is not { } held) return;
        DialogueController.PubChatEndCallBack(held, () => Send(TalkMessages.BranchBack));
    }

    private void PressTask(BuildBaseUI? buildUI, City? city)
    {
        if (city is null || buildUI is null) return;

        if (Grid.userData.task.pubStory is not { } held)
        {
            if (city.GetCityPubSoty().Count > 0) MessageCenter.Dispatch(buildUI, TalkMessages.ShowPubTaskListViewUI);
            return;
        }

        if (KeeperOf(buildUI) is not { } keeper)
        {
            DebugLog.LogError($"The commission entry of {Conf?.id} was pressed in {buildUI.panelName}, which has no keeper to talk.");
            return;
        }

        var conf = held.GetConf();
        var param = held.GetTalkParams();
        if (held.CheckIsCanOver(PubTaskType.Transport, null, city.id)) keeper.Talk(conf.leadstory, EndPubStroy, param);
        else keeper.Talk(conf.unfinish, null, param);
    }

    /// <summary>The tavern's keeper block, whose own talk box the commission talks play in.</summary>
    private static PubBossUI? KeeperOf(BuildBaseUI buildUI) =>
        buildUI.UIBag.Find(KeeperBlock)?.Get<PubBossUI>();
}
