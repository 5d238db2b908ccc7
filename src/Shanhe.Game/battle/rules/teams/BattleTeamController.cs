namespace Shanhe.Game.Battle.Rules.Teams;

/// <summary>One team of heroes. The player's has team 1 and camp 1; two heroes are enemies when their camps differ.</summary>
public sealed class BattleTeamController
{
    /// <summary>Every hero of the team in joining order, the fallen too.</summary>
    public List<BattleHeroController> heros = [];

    public int TeamID;
    public int CamID;
}
