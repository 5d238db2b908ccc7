namespace Shanhe.Engine.Assets;

/// <summary>A folder of assets that come and go with a scene. They are named by file name alone; subfolders are for people.</summary>
public sealed class Pack
{
    private readonly AssetStore store;
    private readonly List<string> files;
    private readonly ILookup<string, string> stemsByName;

    internal Pack(AssetStore store, string name, List<string> files)
    {
        (this.store, Name, this.files) = (store, name, files);
        stemsByName = files.ToLookup(file => Path.GetFileNameWithoutExtension(file), file => Path.ChangeExtension(file, null));
    }

    public string Name { get; }

    /// <summary>The asset of this name and kind; ask for <see cref="IAsset"/> to get one of any kind.</summary>
    public T? Load<T>(string name) where T : class =>
        stemsByName[name].Select(stem => store.LoadAt<T>(stem)).FirstOrDefault(asset => asset is not null);

    /// <summary>Every asset of a kind, in the order of their paths.</summary>
    public T[] LoadAll<T>() where T : class => [.. files.Select(store.LoadFile<T>).OfType<T>()];

    /// <summary>
    /// Reads the pack's templates, figures and other descriptions ahead of their first use, as many in a frame as fit in
    /// the given time, so that building a scene from them later costs only the copying. A run that never draws builds
    /// its scenes unseen, and reads only what it uses.
    /// </summary>
    public IEnumerator<Wait> ReadAhead(TimeSpan eachFrame) =>
        FrameBudget.Spread(Stage.Renderer.HasDrawn ? files.Where(IsReadAhead) : [], file => store.LoadFile<IAsset>(file),
            eachFrame);

    /// <summary>Pictures and sounds are read when they are first drawn or heard.</summary>
    private static bool IsReadAhead(string file) => Path.GetExtension(file) is not (".png" or ".ogg");

    /// <summary>Lets go of everything that was loaded from the pack.</summary>
    public void Unload() => files.ForEach(store.Forget);
}
