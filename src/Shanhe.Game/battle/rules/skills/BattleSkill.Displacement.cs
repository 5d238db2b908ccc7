using Shanhe.Engine.Tiles;

namespace Shanhe.Game.Battle.Rules.Skills;

// Jumps, pushes and pulls. A destination must be on the board, open to heroes and free, or held by one of the two
// heroes concerned. Within one cast a hero moves once, and a tile that a move has claimed counts as taken.
public sealed partial class BattleSkill
{
    /// <summary>What the cast being applied has moved and where; none outside a cast.</summary>
    private CastDisplacements? displacements;

    /// <summary>
    /// A place some cells from A, stepping along a row or a column towards B, or by the whole offset when B lies on a
    /// slant, so that a slanted move leaps.
    /// </summary>
    public static Cell GetMoveBackPos(BattleHeroController heroA, BattleHeroController heroB, int cells)
    {
        if (heroA.GetLocationTile() is not { } a || heroB.GetLocationTile() is not { } b) return new(int.MinValue, int.MinValue);
        var (dx, dy) = (b.X - a.X, b.Y - a.Y);
        var step = dy == 0 && dx != 0 ? new Cell(Math.Sign(dx), 0)
            : dx == 0 ? new Cell(0, Math.Sign(dy))
            : new Cell(dx, dy);
        return new(a.X + cells * step.X, a.Y + cells * step.Y);
    }

    public float PassEnemyData(BattleHeroController target, int cells, float success, float failure) =>
        PassPlace(target, cells) is not null ? success : failure;

    public float RepelEnemyBackData(BattleHeroController target, int cells, float success, float failure) =>
        PassPlace(target, cells) is not null ? success : failure;

    /// <summary>The pull's test lets the caster's place hold the target, which the pull itself does not ask for.</summary>
    public float DragEnemyBackData(BattleHeroController target, int cells, float success, float failure) =>
        Usable(GetMoveBackPos(hero, target, -cells), target, hero) is not null && TargetPullPlace(target, cells) is not null
            ? success
            : failure;

    /// <summary>The caster jumps to the cells beyond the target.</summary>
    public BaseCommand? PassEnemy(BattleHeroController target, int cells) =>
        Claim(hero, PassPlace(target, cells)) is { } place ? Slide(hero, place) : null;

    /// <summary>The target is pushed to the cells beyond him.</summary>
    public BaseCommand? RepelEnemyBack(BattleHeroController target, int cells) =>
        Claim(target, PassPlace(target, cells)) is { } place ? Slide(target, place) : null;

    /// <summary>The caster steps back and draws the target after him, both at once; or, when either cannot, nobody moves.</summary>
    public void DragEnemyBack(BattleHeroController target, int cells, Action? callback)
    {
        var queue = new CommandManager();
        if (PlanDrag(target, cells) is { } both) queue.AddCommand(both);
        queue.Now(callback).DO();
    }

    /// <summary>The two slides of a pull, their places claimed within the cast; null when either cannot move.</summary>
    private List<BaseCommand?>? PlanDrag(BattleHeroController target, int cells)
    {
        var casterPlace = Usable(GetMoveBackPos(hero, target, -cells), target, hero);
        var targetPlace = TargetPullPlace(target, cells);
        if (casterPlace is null || targetPlace is null) return null;
        if (displacements is { } cast)
        {
            if (cast.HasMoved(hero) || cast.HasMoved(target) || cast.Claimed(casterPlace, targetPlace)) return null;
            cast.Claim(hero, casterPlace);
            cast.Claim(target, targetPlace);
        }

        return [Slide(hero, casterPlace), Slide(target, targetPlace)];
    }

    // Beyond the target, away from the caster: free, or held by the caster himself.
    private LogicTile? PassPlace(BattleHeroController target, int cells) =>
        Usable(GetMoveBackPos(target, hero, -cells), hero);

    private LogicTile? TargetPullPlace(BattleHeroController target, int cells) =>
        Usable(GetMoveBackPos(target, hero, cells), hero);

    private LogicTile? Usable(Cell place, params BattleHeroController[] mayStand)
    {
        var tile = hero.GetLocationTile()?.board?.GetLogicTileByConf(place.X, place.Y);
        if (tile is null || !tile.BarrierIsEnter()) return null;
        return tile.GetHero() is not { } standing || mayStand.Contains(standing) ? tile : null;
    }

    /// <summary>Takes the place for the mover within the cast; null when he has moved already or it is taken.</summary>
    private LogicTile? Claim(BattleHeroController mover, LogicTile? place)
    {
        if (place is null || displacements is null) return place;
        return displacements.Claim(mover, place) ? place : null;
    }

    private static BaseCommand Slide(BattleHeroController mover, LogicTile place) =>
        CommandSteps.Awaiting(done => mover.SkillMoveTo(place, done));
}
