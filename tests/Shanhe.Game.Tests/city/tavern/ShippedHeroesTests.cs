namespace Shanhe.Game.Tests.Cities.Tavern;

/// <summary>
/// Every hero seated in a shipped tavern can be won: once the player has what he asks, as gifts, commissions and the
/// story give it, a click on his seat's 招募 names his price, and paying it brings him into the team.
/// </summary>
public sealed class ShippedHeroesTests
{
    private const string Tavern = "11101", Recruit = "招募", Coin = "6101";

    /// <summary>Codes of a hero's conditions: a count of goods, the leading hero's level, a friendship.</summary>
    private const string Count = "2", Level = "3", Friendship = "5";

    /// <summary>The companion's greeting and his new card, turned over.</summary>
    private static readonly string[] Greetings = ["Button_CLose", "Button_Card"];

    [Fact]
    public void Every_hero_in_a_tavern_joins_a_player_who_has_what_he_asks_and_pays_his_price()
    {
        using var game = TestGame.OnMap();
        // The stories are over, so none waits at a tavern's door, and the heroes who ask for one of them have it.
        Grid.userData.task.SetMainTask(TableNode.NoneMarker);
        Grid.userData.task.sideStorysToTrigger.Clear();
        var refused = new List<string>();
        foreach (var (city, hero) in Seated())
        {
            var name = HeroConf.GetHeroConf(hero)!.GetName();
            Grant(HeroConf.GetHeroConf(hero)!);
            TestGame.Map.cityManager!.InitCity(Grid.map.mapSaveData.GetCity(city)!, isSaveDate: false);
            game.Settle();
            game.FinishTalks().EnterTavern();

            game.Choose(game.SeatOf(name), Recruit).Settle().ReadLine("1").ClickTalk().Settle();
            if (game.CanClick("Button_Recruit"))
            {
                game.Click("Button_Recruit").Settle();
                game.FinishTalks().Settle();
                while (Greetings.FirstOrDefault(game.CanClick) is { } close) game.Click(close).Settle();
                if (CardCloser() is { } putAway) game.Click(putAway).Settle();
            }

            if (Grid.userData.team.GetHeroByTeam(hero) is { } joined) Grid.userData.team.FireHero(joined);
            else refused.Add($"{name} ({hero}) in {city}");
            game.FinishTalks().Click("Btn_Exit").Settle();
            game.FinishTalks().Click("出城").Settle();
        }

        Assert.Empty(refused);
    }

    /// <summary>The card's own way out: the building's, of the same name, lies beneath it.</summary>
    private static SceneObject? CardCloser() =>
        Stage.Scenes.AllActive().FirstOrDefault(each => each.Name == "Button_Close" && each.GetInParents<CardInfoUI>() is not null);

    private static IEnumerable<(string City, string Hero)> Seated() =>
        from city in CityConf.GetAllCityConfs().Values
        from hero in city.hero.GetValueOrDefault(Tavern) ?? []
        select (city.id, hero);

    /// <summary>What the developers' panel would give to stand for what the player earns: level, friendship, goods, stories.</summary>
    private static void Grant(HeroConf hero)
    {
        var game = Grid.userData;
        foreach (var condition in hero.recruit)
        {
            switch (condition)
            {
                case [Level, var level]:
                    game.team.player.AutoLvUp(int.Parse(level));
                    break;
                case [Friendship, var wanted]:
                    while ((int)Hero.GetHeroFriendly(game.GetHeroFriendly(hero.id)) < int.Parse(wanted)) game.ChangeHeroFriendlys(hero.id, 10);
                    break;
                case [Count, var goods, var count]:
                    game.AddItemByID(goods, int.Parse(count));
                    break;
            }
        }

        game.AddItemByID(Coin, hero.cost.GetValueOrDefault(Coin));
    }
}
