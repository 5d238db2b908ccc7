using Shanhe.Game.Frontend;
using Shanhe.Game.Frontend.Settings;

namespace Shanhe.Dev.Shots;

/// <summary>The title menu and what it opens, for a player who has entered on this device before.</summary>
public static class TitleShots
{
    private const int SecondsBetweenSaves = 75;

    /// <summary>With a game in the automatic slot, so that every way is open.</summary>
    [Shot]
    public static Player LoginUI()
    {
        var player = Entered(GamePlayer.InNewGame());
        SLGameManager.Save(SLGameManager.AutoSlot);
        return Refresh(player).MoveTo(Aim.Middle(player.Find("btn_Newgame"))).Settle();
    }

    /// <summary>Loading, with the automatic slot and two of the player's filled, one damaged and one empty.</summary>
    [Shot]
    public static Player FileUI()
    {
        var player = WithSlots();
        var errors = player.CatchErrors(() => player.Click("btn_Load").Settle());
        return errors.Count > 0 ? player : throw new ScriptException("The damaged slot was read without complaint.");
    }

    /// <summary>
    /// Saving out in the open country, where no arrival talk covers the panel: the automatic slot is covered.
    /// </summary>
    [Shot]
    public static Player FileUISave()
    {
        var player = OnMap();
        player.CatchErrors(() =>
        {
            FillSlots(player);
            HeadUIManager.GetInstance.ShowSavaUI();
            player.Settle();
        });
        return player;
    }

    /// <summary>At the title, with sound switched off.</summary>
    [Shot]
    public static Player SettingUI()
    {
        var player = Refresh(Entered(GamePlayer.OnTitle().Settle()));
        Grid.settingData.offSound = true;
        return player.Click("btn_Setting").Settle();
    }

    /// <summary>The menu's settings tab on the world map: switches, saving, loading and the way out.</summary>
    [Shot]
    public static Player SettingUIMap()
    {
        var player = OnMap();
        HeadUIManager.GetInstance.ShowGamePageUI((int)GamePangeIndex.Shezhi);
        return player.Settle().Wait(0.5f);
    }

    /// <summary>Over the world map, after the window has come back.</summary>
    [Shot]
    public static Player GamePauseUI()
    {
        var player = OnMap();
        Stage.SetPaused(true);
        Stage.SetPaused(false);
        return player.Wait(0.2f);
    }

    /// <summary>The world map on its first day, with the title painting behind, as the map draws nothing yet.</summary>
    private static GamePlayer OnMap()
    {
        var player = GamePlayer.InOpenCountry().SwitchTo(SceneNames.Explore);
        PaintBehind();
        return player;
    }

    private static void PaintBehind()
    {
        var backdrop = new SceneObject("Backdrop").Add<Canvas>();
        backdrop.Order = CanvasOrder.Scene - 1;
        var painting = new SceneObject("Painting", backdrop.Owner).Add<Image>();
        painting.Sprite = Stage.Assets.Load<Sprite>("Sprites/Title/background");
        painting.UiRect.Fill();
    }

    private static Player WithSlots() => Refresh(FillSlots(Entered(GamePlayer.InNewGame())));

    private static GamePlayer FillSlots(GamePlayer player)
    {
        foreach (var slot in new[] { 0, SLGameManager.AutoSlot, 1 })
        {
            Grid.userData.timer.month++;
            SLGameManager.Save(slot);

            // Over a minute apart, so that each slot shows a time of its own; in whole seconds, as nothing else need move.
            for (var second = 0; second < SecondsBetweenSaves; second++) player.StepAt(1);
        }

        File.WriteAllText(DataStore.PathOf(SLGameManager.GetMiniSavaName(2)), "{ \"userName\": ");
        return player;
    }

    private static T Entered<T>(T player) where T : Player
    {
        Grid.settingData.isLogin = Grid.settingData.loginNotice = true;
        return player;
    }

    private static Player Refresh(Player player)
    {
        Grid.loginSceneManager!.RefreshLoginUI();
        return player.Settle();
    }
}
