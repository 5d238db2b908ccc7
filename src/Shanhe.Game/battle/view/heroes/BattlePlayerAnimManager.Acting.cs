namespace Shanhe.Game.Battle.View.Heroes;

// The figure's animations, the bones that projectiles fly between, and the events that time the rules.
public sealed partial class BattlePlayerAnimManager : IBattleHeroShow
{
    public const string FireEvent = "Fire", HurtEvent = "Hurt";

    public void Idle() => PlayAnimLoop("Idle");

    public void Move() => PlayAnimLoop("Move");

    /// <summary>The hit reaction, then the action and "Idle" again.</summary>
    public void BeHurt(AttackResult attackResult, Action? action) => PlayThenIdle("Hit", action);

    /// <summary>His last words, his fall, and then his bars go and the action runs.</summary>
    public void Die(Action? action)
    {
        CancelSkillAttacked();
        Say(BattleDialogCondition.Die, null);
        RemoveShiqiDown();
        PlayOnce("Die", () =>
        {
            XiaoShi();
            action?.Invoke();
        });
    }

    /// <summary>
    /// He fades from the board (xiaoshi), and his bars with him: the states that a fallen hero keeps would otherwise
    /// float over an empty tile.
    /// </summary>
    public void XiaoShi()
    {
        xuetiao?.Active = false;
        stateBar?.Active = false;
    }

    /// <summary>Where his blows and projectiles start, in the world.</summary>
    public Vector3 GetFirePoint() => BoneInWorld("FirePoint");

    /// <summary>Where blows and projectiles reach him, in the world.</summary>
    public Vector3 GetBeAttackedPoint() => BoneInWorld("BeAttackedPoint");

    public override void EventListener(string eventName)
    {
        base.EventListener(eventName);
        var heard = eventName switch { FireEvent => onFire, HurtEvent => onHurt, _ => null };
        if (heard is not { Count: > 0 }) return;
        Action[] once = [.. heard];
        heard.Clear();
        foreach (var listener in once) listener();
    }

    void IBattleHeroShow.PlayOnce(string animation, Action done) => PlayThenIdle(animation, done);

    void IBattleHeroShow.PlayEffect(string effect, Action done)
    {
        if (Grid.battleSceneManager?.effectsManager is { } effects) effects.CreateEffect(effect, EffectPoint(), done);
        else done();
    }

    void IBattleHeroShow.ShowFloatingText(string template, string text, Sprite? icon, Action done)
    {
        // The template's name is also its clip's.
        var floating = ShowPiaozi(template, text, template, done);
        if (floating?.Find("tiaozi/Image_State")?.Get<Image>() is { } image) image.Sprite = icon;
    }

    /// <summary>
    /// Plays an animation once. A hero with no figure has nothing to play, and an unknown animation is over at once, so
    /// the action always runs.
    /// </summary>
    private void PlayOnce(string animation, Action? action)
    {
        if (state is null) action?.Invoke();
        else PlayAnimOnce(animation, action);
    }

    private void PlayThenIdle(string animation, Action? action)
    {
        if (state is null) action?.Invoke();
        else ShowAnimThenTurnLoop(animation, "Idle", action);
    }

    private Vector3 EffectPoint() => Owner.Position;

    private Vector3 BoneInWorld(string bone) =>
        worldSkeleton is { } figure ? SkeletonAnimUtil.GetBoneWorldLocation(figure, bone) : Owner.Position;
}
