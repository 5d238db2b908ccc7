namespace Shanhe.Game.Battle.Rules.Ranges;

// Where a hero can go, and whom he can strike once there.
public sealed partial class BattleMoveController
{
    /// <summary>
    /// Every tile he can reach with his movement, his own first, in the order reached. Enemies block; friends are passed
    /// through, so their tiles are in the list though he cannot stop there.
    /// </summary>
    public List<LogicTile> FindMoveTiles(BattleHeroController hero)
    {
        board.ClearAllTileFindWayVariable();
        if (hero.tile is not { } start) return [];
        start.InitFindWayBeginPos(hero.battleHeroData.GetMovePower());
        List<LogicTile> reached = [start];
        for (var i = 0; i < reached.Count; i++)
        {
            var tile = reached[i];
            foreach (var next in new[]
            {
                tile.GrowNorth(hero, LogicTile.GrowMode.Move), tile.GrowEast(hero, LogicTile.GrowMode.Move),
                tile.GrowSouth(hero, LogicTile.GrowMode.Move), tile.GrowWest(hero, LogicTile.GrowMode.Move),
            })
            {
                if (next is not null) reached.Add(next);
            }
        }

        return reached;
    }

    /// <summary>
    /// Every tile his normal attack reaches from a tile of his move range where he could stop. Each enemy's tile learns
    /// the tiles from which he can be struck.
    /// </summary>
    public List<LogicTile> FindAttackTiles(BattleHeroController hero)
    {
        List<LogicTile> result = [];
        HashSet<LogicTile> seen = [];
        foreach (var stand in moveRangeTiles)
        {
            if (!stand.IsCanEnter() || (stand.heroOnTile is { } other && other != hero)) continue;
            foreach (var tile in GetCanAttackTilesFromOneTile(stand, hero))
            {
                if (tile.heroOnTile is { } enemy && enemy.CampID != hero.CampID && !tile.canAttackFromTiles.Contains(stand))
                    tile.canAttackFromTiles.Add(stand);
                if (seen.Add(tile)) result.Add(tile);
            }
        }

        result.RemoveAll(tile => !tile.IsCanEnter());
        return result;
    }

    /// <summary>Takes up a hero's ranges without drawing them, as the computer does when it plans.</summary>
    public void ChangeHero(BattleHeroController hero)
    {
        chooseHero = hero;
        moveRangeTiles = FindMoveTiles(hero);
        attackRangeTiles = FindAttackTiles(hero);
    }

    public bool IsMoveRange(LogicTile? tile) => tile is not null && moveRangeTiles.Contains(tile);

    /// <summary>Where the acting hero should stand to strike a target: where he is when he can, else the nearest tile.</summary>
    public LogicTile? GetHeroAttackMoveToTile(BattleHeroController target)
    {
        if (target.GetLocationTile() is not { } aim) return null;
        var from = aim.canAttackFromTiles;
        if ((Grid.battleSceneManager?.currentHero ?? chooseHero)?.GetLocationTile() is { } here && from.Contains(here)) return here;
        LogicTile? nearest = null;
        foreach (var tile in from)
        {
            if (nearest is null || BattleMapAStar.GetManhattanDistanceLogicTiles(tile, aim)
                < BattleMapAStar.GetManhattanDistanceLogicTiles(nearest, aim)) nearest = tile;
        }

        return nearest;
    }

    /// <summary>
    /// Shows the ranges of the hero on a tile; the detail panel follows once they are drawn. The computer's acting hero
    /// has his ranges worked out but not drawn.
    /// </summary>
    public void ChooseHeroShowUITile(LogicTile tile)
    {
        var hero = tile.GetHero();
        if (hero is null || hero == chooseHero)
        {
            MessageCenter.Dispatch(chooseHero, "ChooseHeroShowDetail");
            return;
        }

        MessageCenter.Dispatch(this, "ClearAllUITile");
        ChangeHero(hero);
        if (hero.isAIControl && hero == Grid.battleSceneManager?.currentHero) return;
        Action showDetail = () => MessageCenter.Dispatch(hero, "ChooseHeroShowDetail");
        MessageCenter.Dispatch(hero, "ShowChooseHeroUITile", showDetail);
    }

    public void ClearAllUITiles()
    {
        moveRangeTiles = [];
        attackRangeTiles = [];
        skillRangeTiles = [];
        skillHeroRangeTiles = [];
        skillEnemyRangeTiles = [];
        ShowSkillFireAnim(false, null);
        skillFireTiles = [];
        skillTreatTiles = [];
        MessageCenter.Dispatch(this, "ClearAllUITile");
        chooseHero = null;
    }

    public void ClearSkillAttackUITiles()
    {
        ShowSkillFireAnim(false, null);
        skillFireTiles = [];
        skillTreatTiles = [];
        MessageCenter.Dispatch(this, "ClearSkillAttackUITile");
    }
}
