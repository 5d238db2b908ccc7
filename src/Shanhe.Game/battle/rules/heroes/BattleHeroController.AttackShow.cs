namespace Shanhe.Game.Battle.Rules.Heroes;

// What a blow shows: the cast, the projectile, the hits, the shake and the floating numbers, which apply the HP change.
public sealed partial class BattleHeroController
{
    private const string HitAction = "Hit";
    private const string HurtSound = "hurt";
    private const int HitAtFire = 0;

    /// <summary>Appends the cast, the projectile and the hits to his queue.</summary>
    public void AddPlaySingFlyHitCommand(string? singAnim, string? flyAnim, float flySpeed, string? HitAnim, bool inBody,
        int hitPlay)
    {
        var queue = heroAttackCommandManager;
        queue.AddCommand(PlayFireAnimCommand(singAnim, hitPlay));
        queue.AddCommand(PlayFlyAnimCommand(flyAnim, flySpeed));
        queue.Await(done =>
        {
            CancelSetForceLocationCamera();
            NewPlayHurtAnim(HitAnim, inBody, done);
        });
    }

    /// <summary>
    /// His cast animation, over at its end, or already at its "Fire" event when the hit lands then. Without an animation
    /// there is nothing to wait for.
    /// </summary>
    public BaseCommand PlayFireAnimCommand(string? singAnim, int hitPlay) => CommandSteps.Awaiting(done =>
    {
        if (string.IsNullOrEmpty(singAnim) || show is null)
        {
            done();
            return;
        }

        if (hitPlay == HitAtFire) View?.onFire.Add(done);
        PlayAwaited(singAnim, done);
    });

    /// <summary>The projectile from his fire point to his target, over on arrival; none without a projectile.</summary>
    public BaseCommand? PlayFlyAnimCommand(string? flyAnim, float flySpeed)
    {
        if (string.IsNullOrEmpty(flyAnim)) return null;
        return CommandSteps.Awaiting(done =>
        {
            if (Grid.battleSceneManager?.effectsManager is not { } effects || View is not { } view
                || target?.View is not { } aim)
            {
                done();
                return;
            }

            var (from, to) = (view.GetFirePoint(), aim.GetBeAttackedPoint());
            effects.CreteFlyEffect(flyAnim, from, to, Vector3.Distance(from, to) * flySpeed, done);
        });
    }

    /// <summary>The hits on every hero struck, all together, and then <paramref name="hurtAction"/>.</summary>
    public void NewPlayHurtAnim(string? HitAnim, bool inBody, Action? hurtAction)
    {
        var hitAction = skillChoose is null ? HitAction : skillChoose.Conf.hitAction;
        var multi = skillChoose?.Conf.multi == 1;
        var hits = battleHeroData.fireHurtDatas;
        var queue = new CommandManager();
        queue.AddCommand([.. hits.Select((hit, index) => PlayHitAction(hit, hitAction, multi, inBody, HitAnim, index))]);
        queue.Now(hurtAction).DO();
    }

    /// <summary>
    /// One hero's hit: the hit effect, and his death or his hit reaction. Over at the reaction's end or at his "Hurt"
    /// event, whichever comes first; at once for a reaction that is not a plain hit.
    /// </summary>
    public BaseCommand PlayHitAction(FireHurtData hit, string? hitAction, bool multi, bool inBody, string? HitAnim, int index)
    {
        var struck = hit.hero;
        if (struck is not null && !string.IsNullOrEmpty(HitAnim) && (multi || index == 0)
            && Grid.battleSceneManager?.effectsManager is { } effects)
        {
            var at = inBody && struck.View is { } view ? view.GetBeAttackedPoint() : struck.Owner.Position;
            effects.CreateEffect(HitAnim, at, null);
        }

        return CommandSteps.Awaiting(done =>
        {
            if (struck is null)
            {
                done();
                return;
            }

            struck.View?.onHurt.Add(done);
            if (struck.battleHeroData.CurHp + hit.hurt <= 0)
            {
                struck.PlayDieAnimAndAudio(done);
                return;
            }

            if (hit.hurt < 0) AudioUtil.PlaySound(HurtSound);
            if (hitAction != HitAction || struck.show is null) done();
            else struck.PlayAwaited(hitAction, done);
        });
    }

    /// <summary>The shake of a critical hit, and each hit's floating number, which changes the HP; then the action.</summary>
    public void ShowAttackHurt(Action? action)
    {
        var queue = BattleSceneCommandManager.Of(BattleCommandType.FireDataCommandManager);
        List<BaseCommand?> group = [BaojiShockScreen()];
        foreach (var hit in battleHeroData.fireHurtDatas)
            group.Add(hit.hero?.ShowPiaoziAnim(this, hit.attackResult, hit.hurt, AttackHurtType.wugong));
        queue.AddCommand([.. group.OfType<BaseCommand>()]);
        queue.Now(action).DO();
    }

    /// <summary>The camera shakes for a critical hit that does damage; none otherwise.</summary>
    public BaseCommand? BaojiShockScreen() => IsBaoJI()
        ? CommandSteps.Awaiting(done =>
        {
            if (Camera is { } camera) camera.ShockScreen(done);
            else done();
        })
        : null;

    /// <summary>Changes his HP by <paramref name="value"/>, credited to <paramref name="hurtEnemy"/>, and shows the number.</summary>
    public BaseCommand? ShowPiaoziAnim(BattleHeroController? hurtEnemy, AttackResult attackResult, int value, AttackHurtType type)
    {
        if (value == 0) return null;
        return CommandSteps.Awaiting(done =>
        {
            battleHeroData.ChangeCurHp(value, hurtEnemy);
            Show(view => view.ShowPiaozi(attackResult, value, type, done), done);
        });
    }

    /// <summary>His cry and his death animation, then the callback.</summary>
    public void PlayDieAnimAndAudio(Action? callBack)
    {
        AudioUtil.PlaySound(battleHeroData.hero.conf.gender == Gender.Man ? "die_m" : "die_g");
        Show(view => view.Die(() => callBack?.Invoke()), () => callBack?.Invoke());
    }

    /// <summary>His figure's view of the rules' own, when he has one.</summary>
    private BattlePlayerAnimManager? View => Owner.Get<BattlePlayerAnimManager>();

    /// <summary>
    /// Plays an animation once and waits for its end. Should another animation take its place first, the wait ends
    /// then, since the figure would never report it.
    /// </summary>
    private void PlayAwaited(string animation, Action done)
    {
        show?.PlayOnce(animation, done);
        if (animManager?.state is { } player) StartRoutine(UntilReplaced(player, animation, done));
    }

    private static IEnumerator<Wait> UntilReplaced(FigurePlayer player, string animation, Action done)
    {
        while (player.Current == animation && player.IsOnItsWay) yield return Wait.Frame;
        done();
    }

    // Without a view nothing is shown, and nothing is waited for.
    private void Show(Action<IBattleHeroShow> showing, Action done)
    {
        if (show is { } view) showing(view);
        else done();
    }
}
