namespace Shanhe.Game.Battle.Screens.Tiles;

// Ranges and skill areas appear ring by ring, spreading outward from the hero: a ring in one frame, each pause
// a little longer than the one before.
public sealed partial class BattleUITileManager
{
    private BattleMoveController? Ranges => Board?.moveController;

    /// <summary>Shows the move and attack range of the sender; the callback in the data runs once all is shown.</summary>
    public void ShowChooseHeroUITile(MessageData message)
    {
        StartReveal();
        if (message.sender is BattleHeroController hero && Ranges is { } ranges)
            StartRoutine(RevealRange(hero, ranges, message.data as Action));
        else (message.data as Action)?.Invoke();
    }

    public void ShowSkillRangeUITile()
    {
        StartReveal();
        if (Ranges is { } ranges && Current?.GetLocationTile() is { } from) StartRoutine(RevealSkillRange(ranges, from));
    }

    /// <summary>Shows where the chosen skill strikes and heals; the arrows of the walk that led here stay.</summary>
    public void ShowSkillFireUITile()
    {
        StopAllRoutines();
        ClearAttackAndMoveUITiles();
        ClearSkillAttackUITile();
        ClearSkillRangeUITiles();
        if (Ranges is { } ranges && Current?.skillChooseTile is { } aimed) StartRoutine(RevealSkillFire(ranges, aimed));
    }

    // Leaves the obstacle's area and the tap marker, which belong to the tap rather than to the hero.
    private void StartReveal()
    {
        StopAllRoutines();
        ClearAttackAndMoveUITiles();
        ClearMoveLineUITiles();
        ClearSkillRangeUITiles();
        ClearSkillAttackUITile();
    }

    private IEnumerator<Wait> RevealRange(BattleHeroController hero, BattleMoveController ranges, Action? done)
    {
        var kind = hero == Current ? UITileType.MoveTileSelf : UITileType.MoveTileOther;
        var moves = ranges.moveRangeTiles.ToHashSet();
        var attacks = ranges.attackRangeTiles.ToHashSet();
        List<LogicTile> tiles = [.. ranges.moveRangeTiles.Concat(ranges.attackRangeTiles).Distinct()];
        if (hero.tile is { } own) BattleSceneUtil.SortLogicTileListByDisFromTile(tiles, own);
        var forced = hero.battleHeroData.FindTarget();
        var pause = new Pause(this);
        for (var i = 0; i < tiles.Count; i++)
        {
            ShowRangeTile(hero, tiles[i], kind, moves.Contains(tiles[i]), attacks.Contains(tiles[i]), forced);
            if (pause.BeforeNext(tiles, i) is { } wait) yield return wait;
        }

        done?.Invoke();
    }

    private void ShowRangeTile(BattleHeroController hero, LogicTile tile, UITileType kind, bool isMove, bool isAttack,
        BattleHeroController? forced)
    {
        var standing = tile.GetHeroOnTile();
        var markable = kind == UITileType.MoveTileSelf && standing is not null && hero.IsEnemyToHero(standing)
            && (forced is null || forced == standing);
        if (isMove && !(markable && isAttack))
        {
            CteateUITile(tile, kind);
            return;
        }

        CteateUITile(tile, UITileType.AttackTile);
        if (markable) ShowAttackEnemyInTile(hero, standing!, tile);
    }

    private IEnumerator<Wait> RevealSkillRange(BattleMoveController ranges, LogicTile from)
    {
        List<LogicTile> tiles = [.. ranges.skillRangeTiles];
        BattleSceneUtil.SortLogicTileListByDisFromTile(tiles, from);
        var pause = new Pause(this);
        for (var i = 0; i < tiles.Count; i++)
        {
            var tile = tiles[i];
            if (ranges.skillHeroRangeTiles.Contains(tile))
            {
                DebugLog.Log("有释放对象：" + tile.X + "---" + tile.Y);
                CteateUITile(tile, UITileType.SkillFriendInTile);
            }
            else if (ranges.skillEnemyRangeTiles.Contains(tile))
            {
                CteateUITile(tile, UITileType.SkillEnemyInTile);
            }

            CteateUITile(tile, UITileType.SkillRangeTile);
            if (pause.BeforeNext(tiles, i) is { } wait) yield return wait;
        }
    }

    // Copies of the range finder's lists: the areas may be worked out again while the reveal waits, and a heal
    // area must never be drawn as a strike.
    private IEnumerator<Wait> RevealSkillFire(BattleMoveController ranges, LogicTile aimed)
    {
        var pause = new Pause(this);
        foreach (var (area, type) in new[]
        {
            (ranges.skillFireTiles.ToList(), UITileType.SkillFireTile),
            (ranges.skillTreatTiles.ToList(), UITileType.SkillTreatTile),
        })
        {
            BattleSceneUtil.SortLogicTileListByDisFromTile(area, aimed);
            for (var i = 0; i < area.Count; i++)
            {
                CteateUITile(area[i], type);
                if (pause.BeforeNext(area, i) is { } wait) yield return wait;
            }
        }
    }

    /// <summary>The growing pause of one reveal: longer by a step before each farther ring.</summary>
    private sealed class Pause(BattleUITileManager owner)
    {
        private float seconds = owner.tileWaitShowTile;

        public Wait? BeforeNext(List<LogicTile> tiles, int shown)
        {
            if (shown + 1 >= tiles.Count || tiles[shown + 1].animSortNum <= tiles[shown].animSortNum) return null;
            seconds += owner.tileWaitShowTileAdd;
            return Wait.Seconds(seconds);
        }
    }
}
