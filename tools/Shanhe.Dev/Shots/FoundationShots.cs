using Shanhe.Scripting;

namespace Shanhe.Dev.Shots;

public static class FoundationShots
{
    [Shot] public static Player Title() => GamePlayer.OnTitle().Wait(1);
}
