/*
 * Uses props from the bag and checks both the gain and its timing on screen. A number floats up
 * and returns to its place, and a heal that fills the bar also plays an effect and then gives a
 * notice. The waits are chosen to look at fixed moments of that sequence, so a changed animation
 * length needs changed waits here.
 */
using static Shanhe.Dev.Stages.GoodsStage;

namespace Shanhe.Game.Tests.Screens.Bag;

// Using props from the bag: the heal's float, the effect of a full bar, and props used in quick succession.
public sealed partial class BagScreenTests
{
    [Fact]
    public void A_heal_floats_up_from_its_place_and_settles_there_again()
    {
        var hurt = Leader.curHp;
        // Noted before use, because the float must end exactly here or the next one would start
        // from the wrong height.
        var home = Float("Text_Add_HP").UiRect.AnchoredPosition;

        // After 0.2 seconds the float is still on its way, so its text can be read.
        Tap(Bandage).Click("Btn_Use").Wait(0.2f);

        Assert.True(Leader.curHp > hurt);
        Assert.Equal(Leader.curHp.ToString(), game.TextOf("HPText"));
        Assert.True(game.Sees("Text_Add_HP"));
        Assert.Equal("+" + (Leader.curHp - hurt), game.TextOf("Text_Add_HP"));
        // By 0.8 seconds in all, a full bar would have brought its notice, as the next test shows;
        // this heal leaves the bar short, so there must be none.
        game.Wait(0.6f);
        Assert.False(game.Sees("Node_ef"));
        Assert.DoesNotContain(FullHealth, Boxes());
        game.Wait(0.4f);
        Assert.False(game.Sees("Text_Add_HP"));
        Assert.Equal(home, Float("Text_Add_HP").UiRect.AnchoredPosition);
    }

    [Fact]
    public void A_heal_that_fills_the_bar_plays_the_effect_and_then_says_so()
    {
        Tap(Salve).Click("Btn_Use").Wait(0.2f);

        Assert.Equal(Leader.maxHp, Leader.curHp);
        Assert.True(game.Sees("Node_ef"));
        game.Wait(0.6f);
        Assert.False(game.Sees("Node_ef"));
        Assert.Contains(FullHealth, Boxes());
    }

    [Fact]
    public void Props_used_within_a_second_each_float_from_the_number_and_then_notice()
    {
        var home = Float("Text_Add_wuli").UiRect.AnchoredPosition;
        var might = Leader.GetWuli();

        // The second pill is taken while the first float is still rising, so the two animations
        // overlap.
        Tap(TigerPill).Click("Btn_Use").Wait(0.4f);
        Assert.True(Float("Text_Add_wuli").UiRect.AnchoredPosition.Y > home.Y);
        Tap(TigerPill).Click("Btn_Use").Wait(0.9f);

        // The second float rises from the number, not from where the first one had got to.
        Assert.InRange(Float("Text_Add_wuli").UiRect.AnchoredPosition.Y, home.Y + 40, home.Y + 50);
        // Each pill adds 2, and the overlap must not lose either gain.
        Assert.Equal(might + 4, Leader.GetWuli());
        Assert.Equal((might + 4).ToString(), game.TextOf("Num_Wuli"));
        game.Wait(0.3f);
        Assert.Equal(home, Float("Text_Add_wuli").UiRect.AnchoredPosition);
        Assert.False(game.Sees("Text_Add_wuli"));
        Assert.False(game.Sees("Node_ef"));
    }

    [Fact]
    public void A_prop_whose_gain_has_no_float_is_still_used_and_told()
    {
        // Removes the label on which this gain would float; the step lets a frame pass before the
        // bag is refreshed.
        Float("Text_Add_meili").Destroy();
        game.Step();
        // The prop is added to the data behind the screen, so the bag is refreshed and filtered to
        // props before its card can be tapped.
        Grid.userData.AddItemByID("40815", 1);
        Head.RefreshMeatrailBag();
        game.Click("Btn_Shaixuan2").Settle();
        var charm = Leader.GetMeili();

        Tap("40815").Click("Btn_Use").Settle().Wait(1);

        Assert.Equal(charm + 2, Leader.GetMeili());
        Assert.Equal((charm + 2).ToString(), game.TextOf("Num_Meili"));
    }
}
