namespace Shanhe.Game.Tests.Battle.Rules;

/// <summary>Answers at once the panels that the battle's rules wait on, where the battle's own screens do not.</summary>
internal sealed class BattlePanels : Component
{
    private static readonly string[] Awaited = ["AttackDetail", "ShowUseSkillUI"];

    /// <summary>From now on, in this test's battle.</summary>
    public static void Answer() => new SceneObject(nameof(BattlePanels)).Add<BattlePanels>();

    public void AttackDetail(MessageData message) => GoOn(message);

    public void ShowUseSkillUI(MessageData message) => GoOn(message);

    protected override void OnCreate() => MessageCenter.AddAll(this, Awaited);

    private static void GoOn(MessageData message)
    {
        if (!BattleSceneUIManager.Answers(message.msgName)) (message.data as Action)?.Invoke();
    }
}
