namespace Shanhe.Game.Core.Assets;

/// <summary>The sprites under "Sprites/", looked up a folder at a time and kept for the whole run.</summary>
public static class SpritesDataManager
{
    public const string spritesPath = "Sprites/";

    private static readonly Dictionary<string, Sprite[]> cache = [];
    private static readonly List<Sprite> toUnLoad = [];
    private static readonly Dictionary<string, Pack> packs = [];

    static SpritesDataManager() => Statics.OnReset(Forget);

    /// <summary>Stands in for a missing part of an avatar.</summary>
    public static Sprite? NullAvaterSprite => Stage.Assets.Load<Sprite>(spritesPath + "Avater/NullAvaterSprite");

    /// <summary>The path names one sprite or a folder of them; without a name, the first is meant. A miss is silent.</summary>
    public static Sprite? GetSprite(string path, string? name = null, bool dontcache = false)
    {
        if (!cache.TryGetValue(path, out var sprites))
        {
            sprites = Stage.Assets.LoadSprites(spritesPath + path);
            if (!dontcache) cache[path] = sprites;
        }

        return Pick(sprites, name);
    }

    public static Sprite? GetSpritesFromPack(string packPath, string? name = null)
    {
        if (!packs.ContainsKey(packPath))
        {
            if (Stage.Assets.OpenPack(packPath) is not { } pack) return null;
            packs[packPath] = pack;
            cache[packPath] = pack.LoadAll<Sprite>();
        }

        return Pick(cache[packPath], name);
    }

    public static void AddToUnLoad(Sprite sprite) => toUnLoad.Add(sprite);

    /// <summary>Releases every picture known here and unloads every pack, the scene's too.</summary>
    public static void Clear()
    {
        foreach (var sprite in cache.Values.SelectMany(sprites => sprites).Concat(toUnLoad)) sprite.Release();
        foreach (var pack in packs.Values) pack.Unload();
        PackObjectLoader.ReaplceSceneClearPool();
        Forget();
    }

    private static Sprite? Pick(Sprite[] sprites, string? name) =>
        Array.Find(sprites, sprite => name is null || sprite.Name == name);

    private static void Forget()
    {
        cache.Clear();
        packs.Clear();
        toUnLoad.Clear();
    }
}
