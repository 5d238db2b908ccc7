namespace Shanhe.Game.Core.Assets;

/// <summary>The materials among the resources, kept for the whole run.</summary>
public static class MaterialsManager
{
    private static readonly Dictionary<string, Material?> objectDictionary = [];

    static MaterialsManager() => Statics.OnReset(Clear);

    /// <summary>Remembered by file name alone: the folder counts only the first time.</summary>
    public static Material? GetMaterial(string fileName, string folder) =>
        objectDictionary.TryGetValue(fileName, out var material)
            ? material
            : objectDictionary[fileName] = Stage.Assets.Load<Material>(folder + fileName);

    public static void Clear() => objectDictionary.Clear();
}
