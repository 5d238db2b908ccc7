/*
 * Stands in for the account service and keeps a request open until the test calls Answer or Fail.
 * Finding a user and logging in both store their callbacks in one shared pair and note their name
 * in Requests, so a newer request replaces one still waiting. Logging out is answered at once.
 */
using Shanhe.Game.Frontend.Platform;

namespace Shanhe.Game.Tests.Frontend.Platform;

/// <summary>An account service that answers only when the test says so, as a real one does while its screens are up.</summary>
public sealed class HeldAccountService : IAccountService
{
    private Action<AccountUser?>? answer;
    private Action<Exception>? failure;

    public List<string> Requests { get; } = [];

    public void Init(AccountSettings settings) { }

    public void FindCurrentUser(Action<AccountUser?> found, Action<Exception> failed) => Hold("find", found, failed);

    /// <summary>
    /// The wrapper lets login share the nullable callback used for finding a user, so a test must
    /// answer a login with a real user.
    /// </summary>
    public void Login(Action<AccountUser> loggedIn, Action<Exception> failed) => Hold("login", user => loggedIn(user!), failed);

    public void Logout(Action loggedOut, Action<Exception> failed) => loggedOut();

    public void Answer(AccountUser? user) => Take().Answered(user);

    public void Fail(Exception fault) => Take().Failed(fault);

    private void Hold(string request, Action<AccountUser?> answered, Action<Exception> failed)
    {
        Requests.Add(request);
        (answer, failure) = (answered, failed);
    }

    /// <summary>
    /// The pair is emptied before the caller runs a callback, so a callback may start a new request
    /// without having it wiped. Answering when nothing is held throws.
    /// </summary>
    private (Action<AccountUser?> Answered, Action<Exception> Failed) Take()
    {
        var held = (answer!, failure!);
        (answer, failure) = (null, null);
        return held;
    }
}
