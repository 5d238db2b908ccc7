namespace Shanhe.Game.Battle.Rules.Heroes;

// Who is friend and who is foe, and whom he can strike from where he stands.
public sealed partial class BattleHeroController
{
    public bool IsEnemyToHero(BattleHeroController? other) => other is not null && other.CampID != CampID;

    /// <summary>A hero is his own friend.</summary>
    public bool IsFriendToHero(BattleHeroController? other) => other is not null && other.CampID == CampID;

    public bool IsCanOperation() => !IsGone;

    /// <summary>Whether the other's location is within his normal attack from his own location.</summary>
    public bool IsInAttackRange(BattleHeroController other) =>
        GetLocationTile() is { } here && other.GetLocationTile() is { } there && Grid.battleSceneManager?.board is { } board
        && board.moveController.GetCanAttackTilesFromOneTile(here, this).Contains(there);

    public bool IsCanFightHero(BattleHeroController other) =>
        IsCanOperation() && IsInAttackRange(other) && battleHeroData.energyNum >= Global.BattleEnergy;

    /// <summary>The living enemies of every team, in team order.</summary>
    public List<BattleHeroController> GetAllEnemyHeroes() =>
        [.. AllHeroes().Where(other => IsEnemyToHero(other) && other.IsCanOperation())];

    /// <summary>The living friends of every team, in team order, himself among them.</summary>
    public List<BattleHeroController> GetAllFriendHeroes() =>
        [.. AllHeroes().Where(other => IsFriendToHero(other) && other.IsCanOperation())];

    private static List<BattleHeroController> AllHeroes() => Grid.battleSceneManager?.GetAllHeroes() ?? [];
}
