namespace Shanhe.Engine.Ui;

/// <summary>What a control's state lays over a graphic when it is drawn. The graphic's own members stay as code set them.</summary>
internal readonly record struct StateLook(Color Tint, Sprite? Sprite = null, float Glow = 0)
{
    public static readonly StateLook Plain = new(Color.White);
}
