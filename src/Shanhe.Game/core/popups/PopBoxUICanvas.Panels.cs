using Shanhe.Game.Frontend.Settings;

namespace Shanhe.Game.Core.Popups;

// The pop-ups that are shown at once rather than queued, and the count of those that stop the world map.
public sealed partial class PopBoxUICanvas
{
    private const string PausePanel = "GamePauseUI";

    private readonly PanelTurns turns = new();

    /// <summary>The counted panels that are open.</summary>
    public int UINum { get; private set; }

    public bool GetHasUI()
    {
        Log.Info("PopBoxUICanvas UINum:" + UINum);
        return UINum > 0;
    }

    public void AddUI() => ChangeCount(1);

    public void RemoveUI() => ChangeCount(-1);

    /// <summary>
    /// The hero's greeting, then the card when the hero brings a new one, then the caller's action. The notice that the
    /// hero joined is queued when its turn comes, so it follows whatever was waiting before then.
    /// </summary>
    public void ShowNewTeammate(Hero hero, Action? action = null)
    {
        Told(hero.heroId);
        popCommandManager.Await(done => ShowNewTeammateUI(hero, done));
        QueueNewCard(hero);
        popCommandManager.Now(() => ShowNoticeBox(hero.heroId, 1, null)).Now(action).DO();
    }

    /// <summary>Counted while it is open, as every screen that waits for the player is, so that the map waits too.</summary>
    public void ShowNewTeammateUI(Hero hero, Action? action = null)
    {
        var fresh = Shown<NewTeammateUI>() is null;
        if (Open<NewTeammateUI>() is not { } greeting) return;
        if (fresh) AddUI();
        greeting.InitUI(hero, () =>
        {
            if (Close<NewTeammateUI>()) RemoveUI();
            action?.Invoke();
        });
    }

    /// <summary>A second announcement waits until the first is closed, and each caller hears back once.</summary>
    public void ShowAnnouncementUI(string textKey, Action? callback = null) => turns.Take(nameof(AnnouncementUI), () =>
    {
        if (Open<AnnouncementUI>() is not { } panel)
        {
            EndTurn(nameof(AnnouncementUI), callback);
            return;
        }

        AddUI();
        panel.InitData(textKey, () => EndTurn(nameof(AnnouncementUI), callback), () =>
        {
            if (Close<AnnouncementUI>()) RemoveUI();
        });
    });

    /// <summary>At most one: a second return from the background finds the first still waiting.</summary>
    public void ShowGamePauseUI()
    {
        if (Shown<GamePauseUI>() is not null) return;
        Told(PausePanel);
        if (Open<GamePauseUI>() is not { } pause) return;
        AddUI();
        pause.SetData(RemoveGamePauseUI);
    }

    /// <summary>Closes the pause panel if it is shown; a second call changes nothing.</summary>
    public void RemoveGamePauseUI()
    {
        if (Close<GamePauseUI>()) RemoveUI();
    }

    public void ShowNewCharacteristicUI(HeroFeature trait, Action? action = null)
    {
        if (Create<NewCharacteristicUI>("NewCharacteristicUI") is not { } box)
        {
            action?.Invoke();
            return;
        }

        AddUI();
        box.SetData(trait, () =>
        {
            RemoveUI();
            action?.Invoke();
        });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Owner.Need<Canvas>().Order = CanvasOrder.PopUps;
    }

    /// <summary>The pause panel lies above every pop-up and box, so that it can always be closed.</summary>
    protected override void OnSorted() => LiftPause();

    private void LiftPause()
    {
        if (GetBasePanel(PausePanel) is { } pause && ShownPanels.Contains(pause))
        {
            pause.Owner.SiblingIndex = canvasObj.Children.Count - 1;
        }
    }

    private void EndTurn(string panel, Action? callback)
    {
        callback?.Invoke();
        turns.Release(panel);
    }

    private void ChangeCount(int change)
    {
        UINum += change;
        MessageCenter.Dispatch(this, "ChangeExploreState");
    }
}
