using System.Diagnostics;
using Shanhe.Game;

namespace Shanhe.Dev.Saves;

/// <summary>
/// The real game, headless, in a process of its own that is to be killed: it loads its folder's slot as the title's load
/// does, says what it found, and then saves the slot again and again, a frame or two of play between saves, telling
/// each save's number before and after it. The number is the coins and, with the leading hero's level, tells a pair
/// of files from its neighbours.
/// </summary>
public sealed class SavingGame : GamePlayer
{
    public const int Slot = 0;

    /// <summary>"loaded COINS GAME_LEVEL HEADER_LEVEL", "new", "saving N" or "saved N MICROSECONDS".</summary>
    public const string Loaded = "loaded", Fresh = "new", Saving = "saving", Saved = "saved";

    /// <summary>Levels repeat after this many saves, which is enough to tell a save from the one before.</summary>
    private const int LevelCycle = 9;

    private const string UsualBirthplace = "12002";

    private SavingGame(string folder, int seed) : base(GameStart.Begin, seed, [], folder) { }

    /// <param name="keepSaving">False only loads and reports.</param>
    public static int Run(string folder, int seed, bool keepSaving)
    {
        using var game = new SavingGame(folder, seed);
        game.Settle();
        if (!game.LoadOrBegin()) return 1;
        if (!keepSaving) return 0;

        var random = new Random(seed);
        var clock = new Stopwatch();
        for (var number = Grid.userData.coin + 1; ; number++)
        {
            Grid.userData.coin = number;
            Grid.userData.team.player.lv = LevelOf(number);
            Console.WriteLine($"{Saving} {number}");
            clock.Restart();
            if (!SLGameManager.SaveFile(Slot)) throw new ScriptException($"Save {number} failed.");
            Console.WriteLine($"{Saved} {number} {clock.Elapsed.TotalMicroseconds:0}");
            game.Step(random.Next(3));
        }
    }

    public static int LevelOf(long number) => 1 + (int)(number % LevelCycle);

    private bool LoadOrBegin()
    {
        if (!SLGameManager.HasSave(Slot))
        {
            Grid.GameFirstInitData(LeadingHero.BornIn(AreaConf.GetAreaConf(UsualBirthplace)!));
            (ExploreSceneInitData.cityState, ExploreSceneInitData.cityID) = (CityState.Idle, null);
            SwitchTo(SceneNames.Explore);
            Console.WriteLine(Fresh);
            return true;
        }

        var headerLevel = SLGameManager.GetDataLoadMiniSave(Slot)?.lv;
        if (!Grid.LoginSceneStart(Slot))
        {
            Console.WriteLine($"The slot in {DataStore.Folder} was refused.");
            return false;
        }

        Settle();
        Console.WriteLine($"{Loaded} {Grid.userData.coin} {Grid.userData.team.player.lv} {headerLevel}");
        return true;
    }
}
