namespace Shanhe.Game.Core.Popups;

// The card that a new companion or a reward brings: the new-card pop-up, then the card itself.
public sealed partial class PopBoxUICanvas
{
    /// <summary>A tap on the new card leads to the card. A second new card waits its turn; each caller hears back once.</summary>
    public void ShowNewCardUI(CardConf card, Action? callback = null) => turns.Take(nameof(NewCardUI), () =>
    {
        if (Open<NewCardUI>() is not { } panel)
        {
            EndTurn(nameof(NewCardUI), () => ShowCardInfoUI(card, callback));
            return;
        }

        AddUI();
        panel.CardAction = () =>
        {
            if (Close<NewCardUI>()) RemoveUI();
            EndTurn(nameof(NewCardUI), () => ShowCardInfoUI(card, callback));
        };
    });

    public void ShowCardInfoUI(CardConf card, Action? callback = null) => turns.Take(nameof(CardInfoUI), () =>
    {
        if (Open<CardInfoUI>() is not { } panel)
        {
            EndTurn(nameof(CardInfoUI), callback);
            return;
        }

        AddUI();
        panel.InitUI(card, () =>
        {
            if (Close<CardInfoUI>()) RemoveUI();
            EndTurn(nameof(CardInfoUI), callback);
        });
    });

    /// <summary>A companion's card is recorded when its turn comes, and only if it was new when he joined.</summary>
    private void QueueNewCard(Hero hero)
    {
        if (CardConf.GetCardConf(hero.conf.card) is not { } card || !Grid.userData.IsNewCard(card.id)) return;
        popCommandManager.Await(done =>
        {
            Grid.userData.AddNewCard(card.id);
            ShowNewCardUI(card, done);
        });
    }
}
