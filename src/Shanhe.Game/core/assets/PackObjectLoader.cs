namespace Shanhe.Game.Core.Assets;

/// <summary>Holds the packs of the current scene. Each scene switch unloads them all and loads the next.</summary>
public static class PackObjectLoader
{
    /// <summary>What reading ahead may take of a frame, which leaves the loading bar its pace.</summary>
    public static readonly TimeSpan ReadingEachFrame = TimeSpan.FromMilliseconds(12);

    private static readonly Dictionary<string, LoadedPack> assetPool = [];

    static PackObjectLoader() => Statics.OnReset(assetPool.Clear);

    public static string GetBasePath() => $"file://{Stage.Assets.Folder}/packs/";

    /// <summary>Calls back even if the pack cannot be loaded, so that the loading screen goes on.</summary>
    public static IEnumerator<Wait> LoadPack(string packName, Action? callback)
    {
        if (!assetPool.ContainsKey(packName))
        {
            var locator = GetBasePath() + packName;
            Log.Info("url:" + locator);
            yield return Wait.Frame;

            if (Stage.Assets.OpenPack(packName) is { } pack)
            {
                assetPool[packName] = new(pack);
                for (var reading = pack.ReadAhead(ReadingEachFrame); reading.MoveNext();) yield return reading.Current;
            }
            else
            {
                Log.Error($"There is no pack at {locator}");
            }
        }

        callback?.Invoke();
    }

    public static T? GetAssetByName<T>(string packName, string assetName) where T : class, IAsset
    {
        if (assetPool.TryGetValue(packName, out var pack)) return pack.GetObject<T>(assetName);
        Log.Info(" not found " + packName);
        return null;
    }

    public static Material? GetMaterialByName(string packName, string assetName) =>
        GetAssetByName<Material>(packName, assetName);

    public static void ReaplceSceneClearPool()
    {
        foreach (var pack in assetPool.Values) pack.Clear();
        assetPool.Clear();
    }
}
