namespace Shanhe.Game.World.Caravans;

/// <summary>The caravan's feel for city areas: inside a city it cannot be seen.</summary>
public sealed class CaravanColliderControl : Component, IContactListener
{
    public CaravanView? caravanView;

    public void OnContactBegin(Collider own, Collider other)
    {
        if (IsCity(other)) caravanView?.animManager?.Hide();
    }

    public void OnContactEnd(Collider own, Collider other)
    {
        if (IsCity(other)) caravanView?.animManager?.Display();
    }

    private static bool IsCity(Collider other) => other.Owner.Parent is { } parent && ExploreTags.Of(parent) == ExploreTag.city;
}
