/*
 * Checks that a Motion brings an object in and out without disturbing what the game itself sets on
 * that object. Both tests build a fresh stage from the same card, whose way in lasts 0.5 s: 0.25 s
 * of delay, then 0.25 s of movement. Time passes only as the stage is stepped or waited on.
 */
namespace Shanhe.Engine.Tests.Animation;

public sealed class MotionTests
{
    private const string Card = """
        <Image name="Card" solid="true" size="100 100">
          <Add type="Motion" opacity="0" scale="0.5" offset="0 -40" enterSeconds="0.25" exitSeconds="0.125" delay="0.25"/>
        </Image>
        """;

    [Fact]
    public void Interrupted_showings_end_where_the_game_has_put_the_object_meanwhile()
    {
        using var stage = TestStage.WithUi(Card);
        var (card, motion) = (stage["Card"], stage["Card"].Need<Motion>());

        Assert.Equal(0.5f, motion.Enter());
        // Half size leaves 50 of 100 pixels around the centre (640, 360), so x is 615, and the
        // offset lowers y from 335 to 295.
        Assert.Equal(new(615, 295, 50, 50), card.UiRect.WorldBounds);
        stage.Wait(0.3f);
        Assert.Equal(0.125f, motion.Exit());
        stage.Step(3);
        motion.Enter();
        // Moved in mid-motion, the card must come to rest at 590 + 10 = 600.
        card.UiRect.AnchoredPosition = new(10, 0);
        stage.Wait(0.6f);

        Assert.Equal(new(600, 310, 100, 100), card.UiRect.WorldBounds);
        Assert.Equal(1, OpacityGroup.At(card).Opacity);
    }

    [Fact]
    public void The_fade_neither_fights_the_games_group_nor_passes_to_a_clone()
    {
        using var stage = TestStage.WithUi(Card);
        var card = stage["Card"];

        card.Need<Motion>().Enter();
        card.GetOrAdd<OpacityGroup>().Opacity = 1;
        Assert.NotEqual(Color.White, stage.ColorsAt(card.UiRect.WorldBounds.Center)[0]);
        Assert.Equal(1, OpacityGroup.At(card.Clone(card.Parent)).Opacity);

        card.GetOrAdd<OpacityGroup>().Opacity = 0;
        stage.Wait(0.6f);
        Assert.Equal(0, OpacityGroup.At(card).Opacity);
    }
}
