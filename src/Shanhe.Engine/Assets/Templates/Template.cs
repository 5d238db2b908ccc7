namespace Shanhe.Engine.Assets;

/// <summary>A tree of objects written in XML, of which any number of instances can be made. See docs/templates.md.</summary>
public sealed class Template : IAsset
{
    private Template(string name, SceneObject root, List<Sprite> sprites) => (Name, Root, Sprites) = (name, root, sprites);

    /// <summary>The file's name without folder or ending.</summary>
    public string Name { get; }

    /// <summary>The pattern that instances are copied from. It is in no scene: read it, but do not change it.</summary>
    public SceneObject Root { get; }

    internal List<Sprite> Sprites { get; }

    public SceneObject Instantiate(SceneObject? parent = null)
    {
        DecodePicturesAhead();
        return Root.Clone(parent);
    }

    /// <summary>Has worker threads decode the pictures that an instance will show, while it is being built.</summary>
    internal void DecodePicturesAhead() => Sprite.DecodeAhead(Sprites);

    internal static Template? Read(AssetStore store, string file)
    {
        if (TemplateNode.Read(store, file) is not { } written || new TemplateExpander(store).Expand(written) is not { } node)
            return null;

        var name = Path.GetFileNameWithoutExtension(file);
        var builder = new TemplateBuilder(store);
        var root = builder.Build(node);
        if (node.Find("name") is null) root.Name = name;
        return new(name, root, builder.Sprites);
    }
}
