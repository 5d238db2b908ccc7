namespace Shanhe.Dev.Playthrough;

// A shop's counter: the card of what the party wants tapped, and bought by the button of its details.
internal sealed partial class PartyCare
{
    private const string Buy = "Btn_Goumai", Counter = "ItemTable_C";

    /// <summary>The coins the player keeps back whatever he buys, and the share of the rest that one piece of equipment may take.</summary>
    private const int CoinsKept = 300;
    private const float EquipShare = 0.4f;

    /// <summary>One click towards buying what the party wants here; false once nothing more is wanted or affordable.</summary>
    private bool Shop(BuildBaseUI building, City city)
    {
        if (!Enum.TryParse<CityBuildType>(building.buildingControl?.buildingConf?.id, out var kind) || !Shops.Contains(kind) || !Needs(kind))
            return false;
        if (tapped is BaseGoodsConf && game.CanClick(Buy))
        {
            game.Click(Buy).Settle();
            tapped = null;
            return true;
        }

        if (Wanted(kind, city) is not { } card) return false;
        game.Click(card).Settle();
        tapped = card.Get<ItemCard>()!.conf;
        return true;
    }

    /// <summary>The card of the counter that the party wants most: the strongest medicine, or a piece for an empty slot.</summary>
    private SceneObject? Wanted(CityBuildType kind, City city)
    {
        var cards = Cards().ToList();
        var spare = Game.coin - CoinsKept;
        if (kind == CityBuildType.PropsShop)
        {
            return cards.Where(card => card.Get<ItemCard>()!.conf is PropConf prop && Medicine.Contains(prop)
                    && prop.price * card.Get<ItemCard>()!.Num <= spare)
                .MaxBy(card => card.Get<ItemCard>()!.conf!.price);
        }

        var stock = city.GetShop(kind).materialBag.Stacks().OfType<HeroEquip>().ToList();
        var fitting = stock.Where(piece => piece.GetBuyPrice(city) <= spare * EquipShare && IsWanted(piece))
            .OrderByDescending(piece => piece.GetBuyPrice(city));
        return fitting.Select(piece => cards.FirstOrDefault(card => card.Get<ItemCard>()!.conf == piece.conf)).FirstOrDefault(card => card is not null);
    }

    private IEnumerable<SceneObject> Cards() =>
        game.Sees(Counter)
            ? game.Find(Counter).FindDescendant("content")?.Children.Where(cell => !cell.IsDoomed)
                .Select(cell => cell.Children.FirstOrDefault(child => child.Name == "item" && !child.IsDoomed && child.Get<ItemCard>()?.conf is not null))
                .OfType<SceneObject>() ?? []
            : [];
}
