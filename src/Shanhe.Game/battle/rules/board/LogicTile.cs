using Shanhe.Engine.Tiles;

namespace Shanhe.Game.Battle.Rules.Board;

/// <summary>
/// One square of the battle board. X grows to the east and Y to the north, from 0 at the least corner of the ground
/// layer; <see cref="LocalPos"/> is the ground layer's own cell.
/// </summary>
public sealed partial class LogicTile
{
    /// <summary>"Not reached" in the range searches.</summary>
    public const int Unreached = int.MaxValue;

    // Neighbours: null at the board's edge and next to holes.
    public LogicTile? north;
    public LogicTile? east;
    public LogicTile? south;
    public LogicTile? west;

    public int X;
    public int Y;
    public BattleTerrain terrain = BattleTerrain.None;
    public BattleBarrierType battleBarrier = BattleBarrierType.None;

    /// <summary>The ground layer's tile on this cell.</summary>
    public Tile? Tile;
    public Cell LocalPos;

    /// <summary>The board that holds it, through which its shapes and areas find their tiles.</summary>
    public BattleBoardController? board;
    public BattleHeroController? heroOnTile;

    /// <summary>The obstacle standing here; null while <see cref="battleBarrier"/> is none.</summary>
    public BattleBarrier? barrier;

    /// <summary>Sort key of the overlays' animations: the distance from where they spread.</summary>
    public int animSortNum;

    /// <summary>Every obstacle whose area covers this cell.</summary>
    public readonly List<BattleBarrier> barrierDetermine = [];

    /// <summary>A tile off any board, as rules that need only its ground use it.</summary>
    public LogicTile() { }

    public LogicTile(int x, int y, Tile? tile) => (X, Y, Tile) = (x, y, tile);

    public void SetHeroOnTile(BattleHeroController? hero) => heroOnTile = hero;

    public BattleHeroController? GetHeroOnTile() => heroOnTile;

    /// <summary>
    /// Who stands here for the rules: the acting hero where his chosen but uncommitted move ends, otherwise the hero
    /// registered on the cell.
    /// </summary>
    public BattleHeroController? GetHero()
    {
        var current = CurrentHero;
        return current is not null && current.GetLocationTile() == this ? current : heroOnTile;
    }

    /// <summary>The hero that blocks or is met here during a move; the mover himself never blocks its beginning.</summary>
    public BattleHeroController? GetMoveHero(bool isMoveBegin)
    {
        var current = CurrentHero;
        if (heroOnTile is { } registered)
        {
            if (registered == current && isMoveBegin) return null;
            return registered.GetLocationTile() == this ? registered : null;
        }

        return !isMoveBegin && current is not null && current.GetLocationTile() == this ? current : null;
    }

    public TerrainConf? GetTerrainConf() => TerrainConf.GetTerrainConf(terrain);

    /// <summary>True when neither the ground nor an obstacle keeps heroes out.</summary>
    public bool IsCanEnter() => GetTerrainConf()?.enter != 0 && BarrierIsEnter();

    /// <summary>Every cell that can be entered costs one point of movement, whoever moves.</summary>
    public int GetMoveCost(BattleHeroController? hero) => IsCanEnter() ? 1 : Unreached;

    public static void MakeEastWestNeighbor(LogicTile? eastTile, LogicTile? westTile)
    {
        if (eastTile is not null) eastTile.west = westTile;
        if (westTile is not null) westTile.east = eastTile;
    }

    public static void MakeNorthSouthNeighbor(LogicTile? northTile, LogicTile? southTile)
    {
        if (northTile is not null) northTile.south = southTile;
        if (southTile is not null) southTile.north = northTile;
    }

    public override string ToString() => $"({X}, {Y})";

    private static BattleHeroController? CurrentHero => Grid.battleSceneManager?.currentHero;
}
