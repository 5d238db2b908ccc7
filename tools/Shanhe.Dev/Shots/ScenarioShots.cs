namespace Shanhe.Dev.Shots;

/// <summary>The opening scenario as a new game plays it in the title scene, its letter, its title card and a talk; and a chapter's.</summary>
public static class ScenarioShots
{
    private const string Opening = "J1";
    private const float TitleEntrance = 1.6f;

    /// <summary>The uncle's letter, over the road through Yingchuan.</summary>
    [Shot]
    public static Player InformLettleUI()
    {
        var player = Begin();
        return player.WaitUntil(() => player.Sees("Btn_Exit")).Settle();
    }

    /// <summary>The chapter's title card, caught as its seal has been pressed.</summary>
    [Shot]
    public static Player ScenarioTitleUI()
    {
        var player = InformLettleUI().Click("Btn_Exit");
        return player.WaitUntil(() => player.Sees("Title")).Wait(TitleEntrance);
    }

    /// <summary>The page of the road, with the village elder telling of the raid.</summary>
    [Shot]
    public static Player J1()
    {
        var player = InformLettleUI().Click("Btn_Exit");
        player.WaitUntil(() => player.Sees("dialog"));
        player.Settle().Click("dialog").Settle().Click("dialog").Wait(3);
        return player.Settle();
    }

    /// <summary>The gully behind the ridge, where the player leads the villagers if he chooses to guard them.</summary>
    [Shot]
    public static Player J1_2()
    {
        var player = Begin();
        ScenarioUIManager.GetInstance.ShowScenario("J1_2", new() { ["areaname"] = "中原" }, null);
        player.WaitUntil(() => player.Sees("dialog"));
        return player.Settle().Click("dialog").Settle().Click("dialog").Wait(3).Settle();
    }

    /// <summary>The ford at Liyang that opens the second chapter: its title card, then the letter put away and the talk begun.</summary>
    [Shot]
    public static Player C2() => PastTheLetter("C2");

    /// <summary>洛阳 by night, where chapter three opens with 曹操's letter, past the letter and the title card.</summary>
    [Shot]
    public static Player C3() => PastTheLetter("C3");

    /// <summary>The road home, where the main story ends, past the uncle's last letter and the title card.</summary>
    [Shot]
    public static Player END() => PastTheLetter("END");

    private static Player PastTheLetter(string scenario)
    {
        var player = GamePlayer.InNewGame();
        ScenarioUIManager.GetInstance.ShowScenario(scenario, null, null);
        player.WaitUntil(() => player.Sees("Btn_Exit")).Settle().Click("Btn_Exit");
        player.WaitUntil(() => player.Sees("dialog"));
        return player.Settle().Click("dialog").Wait(3).Settle();
    }

    private static GamePlayer Begin()
    {
        var player = GamePlayer.InNewGame();
        var birthplace = AreaConf.GetAreaConf("12002")!.name;
        ScenarioUIManager.GetInstance.ShowScenario(Opening, new() { ["areaname"] = birthplace }, null);
        return player;
    }
}
