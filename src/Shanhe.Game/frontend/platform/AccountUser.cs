namespace Shanhe.Game.Frontend.Platform;

/// <summary>A user of the account service. The game reads nothing of it but its id.</summary>
public sealed record AccountUser(string ObjectId);
