namespace Shanhe.Dev.Playthrough;

/// <summary>
/// What a playthrough is asked for: the birthplace, whether it saves, restarts and loads at every story step, its seed,
/// the game time in which the story must move on or a battle be won before the player counts as stuck, the option
/// taken at each of the main story's choices (counted from 1), and the step, if any, that the developers' panel sets
/// the game forward to once the opening is over.
/// </summary>
public sealed record PlaythroughOptions(
    string Birthplace, bool ReloadEveryStep = false, int Seed = 0, float StalledSeconds = 900, int Branch = 1, string? From = null);
