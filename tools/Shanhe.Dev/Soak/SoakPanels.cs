namespace Shanhe.Dev.Soak;

/// <summary>
/// Stands in for the battle's panels: a step that waits for a panel is let go at once, and the questions the player
/// would answer are noted, for the commander to answer. Where a real panel answers, it steps back.
/// </summary>
public sealed class SoakPanels : Component
{
    /// <summary>The steps that hand a panel the call that lets them go on.</summary>
    public static readonly string[] Waiting =
        ["GameRoundBegin", "AttackDetail", "ShowUseSkillUI", "ShowEnemyTurnUI"];

    /// <summary>The questions of the confirmations.</summary>
    public static readonly string[] Asking = ["AttackAsk", "SkillAsk"];

    private readonly HashSet<string> asked = [];

    /// <summary>The hero whose turn has begun, and whose commands the player may give; none between turns.</summary>
    public BattleHeroController? inTurn;

    public void Listen()
    {
        MessageCenter.AddAll(this, Waiting);
        MessageCenter.AddAll(this, Asking);
        MessageCenter.AddAll(this, nameof(GameBegin), nameof(HeroInTurn), nameof(NoHeroInTurn));
    }

    public void HeroInTurn(MessageData message) => inTurn = message.sender as BattleHeroController;

    /// <summary>
    /// The turn is handed on. A hero's own confirmation says so as well, yet a move granted after his attack is still
    /// his to make, so only the battle's hand-over counts.
    /// </summary>
    public void NoHeroInTurn(MessageData message)
    {
        if (message.sender is BattleSceneManager) inTurn = null;
    }

    /// <summary>The battle's explanation would open now, and its close begin the first round.</summary>
    public void GameBegin(MessageData message)
    {
        if (!BattleSceneUIManager.Answers("DeployOverBeginRound")) MessageCenter.Dispatch(this, "InfoUIClear");
    }

    /// <summary>Whether the question was asked since it was last answered; answering it forgets it.</summary>
    public bool Take(string question) => asked.Remove(question);

    public void GameRoundBegin(MessageData message) => GoOn(message);

    public void AttackDetail(MessageData message) => GoOn(message);

    public void ShowUseSkillUI(MessageData message) => GoOn(message);

    public void ShowEnemyTurnUI(MessageData message) => GoOn(message);

    public void AttackAsk(MessageData message) => asked.Add(message.msgName);

    public void SkillAsk(MessageData message) => asked.Add(message.msgName);

    private static void GoOn(MessageData message)
    {
        if (!BattleSceneUIManager.Answers(message.msgName)) (message.data as Action)?.Invoke();
    }
}
