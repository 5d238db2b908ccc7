namespace Shanhe.Game.Frontend.Platform;

/// <summary>Hands a picture to other applications. Its handlers are called on the main thread.</summary>
public interface IShareService
{
    /// <summary>Request id, state (<see cref="ShareState"/>), platform type, and what the platform said.</summary>
    Action<int, int, int, IReadOnlyDictionary<string, string>>? ResultHandler { get; set; }

    /// <summary>Called when another application hands the player back, with the scene it names.</summary>
    Action<string>? RestoreSceneHandler { get; set; }

    void GrantPrivacy(bool accepted);

    /// <summary>Shows the list of platforms at a point of the screen; none to restrict them means all.</summary>
    void ShowPlatformList(IReadOnlyList<int>? platforms, ShareContent content, Vector2 position);
}
