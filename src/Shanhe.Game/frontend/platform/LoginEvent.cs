namespace Shanhe.Game.Frontend.Platform;

/// <summary>A saved game has been taken up again. The fields are in the order the analytics service takes them.</summary>
public sealed record LoginEvent(string Account, int Gender, string Age, string Server, int Level, string RoleName);
