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
        var copy = Root.Clone(parent);
        if (Stage.Renderer.HasDrawn) Sprite.DecodeAhead(ShownSprites(copy));
        return copy;
    }

    /// <summary>
    /// Has worker threads decode all the pictures that an instance may show, while it is being built or ahead of it,
    /// such as while a scene loads behind its bar.
    /// </summary>
    public void DecodePicturesAhead() => Sprite.DecodeAhead(Sprites);

    /// <summary>
    /// Has them decoded and then handed to the graphics card a few each frame too, ahead of an instance that some wait
    /// comes before, such as the screen that a film opens: handing the birthplace's map and pictures over put some 20
    /// ms into its first frame.
    /// </summary>
    public void HandPicturesAhead() => Stage.Renderer.HandAhead(Sprites);

    /// <summary>
    /// The pictures that an instance's screen parts show as it is made. Those of its hidden parts wait until they are
    /// first drawn, or every panel would hold the pictures of all its tabs and states; and so do those of the world,
    /// much of which lies out of sight: a change of scene draws the world once beneath its black instead.
    /// </summary>
    private static IEnumerable<Sprite?> ShownSprites(SceneObject tree)
    {
        if (!tree.Active) yield break;
        foreach (var image in tree.Components.OfType<Image>()) yield return image.Sprite;
        foreach (var sprite in tree.Children.SelectMany(ShownSprites)) yield return sprite;
    }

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
