namespace Shanhe.Game.Battle.Rules.Heroes;

// Enemies on both flanks lower a hero's morale: pincered between two across, surrounded on all four sides.
public sealed partial class BattleHeroController
{
    /// <summary>
    /// Weighs the flanks anew of the heroes on and around a tile, as a move begins or ends there. The acting hero
    /// counts on no tile as his move begins, and on his pending tile as it ends.
    /// </summary>
    public void CheckSurroundState(LogicTile? logicTile, bool isBegin, ScopeType scopeType)
    {
        if (board is null) return;
        foreach (var near in board.moveController.GetTilesFromOneTile(null, logicTile, scopeType))
        {
            var hero = near.GetHeroOnTile();
            if (hero is null && Actor is { } actor && actor.GetLocationTile() == near)
            {
                if (isBegin)
                {
                    actor.ShowSurroundAnim(false, false);
                    continue;
                }

                hero = actor;
            }

            hero?.CheckSurround(isBegin);
        }
    }

    public void CheckSurround(bool isMoveBegin)
    {
        if (IsGone || GetLocationTile() is not { } here) return;
        var west = IsEnemyByTile(here.X - 1, here.Y, isMoveBegin);
        var east = IsEnemyByTile(here.X + 1, here.Y, isMoveBegin);
        var north = IsEnemyByTile(here.X, here.Y + 1, isMoveBegin);
        var south = IsEnemyByTile(here.X, here.Y - 1, isMoveBegin);
        ShowSurroundAnim(west && east && north && south, (west && east) || (north && south));
    }

    /// <summary>Keeps the marks; the morale-down mark goes only with the pincer, which a surround always includes.</summary>
    public void ShowSurroundAnim(bool surroundFlag, bool pincerFlag)
    {
        var data = battleHeroData;
        if (surroundFlag != data.isSurround)
        {
            if (surroundFlag) animManager?.ShowBaoWei();
            data.isSurround = surroundFlag;
        }

        if (pincerFlag != data.isPincer)
        {
            if (pincerFlag) animManager?.ShowJiaJI();
            else animManager?.RemoveShiqiDown();
            data.isPincer = pincerFlag;
        }
    }
}
