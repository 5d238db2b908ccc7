namespace Shanhe.Game.Battle.Rules.Skills;

// Whether the computer finds a skill worth casting on a hero it would reach.
public sealed partial class BattleSkill
{
    /// <summary>
    /// A cleanse is worth it on an enemy holding a removable buff, or a friend holding a removable debuff; a heal on a
    /// hero short of HP; an energy gift on a hero short of energy. Anything else always is.
    /// </summary>
    public bool AICanUseInHero(BattleHeroController other)
    {
        var effect = Conf.effect;
        var data = other.battleHeroData;
        if (effect.ContainsKey(SkillKey.ExitAllState))
        {
            var wantsDebuff = other.CampID == hero.CampID;
            return data.states.Values.Any(state => state.conf.skillRemove == 1 && state.conf.isDebuff == 1 == wantsDebuff);
        }

        if (effect.ContainsKey(SkillKey.RecoverHp) && data.CurHp >= data.MaxHp) return false;
        if (effect.ContainsKey(SkillKey.RecoverEnergy)) return data.energyNum < Global.BattleHeroMaxEnergy;
        return true;
    }
}
