using System.Xml;
using System.Xml.Linq;

namespace Shanhe.Engine.Assets;

/// <summary>An element of a template or of the kit, which remembers the file and line that it was written on.</summary>
public sealed record TemplateNode(
    string Tag, string Source, IReadOnlyList<TemplateAttribute> Attributes, IReadOnlyList<TemplateNode> Children)
{
    public TemplateAttribute? Find(string name) => Attributes.FirstOrDefault(attribute => attribute.Name == name);

    public string? this[string name] => Find(name)?.Value;

    public void Report(string problem) => Log.Error($"{Source}: <{Tag}>: {problem}");

    /// <summary>The file's root element; null, and reported, if the XML is broken.</summary>
    internal static TemplateNode? Read(AssetStore store, string file)
    {
        try
        {
            using var stream = store.Open(file);
            return From(XElement.Load(stream, LoadOptions.SetLineInfo), file);
        }
        catch (XmlException broken)
        {
            Log.Error($"{file}:{broken.LineNumber}: {broken.Message}");
            return null;
        }
    }

    internal void AllowOnly(params string[] names)
    {
        foreach (var attribute in Without(names).Attributes) attribute.Report($"<{Tag}> has no such attribute");
    }

    /// <summary>An attribute that must be there; null, and reported, if it is not.</summary>
    internal TemplateAttribute? Required(string name)
    {
        if (Find(name) is { Value: not "" } attribute) return attribute;
        Report($"\"{name}\" is missing");
        return null;
    }

    internal TemplateNode Without(params string[] names) =>
        this with { Attributes = [.. Attributes.Where(attribute => !names.Contains(attribute.Name))] };

    /// <summary>This node with further attributes, which win over its own.</summary>
    internal TemplateNode With(IEnumerable<TemplateAttribute> overrides)
    {
        var merged = Attributes.ToList();
        var added = overrides.ToList();
        if (added.Exists(attribute => attribute.Name == "size"))
            merged.RemoveAll(attribute => attribute.Name is "fill" or "width" or "height" or "fit");

        foreach (var attribute in added)
        {
            var index = merged.FindIndex(own => own.Name == attribute.Name);
            if (index < 0) merged.Add(attribute);
            else if (attribute.Name == "component") merged[index] = attribute with { Value = $"{merged[index].Value} {attribute.Value}" };
            else merged[index] = attribute;
        }

        return this with { Attributes = merged };
    }

    private static TemplateNode From(XElement element, string file) => new(
        element.Name.LocalName,
        $"{file}:{((IXmlLineInfo)element).LineNumber}",
        [.. element.Attributes().Select(a => new TemplateAttribute(a.Name.LocalName, a.Value, file, ((IXmlLineInfo)a).LineNumber))],
        [.. element.Elements().Select(child => From(child, file))]);
}
