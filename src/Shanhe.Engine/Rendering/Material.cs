namespace Shanhe.Engine.Rendering;

/// <summary>
/// A look for something in the world. Its file ends in ".material" and holds one element, whose attributes may all be
/// left out: <c>&lt;Material tint="white" outlineColor="bronze" outlineWidth="3"/&gt;</c>.
/// </summary>
/// <param name="OutlineWidth">In the picture's own pixels; 0 for no outline.</param>
public sealed record Material(string Name, Color Tint, Color OutlineColor, float OutlineWidth) : IAsset
{
    internal static Material? Read(AssetStore store, string file)
    {
        if (TemplateNode.Read(store, file) is not { } node) return null;
        node.AllowOnly("tint", "outlineColor", "outlineWidth");
        var values = new TemplateValues(store);
        return new(
            Path.GetFileNameWithoutExtension(file),
            values.Read(node, "tint", Color.White),
            values.Read(node, "outlineColor", Color.White),
            values.Read(node, "outlineWidth", 0f));
    }
}
