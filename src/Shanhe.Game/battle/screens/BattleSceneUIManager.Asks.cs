namespace Shanhe.Game.Battle.Screens;

// The questions put to the player while his hero acts: the attack and skill confirmations, the skill's aim, and the
// banner of a cast.
public sealed partial class BattleSceneUIManager
{
    public void AttackAsk()
    {
        if (Battle?.currentHero is not { } hero) return;
        OpenSlot(ref attackAskUI)?.ShowAttackAskUI(
            () =>
            {
                CloseSlot(ref attackAskUI);
                MessageCenter.Dispatch(this, "ClickTerrain", hero.GetLocationTile());
                hero.AttackNo();
            },
            () =>
            {
                CloseSlot(ref attackAskUI);
                hero.AttackYes(null);
            },
            hero, hero.target, hero.skillChoose);
    }

    public void SkillTileChoose()
    {
        // The card goes with the bar: were it kept, picking the hero again after the aim is given up would find it
        // showing him already and bring no bar back.
        CancelShowHeroDetail();
        OpenSlot(ref skillAskUI)?.Show(SkillChooseNo);
        ShowSkillTips(Battle?.currentHero?.skillChoose, null);
    }

    public void SkillAsk()
    {
        if (Battle?.currentHero is not { skillChoose: { } skill } hero) return;
        var ask = OpenSlot(ref attackAskUI);
        ShowSkillTips(skill, null);
        ask?.ShowAttackAskUI(
            () =>
            {
                RemoveSkillAskUI();
                MessageCenter.Dispatch(this, "ClickTerrain", hero.GetLocationTile());
                DebugLog.Log("技能释放取消");
                hero.SkillAskNo();
                if (hero.battleHeroData.GetDist(skill) == ScopeType.move_0) SkillChooseNo();
            },
            () =>
            {
                RemoveSkillAskUI();
                RemoveSkillTips();
                hero.AttackYes(null);
            },
            hero, hero.target, skill);
    }

    public void RemoveSkillAskUI() => CloseSlot(ref attackAskUI);

    public void RemoveAttackAsk() => CloseSlot(ref attackAskUI);

    /// <summary>The aim is given up: back to the hero's choice, with the terrain panel on screen.</summary>
    public void SkillChooseNo()
    {
        CloseSlot(ref skillAskUI);
        RemoveSkillTips();
        OpenSlot(ref terrainUI);
        Battle?.currentHero?.SkillChooseNo();
    }

    /// <summary>The banner closes, then the cast goes on.</summary>
    public void ShowUseSkillUI(MessageData message)
    {
        var goOn = Callback(message);
        if (SenderHero(message) is not { skillChoose: { } skill } hero)
        {
            goOn?.Invoke();
            return;
        }

        OpenSlot(ref useSkillUI)?.Show(hero, skill, () =>
        {
            CloseSlot(ref useSkillUI);
            goOn?.Invoke();
        });
    }
}
