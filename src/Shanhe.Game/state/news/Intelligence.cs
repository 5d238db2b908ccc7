namespace Shanhe.Game.State.News;

/// <summary>An item of world news that has broken.</summary>
public sealed class Intelligence
{
    public string id = "";

    [NotSaved] public IntelligenceConf conf = null!;

    /// <summary>The days for which it is still current, today included.</summary>
    public int time;

    public Intelligence() { }

    public Intelligence(string id)
    {
        this.id = id;
        Expand();
        time = conf.time;
    }

    public void TriggerEffect() =>
        DialogueController.SetRewards(conf.rewards, null, BattleType.Intelligence, EnemyType.Intelligence, conf.time);

    /// <summary>The talk that turns the player away from the city; none if this item does not bar it.</summary>
    public string? IsEnterCity(string cityId) =>
        conf.sustain.Find(entry => entry is [IntelligenceConf.BarCityCode, var barred, _, ..] && barred == cityId)?[2];

    public void TimeLapse() => time--;

    public void Expand() => conf = Saved.Link(IntelligenceConf.GetIntelligenceConf(id), id);
}
