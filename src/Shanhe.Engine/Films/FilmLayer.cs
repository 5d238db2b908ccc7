namespace Shanhe.Engine.Films;

/// <summary>
/// One painting of a shot, centred on the screen, or a wash of colour over the whole frame. Its depth says how far the
/// camera's moves carry it: below 1 it lies further off and moves less, above 1 nearer and moves more.
/// </summary>
internal sealed record FilmLayer(Sprite? Sprite, Color Color, float Depth)
{
    /// <summary>Moves it across the paintings, in pixels, y up: drifting clouds, a walker on a road.</summary>
    public Track? Shift { get; init; }

    public Track? Opacity { get; init; }

    public Vector2 ShiftAt(float local) => Shift?.At(local).Value.AsVector2() ?? Vector2.Zero;

    public float OpacityAt(float local) => Math.Clamp(Opacity?.At(local).Value.X ?? 1, 0, 1);

    /// <summary>Where a painting lies on the screen, y up, through a camera that looks at a point with a zoom.</summary>
    public Rect AreaAt(float local, Vector2 pan, float zoom)
    {
        var size = Sprite?.Size ?? Stage.ScreenSize;
        var scale = 1 + (zoom - 1) * Depth;
        var middle = Stage.ScreenSize / 2 + (ShiftAt(local) - pan * Depth) * scale;
        return new(middle - size * scale / 2, size * scale);
    }
}
