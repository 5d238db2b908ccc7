using System.Globalization;

namespace Shanhe.Game.Battle.Rules.Teams;

// When a computer team comes onto the board, and when it begins to act.
public sealed partial class BattleTeamController
{
    /// <summary>"round", N: from round N on.</summary>
    public const string RoundRule = "round";

    /// <summary>"death", hero id: once that hero lies dead.</summary>
    public const string DeathRule = "death";

    /// <summary>"atkRange": once one of its heroes has a target within this turn's reach.</summary>
    public const string AttackRangeRule = "atkRange";

    private static int Round => Grid.battleSceneManager?.currentRoundNum ?? 0;

    /// <summary>Whether its heroes come onto the board now. Set-up asks in round 0, so "round" 0 or less is there at once.</summary>
    public bool GetIsCanCreate() => enemyhex?.aiCreate switch
    {
        null or [] => true,
        [RoundRule, var round, ..] => Whole(round) is { } first && Round >= first,
        [DeathRule, var heroId, ..] => Grid.battleSceneManager?.GetHeroControl(heroId) is { isDead: true },
        _ => false,
    };

    /// <summary>Whether it acts this turn. Once it has, it always does.</summary>
    public bool GetIsCanMove()
    {
        if (isCanAction) return true;
        isCanAction = enemyhex?.aiMove switch
        {
            null or [] => true,
            [RoundRule, var round, ..] => Whole(round) is { } first && Round >= first,
            [AttackRangeRule, ..] => heroSortings.Any(hero => hero is { isAIControl: true } && hero.IsCanOperation() && hero.ai?.GetCanAttack() == true),
            _ => false,
        };
        return isCanAction;
    }

    private static int? Whole(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) ? number : null;
}
