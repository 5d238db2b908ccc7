/*
 * Keeps a colour as four floats, and converts it from hex text or bytes and back to one packed
 * number. Only ToArgb clamps, so sums done with Lerp, the product or Faded may leave the range
 * from 0 to 1 until then.
 */
using System.Globalization;

namespace Shanhe.Engine;

/// <summary>A colour whose channels run from 0 to 1. The opacity is not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text.Length is not (7 or 9) || text[0] != '#'
            || !uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
            return false;

        // Six digits are moved up to make room for full opacity, so both forms unpack alike:
        // "#ff8000" gives 0xff8000, then 0xff8000ff.
        if (text.Length == 7) bits = (bits << 8) | 0xff;
        color = FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>This colour with its opacity multiplied.</summary>
    public Color Faded(float opacity) => this with { A = A * opacity };

    /// <summary>The channels as bytes in one number, opacity highest.</summary>
    public uint ToArgb() => (Byte(A) << 24) | (Byte(R) << 16) | (Byte(G) << 8) | Byte(B);

    /// <summary>
    /// The cast cuts off the fraction, so the added half rounds to the nearest byte: 0.5 gives
    /// 127.5, then 128.
    /// </summary>
    private static uint Byte(float channel) => (uint)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
