namespace Shanhe.Game.Story.Scenario;

// The talks of a scenario, with their choices and rewards.
public sealed partial class ScenarioControl
{
    /// <summary>The callback runs when the talk, its rewards and the talks that it leads to are over.</summary>
    public void ShowNpcTalk(string talkID, Action? callBack)
    {
        var talk = new ScenarioRewardConf(talkID);
        List<BtnCallBack> buttons = [.. talk.actions.SelectMany(group => Options(talk, group.Key, group.Value, callBack))];
        if (buttons.Count == 0)
        {
            DialogueController.ShowNPCChat(talk.chatid, () => CloseScenarioChat(talk, null, callBack), param);
        }
        else if (talk.chatid is null)
        {
            DebugLog.LogError($"The scenario's talk \"{talkID}\" offers choices but has no lines, so they are shown alone.");
            DialogUIManager.GetInstance.ShowDialogChooseUI(buttons, null);
        }
        else
        {
            DialogueController.ShowNPCChat(talk.chatid, buttons, param);
        }
    }

    /// <summary>Grants the talk's rewards, then shows the talk that follows or calls back.</summary>
    public void CloseScenarioChat(ScenarioRewardConf scenarioRewardConf, string? nextID, Action? callbackAction) =>
        new CommandManager()
            .Await(done => DialogueController.SetRewards(
                scenarioRewardConf.rewards, done, BattleType.SideStory, EnemyType.SideStory, -1))
            .Now(() =>
            {
                if (nextID is not null && nextID != TableNode.NoneMarker) ShowNpcTalk(nextID, callbackAction);
                else callbackAction?.Invoke();
            })
            .DO();

    /// <summary>Choices under a key that the player does not know are reported and left out.</summary>
    private IEnumerable<BtnCallBack> Options(ScenarioRewardConf talk, string key, List<ActionChoose> choices, Action? callBack)
    {
        switch (key)
        {
            case ScenarioStep.Branch:
                return choices.Select(choice =>
                    new BtnCallBack(choice.btnText, () => ScenarioUIManager.GetInstance.ShowScenario(choice.chatID, param, this.callBack)));
            case ScenarioStep.NextTalk:
                return choices.Select(choice => new BtnCallBack(choice.btnText, () => CloseScenarioChat(talk, choice.chatID, callBack)));
            default:
                DebugLog.LogError($"The talk \"{talk.id}\" has choices under \"{key}\", which mean nothing.");
                return [];
        }
    }
}
