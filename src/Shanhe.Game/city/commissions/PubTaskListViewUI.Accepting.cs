namespace Shanhe.Game.Cities.Commissions;

// Taking a commission: the board goes, the keeper briefs the player in his own talk box, and the quest log takes it.
public sealed partial class PubTaskListViewUI
{
    public void OpenPubStory(PubStory commission) => CloseThen(() => new CommandManager()
        .Await(done => Brief(commission, done))
        .Now(() => Begin(commission))
        .DO());

    private void Brief(PubStory commission, Action done)
    {
        if (pubMainUI?.bossUI is not { } keeper)
        {
            done();
            return;
        }

        keeper.Talk(commission.GetConf().chatid, done, commission.GetTalkParams());
    }

    /// <summary>The city draws new offers at the next request, and the keeper's entry now follows the commission.</summary>
    private void Begin(PubStory commission)
    {
        Grid.userData.task.OpenPubStory(commission);
        pubMainUI?.buildingControl?.city?.ResetPubStory();
        MessageCenter.Dispatch(this, "ShowBuildNpc");
        pubMainUI?.RefreshBossBtn();
    }
}
