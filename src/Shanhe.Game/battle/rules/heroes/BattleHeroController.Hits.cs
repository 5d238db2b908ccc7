namespace Shanhe.Game.Battle.Rules.Heroes;

// After every blow: the HP checks of those struck, and the death of a hero with his talk, his loot and his vanishing.
public sealed partial class BattleHeroController
{
    private const string DeathTalk = "3";
    private const string HpChecks = "changeHp";

    /// <summary>The HP checks of the struck heroes together, then their "changeHp" checks, then the end conditions.</summary>
    public void CheckHerosHp(IEnumerable<BattleHeroController> targets, Action? callBackAction)
    {
        var struck = targets.ToList();
        var queue = new CommandManager();
        queue.AwaitAll(struck.Select(hero => (Action<Action>)hero.CheckHp));
        queue.AwaitAll(struck.Select(hero => (Action<Action>)(done => hero.CheckUpdateJugement(HpChecks, done, true))));
        queue.Now(() => MessageCenter.Dispatch(this, "HeroJudgeEnd")).Now(callBackAction).DO();
    }

    /// <summary>
    /// At 0 HP he dies: his death talk, the fall, his loot for an enemy of the player, and his vanishing. A hero who
    /// has died already only calls back, so that nothing is dropped twice.
    /// </summary>
    public void CheckHp(Action? callBack)
    {
        if (battleHeroData.CurHp > 0 || isDead)
        {
            callBack?.Invoke();
            return;
        }

        var queue = new CommandManager();
        queue.Await(PlayDeathTalk);
        queue.Now(() =>
        {
            if (state != BattlePlayerState.Die) SetState(BattlePlayerState.Die);
        });
        if (CampID != PlayerCamp) queue.Await(EnemyDieAwards);
        queue.Await(PlayDieAnim).Now(callBack).DO();
    }

    /// <summary>
    /// He is dead: his killer is credited, he leaves his tiles and their areas, his effects and triggers go, and his
    /// neighbours lose the flank he gave.
    /// </summary>
    public void GoToDie()
    {
        isDead = true;
        battleHeroData.lastHurtEnemy?.battleHeroData.ChangeKillEnemy();
        var stood = GetLocationTile();
        tile = Vacate(tile);
        endTile = Vacate(endTile);
        battleHeroData.Die(GetAllEnemyHeroes());
        if (stood is not null) CheckSurroundState(stood, false, ScopeType.move_1);
    }

    /// <summary>His loot goes to the battle's drops, and shows in the pop-up box, whose close ends the step.</summary>
    public void EnemyDieAwards(Action done)
    {
        var goods = battleHeroData.GetDieDrop().Stacks().ToList();
        Grid.battleSceneManager?.battleSceneData.AddDrop(goods);
        PopBoxUICanvas.GetInstance.ShowBattlePopBox(goods, done);
    }

    /// <summary>His figure fades, and the battle brings in what comes at a death; he leaves the board's marks if he acted.</summary>
    public void PlayDieAnim(Action done)
    {
        XiaoShi();
        var battle = Grid.battleSceneManager;
        if (battle?.currentHero == this)
        {
            board?.moveController.ClearAllUITiles();
            MessageCenter.Dispatch(this, "CancelShowHeroDetail");
        }

        if (battle is null) done();
        else battle.CheckTeamCreate(done);
    }

    private void PlayDeathTalk(Action done)
    {
        if (Grid.battleSceneManager is not { } battle)
        {
            done();
            return;
        }

        battle.PlayBattleTalk(battle.battleSceneData.CheckBattleTalk(DeathTalk, [battleHeroData.hero.heroId]), null, done);
    }

    private LogicTile? Vacate(LogicTile? place)
    {
        if (place is null) return null;
        if (place.heroOnTile == this) place.SetHeroOnTile(null);
        MessageCenter.Dispatch(this, "RefreshClickTile", place);
        place.HeroLeaveTile(this);
        return null;
    }
}
