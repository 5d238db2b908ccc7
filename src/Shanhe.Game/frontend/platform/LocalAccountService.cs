namespace Shanhe.Game.Frontend.Platform;

/// <summary>
/// An account kept on this device alone: one user, made at the first login and kept ever after, so that logging in
/// again gives the same user. It asks for nothing, sends nothing and answers at once.
/// </summary>
public sealed class LocalAccountService(string dataFolder, TimeProvider clock) : IAccountService
{
    private const string LoggedIn = "in";
    private const string LoggedOut = "out";

    private readonly DeviceFile file = new(dataFolder, "Account");

    /// <summary>There is nothing to set up: the settings name a service that this one stands in for.</summary>
    public void Init(AccountSettings settings) { }

    public void FindCurrentUser(Action<AccountUser?> found, Action<Exception> failed)
    {
        if (Attempt(() => Read() is (string id, LoggedIn) ? new AccountUser(id) : null, failed, out var user)) found(user);
    }

    public void Login(Action<AccountUser> loggedIn, Action<Exception> failed)
    {
        if (Attempt(() => Write(Read().Id ?? DeviceFile.NewId(clock), LoggedIn), failed, out var id)) loggedIn(new(id));
    }

    public void Logout(Action loggedOut, Action<Exception> failed)
    {
        if (Attempt(() => Read().Id is { } id ? Write(id, LoggedOut) : null, failed, out _)) loggedOut();
    }

    /// <summary>A fault of the disk is the service's failure, told to the caller; the caller's own actions run outside.</summary>
    private static bool Attempt<T>(Func<T> work, Action<Exception> failed, out T result)
    {
        try
        {
            result = work();
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            result = default!;
            failed(fault);
            return false;
        }
    }

    private (string? Id, string? State) Read() =>
        file.Read()?.Split('\n', StringSplitOptions.TrimEntries) is [var id, var state, ..] ? (id, state) : (null, null);

    private string Write(string id, string state)
    {
        file.Write($"{id}\n{state}\n");
        return id;
    }
}
