namespace Shanhe.Game.Battle.Rules.Exchange;

/// <summary>
/// The battle's sequencer of an exchange of blows: it builds the blows of the acting hero's attack, runs them with
/// their counters, grants the move after attacking, calls in follow-ups and the guard's return, and ends the action.
/// </summary>
public sealed partial class HeroAtkModelController : Component
{
    public List<HeroAttackModel> heroAttackModels = [];

    /// <summary>The acting hero.</summary>
    public BattleHeroController? hero;

    /// <summary>The target as the acting hero chose it; a guard may stand in for him.</summary>
    public BattleHeroController? heroTarget;

    /// <summary>Teammates waiting to follow up on the blow.</summary>
    public List<BattleHeroController> teammateAttack = [];

    /// <summary>The chosen skill; null for a normal attack.</summary>
    public BattleSkill? battleSkill;

    /// <summary>The "attackOver" checks of this exchange have run.</summary>
    public bool isAttackOver;

    /// <summary>The move after attacking has been granted.</summary>
    public bool isBattleOver;

    /// <summary>Whom the casts of a skill that strikes three times (baiyu) have picked so far.</summary>
    public List<BattleHeroController> baiyuSkillTargets = [];

    public CommandManager orderHeroAtkCommandManager = new();

    /// <summary>What a guard plays when he has taken his place.</summary>
    private const string Idle = "Idle";

    private static readonly string[] Messages =
        ["ChangeAttackIndex", "TeammateAttak", "InterveneAttack", "ReplaceInjury", "InitBattleHero"];

    // The battle adds it while it is already running, so its start is its creation.
    protected override void OnCreate()
    {
        orderHeroAtkCommandManager = BattleSceneCommandManager.Of(BattleCommandType.OrderHeroAtkCommandManager);
        MessageCenter.AddAll(this, Messages);
    }

    protected override void OnDestroy() => MessageCenter.Remove(this);

    public void InitBattleHero(MessageData message)
    {
        if (message.sender is BattleHeroController acting) Init(acting, acting.skillChoose);
    }

    public void Init(BattleHeroController acting, BattleSkill? skill)
    {
        if (!IsOpenAfterMove(acting)) closingAction = null; // A second attack of his action keeps what the first asked.
        ClearData();
        (hero, heroTarget, battleSkill) = (acting, acting.target, skill);
    }

    /// <summary>
    /// Forgets the last exchange, and its guard: one still standing in, as when the hero attacks again after the move
    /// his first attack granted, is back home at once and his charge himself again. The two flags are kept.
    /// </summary>
    public void ClearData()
    {
        if (heroTarget is { guardian: { } guard } covered) SendHome(guard, covered);
        (heroTarget, battleSkill, hero) = (null, null, null);
        heroAttackModels = [];
        teammateAttack = [];
    }

    /// <summary>Who takes the blows meant for the target: his guard, when one stands in.</summary>
    public BattleHeroController? GetTarget() => heroTarget?.GetBearHurtHero();

    public void LaunchAttack()
    {
        if (battleSkill is null)
        {
            CommonAttack();
            return;
        }

        baiyuSkillTargets = [];
        SkillAttack();
    }
}
