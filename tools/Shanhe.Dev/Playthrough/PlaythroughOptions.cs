namespace Shanhe.Dev.Playthrough;

/// <summary>What a playthrough is asked for: the birthplace, whether it saves, restarts and loads at every story step, and its seed.</summary>
public sealed record PlaythroughOptions(string Birthplace, bool ReloadEveryStep = false, int Seed = 0);
