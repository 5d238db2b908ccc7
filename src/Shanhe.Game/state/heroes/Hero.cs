namespace Shanhe.Game.State.Heroes;

/// <summary>A hero of the game in progress: of the party, on offer in a tavern, or a foe in battle.</summary>
public partial class Hero
{
    // The order of the fields is their order in a save.
    public Soldier soldier = new();
    [NotSaved] public HeroConf conf = null!;
    public int exp;
    public int lv;
    public int merit;
    [NotSaved] public int maxExp;

    /// <summary>Unspent talent points.</summary>
    public int talent;

    public int prestige;
    public string UUID = "";

    /// <summary>The skills that he owns but does not take into battle.</summary>
    public List<HeroSkill> skills = [];

    public List<HeroSkill?> battleSkills = [];

    /// <summary>Weapon, armour and two treasures.</summary>
    public HeroEquip?[] heroEquips = new HeroEquip?[EquipSlotCount];

    /// <summary>His traits.</summary>
    public List<HeroFeature> heroFeatures = [];

    public List<HeroTalent> heroTalents = [];

    /// <summary>The id of his nation.</summary>
    public string? state;

    public int curHp;
    public int maxHp;

    /// <summary>The id of the hero's table record.</summary>
    public string heroId = "";

    /// <summary>His own look, laid over that of the tables: figure slot to attachment.</summary>
    public Dictionary<string, string> heroAvatarConf = [];

    /// <summary>The lasting bonuses of the props used on him.</summary>
    public Dictionary<string, float> propAttr = [];

    public Hero() { }

    /// <param name="id">Must have a record. <see cref="Team.AddHero(string)"/> takes ids that may not.</param>
    public Hero(string id)
    {
        heroId = id;
        InitHero(id);
    }

    public static HeroFriendlyType GetHeroFriendly(int points) => points switch
    {
        < 0 => HeroFriendlyType.Hostile,
        <= 100 => HeroFriendlyType.Apathy,
        <= 200 => HeroFriendlyType.MeetByChance,
        <= 400 => HeroFriendlyType.SeeEachOtherLate,
        <= 700 => HeroFriendlyType.BestFriend,
        <= 1000 => HeroFriendlyType.Sincerely,
        _ => HeroFriendlyType.Siblings,
    };

    public virtual string GetName() => conf.GetName();

    /// <summary>The courtesy name.</summary>
    public virtual string? GetZihao() => conf.zihao;

    public virtual void InitHeroConf(string id) => conf = Saved.Link(HeroConf.GetHeroConf(id), id);

    /// <summary>Equips him afresh from his record, at full HP. Level, merit and talent points that he has are kept.</summary>
    public void InitHero(string id)
    {
        heroEquips = new HeroEquip?[EquipSlotCount];
        (skills, battleSkills, heroFeatures) = ([], [], []);
        InitHeroConf(id);
        soldier = new(conf.insoldier);
        InitTalents();
        (prestige, exp, state) = (0, 0, conf.state);
        foreach (var traitId in conf.characteristic) AddFeature(traitId);
        UUID = UniqueNumber.UniqueGuidNumber();
        InitSkill();
        InitEquip();
        AutoLvUp(Math.Max(conf.level, 1));
        maxExp = GetMaxExp();
        curHp = maxHp = GetMaxHp();
    }

    /// <summary>Links a hero read from a save to the tables again. Nothing is rolled, and his HP stays as saved.</summary>
    public void InitConfig()
    {
        InitHeroConf(heroId);
        foreach (var skill in skills) skill.InitConf();
        foreach (var skill in battleSkills) skill?.InitConf();
        foreach (var trait in heroFeatures) trait.InitConf();
        foreach (var node in heroTalents) node.Expand();
        soldier.InitSoldierConf();
        maxExp = Saved.Link(HeroLevelConf.GetHeroLevelConf(lv), $"{lv}").expMax;
        RelinkEquips();
    }

    private bool IsKnown<T>(T? record, string id) where T : class
    {
        if (record is null) DebugLog.LogError($"Hero {heroId} goes without {typeof(T).Name} \"{id}\", which the tables lack.");
        return record is not null;
    }
}
