namespace Shanhe.Dev.Playthrough;

// A shop's counter: the card of what the party wants tapped, the count set, and bought by the button of its details.
internal sealed partial class PartyCare
{
    private const string Buy = "Btn_Goumai", Counter = "ItemTable_C", CountShown = "UseNum", Least = "Btn_Min", More = "Btn_Add";
    private const string Sell = "Btn_Chushou", BagOnCounter = "ItemTable";

    /// <summary>How many of the tapped goods the player means to buy.</summary>
    private int buyCount;

    /// <summary>The coins held as the last purchase was pressed, and the shops that refused one on this visit.</summary>
    private long? pressedWith;
    private readonly HashSet<CityBuildType> refused = [];

    /// <summary>
    /// The coins the player keeps back whatever he buys, and the share of the rest that one piece of equipment may take
    /// while he is poor.
    /// </summary>
    public const int CoinsKept = 300;
    private const float EquipShare = 0.4f;
    private const float MedicineShare = 0.5f;

    /// <summary>
    /// The coins that one piece of equipment may take out of those spare: once he is rich, all but what a full set of
    /// doses of the dearest medicine that heals by an amount costs, so that he wears the best he can afford and can
    /// still heal; while he is poor, a share of them, so that the first piece does not leave the others bare.
    /// </summary>
    public static float EquipBudget(long spare) =>
        Math.Max(spare * EquipShare, spare - DosesWanted * Medicine.Where(prop => prop.effect.ContainsKey(AttrName.Hp)).Select(prop => prop.price).DefaultIfEmpty(0).Max());

    /// <summary>One click towards buying what the party wants here; false once nothing more is wanted or affordable.</summary>
    private bool Shop(BuildBaseUI building, City city)
    {
        if (!Enum.TryParse<CityBuildType>(building.buildingControl?.buildingConf?.id, out var kind) || !Shops.Contains(kind) || !Needs(kind))
            return false;

        // A purchase after which the coins are as they were was refused: he buys nothing more here on this visit.
        if (pressedWith is { } before)
        {
            pressedWith = null;
            if (Game.coin == before) refused.Add(kind);
        }

        if (refused.Contains(kind)) return false;
        if (SellOutgrown()) return true;
        if (tapped is BaseGoodsConf && game.CanClick(Buy))
        {
            // The details offer the whole stack on the counter: he sets the count he means, from the least upwards.
            if (int.TryParse(game.Sees(CountShown) ? game.TextOf(CountShown) : null, out var shown) && shown != buyCount)
                game.Click(shown > buyCount ? Least : More).Settle();
            else
            {
                pressedWith = Game.coin;
                game.Click(Buy).Settle();
                tapped = null;
            }

            return true;
        }

        if (Wanted(kind, city) is not var (card, count)) return false;
        game.Click(card).Settle();
        (tapped, buyCount) = (card.Get<ItemCard>()!.conf, count);
        return true;
    }

    /// <summary>
    /// The card of the counter that the party wants most, and how many: the medicine that heals the most for its price
    /// of which half his spare coins buy all the doses he lacks, or else as many of the mildest as he can; or the
    /// dearest piece within his budget for an empty slot or a better one.
    /// </summary>
    private (SceneObject Card, int Count)? Wanted(CityBuildType kind, City city)
    {
        var cards = Cards().ToList();
        var spare = Game.coin - CoinsKept;
        if (kind == CityBuildType.PropsShop)
        {
            var lacking = Math.Max(1, DosesWanted - Doses());
            var offers = cards.Select(card => (Card: card, Prop: card.Get<ItemCard>()!.conf as PropConf, card.Get<ItemCard>()!.Num))
                .Where(offer => offer.Prop is { price: > 0 } prop && Medicine.Contains(prop))
                .Select(offer => (offer.Card, Prop: offer.Prop!, offer.Prop!.price, Wanted: Math.Min(Math.Min(lacking, offer.Num), Game.materialBag.CheckMaxNumFullBag(offer.Prop!.id))))
                .Where(offer => offer.Wanted > 0)
                .ToList();
            // The first of an ordered list, since a counter may show no medicine at all.
            var affordable = offers.Where(offer => offer.price * offer.Wanted <= spare * MedicineShare);
            // A dose that heals a share of the health is dear while the health is small.
            if (affordable.OrderByDescending(offer => Heals(offer.Prop) / offer.price).ThenByDescending(offer => offer.price).FirstOrDefault()
                is { Card: not null } full)
                return (full.Card, full.Wanted);
            if (offers.OrderBy(offer => offer.price).FirstOrDefault() is { Card: not null } mild && spare / mild.price >= 1)
                return (mild.Card, (int)Math.Min(mild.Wanted, spare / mild.price));
            return null;
        }

        var stock = city.GetShop(kind).materialBag.Stacks().OfType<HeroEquip>().ToList();
        // A full bag takes nothing more: the shop would refuse the sale.
        var fitting = stock.Where(piece => piece.GetBuyPrice(city) <= EquipBudget(spare) && IsWanted(piece) && Game.materialBag.CheckIsAdd(piece))
            .OrderByDescending(piece => piece.GetBuyPrice(city));
        return fitting.Select(piece => cards.FirstOrDefault(card => card.Get<ItemCard>()!.conf == piece.conf))
            .FirstOrDefault(card => card is not null) is { } chosen ? (chosen, 1) : null;
    }

    /// <summary>
    /// One click towards selling a piece of the bag that no hero of the party would wear, now or at a later level, in
    /// place of what he has: its card on the bag's side of the counter, then the button of its details. So the bag
    /// keeps room for what he buys.
    /// </summary>
    private bool SellOutgrown()
    {
        if (tapped is HeroEquip chosen && Outgrown(chosen) && game.CanClick(Sell))
        {
            game.Click(Sell).Settle();
            tapped = null;
            return true;
        }

        if (!game.Sees(BagOnCounter)) return false;
        var (card, piece) = game.Find(BagOnCounter).Need<ItemTableUI>().itemList
            .FirstOrDefault(entry => entry.Value is HeroEquip each && Outgrown(each) && Aim.Obstacle(entry.Key, out _) is null);
        if (card is null) return false;
        game.Click(card).Settle();
        tapped = piece;
        return true;
    }

    private static bool Outgrown(HeroEquip piece) => piece.conf.canSell && !Game.team.GetAllHeros().Any(hero =>
        Enumerable.Range(0, Hero.EquipSlotCount).Any(slot => hero.IsCanAddEquip(piece, slot) && (hero.heroEquips[slot] is not { } worn || Worth(piece) > Worth(worn))));

    /// <summary>The health that one dose gives a hero of the party on average, and no more than his whole health.</summary>
    private static float Heals(PropConf prop)
    {
        var health = (float)Game.team.GetAllHeros().Average(hero => hero.maxHp);
        return Math.Min(health, prop.effect.GetValueOrDefault(AttrName.Hp) + prop.effect.GetValueOrDefault("hpmaxRatio") * health);
    }

    /// <summary>The cards on the counter that are in view: a player buys what he sees.</summary>
    private IEnumerable<SceneObject> Cards() =>
        game.Sees(Counter)
            ? game.Find(Counter).FindDescendant("content")?.Children.Where(cell => !cell.IsDoomed)
                .Select(cell => cell.Children.FirstOrDefault(child => child.Name == "item" && !child.IsDoomed && child.Get<ItemCard>()?.conf is not null))
                .OfType<SceneObject>().Where(card => Aim.Obstacle(card, out _) is null) ?? []
            : [];
}
