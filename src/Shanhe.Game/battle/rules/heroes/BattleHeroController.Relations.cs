namespace Shanhe.Game.Battle.Rules.Heroes;

// Who is friend or enemy to him, whom he may strike, and where he and his aim are.
public sealed partial class BattleHeroController
{
    /// <summary>The player's side, and his own team on it.</summary>
    public const int PlayerCamp = 1, PlayerTeam = 1;

    public bool IsEnemyToHero(BattleHeroController? other) => other is not null && other.CampID != CampID;

    /// <summary>A hero is his own friend.</summary>
    public bool IsFriendToHero(BattleHeroController? other) => other is not null && other.CampID == CampID;

    public bool IsEnemyToPlayer() => CampID != PlayerCamp;

    /// <summary>Whether an enemy of his is met at a cell of the board at this moment of a move.</summary>
    public bool IsEnemyByTile(int x, int y, bool isMoveBegin) =>
        board?.GetLogicTileByConf(x, y)?.GetMoveHero(isMoveBegin) is { } met && met.IsCanOperation() && IsEnemyToHero(met);

    public bool IsCanOperation() => !IsGone;

    /// <summary>Whether the acting hero may aim at this one: only at his taunter, while a taunt binds him.</summary>
    public bool IsCanAttack(BattleHeroController chooseHero) =>
        Actor?.battleHeroData.FindTarget() is not { } forced || forced == chooseHero;

    /// <summary>Whether his normal attack reaches the other where each of them stands.</summary>
    public bool IsInAttackRange(BattleHeroController other) =>
        GetLocationTile() is { } here && other.GetLocationTile() is { } there && board is not null
        && board.moveController.GetCanAttackTilesFromOneTile(here, this).Contains(there);

    public bool IsCanFightHero(BattleHeroController other) =>
        IsCanOperation() && IsInAttackRange(other) && battleHeroData.energyNum >= Global.BattleEnergy;

    public List<BattleHeroController> GetAllEnemyHeroes() =>
        [.. AllHeroes().Where(hero => IsEnemyToHero(hero) && hero.IsCanOperation())];

    /// <summary>He is among them.</summary>
    public List<BattleHeroController> GetAllFriendHeroes() =>
        [.. AllHeroes().Where(hero => IsFriendToHero(hero) && hero.IsCanOperation())];

    /// <summary>Where the figure of his location tile stands.</summary>
    public Vector3 GetLocation() =>
        GetLocationTile() is { } here && board is not null ? board.GetTileWorldPos(here) : Owner.Position;

    /// <summary>Where his aim is: his target's place, else the tile his skill is aimed at.</summary>
    public Vector3 GetTargetLocation()
    {
        if (target is not null) return target.GetLocation();
        if (skillChooseTile is not null && board is not null) return board.GetTileWorldPos(skillChooseTile);
        DebugLog.LogError("GetTargetLocation Error!");
        return GetLocation();
    }

    private IEnumerable<BattleHeroController> AllHeroes() => battleSceneManager?.GetAllHeroes() ?? [];
}
