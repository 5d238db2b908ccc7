using Shanhe.Engine.Tiles;

namespace Shanhe.Game.Battle.Screens;

// While a skill is aimed its tooltip and prompt stand low in the middle of the screen. Where they would hide a tile of
// the skill's reach, both stand aside, to the left or to the right, instead of the board moving: between the tap on the
// skill and the tap on its target nothing under the player's pointer may shift.
public sealed partial class BattleSceneUIManager
{
    /// <summary>Room kept round a tile's middle, in pixels: about half a tile at the battle's first zoom.</summary>
    private static readonly Vector2 AimTileHalf = new(48, 24);

    /// <summary>The room left between the panels and the screen's edge when they stand aside.</summary>
    private const float AsideMargin = 16;

    protected override void OnFrame()
    {
        if (skillAskUI is not { IsShown: true } prompt || skillTipsUI is not { IsShown: true } tips) return;
        if (Battle is not { currentHero.state: BattlePlayerState.SkillTileChoose, board: { } board } battle) return;
        var camera = battle.Owner.Get<PanZoomCamera>()?.View ?? Shanhe.Engine.Rendering.Camera.Main as OrthographicCamera;
        if (camera is null) return;
        var reach = board.moveController.skillRangeTiles.Select(tile => camera.WorldToScreen(board.GetTileWorldPos(tile))).ToList();
        var aside = Aside(tips.AimFrame, prompt.Frame, reach);
        tips.StandAside(aside);
        prompt.StandAside(aside);
    }

    /// <summary>
    /// How far, in the panels' own units, the two stand from their place: none while no tile of the reach lies under
    /// them, else to the side away from the reach that leaves the fewest hidden.
    /// </summary>
    private static float Aside(UiRect tips, UiRect prompt, List<Vector2> reach)
    {
        var (column, perUnit) = (OnScreen(tips).Union(OnScreen(prompt)), PixelsPerUnit(tips));
        if (perUnit <= 0 || reach.Count == 0) return 0;
        var shift = tips.AnchoredPosition.X - BattleSkillTipsUI.DefaultPlace.X;
        column = new(column.X - shift * perUnit, column.Y, column.Width, column.Height);
        var left = AsideMargin - column.X;
        var right = Stage.ScreenSize.X - AsideMargin - column.Right;
        var middle = reach.Average(point => point.X);
        float[] places = middle > column.X + column.Width / 2 ? [0, left, right] : [0, right, left];
        return places.MinBy(by => Hidden(column, by, reach)) / perUnit;
    }

    private static int Hidden(Rect column, float by, List<Vector2> reach)
    {
        var seen = new Rect(column.X + by - AimTileHalf.X, column.Y - AimTileHalf.Y, column.Width + 2 * AimTileHalf.X,
            column.Height + 2 * AimTileHalf.Y);
        return reach.Count(seen.Contains);
    }

    private static Rect OnScreen(UiRect frame) =>
        Rect.Between(frame.LocalToScreen(frame.Bounds.Min), frame.LocalToScreen(frame.Bounds.Max));

    private static float PixelsPerUnit(UiRect frame) =>
        frame.Bounds.Width <= 0 ? 0 : OnScreen(frame).Width / frame.Bounds.Width;
}
