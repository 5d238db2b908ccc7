namespace Shanhe.Game.Frontend.Platform;

/// <summary>What the account service is set up with. It holds secrets: never log it.</summary>
public sealed record AccountSettings(string ClientId, string ClientToken, string ServerUrl, int Region)
{
    /// <summary>The region of mainland China.</summary>
    public const int Mainland = 0;

    public override string ToString() => $"{nameof(AccountSettings)} {{ {nameof(Region)} = {Region} }}";
}
