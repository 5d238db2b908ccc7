namespace Shanhe.Game.World.Tools;

/// <summary>A shape of the authored map's ground, its outline in world units: a river, a bridge, a range, a wood, a field, the sea.</summary>
public sealed record MapShape(string Kind, Vector2[] Outline)
{
    public const string River = "river", Bridge = "bridge", Range = "range", Sea = "sea", Wood = "wood", Field = "field";

    /// <summary>The kinds that block a walker; a river only while nobody stands on a bridge.</summary>
    public bool IsSolid => Kind is River or Range or Sea;

    public Rect Bounds
    {
        get
        {
            var (min, max) = (Outline[0], Outline[0]);
            foreach (var point in Outline) (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            return Rect.Between(min, max);
        }
    }

    /// <summary>Whether the outline holds a point, counting crossings.</summary>
    public bool Contains(Vector2 point)
    {
        var inside = false;
        for (int i = 0, j = Outline.Length - 1; i < Outline.Length; j = i++)
        {
            var (a, b) = (Outline[i], Outline[j]);
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < a.X + (point.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y)) inside = !inside;
        }

        return inside;
    }
}
