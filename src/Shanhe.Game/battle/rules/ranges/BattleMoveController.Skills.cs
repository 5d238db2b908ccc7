namespace Shanhe.Game.Battle.Rules.Ranges;

// Where a skill reaches, whom it may be aimed at, and what a cast covers.
public sealed partial class BattleMoveController
{
    private const int OwnCamp = 1;
    private const int OtherCamps = 2;
    private const int AimsAtEmptyTiles = 1;

    /// <summary>
    /// The tiles a skill reaches from a tile, and among them those holding a friend or an enemy it may be aimed at. The
    /// caster counts where his chosen move ends, and his empty tile of arrival counts as his own camp's.
    /// </summary>
    public void FindSkillRangeTiles(BattleHeroController hero, BattleSkill skill, LogicTile? start)
    {
        skillRangeTiles = GetTilesFromOneTile(null, start, hero.battleHeroData.GetDist(skill));
        skillHeroRangeTiles = [];
        skillEnemyRangeTiles = [];
        var casterTile = hero.GetLocationTile();
        var target = skill.Conf.target;
        foreach (var reached in skillRangeTiles)
        {
            var tile = reached;
            var standing = tile.heroOnTile;
            if (standing is null && tile != casterTile) continue;
            if (standing == hero) tile = casterTile!;
            if (!CanBeTargeted(hero, standing ?? hero)) continue;
            var isOther = standing is not null && standing.CampID != hero.CampID;
            if (target.Contains(OwnCamp) && !isOther) skillHeroRangeTiles.Add(tile);
            if (target.Contains(OtherCamps) && isOther) skillEnemyRangeTiles.Add(tile);
        }
    }

    public void ShowSkillRange(BattleHeroController hero, BattleSkill skill)
    {
        FindSkillRangeTiles(hero, skill, hero.GetLocationTile());
        MessageCenter.Dispatch(this, "ShowSkillRangeUITile");
    }

    /// <summary>
    /// Whether the acting hero may aim his chosen skill at a tile that holds nobody: only a skill made for empty tiles,
    /// and only within its reach as last worked out.
    /// </summary>
    public bool CanAimAtEmptyTile(BattleSkill? skill, LogicTile tile) =>
        skill?.Conf.emptyTarget == AimsAtEmptyTiles && skillRangeTiles.Contains(tile);

    /// <summary>The area of a cast aimed at a tile, kept as what it does to enemies or to friends.</summary>
    public void GetSkillFireTiles(BattleHeroController hero, BattleSkill skill, LogicTile aimed)
    {
        skillFireTiles = [];
        skillTreatTiles = [];
        var area = GetTilesFromOneTile(hero.GetLocationTile(), aimed, skill.Conf.range);
        if (skill.Conf.target.Contains(OtherCamps)) skillFireTiles = area;
        else if (skill.Conf.target.Contains(OwnCamp)) skillTreatTiles = area;
    }

    public void ShowSkillFireTiles(BattleHeroController hero, BattleSkill skill, LogicTile aimed)
    {
        GetSkillFireTiles(hero, skill, aimed);
        ShowSkillFireAnim(true, skill);
        MessageCenter.Dispatch(this, "ShowSkillFireUITile");
    }

    /// <summary>The area a cast uses.</summary>
    public List<LogicTile> GetSkillRangeTiles(BattleSkill skill) =>
        skill.Conf.target.Contains(OtherCamps) ? skillFireTiles : skillTreatTiles;

    /// <summary>The tiles of his move range from which the skill reaches a tile.</summary>
    public List<LogicTile> FindSkillCanAttackTiles(BattleHeroController hero, BattleSkill skill, LogicTile aimed)
    {
        var reach = hero.battleHeroData.GetDist(skill);
        return [.. moveRangeTiles.Where(stand => GetTilesFromOneTile(null, stand, reach).Contains(aimed))];
    }

    /// <summary>A hero whom a taunt binds may aim only at the taunter.</summary>
    private static bool CanBeTargeted(BattleHeroController hero, BattleHeroController other) =>
        hero.battleHeroData.FindTarget() is not { } forced || forced == other;
}
