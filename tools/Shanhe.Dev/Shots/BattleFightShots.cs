namespace Shanhe.Dev.Shots;

/// <summary>The opening battle in the middle of a blow, with the computer playing both sides.</summary>
public static class BattleFightShots
{
    private const float LongestWait = 90;

    /// <summary>What floats over a hero as a blow lands.</summary>
    private static readonly string[] Numbers = ["changgui", "C_changgui", "baoji", "C_baoji"];

    [Shot]
    public static Player BattleBlow()
    {
        var (game, _, _) = OpeningBattleShot.PlayUntil((battle, _) => IsBlowLanding(battle), "No blow landed.", LongestWait,
            battle =>
            {
                foreach (var hero in battle.GetAllHeroes().Where(hero => !hero.isAIControl)) hero.AddBattleHeroAI();
            });
        return game.Wait(0.15f);
    }

    private static bool IsBlowLanding(BattleSceneManager battle) =>
        battle.GetAllHeroes().Any(hero => hero.Owner.Children.Any(child => Numbers.Contains(child.Name)));
}
