namespace Shanhe.Game.Battle.Rules.Heroes;

// One blow of an exchange from the striker's side: a normal strike, a counter-attack, or a cast.
public sealed partial class BattleHeroController
{
    public const string AttackAnimation = "Attack";
    public const string HitEffect = "Hit";

    /// <summary>The skill-attack order whose casts each pick one of the heroes reached.</summary>
    private const int BaiyuCasts = 3;

    /// <summary>A normal strike on one hero; also a counter-attack and a follow-up.</summary>
    public void OrdinaryAttackHero(BattleHeroController? targetHeroController, float para, bool isBeatBack, Action? action)
    {
        if (IsGone || targetHeroController is null || targetHeroController.IsGone)
        {
            action?.Invoke();
            return;
        }

        InitAttackData(targetHeroController);
        battleHeroData.RefreshFireHurtData(targets, skillChoose, para, isBeatBack);
        var troop = battleHeroData.hero.soldier.TypeConf;
        AddPlaySingFlyHitCommand(AttackAnimation, troop.flyView, troop.flySpeed, HitEffect, true, 0);
        heroAttackCommandManager.Await(ShowAttackHurt).Await(done => CheckHerosHp(targets, done)).Now(action).DO();
    }

    /// <summary>A strike pays its energy, unless it ends a skill's order of blows, and both sides turn to each other.</summary>
    public void InitAttackData(BattleHeroController targetHero)
    {
        if (skillChoose is null) battleHeroData.ChangeCurEnergy(-Global.BattleEnergy);
        var struck = targetHero.GetBearHurtHero();
        target = struck;
        SetState(BattlePlayerState.Attack);
        SetAtkOrientation(struck.GetLocationTile());
        struck.SetAtkOrientation(GetLocationTile());
        targets = [struck];
    }

    /// <summary>He strikes back when he can; when only his energy is lacking, he shows that he is spent.</summary>
    public void BeatBackFight(BattleHeroController? targetHeroController, float para, bool isBeatBack, Action? action)
    {
        var queue = new CommandManager();
        if (targetHeroController is not null && IsCanBeatBack(targetHeroController))
            queue.Await(done => OrdinaryAttackHero(targetHeroController, para, isBeatBack, done));
        else queue.AddCommand(PlayLiJieAnim(targetHeroController));
        queue.Now(action).DO();
    }

    public bool IsCanBeatBack(BattleHeroController targetHero) =>
        battleHeroData.GetIsBeatFight() && IsCanFightHero(targetHero);

    /// <summary>The spent mark, for a hero who may and could strike back but has no energy for it.</summary>
    public BaseCommand? PlayLiJieAnim(BattleHeroController? targetHeroController)
    {
        if (IsGone || targetHeroController is null || !IsInAttackRange(targetHeroController)
            || !battleHeroData.GetIsBeatFight()) return null;
        return CommandSteps.Awaiting(done => Show(view => view.ShowLijie(done), done));
    }

    /// <summary>
    /// A cast of the chosen skill on the heroes in its area. A cast that reaches nobody costs nothing; of a skill that
    /// strikes three times, each cast picks one hero, and never the same one three times.
    /// </summary>
    public void SkillAttack(Action? action, float para, bool isBeat, bool isShowAnim)
    {
        if (IsGone || skillChoose is not { } skill)
        {
            action?.Invoke();
            return;
        }

        SkillAttackInitData(para, isBeat);
        if (targets.Count == 0 || (skill.Conf.atkSort.Key == AttackMode.AAA && !PickBaiyuTarget()))
        {
            action?.Invoke();
            return;
        }

        var conf = skill.Conf;
        if (isShowAnim)
        {
            battleHeroData.ChangeCurEnergy(-conf.energe);
            skill.ChangeCD(conf.cd);
            heroAttackCommandManager.Await(ShowUseSkillUI);
        }

        AddPlaySingFlyHitCommand(conf.singAnimate, conf.flyView, conf.flySpeed, conf.hitView, conf.inBody != 0, conf.hitPlay);
        heroAttackCommandManager
            .Await(done => skill.FireSkillSelectOne(battleHeroData.fireHurtDatas, done))
            .Await(done => CheckHerosHp(targets, done))
            .Now(action)
            .DO();
    }

    /// <summary>He turns to his aim, and the heroes on the area worked out when he aimed are hit, each once.</summary>
    public void SkillAttackInitData(float para, bool isBeat)
    {
        var skill = skillChoose!;
        SetState(BattlePlayerState.SkillAttack);
        SetAtkOrientation(skillChooseTile);
        target?.SetAtkOrientation(GetLocationTile());
        var area = board?.moveController.GetSkillRangeTiles(skill) ?? [];
        targets = [.. skill.GetSkillFireHeros(area, GetLocationTile()).Distinct()];
        battleHeroData.RefreshFireHurtData(targets, skill, para, isBeat);
    }

    /// <summary>The skill's banner; the battle screens call back when it has shown.</summary>
    public void ShowUseSkillUI(Action done) => MessageCenter.Dispatch(this, "ShowUseSkillUI", done);

    /// <summary>Whether a blow of the current attack is a critical hit that does damage.</summary>
    public bool IsBaoJI() => battleHeroData.fireHurtDatas.Any(hit => hit is { attackResult: AttackResult.baoji, hurt: < 0 });

    // This cast strikes one of the heroes reached, at random; the third on one hero who took both others is dropped.
    private bool PickBaiyuTarget()
    {
        var hits = battleHeroData.fireHurtDatas;
        var picked = hits[MathUtil.RandInt(0, hits.Count)];
        battleHeroData.fireHurtDatas = [picked];
        if (Grid.battleSceneManager?.heroAtkModelController is not { } exchange || picked.hero is not { } struck) return true;
        var chosen = exchange.baiyuSkillTargets;
        chosen.Add(struck);
        return !(chosen.Count == BaiyuCasts && chosen.All(each => each == struck));
    }
}
