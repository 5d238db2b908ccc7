/*
 * Plays through the talent tab of a hero's page: picking a talent, learning it, and seeing layers
 * open. The constructor adds a companion with no talent points and clicks through the menu to his
 * tree, so each test starts with the tab open and grants points itself if it needs them. Tap opens
 * the tip for a node and Learn presses the button in that tip. Checks then compare the pictures on
 * the node buttons, the texts and the hero's own data.
 */
using Shanhe.Game.Screens.Heroes.Talents;

namespace Shanhe.Game.Tests.Screens.Heroes.Talents;

public sealed class TalentTabTests : IDisposable
{
    /// <summary>A companion whose tree has four talents in each of its first three layers.</summary>
    private const string Companion = "1101";

    private const string TooFewPoints = "天赋数量不足";

    private readonly TestGame game = TestGame.OnMap();
    private readonly Hero hero;

    /// <summary>
    /// The order matters: the hero must be in the team before the menu opens, as his entry in the
    /// scroll list is what gets clicked, and the talent button belongs to the page that this click
    /// brings up.
    /// </summary>
    public TalentTabTests()
    {
        hero = Grid.userData.team.AddHero(Companion)!;
        hero.talent = 0;
        Head.ShowGamePageUI((int)GamePangeIndex.WuJiang);
        game.Settle();
        game.Click(Head.Shown<HeroScrollUI>()!.heroItems[hero].Owner).Settle();
        game.Click("TalentButton").Settle();
    }

    public void Dispose() => game.Dispose();

    private static HeadUIManager Head => HeadUIManager.GetInstance;

    private static HeroTalentPanel Panel => (HeroTalentPanel)Head.Shown<HeroPageUI>()!.openTab!;

    private static TalentTipsUI? Tips => Head.Shown<TalentTipsUI>();

    /// <summary>
    /// The panel's buttons stand in the same order as the hero's talents, so a node's index finds
    /// its button. It works only while the panel shows this hero; a node outside his list gives
    /// index -1 and throws.
    /// </summary>
    private TalentItemBtn Button(HeroTalent node) => Panel.talentItemBtns[hero.heroTalents.IndexOf(node)];

    private HeroTalent[] Layer(int layer) => [.. hero.heroTalents.Where(node => node.layer == layer)];

    private bool Shows(HeroTalent node, string part) => Button(node).UIBag[part].Active;

    private void Tap(HeroTalent node) => game.Click(Button(node).Owner).Settle();

    /// <summary>
    /// Needs a node that can be learned: Button_Learn is on the tip that Tap opens, and a closed
    /// layer or a learned talent doesn't show it.
    /// </summary>
    private void Learn(HeroTalent node)
    {
        Tap(node);
        game.Click("Button_Learn").Settle();
    }

    [Fact]
    public void Learning_the_third_talent_of_a_layer_opens_the_next_and_spends_a_point_each_time()
    {
        hero.ChangeTalent(4);
        Learn(Layer(1)[0]);
        Learn(Layer(1)[1]);
        var second = Layer(2)[0];
        Assert.True(Shows(second, "Image_lock") && Shows(second, "Image_Mask") && Shows(second, "Image_Gray"));
        // Text_Num1 counts talents learned and Text_Num2 points left: 4 points less 2 learned
        // gives 2 and 2, and the third talent below turns that into 3 and 1.
        Assert.Equal(("2", "2"), (game.TextOf("Text_Num1"), game.TextOf("Text_Num2")));

        // A closed layer is told, not offered.
        Tap(second);
        Assert.True(game.Sees("Text_Tip"));
        Assert.False(game.Sees("Button_Learn") || game.Sees("Text_Need"));
        Assert.Equal("第2层", game.TextOf("Text_Layer"));

        Tap(Layer(1)[2]);
        Assert.Equal(Layer(1)[2].conf.des, game.TextOf("Text_Effect"));
        Assert.True(game.Sees("Text_Need") && !game.Sees("Text_Tip"));
        game.Click("Button_Learn").Settle();
        Assert.Null(Tips);
        Assert.Equal(("3", "1"), (game.TextOf("Text_Num1"), game.TextOf("Text_Num2")));
        Assert.All(Layer(2), node => Assert.False(Shows(node, "Image_lock")));
        // Opening a layer takes away only the lock; the mask stays until the talent itself is
        // learned.
        Assert.True(Shows(second, "Image_Mask"));
        Assert.All(Layer(1)[..3], node => Assert.False(Shows(node, "Image_Mask") || Shows(node, "Image_Gray")));

        // A learned talent offers nothing more.
        Tap(Layer(1)[0]);
        Assert.NotNull(Tips);
        Assert.False(game.Sees("Button_Learn") || game.Sees("Text_Need") || game.Sees("Text_Tip"));
    }

    [Fact]
    public void Without_a_point_the_learn_button_is_still_offered_but_only_says_so()
    {
        var first = Layer(1)[0];
        Tap(first);
        Assert.True(game.Sees("Button_Learn"));

        game.Click("Button_Learn").Step();
        Assert.Contains(TooFewPoints, game.Boxes());
        // A refused attempt changes nothing: the tip stays open, the talent unlearned and the
        // count at 0.
        Assert.NotNull(Tips);
        Assert.False(first.isLearn);
        Assert.Equal("0", game.TextOf("Text_Num1"));
    }

    [Fact]
    public void A_second_talent_retargets_the_open_tip_and_an_outside_tap_closes_it_leaving_the_mark()
    {
        var (first, next) = (Layer(1)[0], Layer(1)[1]);
        Tap(first);
        Tap(next);
        Assert.Equal(next.conf.name, game.TextOf("Text_Name"));
        // Only one talent carries the selection mark, so it must leave the first when the second
        // is tapped.
        Assert.False(Shows(first, "Image_xuanzhong"));
        Assert.True(Shows(next, "Image_xuanzhong"));

        game.Wait(0.3f);
        Tips!.CbBack();
        game.Settle();
        Assert.Null(Tips);
        Assert.True(Shows(next, "Image_xuanzhong"));
    }

    [Fact]
    public void Another_hero_rebuilds_the_tree_from_his_own_nodes_and_a_hero_without_one_is_told_so()
    {
        var leader = Grid.userData.team.player;
        game.Click(Head.Shown<HeroScrollUI>()!.heroItems[leader].Owner).Settle();

        Assert.Equal(leader.heroTalents.Count, Panel.talentItemBtns.Count);
        Assert.All(Panel.talentItemBtns, button => Assert.False(button.Owner.IsDoomed));
        // Counts what hangs under the six layer nodes, leaving out objects already marked for
        // destruction. Nodes left over from the companion's tree would push the sum above the
        // leader's own talent count.
        var placed = Enumerable.Range(1, 6).Sum(layer => Panel.UIBag["Layer" + layer].Children.Count(child => !child.IsDoomed));
        Assert.Equal(leader.heroTalents.Count, placed);
        Assert.False(game.Sees("Text_Empty"));

        // A hero whose troop has no tree is told so.
        leader.heroTalents = [];
        // Hands the panel the emptied hero directly, so the redraw is tested without another trip
        // through the hero list.
        Panel.RefreshLayer(leader);
        game.Settle();
        Assert.Empty(Panel.talentItemBtns);
        Assert.True(game.Sees("Text_Empty"));
    }
}
