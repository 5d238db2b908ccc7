namespace Shanhe.Game.World.Screens.Map;

/// <summary>What the two views of the map panel share of the hand's input.</summary>
public static class MapTouch
{
    /// <summary>Screen pixels that two fingers must spread to change the zoom by one.</summary>
    private const float PixelsPerZoom = 100;

    /// <summary>Phones and tablets are told to use their fingers; everything else has a mouse.</summary>
    public static bool HasMouse => !(OperatingSystem.IsAndroid() || OperatingSystem.IsIOS());

    /// <summary>How much farther apart two fingers are than they were, in zoom steps.</summary>
    public static float Spread(Vector2 first, Vector2 second, Vector2 oldFirst, Vector2 oldSecond) =>
        (Vector2.Distance(first, second) - Vector2.Distance(oldFirst, oldSecond)) / PixelsPerZoom;
}
