/*
 * Follows what the calendar does to the map: festivals, terms and disasters bring letters, enemies
 * and visitors or change the cities' figures. Small tables replace the real ones where the outcome
 * must be known. The tests set the date or build the disaster, let it take effect and then look at
 * the cities and enemies of the default map. That map is fetched anew through the Map property on
 * each use.
 */
namespace Shanhe.Game.Tests.State.Calendar;

public sealed class CalendarEffectsTests
{
    private const string Home = "10537", Neighbour = "10538", HomePrefecture = "10137", Raider = "4501";

    private static MapSaveData Map => Grid.userData.GetMapSaveData(Global.DefaultMapID);

    [Fact]
    public void A_festival_sends_a_letter_an_enemy_and_visitors_who_all_leave_before_it_ends()
    {
        // Effects are separated by semicolons. Here 3,4501 brings the enemy, and 8,1 and 8,2 bring
        // visitors; nothing is expected of 99 except that it does not stop the others. Visitor 1,
        // listed under city 1, turns up in the home city, while visitor 2 goes to 10538.
        using var game = TestGame.NewGame(TestGame.Tables(
            ("Festival", """{ "1": { "id": 1, "month": 7, "date": 3, "letter": 11901, "effect": "3,4501;8,1;8,2;99" } }"""),
            ("BulidingNpc", """{ "1": { "id": 1, "city": 1 }, "2": { "id": 2, "city": 10538 } }""")));
        var (timer, home) = (Grid.userData.timer, Map.GetCity(Home)!);
        (timer.month, timer.date) = (7, 2);

        // The date was set to the eve of the festival, so this single day starts it.
        timer.UpdateDate(1);

        Assert.Equal(Global.Config.festivalBuffDate - 2, Assert.Single(Grid.userData.lettles).time);
        Assert.Equal(EnemyType.Festival, Map.GetEnemyByNpcID(Raider)?.enemyType);
        Assert.Contains(HomePrefecture, Map.GetEnemyByNpcID(Raider)?.spot);
        Assert.Equal("1", Assert.Single(home.buildHeroes).id);
        Assert.Contains(Map.GetCity(Neighbour)!.buildHeroes, visitor => visitor.id == "2");

        // This reaches the festival's last day. The festival is still listed, but its letter,
        // visitors and enemy must already be gone; one more day removes the festival itself.
        timer.UpdateDate(Global.Config.festivalBuffDate - 1);

        Assert.Single(timer.festivals);
        Assert.Empty(Grid.userData.lettles);
        Assert.Empty(home.buildHeroes);
        Assert.Null(Map.GetEnemyByNpcID(Raider));

        timer.UpdateDate(1);

        Assert.Empty(timer.festivals);
    }

    [Fact]
    public void A_new_term_draws_a_disaster_for_every_prefecture()
    {
        using var game = TestGame.NewGame();
        // ConvertAll puts the old disasters in a list of its own, so drawing new ones cannot alter
        // what they are compared with.
        var before = Map.prefectures.ConvertAll(prefecture => prefecture.disaster);

        Grid.userData.timer.UpdateDate(15);

        Assert.All(Map.prefectures, prefecture => Assert.DoesNotContain(prefecture.disaster, before));
    }

    [Fact]
    public void A_disaster_brings_its_enemy_and_spares_cities_without_a_record()
    {
        using var game = TestGame.NewGame(TestGame.Tables(
            ("Solarterms", "{}"),
            ("Disaster", """{ "1": { "id": 1, "effect": "11,population,-300;11,business,-20;11,culture,5;3,4501" } }""")));
        var (prefecture, home) = (Map.GetPrefecture(HomePrefecture)!, Map.GetCity(Home)!);
        // With its record removed from the prefecture, the neighbour city must be passed over
        // without an error. Asked for afterwards, it still shows its starting population.
        prefecture.cities.Remove(Neighbour);
        (home.population, home.business) = (200, 50);

        new Disaster("1").OutPutEffect(prefecture);

        // Population stops at zero (200 - 300), while business simply drops (50 - 20 = 30).
        Assert.Equal((0, 30), (home.population, home.business));
        Assert.Equal(new City(Neighbour).population, Map.GetCity(Neighbour)?.population);
        Assert.Contains(HomePrefecture, Map.GetEnemyByNpcID(Raider)?.spot);
    }
}
