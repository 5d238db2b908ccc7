namespace Shanhe.Dev.Soak;

/// <summary>A new game in a folder of its own, with companions in the party, ready to be sent into battle.</summary>
public sealed class SoakGame : GamePlayer
{
    private SoakGame(int seed, IAssetSource[] overlays) : base(BeginNewGame, seed, overlays) { }

    /// <param name="overlays">Files laid over the shipped ones.</param>
    public static SoakGame New(int seed, IEnumerable<string> companions, params IAssetSource[] overlays)
    {
        var game = new SoakGame(seed, overlays);
        foreach (var id in companions) Grid.userData.team.AddHero(id);
        return game;
    }
}
