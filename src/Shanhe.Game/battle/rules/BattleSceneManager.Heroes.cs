namespace Shanhe.Game.Battle.Rules;

// The heroes of the battle, team by team.
public sealed partial class BattleSceneManager
{
    /// <summary>Every team, in the order they were made.</summary>
    public List<BattleTeamController> teams = [];

    /// <summary>Every hero of every team, living or not, teams in order and each team's heroes in its order.</summary>
    public List<BattleHeroController> GetAllHeroes() => [.. teams.SelectMany(team => team.heros)];
}
