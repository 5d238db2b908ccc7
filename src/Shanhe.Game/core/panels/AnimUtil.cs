namespace Shanhe.Game.Core.Panels;

public static class AnimUtil
{
    /// <summary>The clip of this name or, failing that, the first; null, and reported, if there is none at all.</summary>
    public static Clip? GetAnimationClip(ClipPlayer? player, string name)
    {
        var clip = player?.Find(name) ?? player?.Clips.FirstOrDefault();
        if (clip is null) DebugLog.LogError($"There is no clip to stand for \"{name}\" on {player?.ToString() ?? "a missing player"}.");
        return clip;
    }

    /// <summary>Calls back after the clip's length. Playing the clip is up to the caller.</summary>
    public static void PlayAnimAndEndDoSomeThing(ClipPlayer? player, string name, Action? callback) =>
        DelayToInvoke.OnSceneManager(GetAnimationClip(player, name)?.Length ?? 0, callback);
}
