using Shanhe.Game.Battle.Screens.Tiles;

namespace Shanhe.Game.Battle.Rules.Heroes;

// Walking from tile to tile, the committed and the pending tile, and which way he faces.
public sealed partial class BattleHeroController
{
    private const string AllMoveOver = "allMoveOver";

    /// <summary>World units a second.</summary>
    private const float WalkSpeed = 4;

    /// <summary>Close enough to a tile's centre to count as there.</summary>
    private const float Arrived = 0.01f;

    /// <summary>How much lower a guard stands when he joins the hero he covers on one tile.</summary>
    private const float SharedTileDrop = 0.1f;

    /// <summary>
    /// Walks him to a tile, which becomes his pending one. Without a path he takes the board's, within his latest
    /// move range. Every hero's "allMoveOver" triggers run afterwards, except after a guard's walk. Should those
    /// triggers kill him on his own walk, his action ends there, so that the turn goes on.
    /// </summary>
    /// <param name="isSkillMove">A displacement: no walking state, no turning, no path line.</param>
    /// <param name="isGruad">A guard's walk.</param>
    public void MoveTo(LogicTile endTile, Action? endDoaction, bool isSkillMove = false, List<LogicTile>? path = null,
        bool isGruad = false)
    {
        path ??= FindWalk(endTile);
        var queue = new CommandManager();
        var walk = new ActionCommand();
        walk.Init(() =>
        {
            CheckSurroundState(GetLocationTile(), true, ScopeType.move_1);
            Move(path, walk.Complete, isSkillMove);
        }, queue);
        NowCommand.SetExecuteNowCommand(() =>
        {
            ChangeEndTile(endTile);
            CheckSurroundState(GetLocationTile(), false, ScopeType.move_1);
        }, queue);
        if (!isGruad)
        {
            var check = new ActionCommand();
            check.Init(() => CheckTargetsUpdateJugement([.. AllHeroes()], AllMoveOver, check.Complete), queue);
        }

        NowCommand.SetExecuteNowCommand(() =>
        {
            if (IsGone && !isSkillMove && Actor == this) EndRoundAction(null);
            else endDoaction?.Invoke();
        }, queue);
        queue.DO();
    }

    /// <summary>A straight slide for a skill's displacement, committed on arrival.</summary>
    public void SkillMoveTo(LogicTile endTile, Action? endDoaction) =>
        MoveTo(endTile, () =>
        {
            ChangeTile();
            endDoaction?.Invoke();
        }, true, StraightTo(endTile));

    /// <summary>A guard's straight walk, after which no triggers run.</summary>
    public void GuardMoveTo(LogicTile endTile, Action? callBack) => MoveTo(endTile, callBack, false, StraightTo(endTile), true);

    /// <summary>Walks the figure along a path, a step a tile at a steady pace; the callback runs at the last tile.</summary>
    public Routine Move(List<LogicTile> path, Action? callBack, bool isSkillMove) =>
        StartRoutine(Walking(path, callBack, isSkillMove));

    /// <summary>Leaves his committed tile, if any, and stands on the new one.</summary>
    public void SetTile(LogicTile? newTile)
    {
        tile?.HeroLeaveTile(this);
        tile = newTile;
        newTile?.HeroInTile(this);
    }

    /// <summary>Leaves his pending tile, if any, and makes the new one pending.</summary>
    public void ChangeEndTile(LogicTile? newTile)
    {
        endTile?.HeroLeaveTile(this);
        endTile = newTile;
        newTile?.HeroInTile(this);
    }

    /// <summary>Commits a pending move: the new tile records him, and he ends with that tile's effects alone.</summary>
    public void ChangeTile()
    {
        if (endTile is not { } pending) return;
        if (tile?.GetHeroOnTile() == this) tile.SetHeroOnTile(null);
        pending.HeroLeaveTile(this);
        endTile = null;
        pending.SetHeroOnTile(this);
        SetTile(pending);
    }

    /// <summary>0 faces left, 1 right.</summary>
    public void ChangeOrientation(int orientation) => animManager?.ChangeOrientation((Orientation)orientation);

    /// <summary>Turns him towards a tile before he strikes or is struck.</summary>
    public void SetAtkOrientation(LogicTile? towards)
    {
        if (IsGone || GetLocationTile() is not { } here || towards is null || towards == here) return;
        var (dx, dy) = (towards.X - here.X, towards.Y - here.Y);
        if (dy > dx) ChangeOrientation((int)Orientation.L);
        else if (dy < dx) ChangeOrientation((int)Orientation.R);
    }

    private List<LogicTile> FindWalk(LogicTile endTile)
    {
        if (GetLocationTile() is not { } from || board is null) return [];
        return BattleMapAStar.FindingPath(from, endTile, board.moveController.moveRangeTiles, this, false);
    }

    /// <summary>
    /// The arrows of a walk start where he committed to stand: a second walk from a pending tile still shows the whole
    /// way his movement is counted along.
    /// </summary>
    private List<LogicTile> MoveLine(LogicTile to) =>
        tile is { } from && board is not null ? BattleMapAStar.FindingPath(from, to, board.moveController.moveRangeTiles, this, false) : [];

    private List<LogicTile> StraightTo(LogicTile endTile) => GetLocationTile() is { } from ? [from, endTile] : [endTile];

    private IEnumerator<Wait> Walking(List<LogicTile> path, Action? callBack, bool isSkillMove)
    {
        if (!isSkillMove) SetState(BattlePlayerState.Moving);
        for (var i = 1; i < path.Count && board is not null; i++)
        {
            var next = path[i];
            var goal = board.GetTileWorldPos(next);
            if (i == path.Count - 1 && next.GetHeroOnTile() is { } other && other != this) goal.Y -= SharedTileDrop;
            if (!isSkillMove) ChangeOrientation(StepFacing(path[i - 1], next));
            if (!isSkillMove && !isAIControl) board.Get<BattleUITileManager>()?.ShowMoveLineTile(MoveLine(next));
            while (true)
            {
                var here = Owner.Position;
                var left = goal - here;
                var reach = WalkSpeed * Stage.Time.Delta;
                Owner.Position = left.Length() <= reach ? goal : here + Vector3.Normalize(left) * reach;
                if (Vector3.Distance(Owner.Position, goal) <= Arrived) break;
                yield return Wait.Frame;
            }
        }

        callBack?.Invoke();
    }

    /// <summary>Right for a step east or south, left for any other.</summary>
    private static int StepFacing(LogicTile from, LogicTile to) =>
        (to.X - from.X, to.Y - from.Y) is (1, 0) or (0, -1) ? (int)Orientation.R : (int)Orientation.L;
}
