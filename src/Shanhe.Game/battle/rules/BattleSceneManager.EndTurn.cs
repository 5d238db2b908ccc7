namespace Shanhe.Game.Battle.Rules;

// The player ends his team's turn, and the heroes still to act stand by one after another; or he picks the next hero.
public sealed partial class BattleSceneManager
{
    /// <summary>The least time between two heroes standing by at the end of the player's turn.</summary>
    public const float AutoEndSeconds = 0.8f;

    /// <summary>
    /// The player's team stands by, hero by hero, until the turn has left it. Ignored while a hero walks, or when the
    /// battle is not waiting for the player.
    /// </summary>
    public void EndTeamGameRound(Action? callback)
    {
        if (battleState != BattleState.Battle || currentHero is { state: BattlePlayerState.Moving }) return;
        battleState = BattleState.EndRoundIng;
        var round = currentRoundNum;
        AutoNextHero(() =>
        {
            if (battleState == BattleState.EndRoundIng) battleState = BattleState.Battle;
            callback?.Invoke();
        }, round);
    }

    /// <summary>
    /// One hero of the player's team stands by, and after him the next. It stops when the turn has passed to another
    /// team, when a new round has begun, or when the battle is over.
    /// </summary>
    public void AutoNextHero(Action callback) => AutoNextHero(callback, currentRoundNum);

    /// <summary>The hero after the current one in his team's list who can still act; none while the current one walks.</summary>
    public BattleHeroController? GetNextTeamHero()
    {
        if (currentBattleTeam is not { } team || currentHero is { state: BattlePlayerState.Moving }) return null;
        var waiting = team.heroSortings.Where(hero => hero.IsCanOperation()).ToList();
        if (waiting.Count == 0) return null;
        var index = currentHero is null ? -1 : waiting.IndexOf(currentHero);
        return index < 0 || index == waiting.Count - 1 ? waiting[0] : waiting[index + 1];
    }

    private void AutoNextHero(Action callback, int round)
    {
        var queue = commandManager.GetCommandManager(BattleCommandType.OrderHeroEndRoundCommandManager)!;
        var hero = currentHero;
        if (battleState == BattleState.End)
        {
            return;
        }

        if (hero is null || hero.TeamID != PlayerTeam || round != currentRoundNum)
        {
            queue.Now(callback).DO();
            return;
        }

        queue.AddCommand(
        [
            CommandSteps.Awaiting(done =>
            {
                DropChosenAction(hero);
                hero.SetForceLocation(hero.GetLocation(), () => hero.AttackYes(done));
            }),
            new DelayCommand(null, AutoEndSeconds, null),
        ]);
        queue.Now(() => AutoNextHero(callback, round)).DO();
    }

    /// <summary>An open confirmation closes and what the hero had chosen goes, so that standing by attacks nobody.</summary>
    private static void DropChosenAction(BattleHeroController hero)
    {
        hero.ClearSkillAndAttackUI();
        hero.ClearAttackData();
    }
}
