namespace Shanhe.Engine.Figures;

/// <summary>The packed parts of a skin, and how many figures wear them.</summary>
internal sealed class FigureSheet(string key, SpriteAtlas atlas)
{
    public string Key { get; } = key;

    public SpriteAtlas Atlas { get; } = atlas;

    public int Users { get; set; }
}
