using Shanhe.Engine.Rendering.Typesetting;

namespace Shanhe.Engine.Rendering;

public sealed partial class Painter
{
    /// <summary>Draws a text with the upper left corner of its box at a point.</summary>
    internal void DrawText(TextBlock text, Vector2 corner, Color color, float outline, Color outlineColor)
    {
        Mark(text);
        Mark(corner.X);
        Mark(corner.Y);
        Mark(color);
        Mark(outline);
        Mark(outlineColor);
        Canvas.Save();
        Canvas.Translate(ToCanvas(corner));
        text.Draw(Canvas, color.Faded(Opacity), outline, outlineColor);
        Canvas.Restore();
    }
}
