namespace Shanhe.Game.Core.Assets;

/// <summary>An open pack, which remembers what it was asked for, misses included.</summary>
public sealed class LoadedPack(Pack pack)
{
    // The kind is part of the key because a template and its picture often share a name.
    private readonly Dictionary<(string Name, Type Kind), IAsset?> assetPool = [];

    public T? GetObject<T>(string name) where T : class, IAsset
    {
        var key = (name, typeof(T));
        if (!assetPool.TryGetValue(key, out var asset)) assetPool[key] = asset = pack.Load<T>(name);
        return (T?)asset;
    }

    public void Clear()
    {
        pack.Unload();
        assetPool.Clear();
    }
}
