namespace Shanhe.Game.World;

// Handing a city visit to the city manager.
public sealed partial class ExploreSceneManager
{
    /// <summary>A city without a saved record cannot be visited; it is reported and the player stays outside.</summary>
    public void InitCity(CityControl cityControl, bool isSaveDate)
    {
        if (cityControl.city is not { } city)
        {
            DebugLog.LogError($"The city {cityControl.Owner.Name} on the map has no saved record.");
            return;
        }

        cityManager?.InitCity(city, isSaveDate);
    }
}
