using Shanhe.Game.Cities.Tavern;

namespace Shanhe.Dev.Playthrough;

/// <summary>
/// A game set forward to a later main step for measuring the later chapters, as a developer does it by hand: once the
/// opening is over and the party has arrived at the story's first city, the developers' panel gives the step, the party that the story has given by then at the level the
/// campaign's map names for it, the heroes the tavern rule would have hired in the cities passed, the coins, prestige
/// and merit of the steps and battles skipped, and the weapons and armour that the party would have bought with what
/// the hiring left. It is no real run, and says so.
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
        var members = Grid.userData.team.GetAllHeros().Where(hero => hero != Grid.userData.team.GetPlayer()).Select(hero => hero.heroId)
            .Concat(path.Joined().Select(joined => joined.Hero)).Distinct().ToList();
        var (hired, fees) = Recruits(members, path.CoinsEarned);
        foreach (var hero in members.Concat(hired))
        {
            var own = path.Joined().FirstOrDefault(joined => joined.Hero == hero).Level;
            Command("Button_Lv", ("InputField_HeroID", hero), ("InputField_Lv", Math.Max(own, level).ToString()));
        }

        var (gear, spent) = Gear(path.CoinsEarned - fees);
        foreach (var piece in gear) Command("Button_Item", ("InputField_ID", piece.id), ("InputField_Num", "1"));
        var coins = Math.Max(0, path.CoinsEarned - fees - spent);
        foreach (var (id, amount) in new[] { (Coins, coins), (Prestige, path.PrestigeEarned), (Merit, path.MeritEarned) }.Where(value => value.Item2 > 0))
            Command("Button_Item", ("InputField_ID", id), ("InputField_Num", amount.ToString()));

        // Last, since the new step may start a talk at once.
        Command("Button_Task", ("InputField_Task", step));
        if (game.CanClick("Btn_Close")) game.Click("Btn_Close").Settle();

        var party = string.Join(", ", Grid.userData.team.GetAllHeros().Select(hero => $"{hero.heroId} {hero.GetName()} {hero.GetLv()}"));
        return $"set up at step {step} by the developers' panel, not played to it: the party {party}; {coins} coins "
            + $"(the {path.CoinsEarned} of the {path.Steps.Count} steps skipped and their battles, less {fees} for the recruits {string.Join(", ", hired)} and {spent} for the gear), "
            + $"{path.PrestigeEarned} prestige, {path.MeritEarned} merit; the gear {string.Join(", ", gear.Select(piece => $"{piece.id} {piece.name}"))}";
    }

    /// <summary>
    /// The heroes whom the tavern rule would have hired in the cities that the skipped steps pass, in their order, while
    /// the party is smaller than a battle fields and the coins last; judged at the level the panel has set.
    /// </summary>
    private (List<string> Hired, int Fees) Recruits(List<string> members, int coins)
    {
        List<string> hired = [];
        var fees = 0;
        var room = PartyCare.FieldedParty - 1 - members.Count;
        var cities = path.Steps.Select(conf => conf.cityID).OfType<string>().Distinct();
        foreach (var city in cities.Select(id => CityConf.GetCityConf(id)).OfType<CityConf>())
        {
            var seated = (city.hero.GetValueOrDefault(((int)CityBuildType.Pub).ToString()) ?? [])
                .Where(id => !members.Contains(id) && !hired.Contains(id)).Select(id => new Hero(id))
                .Where(hero => RecruitConditions.Judge(hero).AllMet)
                .OrderByDescending(PartyCare.IsFighter).ThenByDescending(hero => hero.GetLv());
            foreach (var hero in seated)
            {
                var fee = hero.conf.cost.GetValueOrDefault(Coins);
                if (hired.Count >= room || fees + fee > coins) continue;
                hired.Add(hero.heroId);
                fees += fee;
            }
        }

        return (hired, fees);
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
    /// For each hero's weapon and armour, the dearest piece that the shops sell which he can wear at his level, within
    /// an even share of the coins, when it is dearer than what he wears; and what it all costs.
    /// </summary>
    private static (List<BaseEquipConf> Gear, int Spent) Gear(int coins)
    {
        var party = Grid.userData.team.GetAllHeros();
        var share = coins / Math.Max(1, party.Count * Slots.Length);
        List<BaseEquipConf> gear = [];
        foreach (var hero in party)
        {
            foreach (var (slot, kind) in Slots)
            {
                var fitting = kind == GoodsType.Weapon ? hero.soldier.TypeConf.weapon : hero.soldier.TypeConf.armor;
                var worn = hero.heroEquips[slot]?.conf.price ?? 0;
                var best = BaseEquipConf.GetAllEquipConfs().Values
                    .Where(piece => piece.type == kind && piece.canSell && piece.sectype is { } sort && fitting.Contains(sort)
                        && piece.demand <= hero.GetLv() && piece.price <= share && piece.price > worn)
                    .MaxBy(piece => piece.price);
                if (best is not null) gear.Add(best);
            }
        }

        return (gear, gear.Sum(piece => piece.price));
    }
}
