/*
 * Checks the hero details pop-up that HeadUIManager opens for a given hero. Both tests show two
 * heroes in a row without closing the first, so they also prove that nothing of the first hero
 * remains. Names, labels and traits are then read from the settled screen, and the first test goes
 * on to open a trait's tip and close the pop-up.
 */
namespace Shanhe.Game.Tests.Screens.Heroes;

public sealed class HeroDetailsTests : IDisposable
{
    /// <summary>A tavern hero with two traits, of no nation, who likes wine.</summary>
    private const string Drinker = "1108";

    /// <summary>The Han's monarch, who bears no trait.</summary>
    private const string Monarch = "1210";

    private readonly TestGame game = TestGame.OnMap();

    public void Dispose() => game.Dispose();

    private static HeadUIManager Head => HeadUIManager.GetInstance;

    [Fact]
    public void The_details_show_who_he_is_and_a_second_hero_takes_the_place_of_the_first()
    {
        var hero = new Hero(Drinker);
        // The method takes a change, not a total, so the present value is subtracted: from 30 it
        // would be given 170, to end at 200. The friendliness wording checked below depends on
        // this.
        Grid.userData.ChangeHeroFriendlys(Drinker, 200 - Grid.userData.GetHeroFriendly(Drinker));

        Head.ShowHeroDetailsUI(new Hero("1110"));
        Head.ShowHeroDetailsUI(hero);
        game.Settle();

        Assert.Equal(hero.GetName(), game.TextOf("Text_HeroName"));
        Assert.Equal("美酒", game.TextOf("Text_Hobbies_Num"));
        Assert.Equal("一面之交", game.TextOf("Text_Friendly_Num"));
        Assert.Equal($"{hero.GetZhili()}", game.TextOf("Num_Zhili"));
        Assert.False(game.Sees("Row_State"));
        Assert.False(game.Sees("Text_NoFeatures"));
        // A lazy query without the doomed children, so traits of the replaced hero do not count;
        // the tap further down evaluates it again.
        var traits = Head.Shown<HeroDetailsUI>()!.UIBag["Content_Features"].Children.Where(child => !child.IsDoomed);
        Assert.Equal(hero.heroFeatures.Select(trait => trait.conf.name), traits.Select(trait => trait.GetInChildren<Text>()!.Value));

        game.Click(traits.First()).Settle();
        Assert.NotNull(Head.Shown<FeatureTipsUI>());

        game.Click("Button_CloseUI").Settle();
        Assert.Null(Head.Shown<HeroDetailsUI>());
    }

    [Fact]
    public void A_hero_without_traits_is_said_to_have_none_and_one_without_a_courtesy_name_shows_no_label_for_it()
    {
        // This hero's two traits are shown first so that the next showing has something to clear;
        // a monarch shown alone would not prove it.
        Head.ShowHeroDetailsUI(new Hero(Drinker));
        Head.ShowHeroDetailsUI(new Hero(Monarch));
        game.Settle();

        Assert.True(game.Sees("Text_NoFeatures"));
        Assert.False(game.Sees("Label_Zihao"));
        Assert.DoesNotContain(Head.Shown<HeroDetailsUI>()!.UIBag["Content_Features"].Children, child => !child.IsDoomed);
    }
}
