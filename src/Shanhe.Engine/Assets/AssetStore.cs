using System.Reflection;

namespace Shanhe.Engine.Assets;

/// <summary>
/// Loads assets by their path without its ending. Paths are looked up in a list of the files and never handed to the
/// file system as given, so they are case-sensitive everywhere and cannot lead outside. A miss gives null, silently.
/// </summary>
public sealed class AssetStore
{
    internal const string ResourceFolder = "resources/";
    private const string PackFolder = "packs/";

    /// <summary>Where a name fits several kinds and none is asked for, the first of these wins.</summary>
    private static readonly AssetKind[] Kinds =
    [
        new(typeof(Template), ".xml", (store, path) => Template.Read(store, path)),
        new(typeof(Sprite), ".png", (store, path) => store.sprites.Value.Describe(path)),
        new(typeof(Sound), ".ogg", (store, path) => new Sound(Path.GetFileNameWithoutExtension(path), () => store.Open(path))),
        new(typeof(Material), ".material", Material.Read),
        new(typeof(Figure), ".figure", FigureReader.Read),
        new(typeof(Film), ".film", FilmReader.Read),
        new(typeof(TextFile), ".json", (store, path) => new TextFile(path, store.ReadText(path))),
        new(typeof(TextFile), ".txt", (store, path) => new TextFile(path, store.ReadText(path))),
    ];

    private readonly Dictionary<string, IAssetSource> files = [];
    private readonly Dictionary<string, IAsset?> loaded = [];
    private readonly Lazy<SpriteIndex> sprites;
    private readonly Lazy<Kit> kit;

    internal AssetStore(IEnumerable<IAssetSource> sources, IEnumerable<Assembly> componentAssemblies)
    {
        foreach (var source in sources)
        {
            foreach (var path in source.Paths) files[path] = source;
            if (source is FolderSource onDisk) Folder = onDisk.Folder;
        }

        ComponentTypes = new(componentAssemblies);
        sprites = new(() => new(this));
        kit = new(() => new(this));
    }

    /// <summary>Where the files lie, for messages; empty if all are in memory.</summary>
    public string Folder { get; } = "";

    public Kit Kit => kit.Value;

    internal ComponentTypes ComponentTypes { get; }

    /// <summary>The resource at a path such as "Sprites/Kit/button".</summary>
    public T? Load<T>(string path) where T : class, IAsset => LoadAt<T>(ResourceFolder + path);

    /// <summary>The sprite at this resource path, if there is one, then those directly in the folder of this path, by name.</summary>
    public Sprite[] LoadSprites(string path)
    {
        var folder = ResourceFolder + path.TrimEnd('/') + "/";
        var inFolder = FilesBelow(folder).Where(file => file.IndexOf('/', folder.Length) < 0).Select(LoadFile<Sprite>);
        return [.. inFolder.Prepend(Load<Sprite>(path)).OfType<Sprite>()];
    }

    /// <summary>The pack of this name; null if it has no folder.</summary>
    public Pack? OpenPack(string name) =>
        !name.Contains('/') && FilesBelow($"{PackFolder}{name}/") is { Count: > 0 } paths ? new(this, name, paths) : null;

    /// <summary>The full paths, such as "packs/battle/Hit.xml", that begin in a given way, in a fixed order.</summary>
    public List<string> FilesBelow(string prefix) =>
        [.. files.Keys.Where(path => path.StartsWith(prefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal)];

    /// <summary>The asset in the file at a full path; null if the file holds another kind.</summary>
    public T? LoadFile<T>(string file) where T : class => LoadAt<T>(Path.ChangeExtension(file, null), Path.GetExtension(file));

    /// <summary>Frees the pixels of all sprites but the kept. Those still in use are decoded again when next drawn.</summary>
    public void ReleasePictures(IReadOnlySet<Sprite>? kept = null)
    {
        foreach (var sprite in loaded.Values.OfType<Sprite>())
        {
            if (kept?.Contains(sprite) != true) sprite.Release();
        }
    }

    internal bool Has(string file) => files.ContainsKey(file);

    internal Stream Open(string file) => files[file].Open(file);

    internal string ReadText(string file)
    {
        using var reader = new StreamReader(Open(file));
        return reader.ReadToEnd();
    }

    internal T? LoadAt<T>(string stem, string? ending = null) where T : class => (T?)LoadAt(typeof(T), stem, ending);

    internal IAsset? LoadAt(Type type, string stem, string? ending = null)
    {
        foreach (var kind in Kinds)
        {
            var file = stem + kind.Ending;
            if (!kind.Type.IsAssignableTo(type) || (ending ?? kind.Ending) != kind.Ending || !Has(file)) continue;
            if (loaded.TryGetValue(file, out var asset)) return asset;

            // A template that refers to itself finds nothing, instead of loading for ever.
            loaded[file] = null;
            return loaded[file] = kind.Load(this, file);
        }

        return null;
    }

    internal void Forget(string file)
    {
        if (loaded.Remove(file, out var asset)) (asset as Sprite)?.Release();
    }

    private sealed record AssetKind(Type Type, string Ending, Func<AssetStore, string, IAsset?> Load);
}
