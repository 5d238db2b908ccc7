/*
 * Checks the card collection and the page of a single card against small tables written for the
 * purpose. The fixture starts a game with those tables and then makes a canvas, on which the tests
 * open screens directly. Expected counts and frames follow from the rows below, so a change to the
 * tables changes the assertions too.
 */
using Shanhe.Dev.Stages;

namespace Shanhe.Game.Tests.Screens.Cards;

public sealed class CardScreenTests : IDisposable
{
    /// <summary>
    /// Type 60002 has no card, so the collection must leave it out. Type 60009 has one card but no
    /// picture frame named after it.
    /// </summary>
    private readonly TestGame game = TestGame.NewGame(TestGame.Tables(
        ("CardType", """
            {
              "60001": { "id": "60001", "iconUrl": "Card/Place/", "title": "CardType_60001_title", "type": "CardType_60001_type" },
              "60002": { "id": "60002", "iconUrl": "Character/Talk/", "title": "CardType_60002_title", "type": "CardType_60002_type" },
              "60009": { "id": "60009", "iconUrl": "Card/Place/", "title": "CardType_60002_title", "type": "CardType_60002_type" }
            }
            """),
        ("Card", """
            {
              "60101": { "id": "60101", "name": "Card_60101_name", "type": "60001", "des": "Card_60101_des", "picture": "60101" },
              "60102": { "id": "60102", "name": "Card_60102_name", "type": "60001", "des": "Card_60102_des", "picture": "60102" },
              "60901": { "id": "60901", "name": "Card_60103_name", "type": "60009", "des": "Card_60103_des", "picture": "60103" }
            }
            """)));

    /// <summary>
    /// Field initialisers run in textual order, so the game exists before its canvas is made.
    /// </summary>
    private readonly UIManager canvas = GoodsStage.SceneCanvas();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_overview_counts_the_cards_found_of_each_type_that_has_cards()
    {
        Grid.userData.AddNewCard("60102");
        canvas.Open<CollectionUI>()!.SetData(null);
        game.Settle();

        var rows = canvas.Shown<CollectionUI>()!.UIBag["Content"].Children;
        Assert.Equal(2, rows.Count);
        // Text_Num_Total holds the number found and Text_Num the number there are: type 60001
        // reads 1 of 2, type 60009 reads 0 of 1.
        Assert.Equal(["1", "2", "0", "1"], rows.SelectMany(row => new[] { Number(row, "Text_Num_Total"), Number(row, "Text_Num") }));
    }

    [Fact]
    public void A_card_without_a_frame_of_its_type_shows_empty_and_its_story_opens_hidden_each_time()
    {
        var card = CardConf.GetCardConf("60901")!;
        var info = canvas.Open<CardInfoUI>()!;
        // The page closes through the callback it is given, so popping it is left to the caller.
        info.InitUI(card, () => canvas.Pop(canvas.Shown<CardInfoUI>()!));
        game.Settle();
        Assert.All(info.UIBag["Icon"].Children, frame => Assert.False(frame.Active));

        game.Click("Btn_Card").Settle();
        Assert.True(game.Sees("Btn_DescDetail"));
        game.Click("Button_Close").Settle();

        // The story was open when the page closed; opened again for another card it must start
        // hidden, and the frame named after type 60001 shows.
        canvas.Open<CardInfoUI>()!.InitUI(CardConf.GetCardConf("60101")!, null);
        game.Settle();
        Assert.False(game.Sees("Btn_DescDetail"));
        Assert.True(game.Sees("60001"));
    }

    private static string Number(SceneObject row, string name) => row.FindDescendant(name)!.Need<Text>().Value;
}
