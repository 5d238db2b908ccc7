namespace Shanhe.Dev.Shots;

/// <summary>The stage of a scenario played by commands, with figures brought onto it and a few lines played.</summary>
public static class ScenarioCommandShots
{
    private static readonly (string Hero, Vector2 At)[] Cast = [("1001", new(-330, -200)), ("1003", new(-60, -230)), ("5011", new(330, -190))];

    /// <summary>The hero talks to a villager while a guard strides in and is startled.</summary>
    [Shot]
    public static Player ScenarioCommandView()
    {
        var player = GamePlayer.InNewGame();
        var panel = ScenarioUIManager.GetInstance.Push(nameof(Game.Story.Scenario.ScenarioCommandView))!;
        var controller = panel.Need<ScenarioController>();
        controller.InitAndPlay(ScenarioConf.GetScenarioConf("J1")!, null);
        var stage = panel.Need<Game.Story.Scenario.ScenarioCommandView>();
        foreach (var (hero, at) in Cast)
        {
            var model = TemplateDataManager.Spawn("Hero/" + hero, panel.Child("Figures"));
            model.LocalPosition = at.WithZ();
            var figure = model.Add<ScenarioHeroView>();
            figure.Init(null);
            stage.HeroList[hero] = figure;
        }

        stage.HeroList["1003"].ChangeOrientation(Orientation.L);
        stage.HeroList["5011"].ChangeOrientation(Orientation.L);
        Grid.Announce("ScenarioHeroTalk", new ScenarioMessageData { heroID = "1001", talkState = true });
        foreach (var line in (string[])["2,5011,180,-200,120", "6,5011,Emoji_jingya", "6,1003,Emoji_yiwen"]) controller.AnalysisAction(line);
        controller.commandManager!.DO();
        return player.Wait(1.6f);
    }
}
