/*
 * Checks the tables behind the calendar: solar terms, disasters, weather and dated news. Each test
 * loads a few records and asks the reader class for them, covering what is worked out from an id,
 * what a missing field counts as, and which records are refused with an error.
 */
namespace Shanhe.Game.Tests.Content;

public sealed class CalendarTablesTests
{
    /// <summary>
    /// Two terms fall in each month, on the 1st and the 16th. The last two digits count them: 04 is
    /// the second term of the second month, so 16 of month 2, and 24 is the second of month 12.
    /// </summary>
    [Theory]
    [InlineData("11601", 1, 1)]
    [InlineData("11604", 2, 16)]
    [InlineData("11624", 12, 16)]
    public void A_solar_term_takes_its_day_from_its_id(string id, int month, int date)
    {
        using var game = TestGame.WithTables(("Solarterms", $$"""{ "{{id}}": { "id": {{id}} } }"""));

        var term = SolartermsConf.GetSolarterm(month, date);

        Assert.Equal((id, month, date), (term?.id, term?.month, term?.date));
    }

    [Fact]
    public void A_disaster_that_leaves_out_a_term_weighs_nothing_in_it()
    {
        using var game = TestGame.WithTables(
            ("Solarterms", """{ "11605": { "id": 11605 } }"""),
            ("Disaster", """{ "1": { "id": 1, "name": "", "11605": 0.3 }, "2": { "id": 2, "11606": 1 } }"""));

        // A weight of 0.3 is read as 30. Disaster 2 names just term 11606, so in 11605 it stays in
        // the result with 0.
        Assert.Equal(new() { ["1"] = 30, ["2"] = 0 }, SolartermsConf.GetSolarterm("11605")?.GetDisasterToRadio());
        Assert.All(DisasterConf.GetAllDisasterConfs().Values, disaster => Assert.Null(disaster.name));
    }

    [Fact]
    public void Weather_grows_stronger_in_the_text_order_of_its_ids()
    {
        using var game = TestGame.WithTables(("Weather", """
            { "9": { "id": 9, "type": 2 }, "1": { "id": 1, "type": 1 }, "10": { "id": 10, "type": 2 } }
            """));

        // As text "10" sorts before "9", so step 0 gives 10 and step 1 gives 9. Step 2 is past the
        // last rain record and gives null.
        Assert.Equal(
            ["10", "9", null],
            Enumerable.Range(0, 3).Select(step => WeatherConf.GetWeather(WeatherType.Rain, step)?.id));
    }

    [Fact]
    public void News_keeps_its_barred_cities_apart_from_its_rewards()
    {
        using var game = TestGame.WithTables(("History", """
            { "1": { "date": "184,3", "effect": "9,7,shut;6,6101,5" }, "2": { "date": "184" }, "3": { "date": "0" }, "4": {} }
            """));

        // A date needs both year and month, so "184", "0" and a missing date each raise an error
        // and leave their record out, while the good one still loads.
        var errors = game.CatchErrors(() => Assert.Equal(["1"], IntelligenceConf.GetAllIntelligenceConfs().Keys));
        var news = IntelligenceConf.GetAllIntelligenceConfs()["1"];

        Assert.Equal(["6", "6101", "5"], Assert.Single(news.rewards));
        Assert.Equal(["9", "7", "shut"], Assert.Single(news.sustain));
        // Takes the single character after "History/", which works as long as the ids here have
        // one digit.
        Assert.Equal(["2", "3", "4"], errors.Select(error => error.Split("History/")[1][..1]));
    }
}
