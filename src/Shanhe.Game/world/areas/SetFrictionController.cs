namespace Shanhe.Game.World.Areas;

/// <summary>Ground that slows the player while he is on it: his speed is multiplied by its friction.</summary>
public sealed class SetFrictionController : Component
{
    public float friction = 1;
}
