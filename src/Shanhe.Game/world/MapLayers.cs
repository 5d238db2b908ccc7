namespace Shanhe.Game.World;

/// <summary>The layers of the world map's objects, by which a tap finds what it touched.</summary>
public static class MapLayers
{
    public const string Building = "Building";
    public const string YiJi = "YiJi";
    public const string Enemy = "Enemy";
    public const string Floating = "Floating";
    public const string Caravan = "Caravan";
    public const string Landmark = "Landmark";

    /// <summary>What a tap on the map may pick, sensors included.</summary>
    public static readonly string[] Tappable = [Building, YiJi, Enemy, Floating, Caravan, Landmark];

    // Clear of the low numbers, which the engine and the canvases keep for themselves.
    private const int FirstNumber = 20;

    public static void Name()
    {
        for (var i = 0; i < Tappable.Length; i++) Layers.Name(FirstNumber + i, Tappable[i]);
    }

    public static int TapMask => Layers.Mask(Tappable);
}
