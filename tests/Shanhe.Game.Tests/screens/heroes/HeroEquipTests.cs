/*
 * Checks the equipment tab: which slots show a piece or an add button, what a tap on each opens,
 * and what the take-everything-off button does to the hero, the shared material bag and his
 * health. Open shows the panel and fills it for a hero, so a test must prepare his health and
 * slots first. Values that the button changes are captured beforehand and compared afterwards with
 * the hero and with Grid.userData.
 */
namespace Shanhe.Game.Tests.Screens.Heroes;

public sealed class HeroEquipTests : IDisposable
{
    /// <summary>A starting hero who sets out with a weapon and an armour, and no treasure.</summary>
    private const string Armed = "1002";

    private readonly TestGame game = TestGame.OnMap();

    public void Dispose() => game.Dispose();

    private static HeadUIManager Head => HeadUIManager.GetInstance;

    private static HeroEquipPanel Open(Hero hero)
    {
        var panel = Head.Open<HeroEquipPanel>()!;
        panel.InitUI(hero);
        return panel;
    }

    [Fact]
    public void Worn_pieces_open_their_pop_up_and_an_empty_slot_opens_the_picker()
    {
        var hero = new Hero(Armed);
        Open(hero);
        game.Settle();

        Assert.True(game.Sees("Image_iconbg_w0"));
        Assert.False(game.Sees("Image_add0"));
        Assert.True(game.Sees("Image_add2"));
        Assert.False(game.Sees("Image_iconbg_w2"));

        game.Click("Image_iconbg_w1").Settle();
        Assert.Same(hero.heroEquips[1], Head.Shown<BagEquipInfoUI>()?.item);
        // The pop-up is taken away first, so that the next tap meets the panel itself.
        Head.RemoveBagtemInfoUI();
        game.Settle().Click("Image_add3").Settle();
        Assert.NotNull(Head.Shown<EquipPoolUI>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Taking_everything_off_puts_the_very_pieces_in_the_bag_and_his_health_follows(bool wounded)
    {
        var hero = new Hero(Armed);
        if (wounded) hero.curHp = 0;
        // The pieces are listed before the button empties the slots; the same objects must turn up
        // in the bag.
        var worn = hero.heroEquips.OfType<HeroEquip>().ToList();
        var (hp, maxHp) = (hero.curHp, hero.maxHp);
        Open(hero);
        game.Settle().Click("Button_delete").Settle();

        Assert.All(hero.heroEquips, Assert.Null);
        Assert.All(worn, piece => Assert.Contains(piece, Grid.userData.materialBag.materials));
        Assert.Equal(hero.GetMaxHp(), hero.maxHp);
        // Health moves by as much as the maximum does but does not fall below 1: 80 of 100 with a
        // new maximum of 90 gives 70, and 5 of 100 gives 1 rather than -5. A hero already at 0
        // stays there, so undressing does not revive him.
        Assert.Equal(wounded ? 0 : Math.Max(1, hp + hero.maxHp - maxHp), hero.curHp);
    }

    [Fact]
    public void Taking_off_from_a_hero_who_wears_nothing_leaves_the_bag_alone()
    {
        var hero = new Hero(Armed);
        for (var i = 0; i < Hero.EquipSlotCount; i++) hero.RemoveEquip(i);
        // Copied only after the slots are emptied, so whatever that put in the bag is already
        // counted. ToList is needed, since the live list would be compared with itself.
        var before = Grid.userData.materialBag.materials.ToList();
        Open(hero);
        game.Settle().Click("Button_delete").Settle();

        Assert.Equal(before, Grid.userData.materialBag.materials);
        Assert.True(game.Sees("Image_add0"));
    }
}
