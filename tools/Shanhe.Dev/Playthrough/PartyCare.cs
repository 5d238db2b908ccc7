namespace Shanhe.Dev.Playthrough;

/// <summary>
/// Keeps the party fit as a sensible player does: a hero who is hurt is healed from the bag, a piece in the bag that a
/// hero can wear in an empty slot, or that is worth more than what he wears, is put on, and in a city the apothecary
/// stocks the bag with medicine when it runs low, the weaponsmith and the armourer sell what fills an empty slot or
/// betters a worn piece, and the tavern gives the heroes he can hire. All of it through the menu's goods page, the
/// shops' counters and the tavern's seats, by clicks.
/// </summary>
internal sealed partial class PartyCare(StoryGame game)
{
    /// <summary>A hero below this share of his health is healed.</summary>
    private const float HurtShare = 0.8f;

    /// <summary>The doses the player likes to carry for each hero of the party.</summary>
    private const int DosesPerHero = 4;

    private static int DosesWanted => DosesPerHero * Game.team.GetAllHeros().Count;

    /// <summary>The shops that the party's needs send it into.</summary>
    private static readonly CityBuildType[] Shops = [CityBuildType.PropsShop, CityBuildType.EquipShop, CityBuildType.ArmorShop];

    private readonly MenuPages menu = new(game);

    /// <summary>The shops of the city the player is in that he has been to on this visit.</summary>
    private readonly HashSet<CityBuildType> visited = [];
    private string? visiting;

    private static UserData Game => Grid.userData;

    private static ExploreSceneManager Map => Grid.exploreSceneManager!;

    /// <summary>Medicine, the mildest first: whatever heals by an amount or by a share of the health.</summary>
    private static List<PropConf> Medicine =>
        [.. PropConf.GetAllPropConfs().Values.Where(prop => prop.effect.Keys.Any(key => key is AttrName.Hp or "hpmaxRatio")).OrderBy(prop => prop.price)];

    /// <returns>Whether it clicked anything.</returns>
    public bool Act(ExploreSceneManager map)
    {
        var city = map.cityManager?.GetCityID();
        if (city != visiting) (visiting, tapped) = (city, null);
        if (city is null)
        {
            visited.Clear();
            asked.Clear();
            refused.Clear();
        }
        if (Heal()) return true;
        if (Unworn() is var (wearer, piece)) return OnBag(wearer, stack => stack == piece);
        if (Outworn() is var (owner, slot)) return TakeOff(owner, slot);
        if (Learnable() is var (learner, node) && OnTalents(learner, node)) return true;
        if (map.exploreState != ExploreState.City || city is null || MenuPages.Open is not null) return false;
        var here = map.cityManager!.city!;
        if (Map.uiManager?.buildingUI is { } building) return Shop(building, here) || Hire(building, here);
        if (Shops.Append(CityBuildType.Pub).FirstOrDefault(shop => !visited.Contains(shop) && Needs(shop, here) && StoryWalk.Door(((int)shop).ToString()) is not null)
            is not (not CityBuildType.None and var wanted))
            return false;
        visited.Add(wanted);
        game.Click(StoryWalk.Door(((int)wanted).ToString())!);
        return true;
    }

    /// <summary>One click towards healing the most hurt hero from the bag; false when none is hurt or no dose is left.</summary>
    public bool Heal() => Hurt() is { } hero && Held() is { } dose && OnBag(hero, stack => stack.id == dose.id);

    /// <summary>Whether the party is hurt with no medicine in the bag and coins to buy some: the player goes to an apothecary.</summary>
    public static bool NeedsApothecary() =>
        !IsFit() && Doses() == 0 && Medicine.Count > 0 && Game.coin - CoinsKept >= Medicine[0].price;

    /// <summary>The doses for each hero below which a party does not walk into a story battle, if it can buy more.</summary>
    private const int DosesBeforeBattle = 2;

    /// <summary>
    /// Whether the step fights the story's battle while the bag holds too little medicine to bring the party back on
    /// its feet after it, and the coins buy some: the player stocks up first, since he comes out of the battle with men
    /// down and must walk to a city past whatever roams the roads.
    /// </summary>
    public static bool ShortBefore(BaseTaskConf step) =>
        Fights(step) && Doses() < DosesBeforeBattle * Game.team.GetAllHeros().Count && Medicine.Count > 0 && Game.coin - CoinsKept >= Medicine[0].price;

    private static bool Fights(BaseTaskConf step) => step.rewards.Any(reward => reward[0] == RewardCode.Battle);

    /// <summary>
    /// The city whose apothecary a party in need goes to: the nearest, but not one whose gate plays a step that fights,
    /// since the fight would come before the counter, nor one that the player could not get to.
    /// </summary>
    public static string? Apothecary(BaseTaskConf step, IReadOnlySet<string> unreached)
    {
        var fights = step.type == BaseTaskConf.CityTrigger && Fights(step) ? step.cityID : null;
        var here = Map.playerMoveController!.Owner.Position.XY();
        return CityConf.GetAllCityConfs().Values
            .Where(city => city.open && city.id != fights && !unreached.Contains(city.id) && HasApothecary(city))
            .MinBy(city => Vector2.Distance(Grid.map.mapBaseConf!.GetCityPosition(city.id).XY(), here))?.id;
    }

    public static bool HasApothecary(string city) => CityConf.GetAllCityConfs().GetValueOrDefault(city) is { } conf && HasApothecary(conf);

    private static bool HasApothecary(CityConf city) => city.building?.Contains(((int)CityBuildType.PropsShop).ToString()) == true;

    /// <summary>Whether no hero of the party is hurt enough to heal: a hurt party fights only what it must.</summary>
    public static bool IsFit() => Hurt() is null;

    /// <summary>The most hurt hero of the party, if one is hurt enough to heal.</summary>
    private static Hero? Hurt() =>
        Game.team.GetAllHeros().Where(hero => hero.curHp < hero.maxHp * HurtShare).MinBy(hero => hero.curHp / (float)hero.maxHp);

    private static PropConf? Held() => Medicine.FirstOrDefault(prop => Game.GetItemNumByID(prop.id) > 0);

    private static int Doses() => Medicine.Sum(prop => Game.GetItemNumByID(prop.id));

    /// <summary>A hero and a piece of the bag that he can put on in a slot of his that is empty.</summary>
    private static (Hero, HeroEquip)? Unworn()
    {
        foreach (var hero in Game.team.GetAllHeros())
        {
            if (Game.materialBag.Stacks().OfType<HeroEquip>().FirstOrDefault(piece => Fits(hero, piece)) is { } piece) return (hero, piece);
        }

        return null;
    }

    private static bool Fits(Hero hero, HeroEquip piece) =>
        piece.IsCanEquip(hero) && Enumerable.Range(0, Hero.EquipSlotCount).Any(slot => hero.heroEquips[slot] is null && hero.IsCanAddEquip(piece, slot));

    /// <summary>
    /// A hero and a slot of his whose piece is worth less than one in the bag that he could wear there: he takes it off,
    /// and the better one goes into the empty slot. A piece's worth is its price in the tables.
    /// </summary>
    private static (Hero, int)? Outworn()
    {
        var bag = Game.materialBag.Stacks().OfType<HeroEquip>().ToList();
        foreach (var hero in Game.team.GetAllHeros())
        {
            for (var slot = 0; slot < Hero.EquipSlotCount; slot++)
            {
                if (hero.heroEquips[slot] is { } worn && bag.Any(piece => piece.IsCanEquip(hero) && hero.IsCanAddEquip(piece, slot) && Worth(piece) > Worth(worn)))
                    return (hero, slot);
            }
        }

        return null;
    }

    private static int Worth(HeroEquip piece) => piece.conf.price;

    /// <summary>Whether the party wants what such a shop sells, or a hero of the city's tavern.</summary>
    private static bool Needs(CityBuildType shop, City city) => shop == CityBuildType.Pub ? Hireable(city).Count > 0 : Needs(shop);

    private static bool Needs(CityBuildType shop) => shop switch
    {
        CityBuildType.PropsShop => Doses() < DosesWanted,
        CityBuildType.EquipShop or CityBuildType.ArmorShop => true,
        _ => false,
    };

    /// <summary>Whether the slot is empty with nothing in the bag that he could put on.</summary>
    private static bool Lacks(Hero hero, int slot) => hero.heroEquips[slot] is null && !Game.materialBag.Stacks().OfType<HeroEquip>()
        .Any(piece => piece.IsCanEquip(hero) && hero.IsCanAddEquip(piece, slot));

    /// <summary>Whether a piece on sale fills a slot that a hero lacks, or is worth more than what he wears there and than any in the bag for it.</summary>
    private static bool IsWanted(HeroEquip piece) => Game.team.GetAllHeros().Any(hero =>
        piece.IsCanEquip(hero) && Enumerable.Range(0, Hero.EquipSlotCount).Any(slot => hero.IsCanAddEquip(piece, slot) && (Lacks(hero, slot) || Betters(hero, slot, piece))));

    private static bool Betters(Hero hero, int slot, HeroEquip piece) =>
        hero.heroEquips[slot] is { } worn && Worth(piece) > Worth(worn) && !Game.materialBag.Stacks().OfType<HeroEquip>()
            .Any(held => held.IsCanEquip(hero) && hero.IsCanAddEquip(held, slot) && Worth(held) >= Worth(piece));
}
