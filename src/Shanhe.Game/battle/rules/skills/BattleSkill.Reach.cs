namespace Shanhe.Game.Battle.Rules.Skills;

// Whom a cast reaches on its tiles, each hero once: a line shape that folds onto itself lists a tile more than once.
public sealed partial class BattleSkill
{
    private const int OwnCamp = 1;
    private const int OtherCamps = 2;

    // Effect keys by which the computer judges a cast's use.
    public const string ExitAllState = SkillKey.ExitAllState;
    public const string RecoverHp = SkillKey.RecoverHp;
    public const string RecoverEnergy = SkillKey.RecoverEnergy;

    /// <summary>
    /// The heroes a cast reaches on its area, or those who stand in for them. The caster counts where he is about to
    /// stand, so the empty tile of his arrival holds him.
    /// </summary>
    public List<BattleHeroController> GetSkillFireHeros(IEnumerable<LogicTile> tiles, LogicTile? casterTile)
    {
        List<BattleHeroController> reached = [];
        foreach (var tile in tiles)
        {
            if (Reached(tile, casterTile)?.GetBearHurtHero() is { } bearer && !reached.Contains(bearer)) reached.Add(bearer);
        }

        return reached;
    }

    private BattleHeroController? Reached(LogicTile tile, LogicTile? casterTile)
    {
        var standing = tile.heroOnTile;
        if (Conf.effectHex != 0) return tile == casterTile ? hero : standing;
        if (standing is not null)
        {
            if (standing == hero && tile != casterTile) return null; // He has left it for his chosen move.
            var isOwn = standing.CampID == hero.CampID;
            return Conf.target.Contains(isOwn ? OwnCamp : OtherCamps) ? standing : null;
        }

        return tile == casterTile && Conf.target.Contains(OwnCamp) ? hero : null;
    }
}
