/*
 * Turns a tap on the screen into a tile and then into an order for the acting hero. ClickOneTile
 * filters by battle phase and by the hero's state, and ChooseOneTile works out who stands on the
 * tile and hands over to ChooseNothing, ChooseEmptyTile or ChooseHeroTile. Those branch on the
 * hero's state to move him, aim a skill, select someone or cancel. The steps share clickHero,
 * which is cleared at the start of a choice and may be reassigned along the way, and they read the
 * ranges held by moveController.
 */
using Shanhe.Engine.Tiles;
using Shanhe.Game.Battle.Screens.Tiles;

namespace Shanhe.Game.Battle.Rules.Board;

// A tap on the board becomes the choice of a tile for the hero whose action it is.
public sealed partial class BattleBoardController
{
    private const string ClickTile = "ClickTile", ClickTerrain = "ClickTerrain", RefreshClickTile = "RefreshClickTile";
    private const string CancelShowHeroDetail = "CancelShowHeroDetail";
    /// <summary>
    /// Values matched against a skill's target list. They are relative to the acting hero and are
    /// not CampID values.
    /// </summary>
    private const int OwnCamp = 1, OtherCamps = 2;

    private BattleSceneManager? Battle => Grid.battleSceneManager;

    private BattleHeroController? Current => Battle?.currentHero;

    /// <summary>Takes the taps of the player's camera, once however often it is asked.</summary>
    public void ListenToTaps(PanZoomCamera touch)
    {
        // Removing first keeps one subscription: without it, a second call would make a single tap
        // run ClickOneTile twice.
        touch.Tapped.Remove(ClickOneTile);
        touch.Tapped.Add(ClickOneTile);
    }

    /// <summary>
    /// A tap at a point of the screen. It counts while the troops are placed, and in battle while the player's hero
    /// acts in a state that takes taps, his action begun; otherwise it is ignored.
    /// </summary>
    public void ClickOneTile(Vector2 screen)
    {
        var tile = TileUnder(screen);
        switch (Battle?.battleState)
        {
            case BattleState.Deploy:
                break;
            case BattleState.Battle when Battle.isNextHeroComing:
                return;
            // A missing acting hero fails this pattern too, so in battle the tap ends in the case
            // below.
            case BattleState.Battle when Current is { isAIControl: false }:
                break;
            case BattleState.Battle:
                DebugLog.Log($"{Current} AI在行动");
                return;
            default:
                return;
        }

        // Only deployment can get here without an acting hero; if there is one, his state must
        // accept taps even then.
        if (Current is null || BattleHeroController.AllowClickTileState.Contains(Current.state)) ChooseOneTile(tile);
    }

    /// <summary>The tile chosen, or none: what it means depends on who acts and what he is doing.</summary>
    public void ChooseOneTile(LogicTile? tile)
    {
        clickHero = null;
        // The marker tells the terrain panel itself when it moves to another tile; the panel hears of a tap once.
        var markerTells = Get<BattleUITileManager>() is { } overlays && overlays.clickTile != tile;
        MessageCenter.Dispatch(this, ClickTile, tile);
        var current = Current;
        if (tile is null)
        {
            ChooseNothing(current);
            return;
        }

        clickHero = tile.GetHeroOnTile();
        // While a move is chosen but not committed, the hero is still registered on the tile he
        // left. Registered at (2, 3) with endTile (4, 3), he is not found by a tap on (2, 3),
        // which then counts as empty ground unless GetLocationTile still names it.
        if (current is not null && current.endTile is not null && current.tile == tile && current.endTile != tile) clickHero = null;
        if (current is not null && clickHero is null && current.GetLocationTile() == tile) clickHero = current;
        if (Battle?.battleState == BattleState.Deploy)
        {
            MessageCenter.Dispatch(this, CancelShowHeroDetail);
            // Old overlays go first, so that those of the hero chosen next are not wiped.
            moveController.ClearAllUITiles();
            clickHero?.ChooseHeroShowUITileAndDetail();
            return;
        }

        if (current is not null)
        {
            if (clickHero is null) ChooseEmptyTile(current, tile);
            else ChooseHeroTile(current, clickHero, tile);
        }

        if (!markerTells) MessageCenter.Dispatch(this, ClickTerrain, tile);
    }

    private void ChooseNothing(BattleHeroController? current)
    {
        if (current is null)
        {
            MessageCenter.Dispatch(this, CancelShowHeroDetail);
            moveController.ClearAllUITiles();
        }
        else if (current.InMoveFreelyState() && !current.isAIControl) current.CancelChoose();
    }

    private void ChooseEmptyTile(BattleHeroController current, LogicTile tile)
    {
        // A tap on empty ground leaves the acting hero as the chosen one; only IdleNotChoose below
        // undoes this.
        clickHero = current;
        switch (current.state)
        {
            // Stands first so that a state allowing free movement is handled here before the
            // single states are compared.
            case var _ when current.InMoveFreelyState():
                if (!moveController.IsMoveRange(tile))
                {
                    current.CancelChoose();
                    return;
                }

                current.MoveTo(tile, () =>
                {
                    MessageCenter.Dispatch(this, RefreshClickTile, tile);
                    MessageCenter.Dispatch(this, ClickTerrain, tile);
                    current.SetState(BattlePlayerState.TryMoveReady);
                });
                return;
            case BattlePlayerState.SkillMoveChoose:
                // A tile out of range is ignored here, whereas in free movement it cancels the
                // choice.
                if (moveController.IsMoveRange(tile)) current.MoveTo(tile, () => current.SetState(BattlePlayerState.SkillMoveChoose));
                return;
            case BattlePlayerState.SkillTileChoose:
                // Only within the skill's reach: an aim outside it would leave the cast without a place to strike.
                if (moveController.CanAimAtEmptyTile(current.skillChoose, tile))
                {
                    // Set before the state changes, so that SkillAsk starts with its aim in place.
                    current.skillChooseTile = tile;
                    current.SetState(BattlePlayerState.SkillAsk);
                }

                return;
            case BattlePlayerState.IdleNotChoose:
                clickHero = null;
                MessageCenter.Dispatch(this, CancelShowHeroDetail);
                moveController.ClearAllUITiles();
                return;
        }
    }

    private void ChooseHeroTile(BattleHeroController current, BattleHeroController clicked, LogicTile tile)
    {
        switch (current.state)
        {
            case BattlePlayerState.SkillTileChoose:
                if (current.skillChoose is not { } skill || !moveController.skillRangeTiles.Contains(tile)) return;
                var targets = skill.Conf.target;
                var isOther = clicked.CampID != current.CampID;
                // With the acting hero in camp 1 and the tapped one in camp 2, isOther is true and
                // the target list must contain 2. A skill of distance move_0 also accepts the
                // caster himself when the list leaves out his own camp.
                if ((!isOther && targets.Contains(OwnCamp)) || (isOther && targets.Contains(OtherCamps))) clicked.HeroBeSelected();
                else if (clicked == current && current.battleHeroData.GetDist(skill) == ScopeType.move_0)
                {
                    DebugLog.Log("可以在此处释放技能");
                    clicked.HeroBeSelected();
                }

                return;
            case BattlePlayerState.SkillMoveChoose:
                if (current.IsEnemyToHero(clicked) && moveController.GetHeroAttackMoveToTile(clicked) is { } stand
                    && current.IsCanAttack(clicked))
                {
                    current.MoveTo(stand, () =>
                    {
                        current.SetState(BattlePlayerState.SkillMoveChoose);
                        // The target is set between the two state changes, so that AttackAsk is
                        // entered with it known.
                        current.target = clicked;
                        current.SetState(BattlePlayerState.AttackAsk);
                    });
                }

                return;
            default:
                clicked.HeroBeSelected();
                // Assigned last, so the acting hero stays the chosen one whatever the selection
                // did to clickHero.
                clickHero = current;
                return;
        }
    }

    private LogicTile? TileUnder(Vector2 screen)
    {
        // The main camera serves only when the battle has no view, and only if it is orthographic.
        // With neither, the result is null, which ChooseOneTile treats like a tap beside the
        // board.
        var camera = Battle?.Owner.Get<PanZoomCamera>()?.View ?? Shanhe.Engine.Rendering.Camera.Main as OrthographicCamera;
        return camera is null ? null : GetTileByWorldPos(camera.ScreenToGround(screen).WithZ());
    }
}
