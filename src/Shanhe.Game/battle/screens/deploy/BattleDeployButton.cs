/*
 * Lets the player inspect a hero who is off the board or deploy him. BattleDeployUI adds this to
 * an icon and calls Init, which stores the hero and the deploy control that the other methods rely
 * on. A drag puts a copy of the icon on the UI canvas, moves it with the pointer and destroys it
 * on release. Drop then goes through its refusals before it changes the board, and ends by
 * dispatching RefreshDeployUI.
 */
namespace Shanhe.Game.Battle.Screens.Deploy;

/// <summary>A hero of the deployment list: a tap shows his card, a drag onto a deploy tile puts him on the board.</summary>
public sealed class BattleDeployButton : Component, IDragTarget
{
    public const string Wounded = "英雄重伤，无法上阵", ForcedTile = "该格子有强制英雄", ForcedHero = "英雄强制上阵，无法替换";

    /// <summary>A slot of at least this many fields is kept for a hero the battle puts there.</summary>
    private const int ForcedFields = 4;

    public BattleHeroController? hero;
    public BattleDeployControl? battleDeployControl;
    public SceneObject? cloneObject;

    public void Init(BattleHeroController listed)
    {
        hero = listed;
        battleDeployControl = Grid.battleSceneManager?.battleDeployControl;
        Owner.GetOrAdd<Button>().Clicked.Set(CbClick);
        BattleDeployManager.SetItem(Owner, listed.battleHeroData.hero);
    }

    public void CbClick()
    {
        if (hero is null || Grid.battleSceneManager is not { } battle) return;
        DebugLog.Log("....查看队员信息");
        battle.board?.moveController?.ClearAllUITiles();
        if (battle.board is { } board) board.lastMoveHero = hero;
        MessageCenter.Dispatch(this, "CancelShowHeroDetail");
        MessageCenter.Dispatch(hero, "ChooseHeroShowDetail");
        // Carries no tile, which BattleUITileManager.ClickTile takes as the order to remove its
        // marker and the obstacle's area.
        MessageCenter.Dispatch(this, "ClickTile");
    }

    public void OnBeginDrag(PointerEvent e)
    {
        if (hero is null || Grid.battleSceneManager?.uiManager?.Owner is not { } canvas) return;
        // A copy whose drag never ended would stay on the canvas, as the field is overwritten
        // next.
        cloneObject?.Destroy();
        cloneObject = BattleDeployManager.GetMiniIconTemplate()?.Instantiate(canvas);
        if (cloneObject is null) return;
        BattleDeployManager.SetItem(cloneObject, hero.battleHeroData.hero);
        // Puts the copy under the pointer at once instead of at the first move.
        OnDrag(e);
    }

    public void OnDrag(PointerEvent e)
    {
        if (cloneObject?.Parent is { } canvas) cloneObject.UiRect.AnchoredPosition = canvas.UiRect.ScreenToLocal(e.Position);
    }

    public void OnEndDrag(PointerEvent e)
    {
        cloneObject?.Destroy();
        cloneObject = null;
        Drop(e.Position);
    }

    /// <summary>Puts the hero on the deploy tile under the point, unless a refusal says why not.</summary>
    public void Drop(Vector2 screen)
    {
        if (hero is null || battleDeployControl is not { } control || Grid.battleSceneManager is not { } battle) return;
        // A release with no tile found, or on a tile without a friendly row, ends without a
        // message.
        if (control.GetMinDistTile(control.ToBoard(screen)) is not { } tile || control.GetFriendlyhex(tile) is not { } row) return;
        var record = hero.battleHeroData.hero;
        if (!record.IsCanBattle())
        {
            PopBoxUICanvas.GetInstance.ShowError(Wounded);
            return;
        }

        DebugLog.Log("length:" + row.Length);
        if (row.Length >= ForcedFields)
        {
            PopBoxUICanvas.GetInstance.ShowError(ForcedTile);
            return;
        }

        if (tile.GetHeroOnTile() is { } standing)
        {
            if (standing.isForceBattle)
            {
                PopBoxUICanvas.GetInstance.ShowError(ForcedHero);
                return;
            }

            // Comes after the refusals, so a refused drop leaves the standing hero where he is.
            control.LowerHero(standing);
        }

        // Needs three fields, the first two whole numbers; a row of three gets here, one of four
        // was refused above.
        battle.InitTeamHero(record, Number(row[0]), Number(row[1]), row[2]);
        MessageCenter.Dispatch(this, "RefreshDeployUI");
    }

    private static int Number(string field) => int.Parse(field, System.Globalization.CultureInfo.InvariantCulture);
}
