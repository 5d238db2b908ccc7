namespace Shanhe.Game.World.Screens.Map;

/// <summary>Marks the picture of the small map.</summary>
public sealed class MiniMapPicture : Component;
