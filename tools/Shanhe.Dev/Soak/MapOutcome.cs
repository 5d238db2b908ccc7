namespace Shanhe.Dev.Soak;

/// <summary>
/// How a walk of the map soak ended: the battles it met, the cities it left, how far it walked, the trades it made in
/// their shops, its visits to the menu; or why it failed.
/// </summary>
public readonly record struct MapOutcome(int Battles, int Cities, float Walked, string? Failure, int Trades = 0, int MenuVisits = 0, int MenuVisitsFromCities = 0);
