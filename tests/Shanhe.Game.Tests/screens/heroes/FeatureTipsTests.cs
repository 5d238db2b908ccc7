/*
 * Checks where the trait tip is placed, what it says and when it closes. The constructor opens the
 * hero page, so that the panel has traits to tap; the helper properties then look up the tip and
 * its box afresh on each read. Positions are compared in world bounds, where Y is the lower edge
 * and Top the upper.
 */
using Shanhe.Dev.Stages;

namespace Shanhe.Game.Tests.Screens.Heroes;

/// <summary>The tip that a trait hangs under itself, on the attributes tab or wherever a trait is shown.</summary>
public sealed class FeatureTipsTests : IDisposable
{
    /// <summary>
    /// Tolerance for comparing positions, so rounding in the layout does not fail a test.
    /// </summary>
    private const float Near = 1f;

    private readonly GamePlayer game = MenuStage.NewGame();

    public FeatureTipsTests()
    {
        Head.ShowGamePageUI((int)GamePangeIndex.WuJiang);
        game.Settle();
    }

    public void Dispose() => game.Dispose();

    private static HeadUIManager Head => HeadUIManager.GetInstance;

    private static FeatureTipsUI? Tip => Head.Shown<FeatureTipsUI>();

    /// <summary>
    /// Needs an open tip; it fails when none is shown.
    /// </summary>
    private static Rect Box => Tip!.UIBag["bgImage"].UiRect.WorldBounds;

    private static SceneObject[] Traits =>
        [.. Head.Shown<HeroAttrsPanel>()!.UIBag["Content_Features"].Children.Where(child => !child.IsDoomed)];

    /// <summary>
    /// Picks a trait whose description holds a placeholder, so that the check for a leftover brace
    /// has something to catch.
    /// </summary>
    private static CharacteristicConf Described =>
        CharacteristicConf.GetAllCharacteristicConfs().Values.First(conf => conf.des?.Contains('{') == true);

    [Fact]
    public void A_second_trait_moves_the_open_tip_under_it_and_a_tap_elsewhere_closes_it()
    {
        var (first, second) = (Traits[0], Traits[1]);
        game.Click(first).Settle();
        Assert.Equal(first.UiRect.WorldBounds.Center.X, Box.Center.X, Near);
        // The tip's upper edge touches the trait's lower edge.
        Assert.Equal(first.UiRect.WorldBounds.Y, Box.Top, Near);

        game.Wait(0.2f).Click(second).Settle().Wait(0.2f);
        Assert.NotNull(Tip);
        Assert.Equal(second.UiRect.WorldBounds.Center.X, Box.Center.X, Near);
        // The cells follow the order of heroFeatures, so the second cell is index 1.
        Assert.Equal(Grid.userData.team.player.heroFeatures[1].conf.name, game.TextOf("Text_name"));

        game.ClickAt(new(640, 700)).Settle();
        Assert.Null(Tip);
    }

    /// <summary>Placed at a point of the screen: below it unless that leaves the screen, and never past a side.</summary>
    [Theory]
    [InlineData(0.5f, 0.02f, false)]
    [InlineData(0, 0.9f, true)]
    [InlineData(1, 0.6f, true)]
    public void A_tip_keeps_within_the_screen_and_goes_above_a_trait_near_the_bottom(float x, float y, bool below)
    {
        // A bare object stands in as the trait, because the tip needs only its bounds; x and y are
        // fractions of the screen.
        var anchor = new SceneObject("Trait", Head.Owner);
        anchor.UiRect.AnchorAt(new(x, y));
        anchor.UiRect.Size = new(136, 40);

        Head.ShowFeatureTipsUI(Described, anchor);
        game.Settle();

        var screen = Head.Owner.UiRect.WorldBounds;
        var trait = anchor.UiRect.WorldBounds;
        Assert.True(Box.X >= screen.X - Near && Box.Right <= screen.Right + Near, $"{Box} lies off {screen}");
        // In the middle the tip is centred on the trait. At x = 0 or 1 it would pass the side, so
        // it is pushed in until its edge meets the screen's, half its width from the centre.
        Assert.Equal(x == 0.5f ? trait.Center.X : x == 0 ? screen.X + Box.Width / 2 : screen.Right - Box.Width / 2, Box.Center.X, Near);
        // Above a trait, the tip's lower edge lies at the trait's centre and not at its top, so it
        // covers the upper half; that happens at y = 0.02, where there is no room below.
        if (below) Assert.Equal(trait.Y, Box.Top, Near);
        else Assert.Equal(trait.Center.Y, Box.Y, Near);

        // The description is told with the numbers a bearer may get, not with its placeholders.
        Assert.Equal(Described.GetDesStr(), game.TextOf("Text_desc"));
        Assert.DoesNotContain("{", game.TextOf("Text_desc"));
    }
}
