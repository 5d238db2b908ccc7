namespace Shanhe.Game.Core.Commands;

/// <summary>Calls an action after some game time or, for 0 seconds, at once.</summary>
public static class DelayToInvoke
{
    public static IEnumerator<Wait> DelayToInvokeDo(Action? action, float seconds)
    {
        if (seconds != 0) yield return Wait.Seconds(seconds);
        action?.Invoke();
    }

    /// <summary>The action is never called if the owner's object is deactivated or destroyed first.</summary>
    public static Routine Delay(this Component owner, float seconds, Action? action) =>
        owner.StartRoutine(DelayToInvokeDo(action, seconds));

    /// <summary>Waits on the scene's manager. Without one it reports that and does not wait, since a queue may depend on it.</summary>
    public static void OnSceneManager(float seconds, Action? action)
    {
        if (Grid.GetSceneManager().IfAlive() is { } manager)
        {
            manager.Delay(seconds, action);
            return;
        }

        DebugLog.LogError($"There is no scene manager to wait {seconds} s on.");
        action?.Invoke();
    }
}
