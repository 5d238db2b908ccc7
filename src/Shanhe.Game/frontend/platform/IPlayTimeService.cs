namespace Shanhe.Game.Frontend.Platform;

/// <summary>
/// Decides whether a player may play now, and is told when play starts and stops. It reports through the handler given
/// to <see cref="Init"/>, on the main thread; code <see cref="PlayTimeHelper.Admitted"/> lets the player in. Any call
/// before <see cref="Init"/> must be borne.
/// </summary>
public interface IPlayTimeService
{
    void Init(PlayTimeSettings settings, Action<int, string> onResult);

    void Startup(string userId);

    /// <summary>The player logged out.</summary>
    void Exit();

    void EnterGame();

    void LeaveGame();
}
