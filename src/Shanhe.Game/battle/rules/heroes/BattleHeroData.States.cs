namespace Shanhe.Game.Battle.Rules.Heroes;

// Status effects: put on, renewed, counted down and taken off. A hero holds one effect of each id.
public sealed partial class BattleHeroData
{
    /// <summary>
    /// Puts an effect on him, or renews the one of that id. <paramref name="callback"/> runs when its start has been
    /// shown; at once when there is nothing to start.
    /// </summary>
    public void JoinState(string? id, BattleStateType type, int num, BattleHeroController? releaserHero,
        Action? callback, bool isPlay)
    {
        // A blow that fells him lands before the effect that comes with it: he is falling, and his fall takes his
        // effects with it, so its name must not float over him as he goes.
        if (id is null or "" or "0" || CurHp <= 0 || controller.IsGone)
        {
            callback?.Invoke();
            return;
        }

        if (states.TryGetValue(id, out var held))
        {
            // The new count replaces what is left, shorter or longer.
            (held.num, held.type, held.releaserHero) = (num, type, releaserHero);
            DebugLog.Log("刷新状态:" + held.conf.name);
            if (type == BattleStateType.Round) held.PlayStartState(callback, isPlay);
            else callback?.Invoke();
            return;
        }

        if (BattleStateConf.GetBattleStateConf(id) is not { } conf)
        {
            DebugLog.LogError($"No status effect {id}; {hero.conf.id} goes without it.");
            callback?.Invoke();
            return;
        }

        var state = new BattleHeroState(conf, controller, type, num, releaserHero);
        states[id] = state;
        DebugLog.Log("进入状态:" + conf.name + "," + id);
        state.PlayStartState(callback, isPlay);
    }

    public void ExitState(string? id)
    {
        if (id is null || !states.TryGetValue(id, out var state)) return;
        state.Exit();
        states.Remove(id);
        MessageCenter.Dispatch(controller, "RefreshHeroState");
    }

    /// <summary>A cleansing skill takes off every effect that may be taken off.</summary>
    public void ExitAllState() => ExitFromLast(state => state.conf.skillRemove == 1);

    /// <summary>Ends the effects whose releaser has gone, where they say they end with him.</summary>
    public void CheckStates() => ExitFromLast(state => state.CheckStateOver());

    /// <summary>Counts down the effects of one kind. Each is examined once, though another ends meanwhile.</summary>
    public void CheckStateOver(BattleStateType type)
    {
        foreach (var state in states.Values.ToList())
        {
            if (states.GetValueOrDefault(state.conf.id) == state) state.CheckStateOver(type);
        }
    }

    private void ExitFromLast(Func<BattleHeroState, bool> ends)
    {
        foreach (var state in states.Values.Reverse().ToList())
        {
            if (states.GetValueOrDefault(state.conf.id) == state && ends(state)) ExitState(state.conf.id);
        }
    }
}
