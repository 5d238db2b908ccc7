namespace Shanhe.Engine.Rendering.Typesetting;

/// <summary>A character's shape in a face, measured in font sizes; the ink's middle counts up from the baseline.</summary>
internal readonly record struct Glyph(Face Face, ushort Id, float Advance, float InkMiddle)
{
    public bool IsMissing => Id == 0;
}
