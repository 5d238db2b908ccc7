namespace Shanhe.Engine.Assets;

/// <summary>A table or other text, not parsed.</summary>
public sealed record TextFile(string Path, string Text) : IAsset;
