namespace Shanhe.Engine.Assets;

/// <summary>A set of asset files, with paths such as "resources/Sprites/Kit/button.png".</summary>
public interface IAssetSource
{
    IEnumerable<string> Paths { get; }

    /// <summary>Opens one of <see cref="Paths"/>.</summary>
    Stream Open(string path);
}
