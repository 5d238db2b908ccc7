namespace Shanhe.Dev.Shots;

/// <summary>The shared dialogs, pop-ups and calendar screens over the title's painting, with real records.</summary>
public static class PopupShots
{
    [Shot]
    public static Player AskUI()
    {
        var player = NewGame();
        HeadUIManager.GetInstance.ShowAskUI("读取此存档？\n眼下的行程若未存下，便会失去。", () => { });
        return player.Settle();
    }

    /// <summary>The calendar on a day when a festival begins, with a solar term earlier in the month.</summary>
    [Shot]
    public static Player CalendarUI()
    {
        var player = NewGame();
        Grid.userData.timer.month = 3;
        Grid.userData.timer.date = 3;
        HeadUIManager.GetInstance.ShowCalendarUI();
        return player.Settle();
    }

    [Shot]
    public static Player TimeTipsUI()
    {
        var player = OnMap();
        var term = Grid.userData.timer.solarterm!;
        var button = TemplateDataManager.Spawn("UI/Explore/ScreenUI/JieQiItemBtn", Hud());
        button.UiRect.AnchoredPosition = new(-40, 280);
        button.Need<JieQiItemBtn>().SetData(term, () => HeadUIManager.GetInstance.ShowTimeTipsUI(term));
        var festival = new Festival(FestivalConf.GetFestival("11503")!);
        var festivalButton = TemplateDataManager.Spawn("UI/Explore/ScreenUI/JieRiItemBtn", Hud());
        festivalButton.UiRect.AnchoredPosition = new(40, 288);
        festivalButton.Need<JieRiItemBtn>().SetData(festival, () => HeadUIManager.GetInstance.ShowTimeTipsUI(festival));
        return player.Settle().Click(button).Settle();
    }

    [Shot]
    public static Player FestivalDayUI()
    {
        var player = OnMap();
        PopBoxUICanvas.GetInstance.ShowFestivalDay(FestivalConf.GetFestival("11503")!.name);
        return player.Wait(1.2f);
    }

    /// <summary>The rewards of a fight, five of them, with a toast and a floating line beneath.</summary>
    [Shot]
    public static Player NoticeUI()
    {
        var player = OnMap();
        var rewards = new[] { ("40001", 3), ("40002", 2), ("40003", 6), ("40011", 1), ("40801", 1) }
            .Select(reward => MaterialBag.CreateBaseGoods(reward.Item1, reward.Item2)).OfType<BaseGoods>().ToList();
        PopBoxUICanvas.GetInstance.ShowBattlePopBox(rewards);
        return player.Wait(0.6f);
    }

    /// <summary>A quest's news, then the notice that a companion has joined, caught while the first holds.</summary>
    [Shot]
    public static Player NoticeUITask()
    {
        var player = OnMap();
        PopBoxUICanvas.GetInstance.ShowTaskBox("37002", 1);
        PopBoxUICanvas.GetInstance.ShowNoticeBox("1101", 1);
        return player.Wait(0.6f);
    }

    /// <summary>Two floating lines half a second apart: coins and goods.</summary>
    [Shot]
    public static Player PopBoxUI()
    {
        var player = OnMap();
        PopBoxUICanvas.GetInstance.ShowPopBox("6101", 120);
        PopBoxUICanvas.GetInstance.ShowPopBox("40001", 3);
        return player.Wait(0.8f);
    }

    [Shot]
    public static Player ErrorUI()
    {
        var player = OnMap();
        PopBoxUICanvas.GetInstance.ShowError("94014");
        return player.Wait(0.25f);
    }

    [Shot]
    public static Player AnnouncementUI()
    {
        var player = NewGame();
        PopBoxUICanvas.GetInstance.ShowAnnouncementUI("黄巾蜂起，州郡告急。@朝廷诏令各地招募义勇，凡有志之士，可投军中效力。");
        return player.Settle();
    }

    [Shot]
    public static Player NewTeammateUI()
    {
        var player = NewGame();
        var hero = Grid.userData.team.AddHero("1101")!;
        PopBoxUICanvas.GetInstance.ShowNewTeammateUI(hero);
        return player.Wait(2);
    }

    [Shot]
    public static Player NewCharacteristicUI()
    {
        var player = NewGame();
        var trait = new HeroFeature(CharacteristicConf.GetAllCharacteristicConfs().Keys.First());
        PopBoxUICanvas.GetInstance.ShowNewCharacteristicUI(trait);
        return player.Wait(1);
    }

    /// <summary>The count picker as an item pop-up holds it, after a press on "take one away".</summary>
    [Shot]
    public static Player NumAdjustUI()
    {
        var player = NewGame();
        var canvas = new SceneObject("Picker").Add<Canvas>().Owner;
        var picker = TemplateDataManager.Spawn("UI/Common/NumAdjustUI", canvas);
        var count = picker.FindDescendant("Text_AdjustNum")!.Need<Text>();
        picker.Need<NumAdjustUI>().InitUI(12, number => count.Value = number.ToString());
        return player.Settle().Click("Btn_Reduce").Settle();
    }

    private static Player NewGame()
    {
        var player = GamePlayer.InNewGame();
        return player.Settle();
    }

    /// <summary>The world map on its first day, with the title's painting behind: the map draws nothing yet.</summary>
    private static Player OnMap()
    {
        var player = GamePlayer.InOpenCountry().SwitchTo(SceneNames.Explore);
        var painting = new SceneObject("Painting", new SceneObject("Backdrop").Add<Canvas>().Owner).Add<Image>();
        painting.Sprite = Stage.Assets.Load<Sprite>("Sprites/Title/background");
        painting.UiRect.Fill();
        return player;
    }

    private static SceneObject Hud() => new SceneObject("Hud").Add<Canvas>().Owner;
}
