/*
 * Opens the gift screen for a tavern hero, gives him goods from its grid and checks his
 * friendship, the goods left and his thanks. Open announces the panel and waits for it, CardOf
 * finds the card of an item in the grid, and Give clicks that card and then the button of its
 * pop-up. Goods must be in the bag before Open in these tests, as the grid is read straight after
 * it.
 */
namespace Shanhe.Game.Tests.Cities.Tavern;

public sealed class GiftTests : IDisposable
{
    /// <summary>A tavern hero who likes wine (7023), at 70 friendship; wine 40821 and books 40831 bring 15 each.</summary>
    private const string Drinker = "1108", Wine = "40821", Books = "40831", Millet = "40001";

    /// <summary>
    /// Not readonly, because one test swaps in a game with other tables; Dispose ends whichever is
    /// current. xUnit makes a new instance, and so a new game, for each test.
    /// </summary>
    private TestGame game = TestGame.OnMap();

    public void Dispose() => game.Dispose();

    private static UserData Game => Grid.userData;

    private static HeroGiftUI Screen => Grid.exploreSceneManager!.uiManager!.Shown<HeroGiftUI>()!;

    private static ItemTableUI Goods => Screen.UIBag.Get<ItemTableUI>("ItemTable");

    [Fact]
    public void A_gift_he_likes_counts_twice_and_leaves_the_grid_at_once_while_he_says_his_thanks()
    {
        Game.AddItemByID(Wine, 1);
        Game.AddItemByID(Books, 1);
        Game.AddItemByID(Millet, 5);
        var before = Game.GetHeroFriendly(Drinker);
        Open(new Hero(Drinker));
        // The millet is in the bag too but is no gift, so the grid leaves it out.
        Assert.Equal([Wine, Books], Goods.itemList.Values.Select(goods => goods.id));

        Give(Wine);
        game.Wait(0.6f);
        Assert.Contains($"{new Hero(Drinker).GetName()}的好感提升了", game.Boxes());
        // Wine brings 15, doubled because he likes it: 30. The books below bring a plain 15, which
        // makes 45 in all.
        Assert.Equal(before + 30, Game.GetHeroFriendly(Drinker));
        Assert.Equal([Books], Goods.itemList.Values.Select(goods => goods.id));
        Assert.Equal($"{before + 30}", game.TextOf("Friendly_Num"));
        Assert.True(game.Sees("Meettalk"));

        Give(Books);
        Assert.Equal(before + 45, Game.GetHeroFriendly(Drinker));
        // The thanks stay up until clicked, and with both gifts gone the screen then shows its
        // notice for an empty grid.
        game.Wait(2).Click("Meettalk/dialog").Settle();
        Assert.False(game.Sees("Meettalk"));
        Assert.True(game.Sees("Text_None_Plate"));
    }

    [Fact]
    public void Without_words_of_thanks_the_talk_box_stays_hidden_and_the_screen_is_fresh()
    {
        // The game from the field initialiser is ended before its successor starts, since both
        // work through the static Grid.
        game.Dispose();
        game = TestGame.OnMap(TestGame.Tables(("PersonalityTalk", "{}")));
        Game.AddItemByID(Wine, 2);
        Open(new Hero(Drinker));

        Give(Wine);

        Assert.False(game.Sees("Meettalk"));
        Assert.Single(Goods.itemList.Values, goods => goods.id == Wine && goods.num == 1);
    }

    /// <summary>
    /// The highest level starts at 1001; 1000 still belongs to the one below.
    /// </summary>
    [Theory]
    [InlineData(1000, "肝胆相照", false)]
    [InlineData(1001, "生死与共", true)]
    public void The_highest_friendship_is_marked(int points, string level, bool marked)
    {
        // The call takes a change, not a total, so the present friendship is subtracted to land
        // exactly on the points.
        Game.ChangeHeroFriendlys(Drinker, points - Game.GetHeroFriendly(Drinker));
        Open(new Hero(Drinker));

        Assert.Equal(level, game.TextOf("Friendly_Level"));
        Assert.Equal(marked, game.Sees("Friendly_LevelMax"));
    }

    [Fact]
    public void Closing_the_screen_closes_the_goods_pop_up_with_it()
    {
        Game.AddItemByID(Wine, 1);
        Open(new Hero(Drinker));
        game.Click(CardOf(Wine)).Settle();
        Assert.True(game.Sees("Btn_Give"));

        game.Click("Image_Close").Settle();

        Assert.False(game.Sees("Btn_Give"));
        Assert.Null(Grid.exploreSceneManager!.uiManager!.Shown<HeroGiftUI>());
    }

    private void Open(Hero hero)
    {
        Grid.AnnounceToPanels("ShowHeroGiftUI", hero);
        game.Settle();
    }

    /// <summary>
    /// Steps once instead of settling, so a test can look at the screen while the thanks are still
    /// showing.
    /// </summary>
    private void Give(string id) => game.Click(CardOf(id)).Settle().Click("Btn_Give").Step();

    private static SceneObject CardOf(string id) => Goods.itemList.First(entry => entry.Value.id == id).Key;
}
