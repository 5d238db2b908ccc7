namespace Shanhe.Game.Battle.Screens;

/// <summary>
/// The panels of the battle's canvas. The rules and the board ask for screens by message, the panels for one another
/// directly; each kind of panel has one slot, which holds it while it is open. It keeps no state of the battle: every
/// decision reads the battle, the hero who asked or what he sent.
/// </summary>
public sealed partial class BattleSceneUIManager : UIManager
{
    /// <summary>The messages that the battle's screens answer, in the order they are listened to.</summary>
    public static readonly string[] Signals =
    [
        "GameRoundBegin", "ChooseHeroShowDetail", "CancelShowHeroDetail", "ClickTerrain", "AttackAsk", "SkillTileChoose",
        "SkillAsk", "AttackDetail", "ChangeHpSliader", "GameWin", "GameLose", "ShowUseSkillUI", "HeroInTurn",
        "NoHeroInTurn", "ChangeEnergy", "RefreshDeployUI", "DeployOverBeginRound", "RefreshTime", "RefreshFreeCount",
        "RefreshEnemyUnit", "ShowSettingUI", "RemoveAttackAsk", "RemoveSkillTips", "ShowInfoUI", "ShowHeadUI",
        "BirdePlayAnim", "ShowBattleLevelUI",
    ];

    /// <summary>The round loop asks for the enemies' banner by message as well, before the first of them acts.</summary>
    private const string EnemyTurn = "ShowEnemyTurnUI";

    private bool listening;

    internal static BattleSceneManager? Battle => Grid.battleSceneManager;

    /// <summary>Called by the battle as it is built; the battle listens to some of these names first.</summary>
    public void RegisterSignal()
    {
        MessageCenter.AddAll(this, Signals);
        MessageCenter.Add(this, EnemyTurn);
        listening = true;
    }

    /// <summary>
    /// Whether the running battle's panels answer this message themselves, so that whatever stands in for them where
    /// there is no screen to look at steps back.
    /// </summary>
    public static bool Answers(string msgName) =>
        Battle?.uiManager is { listening: true } manager && (Signals.Contains(msgName) || msgName == EnemyTurn)
        && manager.Owner.Answers(msgName);

    protected override void OnDestroy() => MessageCenter.Remove(this);

    /// <summary>The slot's panel: the one it holds, reused without a new push, or else one pushed now.</summary>
    private T? OpenSlot<T>(ref T? slot, string? name = null) where T : BasePanel =>
        slot ??= Push(name ?? typeof(T).Name)?.Need<T>();

    /// <summary>
    /// Pops the slot's panel, if it holds one. The slot is emptied before the pop, for a panel without an exit leaves at
    /// once, and whatever its leaving sets off may already ask for the same panel again.
    /// </summary>
    private void CloseSlot<T>(ref T? slot) where T : BasePanel
    {
        if (slot is not { } panel) return;
        slot = null;
        Pop(panel);
    }

    /// <summary>The hero who sent the message; any other sender is refused.</summary>
    internal static BattleHeroController? SenderHero(MessageData message)
    {
        if (message.sender is BattleHeroController hero) return hero;
        DebugLog.LogError($"\"{message.msgName}\" came from {message.sender?.GetType().Name ?? "nobody"}, not from a hero.");
        return null;
    }

    /// <summary>The call that lets the sender go on; anything else counts as none.</summary>
    internal static Action? Callback(MessageData message) => message.data as Action;
}
