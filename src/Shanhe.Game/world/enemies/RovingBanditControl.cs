namespace Shanhe.Game.World.Enemies;

/// <summary>A band that haunts a content point of its prefecture. Meeting it, fought or not, drives it off for good.</summary>
public sealed class RovingBanditControl : PatrolEnemyController
{
    [NotCloned] public RovingBandit rovingBandit = null!;

    public void Init(RovingBandit band)
    {
        rovingBandit = band;
        Init(band.enemyHero);
    }

    public Prefecture? GetPrefecture() => PrefectureOfPoint(enemyHero.spot);

    public override void DestroyEnemy() => GetPrefecture()?.RemoveRovingBandits(rovingBandit);

    /// <summary>A content point is named by its prefecture, then "_PC_"; none for another name or prefecture.</summary>
    public static Prefecture? PrefectureOfPoint(string? point)
    {
        var marker = point?.IndexOf(ContentMarker, StringComparison.Ordinal) ?? -1;
        return marker < 0 ? null : Grid.map.mapSaveData.GetPrefecture(point![..marker]);
    }

    private const string ContentMarker = "_PC_";
}
