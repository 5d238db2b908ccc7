namespace Shanhe.Engine.Figures;

/// <summary>A shift in pixels, a turn in degrees anticlockwise, and a scale.</summary>
internal readonly record struct Pose(Vector2 Shift, float Turn, Vector2 Scale)
{
    public static readonly Pose None = new(default, 0, Vector2.One);

    public Matrix3x2 Matrix =>
        Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(Turn)) * Matrix3x2.CreateTranslation(Shift);

    /// <summary>Turns the shorter way round.</summary>
    public static Pose Lerp(Pose from, Pose to, float share) => new(
        Vector2.Lerp(from.Shift, to.Shift, share),
        to.Turn - MathF.IEEERemainder(to.Turn - from.Turn, 360) * (1 - share),
        Vector2.Lerp(from.Scale, to.Scale, share));
}
