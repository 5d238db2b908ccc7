namespace Shanhe.Game.World.Tools;

/// <summary>Marks a caravan's two cities in the authored map. Nothing reads them.</summary>
public sealed class MapToolsCaravans : Component
{
    public SceneObject? startCity;
    public SceneObject? endCity;
}
