namespace Shanhe.Game.Battle.Rules.Skills;

// Whom a cast reaches, and whether the computer finds it worth casting on them.
public sealed partial class BattleSkill
{
    private const int OwnCamp = 1;
    private const int OtherCamps = 2;
    private const int OnCasterOnly = 1;

    // Effect keys by which the computer judges a cast's use.
    public const string ExitAllState = "exitAllState";
    public const string RecoverHp = "recoverHp";
    public const string RecoverEnergy = "recoverEnergy";

    /// <summary>
    /// The heroes a cast over these tiles reaches, or those who bear it for them. The caster counts where his move ends:
    /// <paramref name="casterTile"/> stands for him, though he has not arrived yet.
    /// </summary>
    public List<BattleHeroController> GetSkillFireHeros(IEnumerable<LogicTile> tiles, LogicTile? casterTile)
    {
        List<BattleHeroController> reached = [];
        foreach (var tile in tiles)
        {
            var standing = tile == casterTile ? hero : tile.heroOnTile;
            if (Conf.effectHex == OnCasterOnly)
            {
                if (standing is not null) reached.Add(standing.GetBearHurtHero());
                continue;
            }

            if (standing is null || (standing == hero && tile != casterTile)) continue;
            var isOther = standing.CampID != hero.CampID;
            if ((Conf.target.Contains(OwnCamp) && !isOther) || (Conf.target.Contains(OtherCamps) && isOther))
                reached.Add(standing.GetBearHurtHero());
        }

        return reached;
    }

    /// <summary>
    /// Whether a cast would do some good on a hero: a cleansing takes off what helps an enemy or harms a friend; a heal
    /// wants hurt, and an energy gift wants room for energy.
    /// </summary>
    public bool AICanUseInHero(BattleHeroController other)
    {
        var data = other.battleHeroData;
        if (Conf.effect.ContainsKey(ExitAllState))
        {
            var wantDebuffs = other.CampID == hero.CampID;
            return data.states.Values.Any(state => state.conf.skillRemove == 1 && state.conf.isDebuff == 1 == wantDebuffs);
        }

        if (Conf.effect.ContainsKey(RecoverHp) && data.CurHp >= data.MaxHp) return false;
        if (Conf.effect.ContainsKey(RecoverEnergy)) return data.energyNum < Global.BattleHeroMaxEnergy;
        return true;
    }
}
