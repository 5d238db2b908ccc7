namespace Shanhe.Game.Battle.Screens.Actions;

// The fight preview: the ground each side stands on, damage each way, critical chances and the energy pips that the
// exchange spends.
public sealed partial class BattleAttackAskUI
{
    private static readonly string[] Grounds = ["TerrainUI_A", "TerrainUI_B"];

    private void ShowPreview(BattleHeroController left, BattleHeroController? right)
    {
        var fight = control.IsHasFight();
        UIBag.Show("BattleYulanUI", fight);
        UIBag.Show("Button_Background", fight);
        // Hidden without a fight, so that a panel used again shows no ground of an earlier exchange.
        foreach (var ground in Grounds) UIBag.Show(ground, fight);
        if (!fight || right is null) return;
        MessageCenter.Dispatch(this, "RemoveSkillTips");
        UIBag.Get<BattleTerrainInfoUI>("TerrainUI_A").RefreshUI(left.GetLocationTile());
        UIBag.Get<BattleTerrainInfoUI>("TerrainUI_B").RefreshUI(right.GetLocationTile());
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
