namespace Shanhe.Game.World.Areas;

/// <summary>Marks the view of a resource spot on the map; it has nothing of its own to show yet.</summary>
public sealed class ResourceBuildView : Component;
