namespace Shanhe.Dev.Playthrough;

/// <summary>
/// What a playthrough is asked for: the birthplace, whether it saves, restarts and loads at every story step, its seed,
/// and the game time in which the story must move on or a battle be won before the player counts as stuck.
/// </summary>
public sealed record PlaythroughOptions(string Birthplace, bool ReloadEveryStep = false, int Seed = 0, float StalledSeconds = 900);
