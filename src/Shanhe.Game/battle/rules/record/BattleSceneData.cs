namespace Shanhe.Game.Battle.Rules.Record;

/// <summary>
/// What one battle records as it goes: its record, the talks it has still to play, the loot, and the tests of how it
/// ends.
/// </summary>
public sealed partial class BattleSceneData
{
    private const int PlayerTeam = 1;

    /// <summary>None until a battle's record is loaded; without one, no condition holds.</summary>
    public CombatConf? combatConf;

    /// <summary>The first of the player's team to fell a hero.</summary>
    public BattleHeroController? firstblood;

    /// <summary>The first of the player's team to deal damage.</summary>
    public BattleHeroController? firstHurt;

    /// <summary>Value items won, by id; coins are "6101".</summary>
    public OrderedDictionary<string, int> awards = [];

    /// <summary>The goods won: from the chest, a robbed caravan and fallen enemies.</summary>
    public MaterialBag dropBag = new();

    /// <summary>Loads the battle's record; false, and an error logged, when there is none.</summary>
    public bool Init(string? combatId)
    {
        if (CombatConf.GetCombatConf(combatId) is not { } conf)
        {
            DebugLog.LogError($"There is no battle \"{combatId}\" in the table \"Combat\".");
            return false;
        }

        (combatConf, awards, dropBag, firstblood, firstHurt) = (conf, [], new MaterialBag(), null, null);
        InitValueItemAwards();
        InitDropBag();
        battletalk = [];
        foreach (var (kind, rows) in conf.battletalk) battletalk[kind] = [.. rows];
        return true;
    }

    /// <summary>A robbed caravan's coins and goods are won before the battle's own rewards.</summary>
    public void InitValueItemAwards()
    {
        if (BattleSceneInitData.battleType != BattleType.Caravan || BattleSceneInitData.caravan is not { } caravan) return;
        AddValueItem(ValueItemConf.GetTypeStr(ValueItemType.Coin), caravan.coin);
        AddDrop(caravan.bag.Stacks());
    }

    /// <summary>Each piece of equipment among the rewards is rolled on its own, as loot of battle.</summary>
    public void InitDropBag()
    {
        foreach (var (id, count) in combatConf?.rewards ?? [])
        {
            if (ValueItemConf.IsValueItem(id)) AddValueItem(id, count);
            else if (Global.GetTypeByID(id) == IDType.Equip)
            {
                for (var i = 0; i < count; i++)
                {
                    if (HeroEquip.CreateNewHeroEquip(GoodsResource.BattleDrop, id) is { } piece) dropBag.Add(piece);
                }
            }
            else dropBag.Add(id, count);
        }
    }

    public void AddValueItem(string id, int amount) => awards[id] = awards.GetValueOrDefault(id) + amount;

    public void AddDrop(IEnumerable<BaseGoods> goods)
    {
        foreach (var each in goods) dropBag.Add(each);
    }

    public List<BaseGoods> GetDropBag() => [.. dropBag.Stacks()];

    public OrderedDictionary<string, int> GetDropValueItem() => awards;

    /// <summary>The player's team, leading hero first, without those who have no HP left.</summary>
    public static List<Hero> CanBattleHeros() => [.. Grid.userData.team.GetAllHeros().Where(hero => hero.curHp > 0)];

    public static Hero? GetHeroInTeamById(string? heroId) => Grid.userData.team.GetHeroByTeam(heroId);

    public void RecordFirstKill(BattleHeroController hero)
    {
        if (firstblood is null && hero.TeamID == PlayerTeam) firstblood = hero;
    }

    public void RecordHurt(BattleHeroController? hero)
    {
        if (hero is not null && firstHurt is null && hero.TeamID == PlayerTeam) firstHurt = hero;
    }
}
