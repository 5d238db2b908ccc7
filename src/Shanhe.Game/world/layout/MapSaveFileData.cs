namespace Shanhe.Game.World.Layouts;

/// <summary>A layout file as it is written, keys in this order. Positions count from the map's lower left corner.</summary>
public sealed class MapSaveFileData(float width, float height)
{
    /// <summary>What the file multiplies the map's size by.</summary>
    public const float SizeScale = 1000;

    /// <summary>What the file multiplies positions by.</summary>
    public const float PositionScale = 100;

    public readonly int sizeX = (int)(width * SizeScale);
    public readonly int sizeY = (int)(height * SizeScale);

    /// <summary>Always empty.</summary>
    public readonly List<int> basicsTileData = [];

    /// <summary>The id, x and y of one item after another.</summary>
    public readonly List<int> itemsData = [];

    public readonly Dictionary<string, int[]> points = [];

    /// <summary>By city and neighbour, the x and y of each point of their road, both cities included.</summary>
    public readonly Dictionary<string, Dictionary<string, List<int>>> waysData = [];
}
