using Shanhe.Engine.Rendering;

namespace Shanhe.Dev.Playthrough;

/// <summary>
/// Commands the player's heroes by clicks alone: for each action the game's own computer opponent is asked what it
/// would do in his place, and that is carried out as a player would, by a tap on the hero, a tap on the tile to walk
/// to, the skill's button and a tap on its aim, or a tap on the foe, and the confirmation; or stand-by.
/// </summary>
internal sealed class ClickCommander(GamePlayer game)
{
    private const string Confirm = "Button_Confirm", StandBy = "Button_Standby", EndTurn = "Button_Finsh";

    /// <summary>
    /// The close buttons of the panels that a tap may open instead of reaching the board: the battle's information under
    /// the head bar, a hero's details and his states, a foe's skills.
    /// </summary>
    private static readonly string[] Closes = ["Btn_Close", "Button_Close"];

    /// <summary>Clicks that one action may take before it is given up for stand-by, as a puzzled player would.</summary>
    private const int MostTries = 12;

    private readonly BattleHeroAI adviser = new SceneObject("Adviser").Add<BattleHeroAI>();
    private (BattleHeroController Hero, int Round, AIDecision Plan, int Tries)? acting;

    private static BattleSceneManager Battle => Grid.battleSceneManager!;

    /// <summary>Gives the next click of the acting hero's action; false when no hero of the player's waits for one.</summary>
    public bool Act()
    {
        if (Acting() is not { } hero) return false;
        if (Closes.FirstOrDefault(game.CanClick) is { } close)
        {
            game.Click(close).Wait(0.2f);
            return true;
        }

        if (hero.state is BattlePlayerState.AttackAsk or BattlePlayerState.SkillAsk)
        {
            if (!game.CanClick(Confirm)) return false;
            game.Click(Confirm);
            return true;
        }

        // While he walks or strikes, the player only watches.
        if (hero.state is not (BattlePlayerState.IdleNotChoose or BattlePlayerState.IdleChoose or BattlePlayerState.TryMoveReady
            or BattlePlayerState.SkillTileChoose or BattlePlayerState.SkillMoveChoose)) return false;

        // A hero's action in a round has its tries, however often a tap that misses lets him go and he is chosen again.
        var round = Battle.currentRoundNum;
        if (acting is not { } action || action.Hero != hero || action.Round != round) action = (hero, round, default, 0);
        acting = action with { Tries = action.Tries + 1 };
        if (action.Tries > MostTries) return GiveUp();
        switch (hero.state)
        {
            case BattlePlayerState.IdleNotChoose:
                return Tap(hero.GetLocationTile());
            case BattlePlayerState.IdleChoose:
                var plan = Plan(hero);
                acting = (hero, round, plan, action.Tries + 1);
                return plan.moveEndTile is { } end && end != hero.GetLocationTile() ? Tap(end) : Strike(hero, plan);
            case BattlePlayerState.TryMoveReady:
                return Strike(hero, action.Plan);
            case BattlePlayerState.SkillMoveChoose:
                // The move that a skill grants after it is let go: he stays where the skill left him.
                return GiveUp();
            default:
                return action.Plan.skillChooseTile is { } aim ? Tap(aim) : GiveUp();
        }
    }

    /// <summary>What the computer would do, asked afresh for each action, and forgotten once it is done.</summary>
    private AIDecision Plan(BattleHeroController hero)
    {
        adviser.Init(hero);
        var plan = adviser.Decide();
        Battle.board!.moveController.ChangeHero(hero);
        return plan;
    }

    /// <summary>From where he stands: the skill and its aim, the strike at the foe, or stand-by.</summary>
    private bool Strike(BattleHeroController hero, AIDecision plan)
    {
        if (plan.skill is { } skill && hero.battleHeroData.skills.IndexOf(skill) is var slot and >= 0
            && game.CanClick($"Button_Action{slot + 1}"))
        {
            game.Click($"Button_Action{slot + 1}").Wait(0.2f);
            return true;
        }

        if (plan.target is { IsGone: false } foe) return Tap(foe.GetLocationTile());
        return GiveUp();
    }

    /// <summary>Stand-by, or failing that the end of the turn; his tries stay spent, so that he is not chosen again this round.</summary>
    private bool GiveUp()
    {
        if (game.CanClick(StandBy)) game.Click(StandBy).Wait(0.2f);
        else if (game.CanClick(EndTurn)) game.Click(EndTurn).Wait(0.2f);
        else return false;
        return true;
    }

    private bool Tap(LogicTile? tile)
    {
        if (tile is null) return GiveUp();
        game.ClickAt(Camera.Main!.WorldToScreen(Battle.board!.GetTileWorldPos(tile))).Wait(0.2f);
        return true;
    }

    private static BattleHeroController? Acting() =>
        Battle is { battleState: BattleState.Battle, currentHero: { isAIControl: false, CampID: 1, IsGone: false } hero } ? hero : null;
}
