/*
 * Rewrites an element tree until no styles, pieces or includes are left for the builder to know
 * about. Expand drops switched-off elements, lays on the styles, expands the children and then
 * hands the element to Include or Use if it stands for something else. Both of those expand the
 * replacement in turn and place the already expanded children in it with WithContent. The set
 * passed down as "within" holds the tags of pieces and the paths of files now being expanded,
 * which stops a body from expanding itself.
 */
using System.Collections.Immutable;
using System.Text.RegularExpressions;

namespace Shanhe.Engine.Assets;

/// <summary>Replaces styles, kit pieces and included templates by what they stand for, leaving only plain elements.</summary>
internal sealed partial class TemplateExpander(AssetStore store)
{
    /// <summary>
    /// Numbers the uses without a name, so that {name} differs between them: Button.1, then
    /// Button.2.
    /// </summary>
    private int unnamedPieces;

    [GeneratedRegex(@"\{(\w+)\}")]
    private static partial Regex Parameter { get; }

    public TemplateNode? Expand(TemplateNode node) => Expand(node, []);

    private static TemplateNode Substitute(TemplateNode node, Dictionary<string, TemplateAttribute> values) => node with
    {
        Attributes = [.. node.Attributes.Select(attribute => Substitute(attribute, values))],
        Children = [.. node.Children.Select(child => Substitute(child, values))],
    };

    private static TemplateAttribute Substitute(TemplateAttribute attribute, Dictionary<string, TemplateAttribute> values)
    {
        // A value handed on whole keeps its own file and line, so that a mistake in it is reported where it was made.
        if (attribute.Value is ['{', .. var name, '}'] && values.TryGetValue(name, out var whole))
            return whole with { Name = attribute.Name };

        // Here the parameter is only part of the text. A name without a value stays as written:
        // with a = x, "{a}-{b}" becomes "x-{b}".
        return attribute with
        {
            Value = Parameter.Replace(attribute.Value, match => values.GetValueOrDefault(match.Groups[1].Value)?.Value ?? match.Value),
        };
    }

    /// <summary>Puts the children of a piece's use in place of its Content element, or else at the end of its root.</summary>
    private static TemplateNode WithContent(TemplateNode body, IReadOnlyList<TemplateNode> content)
    {
        // Add elements describe components of the piece's root object, so they go to the root and
        // not to the place of Content.
        var added = content.Where(child => child.Tag == "Add").ToList();
        List<TemplateNode>? unplaced = [.. content.Where(child => child.Tag != "Add")];
        body = Fill(body);
        return body with { Children = [.. body.Children, .. added, .. unplaced ?? []] };

        // The first Content in document order takes all the children and a later one gets none.
        // The children put in are not searched themselves, so a Content that a piece passes on to
        // an inner piece survives for the outer call to fill.
        TemplateNode Fill(TemplateNode node) =>
            node with { Children = [.. node.Children.SelectMany(child => child.Tag == "Content" ? Take() : [Fill(child)])] };

        IEnumerable<TemplateNode> Take()
        {
            var taken = unplaced ?? [];
            unplaced = null;
            return taken;
        }
    }

    /// <param name="within">The pieces and templates being expanded. In its own body, a piece's name means the component.</param>
    private TemplateNode? Expand(TemplateNode node, ImmutableHashSet<string> within)
    {
        // Parameters have been substituted by now, so when="{icon}" drops the element if the use
        // gave an empty icon.
        if (node["when"] is "" or "false") return null;
        var isOwnName = within.Contains(node.Tag);
        // Inside its own body a piece's tag gets no styles, because they were already laid on the
        // use; a second pass would add their children twice.
        node = WithMotion(isOwnName ? node.Without("when") : Styled(node.Without("when")));
        // The children are expanded in the surroundings they were written in, before a piece or
        // template receives them.
        node = node with { Children = [.. node.Children.Select(child => Expand(child, within)).OfType<TemplateNode>()] };

        if (node.Tag == "Include") return Include(node, within);
        return !isOwnName && store.Kit.FindPiece(node.Tag) is { } piece ? Use(piece, node, within) : node;
    }

    /// <summary>
    /// Turns motion="x" into an Add element of type Motion with style "x". It runs after the
    /// styles, so a style can supply the motion, and before the children are expanded, so the new
    /// element gets its own styles. An empty value cancels the motion.
    /// </summary>
    private static TemplateNode WithMotion(TemplateNode node)
    {
        if (node.Find("motion") is not { } motion) return node;
        TemplateNode add = new("Add", node.Source, [motion with { Name = "type", Value = "Motion" }, motion with { Name = "style" }], []);
        return node.Without("motion") with { Children = motion.Value == "" ? node.Children : [.. node.Children, add] };
    }

    private TemplateNode Styled(TemplateNode node)
    {
        // An Add element is styled as the component that it adds.
        var tag = node.Tag == "Add" ? node["type"] ?? "" : node.Tag;
        var styled = node with { Attributes = [], Children = [] };
        if (store.Kit.FindStyle(tag, "default") is { } standard) styled = Overlay(styled, standard, tag);
        return Overlay(styled, node, tag);
    }

    /// <summary>Lays an element or a style, after the styles that it names, over what has been gathered so far.</summary>
    private TemplateNode Overlay(TemplateNode below, TemplateNode above, string tag)
    {
        // Later layers win: with style="a b", a is laid down first, then b, then the element's own
        // attributes. Children are gathered from all layers and replace nothing.
        foreach (var name in above.Find("style")?.Words ?? [])
        {
            if (store.Kit.FindStyle(tag, name) is { } style) below = Overlay(below, style, tag);
            else above.Find("style")!.Report($"the kit has no style \"{name}\" for <{tag}>");
        }

        return below.With(above.Without("style").Attributes) with { Children = [.. below.Children, .. above.Children] };
    }

    private TemplateNode? Use(TemplateNode piece, TemplateNode use, ImmutableHashSet<string> within)
    {
        var name = use.Find("name") ?? new("name", $"{use.Tag}.{++unnamedPieces}", use.Source, 0);
        var values = new Dictionary<string, TemplateAttribute> { ["name"] = name };
        // A default may use the parameters before it: with a="1" b="{a}0", a use that gives only
        // a="2" gets b = "20".
        foreach (var parameter in piece.Attributes) values[parameter.Name] = use.Find(parameter.Name) ?? Substitute(parameter, values);

        var body = Substitute(piece.Children[0], values);
        // A generated name serves only {name}; the body's root is renamed only when the use wrote
        // a name.
        if (use.Find("name") is not null) body = body.With([name]);
        // Attributes that are not parameters go to the body's root and win over its own.
        body = body.With(use.Attributes.Where(attribute => !values.ContainsKey(attribute.Name)));
        return Expand(body, within.Add(use.Tag)) is { } expanded ? WithContent(expanded, use.Children) with { Source = use.Source } : null;
    }

    private TemplateNode? Include(TemplateNode use, ImmutableHashSet<string> within)
    {
        var file = $"{AssetStore.ResourceFolder}Templates/{use["template"]}.xml";
        if (!store.Has(file) || within.Contains(file))
        {
            use.Report($"the template \"{use["template"]}\" {(store.Has(file) ? "includes itself" : "does not exist")}");
            return null;
        }

        if (TemplateNode.Read(store, file) is not { } root) return null;
        if (root.Find("name") is null) root = root.With([new("name", Path.GetFileNameWithoutExtension(file), file, 1)]);
        // Only the file paths are kept. Piece names are dropped, so that the included template can
        // use the surrounding pieces as pieces again, while a circle of files is still noticed.
        var outerFiles = within.Where(store.Has).Append(file).ToImmutableHashSet();
        return Expand(root.With(use.Without("template").Attributes), outerFiles) is { } body ? WithContent(body, use.Children) : null;
    }
}
