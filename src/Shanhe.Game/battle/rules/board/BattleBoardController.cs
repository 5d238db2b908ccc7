using Shanhe.Engine.Tiles;
using Shanhe.Game.Battle.Screens.Tiles;

namespace Shanhe.Game.Battle.Rules.Board;

/// <summary>
/// The battle's board: a tile for each cell of the battlefield's ground layer, with terrain and, from the other
/// layers, obstacles. It finds tiles by board coordinates, by cell and by point, and places heroes on them.
/// </summary>
public sealed partial class BattleBoardController : Component
{
    /// <summary>Columns and rows of the ground layer.</summary>
    public (int X, int Y) tileSize;

    public TileLayer? baseLayer;
    public List<TileLayer> tileLayers = [];

    /// <summary>Where the camera may look, in the battlefield's space.</summary>
    public Rect cameraRectBounds;

    /// <summary>By board coordinates; null at holes in the ground layer.</summary>
    public LogicTile?[,] logicTiles = new LogicTile?[0, 0];
    public Dictionary<Cell, LogicTile> allLogicTilesDic = [];
    public float cellSize_X;
    public float cellSize_Y;
    public BattleMoveController moveController = null!;

    /// <summary>The hero last picked from the list of troops to place; the rules themselves never read it.</summary>
    public BattleHeroController? lastMoveHero;

    /// <summary>The hero chosen by the latest tap on the board.</summary>
    public BattleHeroController? clickHero;

    /// <summary>The battlefield as placed on the board's object.</summary>
    public SceneObject? field;

    /// <summary>Builds the board from the battlefield of that name; false, and an error logged, when it cannot.</summary>
    public bool Init(string battlefield)
    {
        moveController = Owner.GetOrAdd<BattleMoveController>();
        moveController.board = this;
        Owner.GetOrAdd<BattleUITileManager>().Init();
        if (Grid.battleSceneManager?.Owner.Get<PanZoomCamera>() is { } touch) ListenToTaps(touch);
        return InitLogicTiles(battlefield);
    }

    public LogicTile? GetLogicTileByConf(int x, int y) =>
        x >= 0 && y >= 0 && x < logicTiles.GetLength(0) && y < logicTiles.GetLength(1) ? logicTiles[x, y] : null;

    public LogicTile? GetLogicTileByXY(Cell cell) => allLogicTilesDic.GetValueOrDefault(cell);

    /// <summary>The tile whose diamond holds a point of the ground layer's plane.</summary>
    public LogicTile? GetTileByPos(Vector2 point) => baseLayer is null ? null : GetLogicTileByXY(baseLayer.CellAt(point));

    /// <summary>The tile under a point of the world, as a tap gives it.</summary>
    public LogicTile? GetTileByWorldPos(Vector3 world) =>
        baseLayer is null ? null : GetLogicTileByXY(baseLayer.WorldToCell(world));

    /// <summary>The centre of the tile's cell in the ground layer's plane.</summary>
    public Vector3 GetTileWorldPos(LogicTile tile) => baseLayer?.CellCenter(tile.LocalPos).WithZ() ?? default;

    /// <summary>Where a point of the ground layer's plane lies in cells, unrounded.</summary>
    public Vector2 GetCellPos(Vector2 point) => baseLayer?.CellPosition(point) ?? default;

    public Vector2 ClickPosToWorldPos(Vector2 point) => GetCellPos(point);

    public bool IsInView(Vector3 point) =>
        point.X >= cameraRectBounds.X && point.X <= cameraRectBounds.Right
        && point.Y >= cameraRectBounds.Y && point.Y <= cameraRectBounds.Top;

    public IEnumerable<LogicTile> AllTiles() => allLogicTilesDic.Values;

    public void ClearAllTileFindWayVariable()
    {
        foreach (var tile in AllTiles()) tile.ClearFindWayVariable();
    }

    public void SetBarrierToTile(BattleBarrierType type, LogicTile tile) => tile.SetBarrier(type);

    /// <summary>The heroes on the square of nine tiles around a tile, in the square's order.</summary>
    public List<BattleHeroController> GetNineHeroByLogicTile(LogicTile tile) =>
        [.. moveController.GetTilesFromOneTile(null, tile, ScopeType.scope_1).Select(near => near.GetHero()).OfType<BattleHeroController>()];

    /// <summary>
    /// Puts a hero's figure and unit on a tile. With no such tile the fault is logged and nobody is placed.
    /// </summary>
    public BattleHeroController? InitHero(int x, int y, int orientation, Hero hero, int teamId, int campId)
    {
        DebugLog.Log("X:" + x + ",Y:" + y);
        if (GetLogicTileByConf(x, y) is not { } tile || baseLayer is null)
        {
            DebugLog.LogError($"There is no tile ({x}, {y}) for {hero.heroId}; he stays off the board.");
            return null;
        }

        var model = hero.CreateBattleModel(field ?? Owner);
        model.Name = hero.GetName();
        model.Position = baseLayer.CellToWorld(tile.LocalPos);
        var unit = model.Add<BattleHeroController>();
        unit.Init(hero, teamId, campId, orientation);
        BattlePlayerAnimManager.AddTo(unit, unit.IsEnemyToPlayer());
        unit.SetTile(tile);
        tile.SetHeroOnTile(unit);
        return unit;
    }
}
