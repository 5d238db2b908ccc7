namespace Shanhe.Game.State.Maps;

/// <summary>A band that haunts a content point of its prefecture until the player meets it.</summary>
public sealed class RovingBandit
{
    public string id = "";
    public RovingBanditConf conf = null!;

    /// <summary>Stands for the band on the map, but is not in the map's list of enemies.</summary>
    public EnemyHero enemyHero = null!;

    public RovingBandit() { }

    public RovingBandit(RovingBanditConf conf, string spot)
    {
        id = conf.id;
        this.conf = conf;
        enemyHero = new(EnemyType.RovingBandit, conf.heroid, EnemyHero.NoExitTime) { spot = spot };
    }

    public void InitConfig()
    {
        conf = Saved.Link(RovingBanditConf.GetRovingBanditConf(id), id);
        enemyHero.InitConfig();
    }
}
