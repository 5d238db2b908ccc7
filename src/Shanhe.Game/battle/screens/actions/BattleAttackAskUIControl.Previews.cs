/*
 * Answers the passive triggers' preview messages, which Init subscribes to before running the left
 * hero's check and Clear drops again.
 */
namespace Shanhe.Game.Battle.Screens.Actions;

// The passive triggers' previews, heard while the confirmation is open.
public sealed partial class BattleAttackAskUIControl
{
    public void ChangeAttackIndexPreview(MessageData message) => askUI?.UIBag.Show("Image_Xiangong");

    public void ReplaceInjuryPreview(MessageData message)
    {
        if (askUI is null || message.sender is not BattleHeroController guard) return;
        askUI.ShowPortrait("Image_Hero_P", guard);
        askUI.UIBag.Show("Image_Protect");
    }

    /// <summary>
    /// Adds to the list that a skill's own helpers may already have started, then redraws the whole
    /// row.
    /// </summary>
    public void InterveneAttackPreview(MessageData message)
    {
        if (message.sender is not BattleHeroController joiner) return;
        teammateAttack.Add(joiner);
        askUI?.RefreshTeammateAttack();
    }
}
