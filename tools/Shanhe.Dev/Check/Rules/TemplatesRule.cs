/*
 * Goes through the template files below the asset root and logs faults of three kinds. EventFaults
 * and TextFaults judge one node at a time, while NamesakeFaults needs the whole tree, so it runs
 * once per file after the nodes. The checks only yield messages; Check puts the file, and for node
 * faults the node's path, in front and logs them.
 */
using System.Text.RegularExpressions;

namespace Shanhe.Dev.Check.Rules;

/// <summary>Every template loads, its clip events reach a method, and its words come from the text tables.</summary>
public sealed partial class TemplatesRule : ContentRule
{
    private const string KitFolder = "resources/Kit/";

    /// <summary>These show the kit to developers, with sample words.</summary>
    private static readonly string[] SampleSheets = ["resources/Templates/Kit.xml", "resources/Templates/KitLists.xml"];

    public override void Check()
    {
        foreach (var file in Stage.Assets.FilesBelow("").Where(IsTemplate))
        {
            // A file that gives no template, or one without a root, is passed over, so the checks
            // below can rely on a tree.
            if (Stage.Assets.LoadFile<Template>(file)?.Root is not { } root) continue;
            var isSample = SampleSheets.Contains(file);
            foreach (var node in root.SelfAndDescendants())
            {
                // Sample sheets are held to their clip events alone, since their made-up words
                // would fail as missing keys.
                var faults = isSample ? EventFaults(node) : EventFaults(node).Concat(TextFaults(node));
                foreach (var fault in faults) Log.Error($"{file}: {node.Path}: {fault}");
            }

            if (isSample) continue;
            foreach (var fault in NamesakeFaults(root)) Log.Error($"{file}: {fault}");
        }
    }

    private static bool IsTemplate(string file) =>
        Path.GetExtension(file) == ".xml" && !file.StartsWith(KitFolder, StringComparison.Ordinal);

    private static IEnumerable<string> EventFaults(SceneObject node) =>
        from clip in node.Components.OfType<ClipPlayer>().SelectMany(player => player.Clips)
        from method in clip.CalledMethods
        where !node.Answers(method)
        select $"the clip \"{clip.Name}\" calls \"{method}\", which no component has";

    private static IEnumerable<string> TextFaults(SceneObject node)
    {
        if (node.Get<LocalizeUI>() is { } label && !LanguageUtil.Has(label.LanName))
        {
            yield return $"\"{label.LanName}\" is not a text key";
        }

        // A text that is itself a key passes. The two tests below cannot both match, as KeyLike
        // admits only ASCII letters, digits and underscores: "Tid_Foo" and "94123" are key-like,
        // while "OK" and "95123" pass as plain words.
        if (node.Get<Text>()?.Value is not { } text || LanguageUtil.Has(text)) yield break;
        if (Chinese().IsMatch(text)) yield return $"\"{text}\" belongs in a text table";
        else if (KeyLike().IsMatch(text)) yield return $"\"{text}\" is not a text key";
    }

    [GeneratedRegex(@"\p{IsCJKUnifiedIdeographs}")]
    private static partial Regex Chinese();

    // Words joined by underscores, or one of the numbered messages.
    [GeneratedRegex(@"^([A-Za-z0-9]+(_[A-Za-z0-9]+)+|94\d{3})$")]
    private static partial Regex KeyLike();
}
