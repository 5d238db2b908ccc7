namespace Shanhe.Game.World.Tools;

/// <summary>On a city of the authored map: its roads, each to a neighbour city along a chain of waypoints.</summary>
public sealed class MapToolsCityControl : Component
{
    public List<WayInfo> wayInfos = [];
}
