using Shanhe.Engine.Tiles;

namespace Shanhe.Game.Battle.Rules.Ranges;

/// <summary>
/// The cells of the fixed shapes, as offsets from their centre in the order that reach and areas list them. The shapes
/// of whole steps (<see cref="ScopeType.move_1"/> and its kin) follow the board's links and are not here.
/// </summary>
public static class ScopeShapes
{
    public static readonly Cell[] Square =
        [new(0, 0), new(1, 0), new(-1, 0), new(0, 1), new(0, -1), new(1, 1), new(-1, -1), new(1, -1), new(-1, 1)];

    // Not in turning order: the first tiles of a ring are what an area hits first.
    public static readonly Cell[] RingTwo =
        [new(2, 0), new(-1, -1), new(-2, 0), new(0, 2), new(0, -2), new(1, 1), new(1, -1), new(-1, 1)];

    public static readonly Cell[] RingThree =
    [
        new(3, 0), new(-3, 0), new(0, 3), new(0, -3), new(2, 1), new(1, 2), new(-2, -1), new(-1, -2), new(2, -1),
        new(1, -2), new(-2, 1), new(-1, 2),
    ];

    public static readonly Cell[] RingFour =
    [
        new(-4, 0), new(4, 0), new(0, 4), new(0, -4), new(1, 3), new(2, 2), new(3, 1), new(-1, -3), new(-2, -2),
        new(-3, -1), new(1, -3), new(2, -2), new(3, -1), new(-1, 3), new(-2, 2), new(-3, 1),
    ];

    public static readonly Cell[] CrossOfTwo =
        [new(1, 0), new(-1, 0), new(0, 1), new(0, -1), new(2, 0), new(-2, 0), new(0, 2), new(0, -2)];

    /// <summary>The offsets of a fixed shape; null for the shapes of whole steps and for numbers that name no shape.</summary>
    /// <param name="line">The step of the line shapes, away from where the shape is cast from.</param>
    public static IEnumerable<Cell>? Offsets(ScopeType scope, Cell line) => scope switch
    {
        ScopeType.scope_1 => Square,
        ScopeType.scope_2 => RingTwo,
        ScopeType.scope_3 => [.. RingTwo, .. RingThree],
        ScopeType.scope_5 => [.. RingTwo, .. RingThree, .. RingFour],
        ScopeType.scope_4 => CrossOfTwo,
        ScopeType.scope_6 => [new(0, 0), line, line + line],
        ScopeType.scope_7 => [new(0, 0), line],
        ScopeType.rangen_3 => Square[1..],
        _ => null,
    };

    /// <summary>
    /// The step of a line cast from one cell through another: a unit step along a row or a column, and the whole offset
    /// on a slant, so that a slanted line leaps. Without a source the line stays on its centre.
    /// </summary>
    public static Cell LineStep(Cell? source, Cell centre)
    {
        if (source is not { } from) return default;
        var (dx, dy) = (centre.X - from.X, centre.Y - from.Y);
        if (dy == 0 && dx != 0) return new(Math.Sign(dx), 0);
        if (dx == 0) return new(0, Math.Sign(dy));
        return new(dx, dy);
    }
}
