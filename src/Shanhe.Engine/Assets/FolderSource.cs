namespace Shanhe.Engine.Assets;

/// <summary>The files below a folder, as they were when this was made.</summary>
public sealed class FolderSource(string folder) : IAssetSource
{
    public string Folder { get; } = folder;

    public IEnumerable<string> Paths { get; } =
    [
        .. Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file).Replace(Path.DirectorySeparatorChar, '/')),
    ];

    /// <summary>The baked assets: the nearest "assets" folder beside or above the program.</summary>
    public static FolderSource BesideProgram()
    {
        for (var above = new DirectoryInfo(AppContext.BaseDirectory); above is not null; above = above.Parent)
        {
            var assets = Path.Combine(above.FullName, "assets");
            if (File.Exists(Path.Combine(assets, SpriteIndex.FileName))) return new(assets);
        }

        throw new DirectoryNotFoundException($"There is no folder of baked assets beside or above {AppContext.BaseDirectory}.");
    }

    public Stream Open(string path) => File.OpenRead(Path.Combine(Folder, path));
}
