using static Shanhe.Game.State.Saves.SavedRangeAttribute;

namespace Shanhe.Game.State.Maps;

/// <summary>Someone waiting by the road for alms. His prefecture holds him, not the map's list of enemies.</summary>
public sealed class Refugee : EnemyHero
{
    [SavedRange(-WorldEdge, WorldEdge)] public float x;
    [SavedRange(-WorldEdge, WorldEdge)] public float y;
    public bool inScreen;
    public PlayerState state = PlayerState.IDLE;

    private Vector2 targetPos;

    public Refugee() { }

    public Refugee(RefugeeConf conf, string spot)
    {
        id = conf.id;
        this.conf = conf;
        this.spot = spot;
    }

    public override void InitConfig()
    {
        targetPos = new(x, y);
        conf = Saved.Link(RefugeeConf.GetRefugeeConf(id), id);
    }

    /// <summary>Puts him there, with nowhere further to walk.</summary>
    public void SetTargetPos(float x, float y)
    {
        (this.x, this.y) = (x, y);
        targetPos = new(x, y);
    }

    public Vector2 GetTargetPos() => targetPos;
}
