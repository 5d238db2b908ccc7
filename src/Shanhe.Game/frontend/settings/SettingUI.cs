namespace Shanhe.Game.Frontend.Settings;

/// <summary>
/// Music, sound and vibration switches, each saved at once, with the slot screen and the way back to the title. What
/// else shows depends on the scene: no saving at the title or once a battle is under way.
/// </summary>
public sealed class SettingUI : BasePanel
{
    private const string Background = "BgImage";
    private const string ShownOutsideBattle = "BattleHide";
    private const string ShownInBattle = "BattleShow";
    private const string BackToTitle = "btn_Main";
    private const string PageFrame = "PageFrame";

    /// <summary>As a page of the menu it stands in the middle of what the tab bar leaves free.</summary>
    private static readonly Vector2 BelowMenuTabs = new(0, -40);

    /// <summary>The frame is lower by the row of buttons where it shows none of them.</summary>
    private static readonly Vector2 FullSize = new(560, 448);
    private static readonly Vector2 SwitchesOnlySize = new(560, 352);

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        UIBag.OnClick("btn_Close", RemoveUI);
        UIBag.OnClick("btn_Save", CbShowSavaUI);
        UIBag.OnClick("btn_Load", CbShowLoadUI);
        UIBag.OnClick(BackToTitle, CbLoadingLoginScene);
        UIBag.OnClick("MusicBtn", CbMusic);
        UIBag.OnClick("SoundBtn", CbSound);
        UIBag.OnClick("ShockBtn ", CbShock);
    }

    public override void Init()
    {
        base.Init();
        UIBag.Show(Background);
        RefreshMusicBtn();
        RefreshSoundBtn();
        RefreshShockBtn();
        ApplySceneLayout();
    }

    public void ShowUI(Action? cbBack) => removeUIAction = cbBack;

    public void RemoveUI() => removeUIAction?.Invoke();

    public void RefreshMusicBtn() => ShowSwitch("Music", Grid.settingData.offMusic);

    public void RefreshSoundBtn() => ShowSwitch("Sound", Grid.settingData.offSound);

    public void RefreshShockBtn() => ShowSwitch("Shock", Grid.settingData.offShock);

    public void CbMusic()
    {
        Grid.settingData.offMusic = !Grid.settingData.offMusic;
        SLGameManager.SaveSetSave();
        RefreshMusicBtn();
        AudioUtil.RefreshMusicState();
    }

    public void CbSound()
    {
        Grid.settingData.offSound = !Grid.settingData.offSound;
        SLGameManager.SaveSetSave();
        RefreshSoundBtn();
        AudioUtil.RefreshSoundState();
    }

    /// <summary>Nothing in the game vibrates; the choice is kept for when something does.</summary>
    public void CbShock()
    {
        Grid.settingData.offShock = !Grid.settingData.offShock;
        SLGameManager.SaveSetSave();
        RefreshShockBtn();
    }

    public void CbShowSavaUI() => HeadUIManager.GetInstance.ShowSavaUI();

    public void CbShowLoadUI() => HeadUIManager.GetInstance.ShowLoadUI();

    /// <summary>Whatever has not been saved is left behind.</summary>
    public void CbLoadingLoginScene() => SceneLoadController.LoadScene(SceneNames.Login);

    private void ShowSwitch(string what, bool isOff)
    {
        UIBag.Show("On" + what, !isOff);
        UIBag.Show("Off" + what, isOff);
    }

    private void ApplySceneLayout()
    {
        switch (Grid.GetSceneType())
        {
            case SceneType.Login:
                UIBag.Hide(ShownOutsideBattle);
                UIBag.Show(ShownInBattle);
                break;
            case SceneType.Battle:
                UIBag.Show(ShownOutsideBattle, Grid.battleSceneManager is { battleState: BattleState.Deploy });
                UIBag.Show(ShownInBattle);
                break;
            case SceneType.Explore:
                UIBag.Hide(Background, ShownInBattle);
                UIBag.Show(ShownOutsideBattle);
                break;
        }

        // The title needs no way back to itself.
        UIBag.Show(BackToTitle, Grid.GetSceneType() != SceneType.Login);
        var hasActions = UIBag[ShownOutsideBattle].Active || UIBag[BackToTitle].Active;
        UIBag.Show("Actions", hasActions);
        var inMenu = Grid.GetSceneType() == SceneType.Explore;
        UIBag.Show(PageFrame, inMenu);
        foreach (var part in new[] { "Frame", PageFrame, "Body", ShownInBattle })
        {
            UIBag[part].UiRect.Size = hasActions ? FullSize : SwitchesOnlySize;
        }

        foreach (var part in new[] { PageFrame, "Body" })
        {
            UIBag[part].UiRect.AnchoredPosition = inMenu ? BelowMenuTabs : Vector2.Zero;
        }
    }
}
