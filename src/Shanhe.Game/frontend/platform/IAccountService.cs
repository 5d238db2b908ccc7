namespace Shanhe.Game.Frontend.Platform;

/// <summary>
/// Keeps the player's account. Each request answers once, on the main thread, at once or in a later frame, through
/// exactly one of its two actions. A request before <see cref="Init"/> must be answered all the same.
/// </summary>
public interface IAccountService
{
    void Init(AccountSettings settings);

    /// <summary>The user who is logged in on this device, or null.</summary>
    void FindCurrentUser(Action<AccountUser?> found, Action<Exception> failed);

    /// <summary>Logs a user in, with whatever screens the service has of its own.</summary>
    void Login(Action<AccountUser> loggedIn, Action<Exception> failed);

    void Logout(Action loggedOut, Action<Exception> failed);
}
