/*
 * Asks for confirmation before dropping the current tavern commission. InitData reads that
 * commission from the player's tasks and writes both texts; either button ends in backAction, and
 * only the agree button gives the commission up first.
 */
namespace Shanhe.Game.Screens.Quests;

/// <summary>Asks before the tavern commission is given up; a transport names the tavern it was to go back to.</summary>
public sealed class GiveUPPubTaskPanel : BasePanel
{
    private const string DeliverFormat = "回{0}的酒馆交付", AskFormat = "是否确认放弃任务{0}?";

    [NotCloned] public PubStory? PubStory;
    [NotCloned] public Action? backAction;

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        UIBag.OnClick("CancelButton", CbClose);
        UIBag.OnClick("AgreeButton", CbGiveUp);
    }

    public override void OnExit(bool isDestroy)
    {
        base.OnExit(isDestroy);
        // Dropped on leaving, so InitData must supply it again at each showing.
        backAction = null;
    }

    public void InitData(Action? backAction)
    {
        this.backAction = backAction;
        PubStory = Grid.userData.task.pubStory;
        var conf = PubStory?.GetConf();
        // Only a Transport commission whose start city is in the table gets the delivery line;
        // otherwise the text is empty. A matching conf also proves PubStory is not null.
        var deliver = conf?.taskType == PubTaskType.Transport && CityConf.GetCityConf(PubStory!.startCityID) is { } city
            ? string.Format(DeliverFormat, city.name)
            : "";
        UIBag.SetText("DeliverText", deliver);
        UIBag.SetText("TargetText", string.Format(AskFormat, PubStory?.GetTaskTarget(conf?.title)));
    }

    public void CbGiveUp()
    {
        if (PubStory is not null) Grid.userData.task.GiveUpPubStory(PubStory);
        backAction?.Invoke();
    }

    public void CbClose() => backAction?.Invoke();
}
