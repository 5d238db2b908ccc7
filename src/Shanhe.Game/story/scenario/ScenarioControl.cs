namespace Shanhe.Game.Story.Scenario;

/// <summary>Plays a scenario's steps one after another, then goes on to the next scenario of the chain or ends it.</summary>
public sealed partial class ScenarioControl : Component
{
    private const float FirstPause = 0.2f;

    public ScenarioConf? conf;
    public Action? callBack;
    public Dictionary<string, string>? param;

    private static ScenarioUIManager Canvas => ScenarioUIManager.GetInstance;

    public void SetData(ScenarioConf scenarioConf, Action? callback, Dictionary<string, string>? parameters) =>
        (conf, callBack, param) = (scenarioConf, callback, parameters);

    /// <summary>The items of a step start together; the next step waits for all of them.</summary>
    public void BeginRunAction()
    {
        if (conf is not { } scenario) return;
        var queue = new CommandManager().Delay(FirstPause);
        for (var i = 0; i < scenario.actionList.Count; i++)
        {
            List<BaseCommand?> group = [.. scenario.actionList[i].Select(AnalysisAction).OfType<BaseCommand>()];
            DebugLog.Log("添加第" + i + "个命令" + group.Count);
            queue.AddCommand(group);
        }

        queue.Now(() => ChangeScenario(scenario.nextScen)).DO();
    }

    /// <summary>The command for one item of a step; none for an item that the player does not know.</summary>
    public BaseCommand? AnalysisAction(string[] actionItem)
    {
        Log.Info("AnalysisAction:" + actionItem.FirstOrDefault());
        switch (actionItem)
        {
            case [ScenarioStep.Letter, var textKey, ..]:
                var text = LanguageUtil.Get(textKey) ?? "";
                return CommandSteps.Awaiting(done => Canvas.ShowLetterUI("", text, done));
            case [ScenarioStep.Talk, var talkID, ..]:
                return CommandSteps.Awaiting(done => ShowNpcTalk(talkID, done));
            case [ScenarioStep.Music, var music, ..]:
                return new NowCommand(() =>
                {
                    Log.Info("播放音乐:" + music);
                    AudioUtil.PlayMusic(music);
                }, null);
            case [ScenarioStep.Choice, .. var choices]:
                return CommandSteps.Awaiting(done => Choose(choices, done));
            case [ScenarioStep.Title, var title, var subtitle, ..]:
                return CommandSteps.Awaiting(done => Canvas.ShowTitle(title, subtitle, done));
            default:
                DebugLog.LogError($"\"{string.Join(",", actionItem)}\" is not a step that a scenario can play.");
                return null;
        }
    }

    /// <summary>Ends the chain with "0"; any other id plays next, with the chain's parameters and callback.</summary>
    public void ChangeScenario(string id)
    {
        if (id == TableNode.NoneMarker) Canvas.PopScenario(null, callBack);
        else Canvas.ShowScenario(id, param, callBack);
    }

    /// <summary>
    /// The chosen scenario takes the place of this one, so the step never completes. A choice that leads nowhere is
    /// reported and left out; with none left, the step simply ends.
    /// </summary>
    private void Choose(string[] choices, Action done)
    {
        Log.Info("切换CG");
        List<BtnCallBack> options = [.. choices.Select(Option).OfType<BtnCallBack>()];
        if (options.Count == 0) done();
        else DialogUIManager.GetInstance.ShowDialogChooseUI(options, ScenarioStep.ChoicePlace);
    }

    private BtnCallBack? Option(string choice)
    {
        if (choice.Split(':') is [var text, var target]) return new(text, () => ChangeScenario(target));
        DebugLog.LogError($"The choice \"{choice}\" is not \"text:scenario\".");
        return null;
    }
}
