using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Shanhe.Engine.Rendering;

// Everything drawn leaves its mark in a number, so that a frame that would come out as the last can go undrawn.
public sealed partial class Painter
{
    private const ulong Multiplier = 0x9E3779B97F4A7C15;

    /// <summary>What has been drawn since <see cref="Begin"/> of the first drawing of the frame, as one number.</summary>
    internal ulong Fingerprint { get; private set; }

    internal void ForgetFingerprint() => Fingerprint = 0;

    /// <summary>Makes the fingerprint so far that of what was drawn after an earlier one.</summary>
    internal void Follow(ulong earlier) => Mark(earlier);

    private void Mark(ulong value)
    {
        var mixed = (Fingerprint ^ value) * Multiplier;
        Fingerprint = mixed ^ (mixed >> 31);
    }

    private void Mark(float value) => Mark(BitConverter.SingleToUInt32Bits(value));

    // A picture or a text block does not change once made, so which one is drawn says what is drawn.
    private void Mark(object? drawn) => Mark((ulong)(uint)RuntimeHelpers.GetHashCode(drawn ?? this));

    private void Mark(Color color) => Mark(color.ToArgb() | (ulong)BitConverter.SingleToUInt32Bits(Opacity) << 32);

    private void Mark(Rect area)
    {
        Mark(area.X);
        Mark(area.Y);
        Mark(area.Width);
        Mark(area.Height);
    }

    private void Mark(SKRect area)
    {
        Mark(area.Left);
        Mark(area.Top);
        Mark(area.Right);
        Mark(area.Bottom);
    }

    private void Mark(in Matrix4x4 matrix)
    {
        for (var row = 0; row < 4; row++)
        {
            for (var column = 0; column < 4; column++) Mark(matrix[row, column]);
        }
    }
}
