namespace Shanhe.Game.Battle.Screens;

// The banners of the battle's rhythm, the terrain panel, the battle-start and information panels.
public sealed partial class BattleSceneUIManager
{
    public BattleNewTurnUI? newTurnUI;
    public EnemyTurnUI? enemyTurnUI;
    public BattleTerrainUI? terrainUI;
    public BattleExplainUI? battleExplainUI;
    public BattleInfoUI? infoUI;

    /// <summary>Whether the battle-start panel has been shown; it is shown once in a battle.</summary>
    private bool explained;

    /// <summary>The round goes on when its banner has played.</summary>
    public void GameRoundBegin(MessageData message)
    {
        var callback = Callback(message);
        var banner = OpenSlot(ref newTurnUI);
        headUI?.ChangeRoundNum();
        if (banner is null)
        {
            callback?.Invoke();
            return;
        }

        banner.InitUI(() =>
        {
            if (newTurnUI == banner) CloseSlot(ref newTurnUI);
            callback?.Invoke();
        });
    }

    /// <summary>The round loop's callback runs first, and the banner closes after it.</summary>
    public void ShowEnemyTurnUI(MessageData message)
    {
        var callback = Callback(message);
        if (OpenSlot(ref enemyTurnUI) is not { } banner)
        {
            callback?.Invoke();
            return;
        }

        banner.InitUI(() =>
        {
            callback?.Invoke();
            if (enemyTurnUI == banner) DestoryEnemyTurnUI();
        });
    }

    public void DestoryEnemyTurnUI() => CloseSlot(ref enemyTurnUI);

    /// <summary>Opens the terrain panel, which then stays, on the tile sent; anything else is refused.</summary>
    public void ClickTerrain(MessageData message)
    {
        if (message.data is not (null or LogicTile))
        {
            DebugLog.LogError($"\"ClickTerrain\" was sent {message.data.GetType().Name}, not a tile.");
            return;
        }

        OpenSlot(ref terrainUI)?.ShowTerrainInfo(message.data as LogicTile);
    }

    /// <summary>The panel closes itself when it has entered; its leaving starts the first round.</summary>
    public void ShowBattleExplainUI()
    {
        if (explained) return;
        explained = true;
        if (OpenSlot(ref battleExplainUI) is not { } panel) return;
        panel.callBack = () => CloseSlot(ref battleExplainUI);

        // Without an enter animation the panel has entered inside its push, before it was told what to do then.
        if (panel.panelState == PanelState.Init) panel.callBack();
    }

    public void ShowInfoUI()
    {
        if (OpenSlot(ref infoUI) is { } panel) panel.Init(() => CloseSlot(ref infoUI));
    }
}
