namespace Shanhe.Bake;

/// <summary>One bitmap to make. The bake needs only its finished SVG text, however that is put together.</summary>
/// <param name="Output">Where it goes, below the output folder, with forward slashes.</param>
/// <param name="Source">The file to blame when it cannot be made.</param>
internal sealed record Picture(string Output, string Source, Func<string> Compose);
