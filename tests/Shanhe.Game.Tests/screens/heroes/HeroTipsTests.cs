/*
 * Checks where the tip is placed, what it says and when it goes away. The constructor opens the
 * hero page, whose attribute buttons then serve as anchors; Bounds and Box give the world
 * rectangles of a button and of the tip for comparison. Attribute tips and weather tips are both
 * HeroTipsUI panels, told apart by the name they are shown under, and the tests count all panels
 * of that type to prove that only one is up at a time.
 */
using Shanhe.Dev.Stages;

namespace Shanhe.Game.Tests.Screens.Heroes;

/// <summary>The tip that the hero page's attribute buttons hang under themselves.</summary>
public sealed class HeroTipsTests : IDisposable
{
    private readonly GamePlayer game = MenuStage.NewGame();

    public HeroTipsTests()
    {
        Head.ShowGamePageUI((int)GamePangeIndex.WuJiang);
        game.Settle();
    }

    public void Dispose() => game.Dispose();

    private static HeadUIManager Head => HeadUIManager.GetInstance;

    /// <summary>
    /// Finds only a tip shown under the default name, so it is null while a weather tip is up.
    /// </summary>
    private static HeroTipsUI? Tip => Head.Shown<HeroTipsUI>();

    private static Rect Box => Tip!.UIBag["bgImage"].UiRect.WorldBounds;

    private static Rect Bounds(string name) => Head.Shown<HeroInfoUI>()!.UIBag[name].UiRect.WorldBounds;

    [Fact]
    public void A_second_attribute_moves_the_tip_under_it_and_the_next_tap_elsewhere_closes_it()
    {
        game.Click("Button_Tongyu").Settle();
        Assert.Equal(LanguageUtil.Get("tongyu"), Tip!.UIBag.Get<Text>("Text_Title").Value);
        Assert.Equal(Bounds("Button_Tongyu").Center.X, Box.Center.X, 1f);
        // World y grows upward, so a button's Y is its lower edge: the tip's top edge must touch
        // it.
        Assert.Equal(Bounds("Button_Tongyu").Y, Box.Top, 1f);

        game.Wait(0.2f).Click("Button_Wuli").Settle().Wait(0.2f);
        // Single fails if the second button stacked a new tip on the first one instead of taking
        // it over.
        var tip = Assert.Single(Head.ShownPanels.OfType<HeroTipsUI>());
        Assert.Equal(LanguageUtil.Get("Tip_Hero_Wuli"), tip.UIBag.Get<Text>("Text_Desc").Value);
        Assert.Equal(Bounds("Button_Wuli").Center.X, Box.Center.X, 1f);

        // This point lies away from the tip and the buttons, so the tap only closes the tip.
        game.ClickAt(new(640, 700)).Settle();
        Assert.Null(Tip);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void A_tip_under_an_element_at_a_corner_stays_on_the_screen_and_one_without_a_title_shows_none(float x, float y)
    {
        var corner = new SceneObject("Corner", Head.Owner);
        corner.UiRect.AnchorAt(new(x, y));
        corner.UiRect.Size = new(40, 40);

        Head.ShowHeroTipsUI(LanguageUtil.Get("Tip_Hero_Zhili"), corner, null);
        game.Settle();

        var screen = Head.Owner.UiRect.WorldBounds;
        // Half a unit of slack on each side allows for rounding in the layout.
        Assert.True(Box.X >= screen.X - 0.5f && Box.Y >= screen.Y - 0.5f && Box.Right <= screen.Right + 0.5f
                    && Box.Top <= screen.Top + 0.5f, $"{Box} lies off {screen}");
        Assert.False(game.Sees("Text_Title"));
    }

    [Fact]
    public void The_weather_tip_and_the_attribute_tip_share_one_place_and_either_takes_the_other_over()
    {
        var anchor = Head.Shown<HeroInfoUI>()!.UIBag["Button_Zhili"];
        Head.ShowWeatherTipsUI("风雨交加", anchor, "雨");
        game.Settle();
        var weather = Head.Shown<HeroTipsUI>("WeatherTips");
        Assert.NotNull(weather);
        Assert.Null(Tip);

        game.Wait(0.2f).Click("Button_Tongyu").Settle().Wait(0.2f);
        // The panel object must be the very one that showed the weather, now refilled with the
        // attribute's title.
        Assert.Same(weather, Assert.Single(Head.ShownPanels.OfType<HeroTipsUI>()));
        Assert.Equal(LanguageUtil.Get("tongyu"), weather!.UIBag.Get<Text>("Text_Title").Value);

        game.ClickAt(new(640, 700)).Settle();
        Assert.Empty(Head.ShownPanels.OfType<HeroTipsUI>());
    }
}
