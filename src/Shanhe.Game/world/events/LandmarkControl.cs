namespace Shanhe.Game.World.Events;

/// <summary>
/// A landmark, named by the card that it belongs to: a visit tells its line, then adds the card to the collection or,
/// when it is there already, shows it. Its mark "IsNew" stands while the card is still to be found.
/// </summary>
public sealed class LandmarkControl : Component
{
    private const string PlayerHero = "1000";
    private const string NewMark = "IsNew";

    public bool isIn;
    public CardConf? cardConf;
    public WorldCreationView? view;

    public void RefreshUI()
    {
        if (cardConf is not null && Owner.FindDescendant(NewMark) is { } mark) mark.Active = Grid.userData.IsNewCard(cardConf.id);
    }

    public void SetIsIn(bool isIn, SceneObject player)
    {
        this.isIn = isIn;
        if (isIn) view?.BuildShowOutLine();
        else view?.BuildHideOutLine();
    }

    public bool GetIsIn() => isIn;

    public void See()
    {
        if (cardConf is not { } card) return;
        DialogueController.ShowNPCChat(card.talk ?? "", PlayerHero, null, () =>
        {
            if (!Grid.userData.IsNewCard(card.id))
            {
                MessageCenter.Dispatch(this, "ShowCardInfoUI", card);
                return;
            }

            MessageCenter.Dispatch(this, "ShowNewCardUI", card);
            Grid.userData.AddNewCard(card.id);
            RefreshUI();
        }, true);
    }

    /// <summary>Instances are named after they are made, so the card is looked up on the first frame.</summary>
    protected override void OnFirstFrame()
    {
        view = Owner.GetOrAdd<WorldCreationView>();
        view.Init(BuildType.Landmark);
        cardConf = CardConf.GetCardConf(Owner.Name);
        if (cardConf is null) DebugLog.LogError($"The landmark {Owner.Path} names no card.");
        RefreshUI();
        if (Owner.GetInChildren<CircleCollider>() is { } reach) ExploreTags.Set(reach.Owner, ExploreTag.landmark);
        ExploreTags.Set(Owner, ExploreTag.landmark);
    }
}
