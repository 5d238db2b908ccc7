/*
 * Draws the card windows over a new game, one shot to a window. Each shot hands Show an action;
 * Show starts the game, adds the Found cards to the user data, and only then runs the action on
 * the scene's canvas, so a window opens on a collection that already holds cards.
 */
using static Shanhe.Dev.Stages.GoodsStage;

namespace Shanhe.Dev.Shots;

public static class CardShots
{
    private static readonly string[] Found = ["60101", "60103", "60201", "60202", "60204"];

    [Shot] public static Player CollectionUI() => Show(canvas => canvas.Open<CollectionUI>()!.SetData(null));

    /// <summary>
    /// A card with no type gives null in the comparison and is left out of the book.
    /// </summary>
    [Shot]
    public static Player CardBookUI() => Show(canvas => canvas.Open<CardBookUI>()!.SetData(
        [.. CardConf.GetAllCardConfs().Values.Where(card => card.type?.id == "60002")], null));

    /// <summary>The book of places with every landmark's card found.</summary>
    [Shot]
    public static Player CardBookPlaces() => Show(canvas =>
    {
        var places = CardConf.GetAllCardConfs().Values.Where(card => card.type?.id == "60001").ToList();
        // Added before SetData, so the book is filled after the cards are owned; an id also in
        // Found is passed a second time.
        foreach (var card in places) Grid.userData.AddNewCard(card.id);
        canvas.Open<CardBookUI>()!.SetData(places, null);
    });

    [Shot] public static Player CardInfoUI() => Show(canvas => canvas.Open<CardInfoUI>()!.InitUI(Card("60103"), null));

    [Shot] public static Player NewCardUI() => Show(canvas => canvas.Open<NewCardUI>());

    private static CardConf Card(string id) => CardConf.GetCardConf(id)!;

    private static Player Show(Action<UIManager> open)
    {
        var player = NewGame();
        foreach (var id in Found) Grid.userData.AddNewCard(id);
        open(SceneCanvas());
        return player.Settle().Wait(0.5f);
    }
}
