/*
 * Keeps two tables shared by the whole program, where setting a name again replaces its value and
 * a name never set reads as null or 0.
 */
namespace Shanhe.Engine.Rendering.Compute;

/// <summary>Textures and numbers published by name to everything that draws.</summary>
public static class ShaderGlobals
{
    private static readonly Dictionary<string, WritableTexture> textures = [];
    private static readonly Dictionary<string, float> floats = [];

    /// <summary>
    /// Registered once, before the first use of the class; the action empties both tables.
    /// </summary>
    static ShaderGlobals() => Statics.OnReset(() =>
    {
        textures.Clear();
        floats.Clear();
    });

    public static void SetGlobalTexture(string name, WritableTexture texture) => textures[name] = texture;

    public static void SetGlobalFloat(string name, float value) => floats[name] = value;

    public static WritableTexture? GetGlobalTexture(string name) => textures.GetValueOrDefault(name);

    public static float GetGlobalFloat(string name) => floats.GetValueOrDefault(name);
}
