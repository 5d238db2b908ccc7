namespace Shanhe.Engine.Ui;

/// <summary>What a control's state lays over a graphic as it is drawn, leaving the graphic's own members alone.</summary>
internal readonly record struct StateLook(Color Tint, Sprite? Sprite = null, float Glow = 0)
{
    public static readonly StateLook Plain = new(Color.White);
}
