namespace Shanhe.Game.World.Tools;

/// <summary>One road of an authored city: the neighbour's object, and an object whose children are its waypoints in order.</summary>
public sealed class WayInfo : ITemplateData
{
    public SceneObject? city;
    public SceneObject? way;
}
