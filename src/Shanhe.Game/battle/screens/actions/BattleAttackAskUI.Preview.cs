namespace Shanhe.Game.Battle.Screens.Actions;

// The fight preview: damage each way, critical chances and the energy pips that the exchange spends.
public sealed partial class BattleAttackAskUI
{
    private void ShowPreview()
    {
        var fight = control.IsHasFight();
        UIBag.Show("BattleYulanUI", fight);
        UIBag.Show("Button_Background", fight);
        if (fight) MessageCenter.Dispatch(this, "RemoveSkillTips");
    }

    private void ShowDamage(BattleHeroController left, BattleHeroController? right)
    {
        var counter = control.IsBeatFight();
        UIBag.Show("Mark_Kouxue", counter);
        UIBag.Show("baojiText2", counter);
        if (counter && right is not null)
            UIBag.SetText("baojiText2", $"{BattleAttackAskUIControl.GetBaojiRate(right, left, null)}%");
        UIBag.SetText("Num_Kouxue", $"-{control.predictingDamageRToL}");
        UIBag.SetText("Num_KouxueB", $"-{control.predictingDamageLToR}");
        UIBag.Show("baojiText", right is not null);
        if (right is not null)
            UIBag.SetText("baojiText", $"{BattleAttackAskUIControl.GetBaojiRate(left, right, control.skill)}%");
    }

    private void HidePips()
    {
        for (var k = 1; k <= BattleActionUI.PipCount; k++)
            foreach (var side in new[] { "EnergyActive", "EnergyActiveB" })
            {
                UIBag.Hide(side + k);
                Blink(side + k, false);
            }
    }

    /// <summary>The pips the action will spend blink.</summary>
    private void ShowPips(string side, int energy, int spent)
    {
        for (var k = 1; k <= BattleActionUI.PipCount; k++)
        {
            UIBag.Show(side + k, energy >= k);
            Blink(side + k, energy >= k && k > energy - spent);
        }
    }

    private void Blink(string pip, bool on)
    {
        if (UIBag[pip].Get<ClipPlayer>() is { } player) player.SetFlag("blink", on);
    }
}
