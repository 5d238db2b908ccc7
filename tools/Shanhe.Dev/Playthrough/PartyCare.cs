namespace Shanhe.Dev.Playthrough;

/// <summary>
/// Keeps the party fit as a sensible player does: a hero who is hurt is healed from the bag, through the menu's goods
/// page, and in a city with an apothecary the bag is stocked with medicine when it runs low.
/// </summary>
internal sealed class PartyCare(StoryGame game)
{
    /// <summary>A hero below this share of his health is healed.</summary>
    private const float HurtShare = 0.8f;

    /// <summary>The doses the player likes to carry, and the coins he keeps back when he buys them.</summary>
    private const int DosesWanted = 8, CoinsKept = 300;

    private const string Use = "Btn_Use", Buy = "Btn_Goumai", ShopGrid = "ItemTable_C";

    private readonly MenuPages menu = new(game);
    private string? tapped;

    /// <summary>The city whose apothecary was visited last, which is not visited again until the player has been elsewhere.</summary>
    private string? stockedIn;

    private static UserData Game => Grid.userData;

    /// <summary>Medicine, the mildest first: whatever heals by an amount or by a share of the health.</summary>
    private static List<PropConf> Medicine =>
        [.. PropConf.GetAllPropConfs().Values.Where(prop => prop.effect.Keys.Any(key => key is AttrName.Hp or "hpmaxRatio")).OrderBy(prop => prop.price)];

    /// <returns>Whether it clicked anything.</returns>
    public bool Act(ExploreSceneManager map)
    {
        var city = map.cityManager?.GetCityID();
        if (city is null) stockedIn = null;
        if (Hurt() is { } hero && Held() is { } dose) return Heal(hero, dose);
        if (map.exploreState != ExploreState.City || city is null) return false;
        var apothecary = Map.uiManager?.buildingUI?.buildingControl?.buildingConf?.id == ((int)CityBuildType.PropsShop).ToString();
        if (apothecary) return Stock(city);
        if (MenuPages.Open is not null || Map.uiManager?.buildingUI is not null || stockedIn == city || Doses() >= DosesWanted) return false;
        if (StoryWalk.Door(((int)CityBuildType.PropsShop).ToString()) is not { } door) return false;
        game.Click(door);
        return true;
    }

    private static ExploreSceneManager Map => Grid.exploreSceneManager!;

    /// <summary>The most hurt hero of the party, if one is hurt enough to heal.</summary>
    private static Hero? Hurt() =>
        Game.team.GetAllHeros().Where(hero => hero.curHp < hero.maxHp * HurtShare).MinBy(hero => hero.curHp / (float)hero.maxHp);

    private static PropConf? Held() => Medicine.FirstOrDefault(prop => Game.GetItemNumByID(prop.id) > 0);

    private static int Doses() => Medicine.Sum(prop => Game.GetItemNumByID(prop.id));

    /// <summary>The goods page, the hurt hero chosen on it, the dose tapped, and used.</summary>
    private bool Heal(Hero hero, PropConf dose)
    {
        if (MenuPages.Open?.currentIndex != GamePangeIndex.Wupin)
        {
            if (Map.uiManager?.buildingUI is not null) return false;
            menu.Turn(((int)GamePangeIndex.Wupin).ToString(), out var clicked);
            tapped = null;
            return clicked;
        }

        if (HeadUIManager.GetInstance.Shown<ItemMainUI>() is not { } goods) return false;
        if (goods.hero != hero && goods.heroScrollUI?.heroItems.GetValueOrDefault(hero) is { } item)
        {
            game.Click(item.Owner).Settle();
            tapped = null;
            return true;
        }

        if (tapped == dose.id && game.CanClick(Use))
        {
            game.Click(Use).Settle();
            tapped = null;
            return true;
        }

        var grid = goods.UIBag["ItemTable"].Need<ItemTableUI>();
        if (grid.itemList.FirstOrDefault(entry => entry.Value.id == dose.id).Key is not { } card) return false;
        game.Click(card).Settle();
        tapped = dose.id;
        return true;
    }

    /// <summary>Buys the strongest medicine on the counter that the coins allow, until the bag holds enough.</summary>
    private bool Stock(string city)
    {
        if (stockedIn == city) return false;
        if (Doses() < DosesWanted)
        {
            if (tapped is { } offer && game.CanClick(Buy))
            {
                game.Click(Buy).Settle();
                tapped = null;
                return true;
            }

            var cards = game.Sees(ShopGrid) ? game.Find(ShopGrid).FindDescendant("content")?.Children
                .Select(cell => cell.Children.FirstOrDefault(child => child.Name == "item" && !child.IsDoomed)).OfType<SceneObject>() : null;
            var affordable = cards?.Where(card => card.Get<ItemCard>()?.conf is PropConf prop && Medicine.Contains(prop)
                    && prop.price * card.Get<ItemCard>()!.Num <= Game.coin - CoinsKept)
                .MaxBy(card => card.Get<ItemCard>()!.conf!.price);
            if (affordable is not null)
            {
                game.Click(affordable).Settle();
                tapped = affordable.Get<ItemCard>()!.conf!.id;
                return true;
            }
        }

        stockedIn = city;
        return false;
    }
}
