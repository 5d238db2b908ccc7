namespace Shanhe.Game.Cities;

/// <summary>Whether the player is inside a city.</summary>
public enum CityState
{
    Idle,
    EnterCity,
}
