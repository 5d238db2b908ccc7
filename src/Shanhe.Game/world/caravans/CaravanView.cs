namespace Shanhe.Game.World.Caravans;

/// <summary>The figure of a caravan: it stands where its record is, faces its way, and walks or rests as it does.</summary>
public sealed class CaravanView : WorldCreationView
{
    private const string FigureChild = "anim";

    /// <summary>Its looks are those of this troop's model.</summary>
    private const string Model = "5011";

    public ExploreHeroViewManager? animManager;
    public Caravan? caravan;

    public void Init(Caravan caravan)
    {
        this.caravan = caravan;
        var figure = Owner.FindDescendant(FigureChild) ?? Owner;
        animManager = figure.GetOrAdd<ExploreHeroViewManager>();
        animManager.InitData();
        Init(BuildType.Caravan);
        if (Owner.GetInChildren<CaravanColliderControl>() is { } feel) feel.caravanView = this;
        UpdateView();
    }

    public void UpdateView()
    {
        if (caravan is null) return;
        Owner.Position = new(caravan.x, caravan.y, 0);
        animManager?.ChangeOrientation(caravan.orientation);
        if (caravan.state == PlayerState.REST) Stop();
        else Move();
    }

    public void ShowOutline() => ModleShowOutline(Model);

    public void HideOutline() => ModelHideOutline(Model);

    public void Move() => animManager?.PlayMoveAnim();

    public void Stop() => animManager?.PlayStopAnim();
}
