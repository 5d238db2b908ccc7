namespace Shanhe.Game.Content.Calendar;

/// <summary>The kinds of weather, each of which comes in three strengths.</summary>
public enum WeatherType
{
    Sun = 1,
    Rain = 2,
    Snow = 3,
}
