using SkiaSharp;

namespace Shanhe.Engine.Rendering.Typesetting;

/// <summary>Finds the game's font among those installed, and another for each character that it lacks.</summary>
internal static class Fonts
{
    private const int SampleIdeograph = '国';

    private static readonly string[] PreferredFamilies =
        ["LXGW WenKai", "Kaiti SC", "STKaiti", "KaiTi", "AR PL UKai CN", "AR PL KaitiM GB"];

    private static readonly string[] Chinese = ["zh-CN"];
    private static readonly Dictionary<(string Family, bool Bold), Face> Faces = [];
    private static readonly Dictionary<(int CodePoint, bool Bold), Glyph> Glyphs = [];

    private static readonly string MainFamily =
        PreferredFamilies.Intersect(SKFontManager.Default.FontFamilies).FirstOrDefault()
        ?? FamilyWith(SampleIdeograph)
        ?? SKTypeface.Default.FamilyName;

    /// <summary>
    /// How far under the top of a character's square the baseline lies, in font sizes. It is taken from an ideograph's ink:
    /// the ascent that a font declares leaves room for accents, and would set Chinese off centre in a button.
    /// </summary>
    public static float Baseline { get; } = 0.5f + GlyphOf(SampleIdeograph, bold: false).InkMiddle;

    public static Glyph GlyphOf(int codePoint, bool bold)
    {
        if (Glyphs.TryGetValue((codePoint, bold), out var glyph)) return glyph;

        glyph = FaceOf(MainFamily, bold).GlyphOf(codePoint);
        if (glyph.IsMissing && FamilyWith(codePoint) is { } fallback) glyph = FaceOf(fallback, bold).GlyphOf(codePoint);
        return Glyphs[(codePoint, bold)] = glyph;
    }

    private static string? FamilyWith(int codePoint) =>
        SKFontManager.Default.MatchCharacter(null, SKFontStyle.Normal, Chinese, codePoint)?.FamilyName;

    private static Face FaceOf(string family, bool bold)
    {
        if (Faces.TryGetValue((family, bold), out var face)) return face;

        var typeface = SKFontManager.Default.MatchFamily(family, bold ? SKFontStyle.Bold : SKFontStyle.Normal)
            ?? SKTypeface.Default;
        return Faces[(family, bold)] = new Face(typeface, thickened: bold && !typeface.IsBold);
    }
}
