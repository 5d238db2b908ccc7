/*
 * Follows gear and goods between the bag and the hero cards with the menu open on the bag. The
 * tests act through the screen and then compare three things: the hero's equipment slots, the
 * bag's data and what is drawn. The last test goes the other way, changing the data directly and
 * asking the screen to catch up.
 */
using Shanhe.Dev.Stages;
using static Shanhe.Dev.Stages.GoodsStage;

namespace Shanhe.Game.Tests.Screens.Bag;

// Gear on the hero cards, discarding, and what reaches an open bag from elsewhere.
public sealed partial class BagScreenTests
{
    [Fact]
    public void A_player_puts_on_replaces_and_takes_off_gear_from_the_hero_cards()
    {
        var treasure = InBag(Treasure);
        Assert.False(game.Sees("Image_Equipment_2"));
        game.Click("EquipmentCard_2").Settle();
        // The card is looked up in the table of the gear pool, not in the bag's own grid, as both
        // can list the same item.
        game.Click(CardOf(Head.Shown<EquipPoolUI>()!.UIBag["ItemTable"].Need<ItemTableUI>(), Treasure)).Settle();
        game.Click("Btn_Use").Settle();
        Assert.Same(treasure, Leader.heroEquips[Hero.FirstTreasureSlot]);
        Assert.True(game.Sees("Image_Equipment_2"));
        Assert.DoesNotContain(treasure, Grid_.items);

        // The hero already carries a weapon, so this is an exchange: Btn_Tihuan opens the pool and
        // only Btn_Replace carries it out, sending the old weapon to the bag.
        var old = Leader.heroEquips[Hero.WeaponSlot]!;
        var sword = InBag(Sword);
        game.Click("EquipmentCard_0").Settle().Click("Btn_Tihuan").Settle();
        game.Click(CardOf(Head.Shown<EquipPoolUI>()!.UIBag["ItemTable"].Need<ItemTableUI>(), Sword)).Settle();
        game.Click("Btn_Replace").Settle();
        Assert.Same(sword, Leader.heroEquips[Hero.WeaponSlot]);
        Assert.Contains(old, Grid_.items);

        // Taking gear off leaves the slot null and returns the same sword to the bag.
        game.Click("EquipmentCard_0").Settle().Click("Btn_Remove").Settle();
        Assert.Null(Leader.heroEquips[Hero.WeaponSlot]);
        Assert.False(game.Sees("bg_Equipment_0"));
        Assert.Contains(sword, Grid_.items);
        Assert.True(game.Sees("Text_NoEquip_0"));
    }

    [Fact]
    public void Discarding_takes_the_whole_stack_out_of_the_grid()
    {
        // A stack counts as one place whatever its size, so discarding all the millet lowers the
        // count by exactly one.
        var used = Bag.GetUseCapacity();

        Tap(Millet).Click("Btn_Diuqi").Settle().Click("Btn_Confirm").Settle();

        Assert.Equal(0, Bag.GetItemNum(Millet));
        Assert.DoesNotContain(Grid_.items, goods => goods!.id == Millet);
        Assert.StartsWith($"{used - 1}/", game.TextOf("Chiyou_Num"));
    }

    [Fact]
    public void Choosing_another_hero_shows_him_and_closes_the_pop_up_opened_for_the_one_before()
    {
        var fighter = Grid.userData.team.GetHeroByTeam(MenuStage.Fighter)!;
        // Opens the pop-up for the leading hero, which must not stay open once another hero is
        // chosen.
        Tap(Salve);

        game.Click(Head.Shown<HeroScrollUI>()!.heroItems[fighter].Owner).Settle();

        Assert.Null(Head.Shown<BagPropInfoUI>());
        Assert.Equal(fighter.GetName(), game.TextOf("Text_Heroname"));
        Assert.Equal("0", game.TextOf("HPText"));
        Assert.True(game.Sees("Image_Hurt"));
        // Three are the leading hero and his two companions.
        Assert.Equal("3/" + Global.Config.teamHero_max, game.TextOf("Text_Team_Num"));
    }

    [Fact]
    public void A_change_made_elsewhere_reaches_the_open_bag()
    {
        // Equipping comes before removal, since InBag has to find the treasure for both steps.
        Leader.AddEquip((HeroEquip)InBag(Treasure), Hero.FirstTreasureSlot);
        Bag.Remove(InBag(Treasure));

        // Two separate requests are needed: the first redraws the hero's cards, the message
        // redraws the list of goods.
        Head.RefreshHeroInfo(Leader, null);
        MessageCenter.Dispatch(Head, "RefreshMeatrailBag");
        game.Settle();

        Assert.True(game.Sees("Image_Equipment_2"));
        Assert.DoesNotContain(Grid_.items, goods => goods!.id == Treasure);
    }
}
