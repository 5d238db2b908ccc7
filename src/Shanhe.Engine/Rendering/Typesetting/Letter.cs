using System.Text;

namespace Shanhe.Engine.Rendering.Typesetting;

/// <summary>One shown character and what the tags around it ask for. A null leaves the choice to the text's own style.</summary>
internal readonly record struct Letter(Rune Rune, Color? Color = null, float? Size = null, bool Bold = false);
