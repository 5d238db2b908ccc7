using System.Text.RegularExpressions;

namespace Shanhe.Dev.Sides;

/// <summary>
/// Watches the texts on show for what a player should never read: a text key that found no text, or a brace that
/// nothing filled.
/// </summary>
internal sealed partial class ShownKeys
{
    public HashSet<string> Seen { get; } = [];

    public void Look()
    {
        foreach (var text in Stage.Scenes.AllActive().Select(each => each.Get<Text>()).OfType<Text>())
        {
            if (text.PlainValue is { Length: > 0 } value && (KeyLike().IsMatch(value) || value.Contains('{'))) Seen.Add(value);
        }
    }

    /// <summary>A word of Latin letters, digits and underscores with an underscore in it, as the tables' keys are.</summary>
    [GeneratedRegex(@"\b[A-Za-z][A-Za-z0-9]*_[A-Za-z0-9_]+\b")]
    private static partial Regex KeyLike();
}
