namespace Shanhe.Game.Battle.View.Effects;

/// <summary>
/// The battle's short effects and projectiles. Each is a pooled object named like the effect, whose animation has the
/// same name: it plays once, or flies, and goes back to the pool. Whoever waits on one is called back even when the
/// effect cannot be made or has nothing to play.
/// </summary>
public sealed class BattleSpecialEffectsManager
{
    /// <summary>The effects of the effects pack; the labels and projectiles come from the pool's own table.</summary>
    public static readonly string[] Registered = ["AppearEffect", "Daoqi", "Hit", "Jiliu", "Zhiliao"];

    public void Init()
    {
        var pool = ObjectPoolManager.GetInstance();
        foreach (var name in Registered) pool.SetTemplate(name, Packs.BattleEffects);
    }

    /// <summary>Null, with the name reported, for an effect that the pool cannot make.</summary>
    public SceneObject? GetEffectFromName(string effectName) => ObjectPoolManager.GetInstance().TakeUnit(effectName);

    public void CreateEffect(string effectName, Vector3 position, Action? action)
    {
        if (GetEffectFromName(effectName) is not { } effect)
        {
            action?.Invoke();
            return;
        }

        effect.Position = position;
        Play(effect, effectName, action, true);
    }

    /// <summary>Plays the effect's figure or its clip once; then the action, and the effect goes back when asked.</summary>
    public void Play(SceneObject effect, string animName, Action? action, bool destory)
    {
        effect.Active = true;
        if (effect.GetInChildren<FigureView>() is { } figure)
        {
            figure.Player.Play(animName, completed: End);
        }
        else if (effect.GetInChildren<ClipPlayer>() is { } clips && clips.Find(animName) is { } clip)
        {
            clips.Play(animName);
            clips.After(clip.Length, End);
        }
        else
        {
            DebugLog.LogError($"The effect \"{effect.Name}\" has nothing to play as \"{animName}\".");
            End();
        }

        void End()
        {
            action?.Invoke();
            if (destory && effect.IsAlive()) ObjectPoolManager.GetInstance().RestoreUnit(effect);
        }
    }

    /// <summary>Flies a projectile from one point to another in the time given; the action runs on its arrival.</summary>
    public void CreteFlyEffect(string effectName, Vector3 from, Vector3 to, float time, Action? action)
    {
        if (GetEffectFromName(effectName) is not { } effect)
        {
            action?.Invoke();
            return;
        }

        effect.Active = true;
        effect.GetInChildren<FigureView>()?.Player.Play(effectName, loop: true);
        var flight = effect.Get<BattleFlyAnimControl>() ?? effect.Add<BattleFlyAnimControl>();
        flight.Move(from, to, time, action);
    }
}
