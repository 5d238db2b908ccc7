namespace Shanhe.Game.Battle.Rules.Heroes;

// HP changes as they are shown, the HP check after them, and his death.
public sealed partial class BattleHeroController
{
    /// <summary>Whether a hit of his running attack is critical and does damage.</summary>
    public bool IsBaoJI() =>
        battleHeroData.fireHurtDatas.Any(hit => hit.attackResult == AttackResult.baoji && hit.hurt < 0);

    /// <summary>The screen shakes on a critical hit of his; none otherwise.</summary>
    public BaseCommand? BaojiShockScreen()
    {
        if (!IsBaoJI()) return null;
        return CommandSteps.Awaiting(done =>
        {
            if (Camera is { } camera) camera.ShockScreen(done);
            else done();
        });
    }

    /// <summary>A step that changes his HP, credited to <paramref name="hurtEnemy"/>, and shows the number; none for 0.</summary>
    public BaseCommand? ShowPiaoziAnim(BattleHeroController? hurtEnemy, AttackResult attackResult, int value,
        AttackHurtType type)
    {
        if (value == 0) return null;
        return CommandSteps.Awaiting(done =>
        {
            battleHeroData.ChangeCurHp(value, hurtEnemy);
            if (show is { } figure) figure.ShowPiaozi(attackResult, value, type, done);
            else done();
        });
    }

    /// <summary>The HP checks of the heroes struck, together; then their "changeHp" triggers; then the battle's end check.</summary>
    public void CheckHerosHp(List<BattleHeroController> checkedHeroes, Action? callBackAction)
    {
        var queue = new CommandManager();
        queue.AwaitAll(checkedHeroes.Select(each => (Action<Action>)each.CheckHp));
        queue.AddCommand([.. checkedHeroes.Select(each => each.CheckJugementCommand(TriggerPosition.ChangeHp, true))]);
        queue.Now(() => MessageCenter.Dispatch(this, "HeroJudgeEnd")).Now(callBackAction).DO();
    }

    /// <summary>His HP check: with none left he falls. A hero who has fallen already is only reported on.</summary>
    public void CheckHp(Action? callBack)
    {
        if (battleHeroData.CurHp <= 0 && !IsGone) SetState(BattlePlayerState.Die);
        callBack?.Invoke();
    }

    public void PlayDieAnimAndAudio(Action? callBack)
    {
        AudioUtil.PlaySound(battleHeroData.hero.conf.gender == Gender.Man ? "die_m" : "die_g");
        if (show is { } figure) figure.Die(() => callBack?.Invoke());
        else callBack?.Invoke();
    }

    /// <summary>
    /// He falls: whoever last hurt him is credited, his tiles forget him, his effects and triggers go, and the heroes
    /// around where he stood lose the flank he gave them.
    /// </summary>
    public void GoToDie()
    {
        isDead = true;
        battleHeroData.lastHurtEnemy?.battleHeroData.ChangeKillEnemy();
        var stood = GetLocationTile();
        Forget(tile);
        tile = null;
        Forget(endTile);
        endTile = null;
        battleHeroData.Die(GetAllEnemyHeroes());
        CheckSurroundState(stood, false, ScopeType.move_1);
    }

    private void Forget(LogicTile? left)
    {
        if (left is null) return;
        if (left.GetHeroOnTile() == this) left.SetHeroOnTile(null);
        MessageCenter.Dispatch(this, "RefreshClickTile", left);
        left.HeroLeaveTile(this);
    }
}
