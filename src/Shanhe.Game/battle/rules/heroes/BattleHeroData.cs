namespace Shanhe.Game.Battle.Rules.Heroes;

/// <summary>The numbers of one hero on the board: HP, energy, reach, skills, effects, triggers and his record.</summary>
public sealed partial class BattleHeroData
{
    private const int KillScore = 10;
    private const int HealScore = 2;
    private const int SurvivalScore = 10;

    /// <summary>His unit on the board, which sends this record's messages.</summary>
    public BattleHeroController controller = null!;

    // What he has done in this battle: damage dealt, HP restored and heroes felled.
    public int hurtEnemyValue;
    public int recoveryHpValue;
    public int killEnemyValue;

    /// <summary>Who last took HP from him, and so is credited with his death.</summary>
    public BattleHeroController? lastHurtEnemy;

    public int movePower;

    /// <summary>The reach of his normal attack as it was when the battle began.</summary>
    public ScopeType attackType;

    public List<BattleSkill> skills = [];

    /// <summary>By state id, in the order they came: a removal must not reorder the rest.</summary>
    public OrderedDictionary<string, BattleHeroState> states = [];
    public OrderedDictionary<string, BattleJudgment> judgments = [];

    public Hero hero = null!;
    public int MaxHp;
    public int CurHp;
    public int energyNum;

    /// <summary>The facing to restore on the unit when a choice is cancelled.</summary>
    public int orientation;

    // Set by the unit's check of the tiles around him.
    public bool isPincer;
    public bool isSurround;

    /// <summary>The hits of the attack being resolved.</summary>
    public List<FireHurtData> fireHurtDatas = [];

    public void Init(BattleHeroController unit, Hero record)
    {
        (hero, controller) = (record, unit);
        movePower = hero.GetYidong();
        attackType = GetDist(null);
        skills = [];
        foreach (var slot in hero.battleSkills.OfType<HeroSkill>())
        {
            var skill = new BattleSkill();
            skills.Add(skill);
            skill.Init(unit, slot);
        }

        MaxHp = hero.GetMaxHp();
        CurHp = hero.curHp; // As he comes from the map, even above the maximum.
        energyNum = Global.BattleHeroMaxEnergy;
    }

    /// <summary>Damage is negative. <paramref name="otherHero"/> caused the change, and is credited with it.</summary>
    public void ChangeCurHp(int value, BattleHeroController? otherHero)
    {
        if (value == 0) return;
        CurHp = Math.Max(0, Math.Min(MaxHp, CurHp + value));
        MessageCenter.Dispatch(controller, "ChangeHpSliader");
        if (otherHero is null) return;

        if (value < 0)
        {
            lastHurtEnemy = otherHero;
            otherHero.battleHeroData.hurtEnemyValue += Math.Abs(value); // The whole blow, though the HP ran out first.
            Grid.battleSceneManager?.battleSceneData.RecordHurt(otherHero);
        }
        else otherHero.battleHeroData.recoveryHpValue += value;
    }

    public void ChangeCurEnergy(int changeNum)
    {
        energyNum = Math.Clamp(energyNum + changeNum, 0, Global.BattleHeroMaxEnergy);
        if (changeNum != 0) MessageCenter.Dispatch(controller, "ChangeEnergy");
    }

    /// <summary>His team's turn begins.</summary>
    public void RoundBeginChangeData()
    {
        ChangeCurEnergy(1);
        foreach (var skill in skills.Where(skill => skill.curCD > 0)) skill.ChangeCD(-1);
    }

    /// <summary>He has felled a hero.</summary>
    public void ChangeKillEnemy()
    {
        Grid.battleSceneManager?.battleSceneData.RecordFirstKill(controller);
        killEnemyValue++;
    }

    public int GetFightScore() =>
        hurtEnemyValue + KillScore * killEnemyValue + HealScore * recoveryHpValue + (controller.isDead ? 0 : SurvivalScore);

    /// <summary>What he leaves on the field when he falls.</summary>
    public MaterialBag GetDieDrop()
    {
        var conf = hero.conf;
        if (conf.dropNum == 0 || conf.reward.Count == 0) return new(); // Nothing to drop, so nothing to draw.
        return DropConf.GetDropGoods(conf.dropNum, MathUtil.GetRanId(conf.reward), null, GoodsResource.BattleDrop);
    }

    /// <summary>
    /// He has fallen. Effects that he put on his enemies and that end with him end now; his own go without their exits.
    /// </summary>
    public void Die(IEnumerable<BattleHeroController> livingEnemies)
    {
        foreach (var enemy in livingEnemies) enemy.battleHeroData.CheckStates();
        states = [];
        judgments = [];
        MessageCenter.Dispatch(controller, "RefreshHeroState");
    }
}
