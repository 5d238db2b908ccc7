/*
 * Collects the shared definitions once, in its constructor, and afterwards only answers lookups
 * from three tables. The expander asks it for styles and pieces, and the value reader for colours.
 * The first definition of a name wins; a later one is reported and dropped, and that includes a
 * redefinition of white, black or clear.
 */
namespace Shanhe.Engine.Assets;

/// <summary>The colours, styles and pieces that all templates share: every XML file under "resources/Kit/".</summary>
public sealed class Kit
{
    private readonly Dictionary<string, Color> colors = new()
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["clear"] = Color.Clear,
    };

    private readonly Dictionary<(string Tag, string Name), TemplateNode> styles = [];
    private readonly Dictionary<string, TemplateNode> pieces = [];

    internal Kit(AssetStore store)
    {
        foreach (var file in store.FilesBelow(AssetStore.ResourceFolder + "Kit/").Where(file => Path.GetExtension(file) == ".xml"))
        {
            foreach (var definition in TemplateNode.Read(store, file)?.Children ?? []) Define(definition);
        }
    }

    /// <summary>The palette's colour of this name, for code that tints in the kit's colours.</summary>
    public Color this[string name] => FindColor(name) ?? throw new KeyNotFoundException($"The kit has no colour \"{name}\".");

    /// <summary>
    /// A palette name is tried before the text is parsed as digits; null means that it is neither.
    /// </summary>
    internal Color? FindColor(string nameOrDigits) =>
        colors.TryGetValue(nameOrDigits, out var color) || Color.TryParse(nameOrDigits, out color) ? color : null;

    internal TemplateNode? FindStyle(string tag, string name) => styles.GetValueOrDefault((tag, name));

    internal TemplateNode? FindPiece(string tag) => pieces.GetValueOrDefault(tag);

    private void Define(TemplateNode node)
    {
        // True is a new entry, false a duplicate, null a malformed element, such as a colour whose
        // value cannot be parsed. What is left of a piece's attributes after its name is removed
        // are its parameters with their defaults.
        bool? isNew = (node.Tag, node["name"]) switch
        {
            ("Color", { } name) when Color.TryParse(node["value"], out var color) => colors.TryAdd(name, color),
            ("Style", { } name) when node["for"] is { } tag => styles.TryAdd((tag, name), node.Without("for", "name")),
            ("Piece", { } name) when node.Children.Count == 1 => pieces.TryAdd(name, node.Without("name")),
            _ => null,
        };

        if (isNew is null) node.Report("expected a <Color name value>, a <Style for name> or a <Piece name> with one child");
        else if (isNew is false) node.Report($"\"{node["name"]}\" is defined twice");
    }
}
