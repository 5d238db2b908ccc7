namespace Shanhe.Game.World.Refugees;

/// <summary>
/// Someone by the road who asks for alms. Given them, he walks to the first city of his prefecture and is gone; he
/// vanishes inside any city he passes through on the way.
/// </summary>
public sealed partial class RefugeeControl : PatrolEnemyController
{
    [NotCloned] public Refugee refugee = null!;

    private RefugeeConf RefugeeConf => (RefugeeConf)refugee.conf;

    public void Init(Refugee standing)
    {
        refugee = standing;
        Init((EnemyHero)standing);
        Owner.GetOrAdd<Mover>();
        ChangeState(standing.state);
    }

    /// <summary>Walking and standing have their own shouts. The record is shared, so all of his id shout alike.</summary>
    public void ChangeState(PlayerState next)
    {
        refugee.state = next;
        refugee.conf.shoutStand = next == PlayerState.MOVE ? RefugeeConf.shoutBack : RefugeeConf.shoutTalk;
        ChangeAnim();
    }

    public void ChangeAnim()
    {
        if (refugee.state == PlayerState.MOVE) Move();
        else Stop();
    }

    public override void MoveUpdateWithFrame()
    {
        ChangeAnim();
        if (refugee.state != PlayerState.MOVE) return;

        var (here, target) = (Owner.Position, refugee.GetTargetPos());
        var next = PathMoveObject.GetNextPosition(here.X, here.Y, target.X, target.Y, Conf.speed);
        Owner.Position = next;
        if (Vector2.Distance(next.XY(), target) >= Global.MIN_DIST) return;

        DebugLog.Log("到达目的地");
        refugee.state = PlayerState.IDLE;
        DestroyEnemy();
    }

    public override void DestroyEnemy()
    {
        Owner.Destroy();
        GetPrefecture()?.RemoveRefugee(refugee);
    }

    public Prefecture? GetPrefecture()
    {
        var prefecture = Grid.map.mapSaveData.GetPrefecture(RefugeeConf.Prefecture);
        if (prefecture is null) DebugLog.LogError($"The refugee {refugee.id} belongs to no prefecture of the map.");
        return prefecture;
    }

    public string? GetOptionTalk(string key) => RefugeeConf.optiontalk.GetValueOrDefault(key);

    /// <summary>Cities hide him while he passes through; only his vision circle counts, so that one area is one event.</summary>
    public override void OnContactBegin(Collider own, Collider other)
    {
        base.OnContactBegin(own, other);
        if (IsCityArea(own, other)) view?.Hide();
    }

    public override void OnContactEnd(Collider own, Collider other)
    {
        if (IsCityArea(own, other)) view?.Display();
    }

    private bool IsCityArea(Collider own, Collider other) =>
        own.IsSensor && own.Owner != Owner && other.Owner.Parent is { } city && ExploreTags.Of(city) == ExploreTag.city;
}
