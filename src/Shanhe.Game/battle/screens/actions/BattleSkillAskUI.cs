namespace Shanhe.Game.Battle.Screens.Actions;

/// <summary>The prompt while a skill's target is picked: only a button that takes the choice back.</summary>
public sealed class BattleSkillAskUI : BasePanel
{
    public void Show(Action? cancel)
    {
        var used = false;
        UIBag.OnClick("Button_Cancel2", () =>
        {
            // Once per showing: the second half of a double click finds the choice already taken back.
            if (used || cancel is null) return;
            used = true;
            cancel();
        });
    }
}
