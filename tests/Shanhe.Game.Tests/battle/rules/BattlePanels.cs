namespace Shanhe.Game.Tests.Battle.Rules;

/// <summary>Answers at once the panels that the battle's rules wait on, as the battle screens will.</summary>
internal sealed class BattlePanels : Component
{
    private static readonly string[] Awaited = ["AttackDetail", "ShowUseSkillUI"];

    /// <summary>From now on, in this test's battle.</summary>
    public static void Answer() => new SceneObject(nameof(BattlePanels)).Add<BattlePanels>();

    public void AttackDetail(MessageData message) => (message.data as Action)?.Invoke();

    public void ShowUseSkillUI(MessageData message) => (message.data as Action)?.Invoke();

    protected override void OnCreate() => MessageCenter.AddAll(this, Awaited);
}
