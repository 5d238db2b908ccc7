namespace Shanhe.Game.Frontend.Platform;

/// <summary>A refusal that the account service itself gives, with its own code.</summary>
public sealed class AccountException(int code, string message) : Exception(message)
{
    public int Code { get; } = code;
}
