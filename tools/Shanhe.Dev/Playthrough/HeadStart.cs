using Shanhe.Game.Cities.Tavern;

namespace Shanhe.Dev.Playthrough;

/// <summary>
/// A game set forward to a later main step for measuring the later chapters, as a developer does it by hand: once the
/// opening is over and the party has arrived at the story's first city, the developers' panel gives what a player
/// would have by then: the level the campaign's map names for the step, the prestige and merit of the steps and
/// battles skipped, the companions that those steps give and those whom the tavern rule would have hired in the
/// cities passed, in the story's order, the weapons and armour that the care would have bought in those cities' shops
/// with the new game's coins and those the steps paid, less the fees, and what is left of the coins; then the step.
/// It is no real run, and says so.
/// </summary>
internal sealed class HeadStart(StoryGame game, string step, StoryPath path, ChoicePolicy choices)
{
    /// <summary>The level of a party as it enters each chapter, by the chapter's first step, and as the story ends.</summary>
    private static readonly (string First, int Level)[] ChapterLevels = [("37001", 2), ("37201", 8), ("37401", 16)];
    private const int LastLevel = 25;

    private const string Coins = "6101", Prestige = "6102", Merit = "6103";

    /// <summary>The slots that gear is given for, with the kind of goods each takes.</summary>
    private static readonly (int Slot, GoodsType Kind)[] Slots = [(Hero.WeaponSlot, GoodsType.Weapon), (Hero.ArmorSlot, GoodsType.Armor)];

    /// <summary>The steps before the one asked for and the choices taken, or null with the reason when none leads there.</summary>
    public static HeadStart? For(StoryGame game, string step, ChoicePolicy choices, out string? why)
    {
        if (!MainStoryConf.GetJsonData().Has(step) || string.CompareOrdinal(step, Following(Global.DefaultMainTaskID)) <= 0)
        {
            why = $"the main story has no step {step} after its second, to which the game comes by itself";
            return null;
        }

        if (StoryPath.To(step, choices, out why) is not { } path) return null;
        if (path.FiguresStanding() is { Count: > 0 } figures)
        {
            why = $"the steps before {step} leave the figures {string.Join(", ", figures)} on the map, which the panel cannot place";
            return null;
        }

        return new(game, step, path, choices);
    }

    private static string Following(string id) => new MainStoryConf(id).nextstory ?? id;

    /// <summary>The level that the campaign's map gives the party at the step, between its chapter's entry and the next's.</summary>
    public int Level()
    {
        var whole = StoryPath.To(TableNode.NoneMarker, choices, out _)?.Steps.Select(conf => conf.id).ToList() ?? [];
        var chapter = Array.FindLastIndex(ChapterLevels, entry => string.CompareOrdinal(entry.First, step) <= 0);
        if (chapter < 0) return ChapterLevels[0].Level;
        var (first, from) = ChapterLevels[chapter];
        var to = chapter + 1 < ChapterLevels.Length ? ChapterLevels[chapter + 1].Level : LastLevel;
        var next = chapter + 1 < ChapterLevels.Length ? ChapterLevels[chapter + 1].First : null;
        var steps = whole.Where(id => string.CompareOrdinal(id, first) >= 0 && (next is null || string.CompareOrdinal(id, next) < 0)).ToList();
        var done = steps.Count(id => string.CompareOrdinal(id, step) < 0);
        return steps.Count == 0 ? from : from + (to - from) * done / steps.Count;
    }

    /// <summary>Sets the game forward by the panel's fields and buttons, and returns what it gave, for the report.</summary>
    public string Apply()
    {
        var level = Level();
        PopBoxUICanvas.GetInstance.ShowGMUI();
        game.Settle();
        Command("Button_Player", ("InputField_Player", level.ToString()));

        // The tavern's conditions ask for prestige and merit too, which the steps skipped have paid by then.
        foreach (var (id, amount) in new[] { (Prestige, path.PrestigeEarned), (Merit, path.MeritEarned) }.Where(value => value.Item2 > 0))
            Command("Button_Item", ("InputField_ID", id), ("InputField_Num", amount.ToString()));

        var purse = (int)Grid.userData.coin;
        var (members, hired, fees) = Party(purse);
        foreach (var hero in members)
        {
            var own = path.Joined().FirstOrDefault(joined => joined.Hero == hero).Level;
            Command("Button_Lv", ("InputField_HeroID", hero), ("InputField_Lv", Math.Max(own, level).ToString()));
        }

        var budget = purse + path.CoinsEarned - fees;
        var (gear, spent) = Gear(budget, Stocked());
        foreach (var piece in gear) Command("Button_Item", ("InputField_ID", piece.id), ("InputField_Num", "1"));
        var coins = budget - spent;
        if (coins != purse) Command("Button_Item", ("InputField_ID", Coins), ("InputField_Num", (coins - purse).ToString()));

        // Last, since the new step may start a talk at once.
        Command("Button_Task", ("InputField_Task", step));
        if (game.CanClick("Btn_Close")) game.Click("Btn_Close").Settle();

        var party = string.Join(", ", Grid.userData.team.GetAllHeros().Select(hero => $"{hero.heroId} {hero.GetName()} {hero.GetLv()}"));
        return $"set up at step {step} by the developers' panel, not played to it: the party {party}; {Grid.userData.coin} coins "
            + $"(the {purse} of the new game and the {path.CoinsEarned} of the {path.Steps.Count} steps skipped and their battles, "
            + $"less {fees} for the recruits {string.Join(", ", hired)} and {spent} for the gear), "
            + $"{path.PrestigeEarned} prestige, {path.MeritEarned} merit; the gear {string.Join(", ", gear.Select(piece => $"{piece.id} {piece.name}"))}";
    }

    /// <summary>
    /// The companions at the step, in the order the story brings them: those whom its steps give, and those whom the
    /// tavern rule would have hired in each city as the party passed it, while it was smaller than a battle fields and
    /// the coins of the new game and of the steps before lasted; judged at the level the panel has set.
    /// </summary>
    private (List<string> Members, List<string> Hired, int Fees) Party(int purse)
    {
        var first = Grid.userData.team.GetAllHeros().Where(hero => hero != Grid.userData.team.GetPlayer()).Select(hero => hero.heroId).ToList();
        List<string> hired = [];
        var fees = 0;
        for (var at = 0; at < path.Steps.Count; at++)
        {
            var before = path.Upto(at);
            List<string> party = [.. first.Concat(before.Joined().Select(joined => joined.Hero)).Concat(hired).Distinct()];
            if (CityConf.GetCityConf(path.Steps[at].cityID ?? "") is not { } city) continue;
            var seated = (city.hero.GetValueOrDefault(((int)CityBuildType.Pub).ToString()) ?? [])
                .Where(id => !party.Contains(id)).Select(id => new Hero(id))
                .Where(hero => RecruitConditions.Judge(hero).AllMet)
                .OrderByDescending(PartyCare.IsFighter).ThenByDescending(hero => hero.GetLv());
            foreach (var hero in seated)
            {
                var fee = hero.conf.cost.GetValueOrDefault(Coins);
                if (party.Count + 1 >= PartyCare.FieldedParty || fees + fee + PartyCare.CoinsKept > purse + before.CoinsEarned) continue;
                hired.Add(hero.heroId);
                party.Add(hero.heroId);
                fees += fee;
            }
        }

        return ([.. first.Concat(path.Joined().Select(joined => joined.Hero)).Concat(hired).Distinct()], hired, fees);
    }

    /// <summary>The ranks of weapons and of armour that the shops of the cities passed stock, by each city's size.</summary>
    private HashSet<(GoodsType, string)> Stocked()
    {
        HashSet<(GoodsType, string)> ranks = [];
        foreach (var city in path.Steps.Select(conf => conf.cityID).Distinct().Select(id => CityConf.GetCityConf(id ?? "")).OfType<CityConf>())
        {
            foreach (var shop in new[] { CityBuildType.EquipShop, CityBuildType.ArmorShop })
            {
                var id = ((int)shop).ToString();
                if (city.building?.Contains(id) != true || BuildingConf.GetBuildingConf(id) is not { } building) continue;
                var weights = city.scale switch { 1 => building.cityscale1, 2 => building.cityscale2, 3 => building.cityscale3, _ => building.cityscale4 };
                foreach (var rank in weights.Keys) ranks.Add((building.itemtype, rank));
            }
        }

        return ranks;
    }

    /// <summary>Fills the fields, as a developer types them, and presses the command's button.</summary>
    private void Command(string button, params (string Field, string Text)[] fields)
    {
        // What the game says meanwhile, a rise in level that opens a story among it, lies under the panel and is read
        // once it is closed.
        foreach (var (field, text) in fields)
        {
            game.Click(field).PressKey(Key.End);
            while (game.Find(field).Need<TextField>().Value != "") game.PressKey(Key.Backspace);
            game.Type(text);
        }

        game.Click(button).Settle();
    }

    /// <summary>
    /// The weapons and armour that the care would have bought with the coins, as it buys at a counter: again and again
    /// the dearest piece of the ranks stocked that a hero can wear at his level, that betters what he has in that slot
    /// and that its budget of the coins spare pays for; and what it all costs.
    /// </summary>
    private static (List<BaseEquipConf> Gear, int Spent) Gear(int coins, HashSet<(GoodsType, string)> stocked)
    {
        var party = Grid.userData.team.GetAllHeros();
        var worn = party.ToDictionary(hero => hero, hero => Slots.ToDictionary(slot => slot.Kind, slot => hero.heroEquips[slot.Slot]?.conf.price ?? 0));
        List<BaseEquipConf> gear = [];
        var spent = 0;
        while (true)
        {
            var share = PartyCare.EquipBudget(coins - spent - PartyCare.CoinsKept);
            var best = party.SelectMany(hero => Slots.Select(slot => (Hero: hero, slot.Kind, Piece: Dearest(hero, slot.Kind, stocked, share, worn[hero][slot.Kind]))))
                .Where(offer => offer.Piece is not null).OrderByDescending(offer => offer.Piece!.price).FirstOrDefault();
            if (best.Piece is null) return (gear, spent);
            gear.Add(best.Piece);
            spent += best.Piece.price;
            worn[best.Hero][best.Kind] = best.Piece.price;
        }
    }

    private static BaseEquipConf? Dearest(Hero hero, GoodsType kind, HashSet<(GoodsType, string)> stocked, float share, int worn)
    {
        var fitting = kind == GoodsType.Weapon ? hero.soldier.TypeConf.weapon : hero.soldier.TypeConf.armor;
        return BaseEquipConf.GetAllEquipConfs().Values
            .Where(piece => piece.type == kind && piece.canSell && piece.quality is { } rank && stocked.Contains((kind, rank)) && piece.sectype is { } sort
                && fitting.Contains(sort) && piece.demand <= hero.GetLv() && piece.price <= share && piece.price > worn)
            .MaxBy(piece => piece.price);
    }
}
