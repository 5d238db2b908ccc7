namespace Shanhe.Game.World.Screens;

// The cards: one found on the map, one looked at, the collection and a book of one kind.
public sealed partial class ExploreSceneUIManager
{
    private const string PlayerHeroId = "1000";
    private const string Heart = "Emoji_aixin";

    public NewCardUI? newCardUI;
    public CardInfoUI? cardInfoUI;
    public CardBookUI? cardBookUI;
    public CollectionUI? collectionUI;

    /// <summary>A card found: turning it over closes it and opens its detail.</summary>
    public void ShowNewCardUI(MessageData message)
    {
        if (message.data is not CardConf card || OpenCounted(ref newCardUI) is not { } panel) return;
        panel.InitUI(() =>
        {
            CloseCounted(ref newCardUI);
            MessageCenter.Dispatch(this, "ShowCardInfoUI", card);
        });
    }

    /// <summary>Closing the detail makes the player's hero glad, whether or not it was still open.</summary>
    public void ShowCardInfoUI(MessageData message)
    {
        if (message.data is not CardConf card) return;
        OpenCounted(ref cardInfoUI)?.InitUI(card, () =>
        {
            CloseCounted(ref cardInfoUI);
            MessageCenter.Dispatch(this, "ExploreHeroTalkMessage", new ExploreHeroTalkMessageData(PlayerHeroId, Heart, null));
        });
    }

    public void ShowCardBookUI(MessageData message)
    {
        if (message.data is List<CardConf> cards) OpenSlot(ref cardBookUI)?.SetData(cards, () => CloseSlot(ref cardBookUI));
    }

    public void ShowCollectionUI() => OpenCounted(ref collectionUI)?.SetData(() => CloseCounted(ref collectionUI));
}
