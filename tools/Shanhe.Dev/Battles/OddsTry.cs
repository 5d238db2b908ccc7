/*
 * Plays one battle from a new game to its end and reports the result. Fight builds the game, sets
 * the battle's data before loading the scene that is to use it, and lets Play click and step until
 * the battle's state is End. The battle is reached through the static Grid, so tries must run one
 * after another.
 */
using Shanhe.Dev.Playthrough;

namespace Shanhe.Dev.Battles;

/// <summary>How one try of a battle ended: won or lost, in which round, with how many of the party fallen and how much HP left.</summary>
public sealed record OddsTry(bool Won, int Rounds, int Fallen, PartyHealth Health, string? Failure)
{
    private const int StepsPerSecond = 10;
    private const string Talk = "dialog", Confirm = "Button_Confirm", EndTurn = "Button_Finsh", Start = "StartButton";

    /// <summary>Game time after which a battle that has not ended counts as stuck.</summary>
    private const float LongestBattle = 3 * 3600;

    public static OddsTry Fight(string combat, int seed, string birthplace, IEnumerable<string> companions, int level, int rank, bool idle)
    {
        try
        {
            using var game = OddsGame.New(seed, birthplace, companions, level, rank);
            BattleSceneInitData.SetBattleData(BattleType.MainStory, combat);
            SceneLoadController.LoadScene(SceneNames.Battle);
            return Play(game, idle);
        }
        catch (ScriptException failure)
        {
            // The zeros and default health are only fillers; Failure tells such a try from a lost
            // one.
            return new(false, 0, 0, default, failure.Message);
        }
    }

    private static OddsTry Play(GamePlayer game, bool idle)
    {
        game.WaitUntil(() => Grid.battleSceneManager is not null && !SceneLoadController.IsInLoading(), what: "the battle's scene");
        var battle = Grid.battleSceneManager!;
        var commander = idle ? null : new ClickCommander(game);
        // Each pass takes at most one branch and then steps a tenth of a second, so the game can
        // answer before the next choice. The limit of 10800 s comes to about 108,000 steps.
        for (var clock = 0f; battle.battleState != BattleState.End; clock += 1f / StepsPerSecond)
        {
            if (battle.battleState == BattleState.Deploy && game.CanClick(Start)) game.Click(Start);
            else if (game.Sees(Talk) && game.CanClick(Talk)) game.Click(Talk);
            else if (commander is not null && commander.Act()) { }
            else if (idle && PlayersTurn(battle) && game.CanClick(EndTurn)) game.Click(EndTurn);
            else if (game.CanClick(Confirm)) game.Click(Confirm);
            game.StepAt(StepsPerSecond);
            if (clock > LongestBattle)
            {
                throw new ScriptException($"The battle has not ended after {LongestBattle} s, in round {battle.currentRoundNum}, "
                    + $"with {battle.currentHero?.ToString() ?? "no hero"} acting, {battle.currentHero?.state}, on {battle.currentHero?.tile}.");
            }
        }

        // Read here because Fight disposes of the game as soon as Play returns.
        var party = PartyHealth.Party(battle);
        return new(battle.endType == EndType.Win, battle.currentRoundNum, party.Count(hero => hero.IsGone), PartyHealth.Of(battle), null);
    }

    /// <summary>
    /// False while no hero is acting, and for heroes of camp 1 whom the computer plays.
    /// </summary>
    private static bool PlayersTurn(BattleSceneManager battle) =>
        battle is { battleState: BattleState.Battle, currentHero: { isAIControl: false, CampID: 1 } };

    public override string ToString() => Failure is { } failure ? $"failed: {failure}"
        : $"{(Won ? "won" : "lost")} in round {Rounds}, {Fallen} fallen, {Health}";
}
