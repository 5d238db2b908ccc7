namespace Shanhe.Game.State.Maps;

/// <summary>A find by the road, placed on a map point.</summary>
public sealed class RandomEvent
{
    public string id = "";
    [NotSaved] public RandomEventConf conf = null!;

    /// <summary>The player has dealt with it. It keeps its point, but the map no longer shows it.</summary>
    public bool isReceive;

    public RandomEvent() { }

    public RandomEvent(RandomEventConf conf)
    {
        this.conf = conf;
        id = conf.id;
    }

    public string GetEventID() => id;

    public void Receive() => isReceive = true;

    public void InitConf() => conf = Saved.Link(RandomEventConf.GetRandomEventConf(id), id);
}
