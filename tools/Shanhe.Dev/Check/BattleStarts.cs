namespace Shanhe.Dev.Check;

/// <summary>
/// The battles that a player can come to fight, and the loot that their foes carry: a battle is fought when a figure on
/// the map, a camp, a caravan, an event, a story or a scenario's talk starts it. What only an unfought battle or an
/// unmet foe gives, no player gets.
/// </summary>
public static class BattleStarts
{
    private const string OnTheMapFromTheStart = "1";
    private const string PlaceCode = "3";
    private const string BattleCode = "5";
    private const string PlayersCamp = "1";

    private static readonly string[] Stories = ["MainTask", "SideTask", "ScenarioReward"];

    public static HashSet<string> Fought()
    {
        HashSet<string> fought = [];
        var onTheMap = FiguresMet();
        foreach (var figure in JsonDataManager.GetData("WorldNPC").Where(figure => onTheMap.Contains(figure.Key)))
        {
            fought.UnionWith(Ladder(figure["combatId"]));
        }

        foreach (var camp in JsonDataManager.GetData("MilitaryCamp")) fought.UnionWith(Ladder(camp["battle"]));
        fought.UnionWith(JsonDataManager.GetData("Caravan").Select(caravan => caravan["battle"].Text()));
        foreach (var step in Stories.SelectMany(table => JsonDataManager.GetData(table).AsEnumerable()))
        {
            fought.UnionWith(Rewards(step).Where(reward => reward is [BattleCode, _, ..]).Select(reward => reward[1]));
        }

        // An event's choice leads to a battle or to a page, whose rewards may hold one: both are written as the bare id.
        var battles = JsonDataManager.GetData("Combat");
        foreach (var page in JsonDataManager.GetData("RandomEvent"))
        {
            var named = page["action"].WithoutLineBreaks().Split(';').Select(choice => choice.Split(':').At(1).Text())
                .Concat(page["rewards"].Split(';').Select(reward => reward.Split(',').At(0).Text()));
            fought.UnionWith(named.Where(battles.Has));
        }

        fought.Remove("");
        return fought;
    }

    /// <summary>The loot that a player can come by: what the foes of fought battles carry, and the trader's stock.</summary>
    public static HashSet<string> DropsDrawn(IReadOnlySet<string> fought)
    {
        var foes = fought.Select(CombatConf.GetCombatConf).OfType<CombatConf>()
            .SelectMany(battle => battle.enemyhex).Where(team => team.unit != PlayersCamp)
            .SelectMany(team => team.enemys).Select(foe => foe.heroID).ToHashSet();
        HashSet<string> drawn =
        [
            .. StoryCodeChecks.HeroTables.SelectMany(table => JsonDataManager.GetData(table).AsEnumerable())
                .Where(hero => foes.Contains(hero.Key))
                .SelectMany(hero => hero["reward"].Split(';').Select(reward => reward.Split(',').At(0).Text())),
            .. JsonDataManager.GetData("CityFriendlyLevel").Select(welcome => welcome["pool"].Text()),
        ];
        drawn.Remove("");
        return drawn;
    }

    /// <summary>
    /// The figures that a player can meet: on the map from a new game, placed by a story, a scenario's talk or a
    /// festival, sought by a commission, or leading a band of the roads.
    /// </summary>
    private static HashSet<string> FiguresMet()
    {
        HashSet<string> met =
        [
            .. JsonDataManager.GetData("WorldNPC")
                .Where(figure => figure["condition"].OptionalText() == OnTheMapFromTheStart && figure.Has("spot"))
                .Select(figure => figure.Key),
            .. JsonDataManager.GetData("RovingBandits").Select(band => band["heroid"].Text()),
            .. JsonDataManager.GetData("HotelTask").SelectMany(commission => commission["enemy"].List()),
            .. JsonDataManager.GetData("Festival").SelectMany(Rewards).Where(effect => effect is [PlaceCode, _, ..]).Select(effect => effect[1]),
        ];
        foreach (var step in Stories.SelectMany(table => JsonDataManager.GetData(table).AsEnumerable()))
        {
            met.UnionWith(Rewards(step).Where(reward => reward is [PlaceCode, _, ..]).Select(reward => reward[1]));
        }

        return met;
    }

    /// <summary>A story's or a scenario's "rewards", or a festival's "effect", as rows of their items.</summary>
    private static IEnumerable<string[]> Rewards(TableNode row) =>
        (row["rewards"].OptionalText() ?? row["effect"].OptionalText() ?? "").Split(';').Select(reward => reward.Trim().Split(','));

    /// <summary>The battles of "battle,level;battle,level;battle".</summary>
    private static IEnumerable<string> Ladder(TableNode field) => field.Split(';').Select(rung => rung.Split(',').At(0).Text());
}
