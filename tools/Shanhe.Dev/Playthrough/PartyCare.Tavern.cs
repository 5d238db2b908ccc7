using Shanhe.Game.Cities.Tavern;

namespace Shanhe.Dev.Playthrough;

// A city's tavern: a hero whom the player can afford and whose conditions he meets is asked by his seat's button to
// join, while the party is smaller than a battle fields; a fighter before a counsellor.
internal sealed partial class PartyCare
{
    private const string RecruitEntry = "Tavern_Recruit", Offer = "Button_Recruit", SeatButton = "btn_choose";

    /// <summary>The heroes a story battle fields, the leading hero among them: more would sit out every fight.</summary>
    public const int FieldedParty = 4;

    /// <summary>The heroes asked on this visit, who are not asked again until the next.</summary>
    private readonly HashSet<string> asked = [];

    /// <summary>The heroes of the city's tavern whom the player would hire now, the best first.</summary>
    public static List<Hero> Hireable(City city)
    {
        var team = Game.team;
        var room = FieldedParty - team.GetAllHeros().Count;
        if (room <= 0) return [];
        return [.. (city.conf.hero.GetValueOrDefault(((int)CityBuildType.Pub).ToString()) ?? [])
            .Where(id => team.GetHeroByTeam(id) is null)
            .Select(id => team.GetHeroByFire(id) ?? new Hero(id))
            .Where(hero => RecruitConditions.Judge(hero).AllMet && Affords(hero))
            .OrderByDescending(IsFighter).ThenByDescending(hero => hero.GetLv())
            .Take(room)];
    }

    /// <summary>Whether he pays what the hero asks and keeps his reserve of coins.</summary>
    private static bool Affords(Hero hero) => hero.conf.cost.All(price =>
        Game.GetItemNumByID(price.Key) >= price.Value + (price.Key == ((int)ValueItemType.Coin).ToString() ? CoinsKept : 0));

    /// <summary>A hero who fights by strength rather than by wit.</summary>
    public static bool IsFighter(Hero hero) => hero.conf.wuli >= hero.conf.zhili;

    /// <summary>One click towards hiring the first hero wanted here: his seat's button, then the offer.</summary>
    private bool Hire(BuildBaseUI building, City city)
    {
        if (building is not PubMainUI) return false;
        if (game.CanClick(Offer))
        {
            game.Click(Offer).Settle();
            return true;
        }

        var wanted = Hireable(city).FirstOrDefault(hero => !asked.Contains(hero.heroId));
        if (wanted is null || Seat(wanted) is not { } button) return false;
        asked.Add(wanted.heroId);
        game.Click(button).Settle();
        return true;
    }

    /// <summary>The button of the hero's seat that asks him to join.</summary>
    private static SceneObject? Seat(Hero hero)
    {
        var entry = LanguageUtil.Get(RecruitEntry);
        return Stage.Scenes.AllActive().Select(each => each.Get<PubBtnItem>())
            .Where(seat => seat is not null && seat.UIBag.Get<Text>("Text_Name").PlainValue == hero.GetName())
            .SelectMany(seat => Enumerable.Range(1, PubBtnItem.Positions).Select(position => seat!.UIBag[SeatButton + position]))
            .FirstOrDefault(button => button.Active && button.GetInChildren<Text>()?.PlainValue == entry && Aim.Obstacle(button, out _) is null);
    }
}
