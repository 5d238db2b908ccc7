namespace Shanhe.Game.World.Caravans;

/// <summary>
/// A caravan's figure on the map. Its record walks whether or not the figure exists; the figure follows the record,
/// shows an outline while the player is in reach, and offers its talk menu when he arrives.
/// </summary>
public sealed partial class CaravanControl : PathMoveObject
{
    /// <summary>The record, owned by the map's state.</summary>
    public Caravan caravan = null!;

    /// <summary>Whether the player is in its reach.</summary>
    public bool isIn;

    public CaravanView? view;

    public void Init(Caravan caravan)
    {
        this.caravan = caravan;
        Owner.Name = caravan.id;
        if (Owner.GetInChildren<CircleCollider>() is { } reach) ExploreTags.Set(reach.Owner, ExploreTag.caravan);
        ExploreTags.Set(Owner, ExploreTag.caravan);
        view = Owner.GetOrAdd<CaravanView>();
        view.Init(caravan);
    }

    /// <summary>One idle frame of a caravan's journey, whether or not it has a figure.</summary>
    public static void UpdateAI(Caravan caravan)
    {
        switch (caravan.state)
        {
            case PlayerState.MOVE:
                MoveOnPath(caravan, caravan.conf.speed);
                break;
            case PlayerState.REST when caravan.stayInCityCounter <= 0:
                caravan.state = PlayerState.MOVE;
                break;
            case PlayerState.REST:
                caravan.stayInCityCounter -= Stage.Time.Delta;
                break;
        }
    }

    public void UpdateView() => view?.UpdateView();

    /// <summary>The map no longer runs: the figure stands.</summary>
    public void StopUpdateTime() => view?.Stop();

    public void SetIsIn(bool isIn, SceneObject player)
    {
        this.isIn = isIn;
        if (isIn) view?.ShowOutline();
        else view?.HideOutline();
    }

    public bool GetIsIn() => isIn;
}
