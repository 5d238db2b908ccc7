/*
 * Fills the game held in Grid.userData in one call, so a game must already be begun or loaded.
 * Play adds heroes first, then goods and copies of worn equipment, and last moves the calendar and
 * opens a pub story; the goods and the story both come from the cities that Cities finds on the
 * default map.
 */
namespace Shanhe.Dev;

/// <summary>Makes the game in progress as full as a long one: companions, goods, a commission and every city visited.</summary>
public static class SeasonedGame
{
    public const int DaysInYear = CalendarFields.MonthsInYear * CalendarFields.DaysInMonth;

    private const int FirstCompanion = 1101;
    private const int Companions = 8;
    private const int CompanionLevel = 20;

    public static void Play(int days)
    {
        var game = Grid.userData;
        foreach (var id in Enumerable.Range(FirstCompanion, Companions).Select(number => $"{number}"))
        {
            game.team.AddHero(id)?.AutoLvUp(CompanionLevel);
            game.ChangeHeroFriendlys(id, 1);
        }

        // Comes before the equipment loop, which asks for the heroes again and copies what they
        // wear.
        game.team.FireHero(game.team.GetAllHeros()[^1]);
        foreach (var city in Cities())
        {
            // The list pattern takes the first good of the market and passes over a city whose
            // market list is empty.
            if (city.GetShop(CityBuildType.Market).materialBag.materials is [{ } goods, ..]) game.AddItemByID(goods.id, 1);
        }

        foreach (var piece in game.team.GetAllHeros().SelectMany(hero => hero.heroEquips).OfType<HeroEquip>())
        {
            game.AddItemByID(piece.id, 1);
        }

        game.timer.UpdateDate(days);
        game.task.OpenPubStory(Cities().SelectMany(city => city.GetCityPubSoty()).ToList()[0]);
    }

    public static IEnumerable<City> Cities() =>
        CityConf.GetAllCityConfs().Keys.Select(Grid.userData.GetMapSaveData(Global.DefaultMapID).GetCity).OfType<City>();
}
