namespace Shanhe.Game.State.Calendar;

public sealed partial class Timer
{
    private const int LongestSpell = 5;
    private const float NeutralClimate = 2.5f;
    private const int ChancePerClimatePoint = 10;
    private const int Hundred = 100;

    // Chances in a hundred. The first two hold in a neutral climate; the last two are the highest rolls of their strengths.
    private const int SunChance = 50;
    private const int RainChance = 30;
    private const int MildRoll = 50;
    private const int StrongRoll = 80;

    public void RefreshWeather()
    {
        RefreshWind();
        if (solarterm is not null)
        {
            wearthDay = 0;
            weatherID = solarterm.conf.weathertype;
            return;
        }

        if (wearthDay > 0) wearthDay--;
        else BeginSpell();

        var strength = GetStrengthType();
        if (WeatherConf.GetWeather(weatherType, strength) is { } weather) weatherID = weather.id;
        else Log.Error($"There is no {weatherType} weather of strength {strength}; yesterday's weather stays.");
    }

    public void RefreshWind()
    {
        var weights = WindConf.GetAllWindConfs().ToDictionary(wind => wind.Key, wind => wind.Value.probability);
        windID = MathUtil.GetRanId(weights) ?? windID;
    }

    /// <summary>Draws a type from the climate of the player's state. A higher temperature means more snow.</summary>
    public WeatherType GetWeatherType()
    {
        var state = Grid.userData.prefecture?.conf.state;
        if (state is null) Log.Error("The player is in no known state; the weather is drawn from a neutral climate.");

        if (RollAgainstClimate(SunChance, state?.rain ?? NeutralClimate)) return WeatherType.Sun;
        return RollAgainstClimate(RainChance, state?.temperature ?? NeutralClimate) ? WeatherType.Rain : WeatherType.Snow;
    }

    /// <summary>Draws a strength from 0 to 2. Only the weather of the season reaches 2.</summary>
    public int GetStrengthType()
    {
        var inSeason = (GetSeason(), weatherType) is (1, WeatherType.Rain) or (2 or 3, WeatherType.Sun) or (4, WeatherType.Snow);
        return MathUtil.RandInt(0, 100) switch
        {
            > StrongRoll when inSeason => 2,
            > MildRoll => 1,
            _ => 0,
        };
    }

    private void BeginSpell()
    {
        Log.Info("GetWeatherType    ()");
        weatherType = GetWeatherType();
        Log.Info($"weatherType:{weatherType}");
        wearthDay = MathUtil.RandInt(1, LongestSpell);
    }

    /// <summary>
    /// Rolls a chance that falls as the climate value rises. Each side of the split is cut to a whole number on its own,
    /// so a climate between two whole values draws from a range a little above or below a hundred.
    /// </summary>
    private static bool RollAgainstClimate(int neutralChance, float climate)
    {
        var shift = (climate - NeutralClimate) * ChancePerClimatePoint;
        var chance = (int)(neutralChance - shift);
        var range = (int)(shift + (Hundred - neutralChance)) + chance;
        return MathUtil.RandInt(0, range) <= chance;
    }
}
