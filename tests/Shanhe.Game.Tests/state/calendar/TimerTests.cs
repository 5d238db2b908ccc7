/*
 * Checks the game clock: how time becomes dates, how terms and chance decide the weather, and how
 * running terms and festivals combine their effects. UpdateDate takes days, whole or in part, and
 * timeFrame keeps the unfinished part in seconds. Weather is drawn at random, so those tests
 * repeat the draw many times and judge the spread, the maximum or the share. The date and the
 * linked entries are set directly on a Timer to reach the wanted case.
 */
namespace Shanhe.Game.Tests.State.Calendar;

public sealed class TimerTests
{
    private static Timer Timer => Grid.userData.timer;

    [Fact]
    public void Gathered_time_starts_whole_days_and_rolls_the_year_over()
    {
        using var game = TestGame.NewGame();
        (Timer.year, Timer.month, Timer.date) = (200, 12, 29);

        // From 29/12, two whole days give 30/12 and then 1/1 of the next year; the remaining half
        // day stays in timeFrame. The next half day completes it and leaves exactly zero.
        Timer.UpdateDate(2.5f);
        Assert.Equal((201, 1, 1, Global.Config.dateSecond / 2f), (Timer.year, Timer.month, Timer.date, Timer.timeFrame));

        Timer.UpdateDate(0.5f);
        Assert.Equal((2, 0f), (Timer.date, Timer.timeFrame));
    }

    [Fact]
    public void A_term_sets_the_weather_from_its_second_day_until_the_day_it_ends()
    {
        using var game = TestGame.NewGame(TestGame.Tables(
            ("Solarterms", """{ "11613": { "id": 11613, "weathertype": "fog" } }""")));
        (Timer.month, Timer.date) = (6, 30);
        var length = Global.Config.solartermsBuffDate;

        // Select is lazy: the days pass only when ToList runs it below. Enumerating it a second
        // time would move the clock on again.
        var days = Enumerable.Range(0, length + 2).Select(_ =>
        {
            Timer.UpdateDate(1);
            return (Active: Timer.solarterm is not null, Foggy: Timer.weatherID == "fog");
        });

        // The weather lags one day behind the term at both ends. That makes 1 + (length - 1) + 1 +
        // 1 = length + 2 entries, the number of days played.
        Assert.Equal(
            [(true, false), .. Enumerable.Repeat((true, true), length - 1), (false, true), (false, false)],
            days.ToList());
    }

    [Fact]
    public void A_drawn_type_holds_for_two_to_five_days()
    {
        using var game = TestGame.NewGame(TestGame.Tables(("Solarterms", "{}")));
        HashSet<int> lengths = [];

        for (var spell = 0; spell < 60; spell++)
        {
            // Zero days left forces a new draw on the next refresh, so each round measures one
            // full spell.
            Timer.wearthDay = 0;
            Timer.RefreshWeather();
            var (type, length) = (Timer.weatherType, 1);
            // The day of the draw counts as the first. If the draw leaves one day, a single
            // refresh uses it up and the length is 2. The weather id may change within the spell,
            // but its type may not.
            for (; Timer.wearthDay > 0; length++)
            {
                Timer.RefreshWeather();
                Assert.Equal(type, WeatherConf.GetWeather(Timer.weatherID)?.type);
            }

            lengths.Add(length);
        }

        Assert.Equal([2, 3, 4, 5], lengths.Order());
    }

    /// <summary>
    /// Snow is drawn only from what sun leaves over: with sun at 0.76 the rest is 0.24, and 0.94 of
    /// that is about 0.226.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0.76, 0.24 * 0.94)]
    [InlineData(5, 0, 0.26, 0.74 * 0.44)]
    public void The_climate_sets_the_odds_of_sun_and_snow(int rain, int temperature, double sun, double snow)
    {
        const int Draws = 20000;
        using var game = TestGame.WithTables(
            ("State", $$"""{ "1": { "id": 1, "rain": {{rain}}, "temperature": {{temperature}} } }"""),
            ("Prefecture", """{ "2": { "id": 2, "state": 1 } }"""));
        // The climate is found by way of the player's prefecture: prefecture 2 belongs to state 1,
        // which carries the rain and temperature.
        Grid.userData = new UserData { prefecture = new Prefecture("2") };

        var types = Enumerable.Range(0, Draws).CountBy(_ => Timer.GetWeatherType()).ToDictionary();

        // With 20000 draws the standard error is about 0.003, so a tolerance of 0.015 leaves
        // chance failures very rare.
        Assert.Equal(sun, (double)types[WeatherType.Sun] / Draws, 0.015);
        Assert.Equal(snow, (double)types[WeatherType.Snow] / Draws, 0.015);
    }

    /// <summary>
    /// Seasons end sharply: rain reaches 2 in month 3 but only 1 in month 4, and snow reaches 2 in
    /// month 12 but only 1 in month 1.
    /// </summary>
    [Theory]
    [InlineData(3, WeatherType.Rain, 2)]
    [InlineData(4, WeatherType.Rain, 1)]
    [InlineData(9, WeatherType.Sun, 2)]
    [InlineData(12, WeatherType.Snow, 2)]
    [InlineData(1, WeatherType.Snow, 1)]
    public void Only_the_weather_of_the_season_reaches_full_strength(int month, WeatherType type, int strongest)
    {
        using var game = TestGame.WithTables();
        var timer = new Timer { month = month, weatherType = type };

        // The strength is random, so the maximum of 300 draws stands for the upper limit.
        Assert.Equal(strongest, Enumerable.Range(0, 300).Max(_ => timer.GetStrengthType()));
    }

    [Fact]
    public void Relinked_terms_and_festivals_multiply_ratios_and_add_amounts()
    {
        using var game = TestGame.WithTables(
            ("Solarterms", """{ "11601": { "id": 11601, "ongoingEffect": "priceRatio:0.5;wugong:2" } }"""),
            ("Festival", """{ "1": { "id": 1, "month": 1, "date": 1, "ongoingEffect": "priceRatio:1.5;wugong:3" } }"""));
        // The entries carry only their ids, as after reading a save; Expand has to find the table
        // rows before GetAttr can use their effects.
        var timer = new Timer { solarterm = new() { id = "11601" }, festivals = [new() { id = "1" }] };

        timer.Expand();

        // Ratios multiply, 0.5 * 1.5 = 0.75, and amounts add, 2 + 3 = 5. A ratio that no entry
        // names is 1, which changes nothing.
        Assert.Equal((0.75f, 5f, 1f), (timer.GetAttr("priceRatio"), timer.GetAttr("wugong"), timer.GetAttr("expRatio")));
        // An id without a table row must stop the linking with an exception, for festivals and for
        // weather alike.
        Assert.Throws<InvalidDataException>(new Timer { festivals = [new() { id = "2" }] }.Expand);
        Assert.Throws<InvalidDataException>(new Timer { weatherID = "2" }.Expand);
    }
}
