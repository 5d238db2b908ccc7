/*
 * Plays through the pop-ups for goods in the bag and for swapping worn equipment, checking both
 * the screen and the user data. The fixture starts a stocked game, and most tests open a pop-up
 * through Tap or the HeadUIManager, click its buttons and settle before asserting. The picker of
 * equipment and the replace pop-up lie on top of each other, so several tests check which of the
 * two is still shown.
 */
using Shanhe.Dev.Stages;
using static Shanhe.Dev.Stages.GoodsStage;

namespace Shanhe.Game.Tests.Screens.Goods;

public sealed class GoodsPopupTests : IDisposable
{
    private const string Treasure = "43001";

    private readonly Player game = GoodsStage.NewGame();

    public void Dispose() => game.Dispose();

    private static HeadUIManager Head => HeadUIManager.GetInstance;

    private static LeadingHero Leader => Grid.userData.team.player;

    private static MaterialBag Bag => Grid.userData.materialBag;

    [Fact]
    public void A_player_inspects_uses_equips_and_discards_goods()
    {
        // The leader must start below full health, or the salve could not raise it.
        var hurt = Leader.curHp;
        Tap(Salve).Click("Btn_Use").Settle();
        Assert.True(Leader.curHp > hurt);
        Assert.Equal(4, Bag.GetItemNum(Salve));
        Assert.False(game.Sees("Btn_Use"));

        // The reference is taken while the piece is still in the bag, so the test can prove that
        // the same object moved to the slot.
        var treasure = InBag(Treasure);
        Tap(Treasure);
        Assert.Contains(treasure.GetName(), game.TextOf("EquipInfo"));
        game.Click("Btn_Use").Settle();
        Assert.Same(treasure, Leader.heroEquips[Hero.FirstTreasureSlot]);
        Assert.DoesNotContain(treasure, Bag.materials);

        // Discarding asks first and names the whole stack of 12; confirming removes all of it and
        // closes the pop-up.
        Tap(Millet).Click("Btn_Diuqi").Settle();
        Assert.Contains("12", game.TextOf("Text_Des"));
        game.Click("Btn_Confirm").Settle();
        Assert.Equal(0, Bag.GetItemNum(Millet));
        Assert.False(game.Sees("Btn_Diuqi"));
    }

    [Fact]
    public void A_refused_piece_stays_in_the_bag_with_the_pop_up_open()
    {
        var sword = InBag(Sword);

        // This leader cannot wear the sword, so the click changes nothing and the pop-up stays
        // open.
        Tap(Sword).Click("Btn_Use").Settle();

        Assert.Contains(sword, Bag.materials);
        Assert.True(game.Sees("Btn_Use"));
    }

    /// <summary>
    /// Each row lists what must be hidden when the goods are shown as a gift. The sword loses even
    /// its note on not fitting, since it is not up for wearing there.
    /// </summary>
    [Theory]
    [InlineData(Millet, new[] { "Btn_Diuqi" })]
    [InlineData(Sword, new[] { "Btn_Diuqi", "Btn_Use", "Text_Unfit" })]
    [InlineData(Salve, new[] { "Btn_Diuqi", "Btn_Use" })]
    public void A_gift_can_be_neither_thrown_away_nor_put_on(string id, string[] hidden)
    {
        // isSelf and isBag are true as for ordinary bag goods, so the gift flag alone has to hide
        // the buttons.
        Head.ShowBagItemInfoUI(Leader, InBag(id), isSelf: true, isBag: true, isSendGift: true);
        game.Settle();

        Assert.All(hidden, name => Assert.False(game.Sees(name), name));
    }

    [Fact]
    public void A_second_tap_refills_the_pop_up_and_goods_of_another_kind_replace_it()
    {
        Tap(Millet);
        Tap("40002");
        Assert.Equal("宿麦", game.TextOf("Text_Name"));

        // Salve is shown by a different pop-up class, so the one for plain goods has to go when it
        // opens.
        Tap(Salve);
        Assert.NotNull(Head.Shown<BagPropInfoUI>());
        Assert.Null(Head.Shown<BagItemInfoUI>());
    }

    [Fact]
    public void Swapping_through_the_picker_closes_both_even_after_a_refill()
    {
        var old = Leader.heroEquips[Hero.WeaponSlot]!;
        var sword = InBag(Sword);
        Head.ShowEquipPoolUI(old, Leader, Hero.WeaponSlot);
        game.Settle();
        // Two requests follow each other without a settle, so the second refills the first. The
        // replacement must use the sword, the later one, and still close the pop-up and the
        // picker.
        Head.ShowReplaceEquipInfoUI(Leader, InBag(FamousBlade), null, Hero.WeaponSlot, Head.Shown<EquipPoolUI>()!.CbBack);
        Head.ShowReplaceEquipInfoUI(Leader, sword, null, Hero.WeaponSlot, Head.Shown<EquipPoolUI>()!.CbBack);
        game.Settle();

        game.Click("Btn_Replace").Settle();

        Assert.Same(sword, Leader.heroEquips[Hero.WeaponSlot]);
        Assert.Contains(old, Bag.materials);
        Assert.Null(Head.Shown<ReplaceEquipInfoUI>());
        Assert.Null(Head.Shown<EquipPoolUI>());
    }

    [Fact]
    public void A_tap_on_another_piece_refills_the_pop_up_and_a_tap_outside_closes_it()
    {
        Head.ShowEquipPoolUI(Leader.heroEquips[Hero.WeaponSlot], Leader, Hero.WeaponSlot);
        var grid = Head.Shown<EquipPoolUI>()!.UIBag["ItemTable"].Need<ItemTableUI>();
        game.Settle();

        game.Click(CardOf(grid, Sword)).Settle().Wait(0.3f);
        // This tap lands outside the open pop-up but on another card, so it must refill it and not
        // merely close it.
        game.Click(CardOf(grid, FamousBlade)).Settle().Wait(0.3f);
        Assert.Equal(InBag(FamousBlade).GetName(), game.TextOf("Text_Name"));
        Assert.NotNull(Head.Shown<ReplaceEquipInfoUI>());

        // A point away from the cards closes only the pop-up; the picker beneath stays.
        game.ClickAt(new(40, 40)).Settle();
        Assert.Null(Head.Shown<ReplaceEquipInfoUI>());
        Assert.NotNull(Head.Shown<EquipPoolUI>());
    }

    [Fact]
    public void The_card_shows_the_affixes_and_traits_that_fit_and_leaves_out_the_rest()
    {
        var blade = InBag(FamousBlade);
        // Four affixes are given but three lines expected, in the order stored: 7102 with 5 reads
        // 武攻+5%, and the fourth, 7102 with 8, is left out.
        blade.equipSavaData!.wordsAttribute = [new("7102", 5), new("7103", 6), new("7101", 7), new("7102", 8)];
        blade.equipSavaData.heroFeatures = [new("23201"), new("23202"), new("23207")];

        Tap(FamousBlade);

        Assert.Equal(["武攻+5%", "武防+6%", "兵力+7%"], Shown("Text_Words_Desc0", "Text_Words_Desc1", "Text_Words_Desc2"));
        Assert.True(game.Sees("Characteristic1"));
    }

    [Fact]
    public void Discarding_tells_the_quest_markers_once()
    {
        TestGame.StartOutside();
        ((GamePlayer)game).SwitchTo(SceneNames.Explore);
        var marker = new SceneObject("Marker").Add<QuestMarker>();
        // The marker is registered under the name of its public method, so renaming that method
        // means changing this string too.
        MessageCenter.Add(marker, "RefreshTaskTip");

        Tap(Millet).Click("Btn_Diuqi").Settle().Click("Btn_Confirm").Settle();

        // A stack of 12 is discarded, yet the message must arrive once and not once per piece.
        Assert.Equal(1, marker.heard);
    }

    /// <summary>
    /// Opens the pop-up directly as for the leader's own bag goods; no card is clicked.
    /// </summary>
    private Player Tap(string id)
    {
        Head.ShowBagItemInfoUI(Leader, InBag(id), isSelf: true, isBag: true, isSendGift: false);
        return game.Settle();
    }

    /// <summary>
    /// itemList maps each card object to its goods, so a search by id leads back to the object to
    /// click; it throws if no card matches.
    /// </summary>
    private static SceneObject CardOf(ItemTableUI grid, string id) => grid.itemList.First(entry => entry.Value.id == id).Key;

    private string[] Shown(params string[] names) => [.. names.Select(game.TextOf)];

    private sealed class QuestMarker : Component
    {
        public int heard;

        public void RefreshTaskTip() => heard++;
    }
}
