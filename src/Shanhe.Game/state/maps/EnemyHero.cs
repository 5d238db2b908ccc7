namespace Shanhe.Game.State.Maps;

/// <summary>A world character standing on the map, hostile or not.</summary>
public class EnemyHero
{
    /// <summary>The days of an enemy who never leaves by himself.</summary>
    public const int NoExitTime = -1;

    public EnemyType enemyType;
    public string id = "";
    [NotSaved] public WorldNPCConf conf = null!;

    /// <summary>The id of the map point where he stands.</summary>
    public string? spot;

    /// <summary>The days left, which count only with <see cref="HasExitTime"/>.</summary>
    public int time;

    public bool HasExitTime;

    public EnemyHero() { }

    public EnemyHero(EnemyType enemyType, string id, int days)
    {
        this.enemyType = enemyType;
        this.id = id;
        conf = FindConf();
        spot = conf.spot;
        HasExitTime = days > 0;
        if (HasExitTime) time = days;
    }

    public virtual void InitConfig() => conf = FindConf();

    public void TimeLapse()
    {
        if (HasExitTime) time--;
    }

    public void SetTime(int days) => time = days;

    public void SetBirthPoint(string? point) => spot = point;

    private WorldNPCConf FindConf() => Saved.Link(WorldNPCConf.GetWorldNPCConf(id), id);
}
