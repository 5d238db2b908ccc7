namespace Shanhe.Game.Battle.Screens.Actions;

/// <summary>
/// The data side of the attack confirmation: the two heroes, the allies who will join in, and the predicted damage each
/// way. While the panel is open it hears the passive triggers' previews.
/// </summary>
public sealed partial class BattleAttackAskUIControl : Component
{
    private static readonly string[] PreviewMessages =
        ["ChangeAttackIndexPreview", "ReplaceInjuryPreview", "InterveneAttackPreview"];

    private const string PreviewPosition = "preview";
    private const string ShortReach = "short";
    private const string LongReach = "long";

    public BattleHeroController? heroLeft;

    /// <summary>None when a skill is aimed at an empty tile.</summary>
    public BattleHeroController? heroRight;

    public List<BattleHeroController> teammateAttack = [];
    public int predictingDamageLToR;
    public int predictingDamageRToL;
    public BattleAttackAskUI? askUI;
    public BattleSkill? skill;

    public void Init(BattleAttackAskUI panel, BattleHeroController left, BattleHeroController? right, BattleSkill? chosen)
    {
        (askUI, heroLeft, heroRight, skill) = (panel, left, right, chosen);
        teammateAttack = [];
        ShowSkillTeammateAttack();
        MessageCenter.AddAll(this, PreviewMessages);
        var heroes = Grid.battleSceneManager?.GetAllHeroes() ?? [];
        left.CheckTargetsUpdateJugement(heroes, PreviewPosition, null);
        predictingDamageLToR = right is null ? 0 : left.battleHeroData.GetPredictingDamage(right, skill, false);
        predictingDamageRToL = IsBeatFight() ? right!.battleHeroData.GetPredictingDamage(left, null, true) : 0;
    }

    /// <summary>Forgets the heroes and stops hearing the previews.</summary>
    public void Clear()
    {
        (heroLeft, heroRight, skill) = (null, null, null);
        teammateAttack = [];
        MessageCenter.Remove(this);
    }

    /// <summary>A normal attack, or a skill that strikes with arms rather than strategy.</summary>
    public bool IsWuli() => skill is null || skill.Conf.type == AttackHurtType.wugong;

    /// <summary>Whether the exchange is shown as a fight: a normal attack, or a damaging skill on a single tile.</summary>
    public bool IsHasFight() =>
        heroRight is not null && (skill is null || (skill.Conf.range == ScopeType.move_0 && skill.Conf.type != AttackHurtType.none));

    /// <summary>Only a target left standing strikes back: HP above the damage, not equal to it.</summary>
    public bool IsBeatFight() =>
        heroLeft is not null && heroRight is not null && IsHasFight() && heroRight.IsCanBeatBack(heroLeft)
        && heroRight.battleHeroData.CurHp > predictingDamageLToR
        && (skill is null || HeroAtkModelController.IsCountered(skill.Conf));

    public int GetEnergyLToR() => skill?.Conf.energe ?? Global.BattleEnergy;

    public int GetEnergyRToL() => IsBeatFight() ? Global.BattleEnergy : 0;

    public static int GetBaojiRate(BattleHeroController hero, BattleHeroController target, BattleSkill? skill) =>
        (int)(100 * hero.battleHeroData.GetBaojiRate(target, skill));

    private void ShowSkillTeammateAttack()
    {
        askUI?.HideTeammates();
        if (heroLeft is null || heroRight is null || skill is null) return;
        if (!skill.Conf.effect.TryGetValue(SkillKey.TeammateAttak, out var values) || values.Count == 0) return;
        var reach = values[0];
        var target = heroRight;
        foreach (var hero in Grid.battleSceneManager?.GetAllHeroes() ?? [])
        {
            if (hero == heroLeft || hero.TeamID != heroLeft.TeamID || !hero.IsCanBeatBack(target)) continue;
            var isShort = hero.battleHeroData.GetDist(null) == ScopeType.move_1;
            if ((reach == ShortReach && isShort) || (reach == LongReach && !isShort)) teammateAttack.Add(hero);
        }

        askUI?.RefreshTeammateAttack();
    }
}
