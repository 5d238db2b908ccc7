namespace Shanhe.Game.Frontend.Platform;

/// <summary>A new game has begun. The fields are in the order the analytics service takes them.</summary>
public sealed record RegisterEvent(string Account, int Gender, string Age, string Server, string AccountType, string RoleName);
