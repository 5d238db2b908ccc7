namespace Shanhe.Dev.Soak;

/// <summary>How a soak of the whole game ended: where it began, its walk, and the player's habits that it met.</summary>
public readonly record struct GameOutcome(string Birthplace, MapOutcome Walk, int PutAway, int Saves, int Loads)
{
    public string? Failure => Walk.Failure;

    public override string ToString() =>
        $"from {Birthplace}: {Walk.Battles} battles, {Walk.Cities} cities left, {Walk.Trades} trades, {Walk.MenuVisits} visits to the menu, "
        + $"{Walk.Walked:0} units walked, the window put away {PutAway} times, {Saves} saves and {Loads} loads by the settings";
}
