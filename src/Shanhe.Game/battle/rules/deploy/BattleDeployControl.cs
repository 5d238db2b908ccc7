using System.Globalization;
using Shanhe.Engine.Tiles;

namespace Shanhe.Game.Battle.Rules.Deploy;

/// <summary>
/// The placing of the player's heroes before the first round: the deploy tiles the battle offers, and a hero dragged
/// from one of them to another (changing places with whoever stands there) or off the board. Heroes who must fight
/// can be neither dragged away, displaced nor taken off.
/// </summary>
public sealed class BattleDeployControl : Component
{
    /// <summary>How near, in the board's units, a drop must come to a deploy tile to land on it.</summary>
    public const float DropRadius = 0.4f;

    /// <summary>The hero being dragged.</summary>
    public BattleHeroController? currentHero;
    public BattleBoardController? board;
    public PanZoomCamera? touchCamera;
    public BattleDeployManager? BattleDeployManager;

    /// <summary>Each deploy tile's row of the battle record.</summary>
    public readonly Dictionary<LogicTile, string[]> friendlyhexs = [];

    /// <summary>In the rows' order, which becomes the order of the player's team.</summary>
    public readonly List<LogicTile> deployLogicTiles = [];

    /// <summary>Where on the screen the current touch began.</summary>
    public Vector2 startV2;

    /// <summary>The hero that may be dragged from where the current touch began.</summary>
    public BattleHeroController? startBattleHero;

    /// <summary>Takes the rows of the battle record; a row that names no tile of the board is logged and left out.</summary>
    public void Init(IEnumerable<string[]> rows)
    {
        board = Grid.battleSceneManager?.board;
        touchCamera = Grid.battleSceneManager?.Owner.Get<PanZoomCamera>();
        BattleDeployManager = Owner.GetOrAdd<BattleDeployManager>();
        BattleDeployManager.Init(this);
        foreach (var row in rows)
        {
            if (TileOf(row) is not { } tile)
            {
                DebugLog.LogError($"The deploy row \"{string.Join(',', row)}\" names no tile of the board.");
                continue;
            }

            if (friendlyhexs.TryAdd(tile, row)) deployLogicTiles.Add(tile);
        }

        RegisterEvent();
    }

    public void RegisterEvent()
    {
        if (touchCamera is not { } touch) return;
        touch.TouchStarted.Add(OnStartTouch);
        touch.TouchEnded.Add(OnEndTouch);
        touch.Swiped.Add(OnSwipe);
    }

    /// <summary>The heroes on the deploy tiles, in the tiles' order.</summary>
    public List<BattleHeroController> GetHerosSorting() =>
        [.. deployLogicTiles.Select(tile => tile.GetHeroOnTile()).OfType<BattleHeroController>()];

    public string[]? GetFriendlyhex(LogicTile? tile) => tile is not null ? friendlyhexs.GetValueOrDefault(tile) : null;

    /// <summary>The deploy tile nearest to a point of the board's plane, the earlier on a tie; none beyond the radius.</summary>
    public LogicTile? GetMinDistTile(Vector3 point)
    {
        if (board is null) return null;
        LogicTile? nearest = null;
        var best = float.MaxValue;
        foreach (var tile in deployLogicTiles)
        {
            var distance = Vector2.Distance(board.GetTileWorldPos(tile).XY(), point.XY());
            if (distance < best) (nearest, best) = (tile, distance);
        }

        return best <= DropRadius ? nearest : null;
    }

    /// <summary>Takes a hero off the board.</summary>
    public void LowerHero(BattleHeroController hero)
    {
        if (hero.tile?.GetHeroOnTile() == hero) hero.tile.SetHeroOnTile(null);
        hero.Owner.Destroy();
    }

    public void SetHeroPos(BattleHeroController hero, LogicTile tile)
    {
        hero.SetTile(tile);
        tile.SetHeroOnTile(hero);
        if (board is not null) hero.Owner.Position = board.GetTileWorldPos(tile);
    }

    /// <summary>
    /// A drop: off the deploy tiles the hero leaves the board; on one he stands there, and whoever stood there takes his
    /// old tile.
    /// </summary>
    public void ChangeHero(BattleHeroController hero, LogicTile? tile)
    {
        if (tile is null || !friendlyhexs.ContainsKey(tile))
        {
            LowerHero(hero);
            return;
        }

        var old = hero.tile;
        if (tile.GetHeroOnTile() is { } other && other != hero && old is not null) SetHeroPos(other, old);
        else if (old is not null && old != tile && old.GetHeroOnTile() == hero) old.SetHeroOnTile(null);
        SetHeroPos(hero, tile);
    }

    public void OnStartTouch(Vector2 screen)
    {
        var hero = board?.GetTileByWorldPos(ToBoard(screen))?.GetHeroOnTile();
        var isMovable = hero is not null && friendlyhexs.ContainsKey(hero.tile!) && !hero.isForceBattle;
        startBattleHero = isMovable ? hero : null;
        if (isMovable) startV2 = screen;
        touchCamera?.AllowPan = !isMovable;
    }

    public void OnSwipe(Vector2 delta)
    {
        if (currentHero is null && startBattleHero is { } hero)
        {
            currentHero = hero;
            hero.animManager?.SetGray();
            BattleDeployManager?.CreateDragItem(startV2, hero);
        }

        BattleDeployManager?.OnSwipe(delta);
    }

    public void OnEndTouch(Vector2 screen)
    {
        if (startBattleHero is not null && currentHero is { } dragged) Drop(dragged, screen);
        startBattleHero = currentHero = null;
        touchCamera?.AllowPan = true;
    }

    private void Drop(BattleHeroController dragged, Vector2 screen)
    {
        DebugLog.Log("OnEndTouch=====");
        var aim = GetMinDistTile(ToBoard(screen));
        var other = aim?.GetHeroOnTile();
        if (aim is null && dragged.isForceBattle)
        {
            DebugLog.Log("强制上阵不能下阵");
            aim = dragged.GetLocationTile();
        }

        if (other is { isForceBattle: true } && other != dragged)
        {
            DebugLog.Log("替换位置不能是强制上阵的英雄");
            aim = dragged.GetLocationTile();
        }

        ChangeHero(dragged, aim);
        MessageCenter.Dispatch(this, "RefreshDeployUI");
        dragged.SetState(BattlePlayerState.Idle); // Its object, if taken off, goes only at the frame's end.
        BattleDeployManager?.DestoryDragItem();
    }

    protected override void OnDestroy()
    {
        if (BattleDeployManager is { } view)
        {
            view.DeployOverBeginRound();
            view.Destroy();
        }

        if (touchCamera is not { } touch) return;
        touch.TouchStarted.Remove(OnStartTouch);
        touch.TouchEnded.Remove(OnEndTouch);
        touch.Swiped.Remove(OnSwipe);
    }

    /// <summary>The point of the board under a point of the screen.</summary>
    public Vector3 ToBoard(Vector2 screen)
    {
        var camera = touchCamera?.View ?? Shanhe.Engine.Rendering.Camera.Main as OrthographicCamera;
        return camera?.ScreenToGround(screen).WithZ() ?? default;
    }

    private LogicTile? TileOf(string[] row) =>
        row.Length >= 2 && int.TryParse(row[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var x)
        && int.TryParse(row[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var y)
            ? board?.GetLogicTileByConf(x, y)
            : null;
}
