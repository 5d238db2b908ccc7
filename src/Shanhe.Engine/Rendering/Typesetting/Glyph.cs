namespace Shanhe.Engine.Rendering.Typesetting;

/// <summary>A character's shape in a face. Measures are in font sizes; the ink's middle is its height over the baseline.</summary>
internal readonly record struct Glyph(Face Face, ushort Id, float Advance, float InkMiddle)
{
    public bool IsMissing => Id == 0;
}
