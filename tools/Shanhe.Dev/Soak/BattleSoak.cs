using Shanhe.Game;

namespace Shanhe.Dev.Soak;

/// <summary>
/// Plays one battle to its end with no display, the player's side by random commands or by the computer, then on through
/// its end screens, and fails it on a logged error or exception, on a hang, on two heroes sharing a tile, on HP or
/// energy out of bounds, or on end screens that hold the player or credit the coins other than once.
/// </summary>
public static class BattleSoak
{
    /// <summary>Steps a game second: coarse, so that many battles are played, yet fine enough for every walk.</summary>
    private const int StepsPerSecond = 10;

    /// <summary>Game time without any change on the board that counts as a hang.</summary>
    public const float HangSeconds = 120;

    /// <summary>Game time after which a battle that has not ended counts as a hang too.</summary>
    private const float LongestBattle = 4 * 3600;

    /// <summary>The dialogue window, a click on which brings the next line.</summary>
    private const string Dialogue = "dialog";

    /// <summary>Companions who join the new game, so that the player's side is more than one.</summary>
    private static readonly string[] Companions = ["1101", "1102", "1103"];

    /// <summary>Plays the battle to its end.</summary>
    public static SoakOutcome Play(string combatId, int seed, bool computerPlaysBoth)
    {
        try
        {
            using var game = SoakGame.New(seed, Companions);
            return Fight(game, combatId, seed, computerPlaysBoth ? null : new RandomSource(seed));
        }
        catch (ScriptException failure)
        {
            return new(EndType.None, 0, 0, failure.Message);
        }
    }

    /// <param name="seed">Also draws the random clicks, whoever plays.</param>
    /// <param name="random">Draws the player's commands; without it the computer plays his side too.</param>
    private static SoakOutcome Fight(GamePlayer game, string combatId, int seed, RandomSource? random)
    {
        BattleSceneInitData.SetBattleData(BattleType.WorldNPC, combatId);
        SceneLoadController.LoadScene(SceneNames.Battle);
        return FightLoading(game, seed, random);
    }

    /// <summary>Plays a battle whose scene is on its way, through its end screens, until the scene changes.</summary>
    /// <param name="habits">What the player does besides; a slot that they load leaves the battle undecided.</param>
    public static SoakOutcome FightLoading(GamePlayer game, int seed, RandomSource? random, PlayerHabits? habits = null, MapWatch? watch = null)
    {
        // The stand-ins for the panels must be there before the battle begins, as the panels are.
        game.WaitUntil(() => Grid.battleSceneManager is not null, what: "the battle's scene");
        var battle = Grid.battleSceneManager!;
        var panels = new SceneObject("SoakPanels").Add<SoakPanels>();
        panels.Listen();
        var commander = random is null ? null : new RandomCommander(random, panels, game);
        var clicks = new RandomClicks(new RandomSource(~seed));
        var board = new SoakWatch();
        var clock = 0f;
        while (battle.battleState != BattleState.End)
        {
            // The pause panel's way to the title, which a random click may find, leaves the battle as a load does.
            if (Grid.battleSceneManager != battle) return new(EndType.None, battle.currentRoundNum, clock, null);
            if (battle.battleState == BattleState.Deploy && !SceneLoadController.IsInLoading()) MessageCenter.Dispatch(battle, "DeployOverBeginRound");
            if (game.Sees(Dialogue) && game.CanClick(Dialogue)) game.Click(Dialogue);
            else if (commander is null) LetTheComputerPlay(battle);
            else commander.Act(battle);
            clicks.Maybe(game);
            if (habits?.InBattle(game, watch) == true) return new(EndType.None, battle.currentRoundNum, clock, null);
            game.StepAt(StepsPerSecond);
            clock += 1f / StepsPerSecond;
            board.Check(battle, clock);
            if (clock > LongestBattle) throw new ScriptException($"The battle has not ended after {LongestBattle} s.");
        }

        EndingSoak.PlayOn(game, battle, clicks, random ?? new RandomSource(seed), StepsPerSecond);
        return new(battle.endType, battle.currentRoundNum, clock, null);
    }

    private static void LetTheComputerPlay(BattleSceneManager battle)
    {
        foreach (var hero in battle.GetAllHeroes().Where(hero => !hero.isAIControl)) hero.AddBattleHeroAI();
    }
}
