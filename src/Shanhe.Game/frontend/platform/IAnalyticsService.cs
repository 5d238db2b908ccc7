namespace Shanhe.Game.Frontend.Platform;

/// <summary>Counts players. It may throw; the game turns every failure into a line of the log.</summary>
public interface IAnalyticsService
{
    /// <summary>The key is a secret: never log it.</summary>
    void Init(string appId, string channelId);

    string GetDeviceId();

    void Register(RegisterEvent registered);

    void Login(LoginEvent loggedIn);
}
