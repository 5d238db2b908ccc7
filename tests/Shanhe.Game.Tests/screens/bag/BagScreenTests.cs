using Shanhe.Dev.Stages;
using static Shanhe.Dev.Stages.GoodsStage;

namespace Shanhe.Game.Tests.Screens.Bag;

public sealed class BagScreenTests : IDisposable
{
    private const string WorldMusic = "BGM_World_1";
    private const string Treasure = "43001";
    private const string Bandage = "40801";
    private const string FullHealth = "兵力已满";

    private readonly GamePlayer game = MenuStage.NewGame();

    public BagScreenTests()
    {
        AudioUtil.PlayMusic(WorldMusic);
        Head.ShowGamePageUI((int)GamePangeIndex.Wupin);
        game.Settle();
    }

    public void Dispose() => game.Dispose();

    private static HeadUIManager Head => HeadUIManager.GetInstance;

    private static LeadingHero Leader => Grid.userData.team.player;

    private static MaterialBag Bag => Grid.userData.materialBag;

    private static ItemTableUI Grid_ => Head.Shown<ItemMainUI>()!.UIBag["ItemTable"].Need<ItemTableUI>();

    [Fact]
    public void The_menu_stops_time_offers_only_the_tabs_that_lead_somewhere_and_gives_the_music_back_when_it_closes()
    {
        Assert.True(Head.GetHasUI());
        Assert.Equal("BGM_Position_1", AudioUtil.lastBgSource);
        Assert.All(new[] { "Btn_Wupin", "Btn_Minimap", "Btn_Wujiang", "Btn_Qingbao", "Btn_QuestLog", "Btn_Shezhi" },
            tab => Assert.True(game.Sees(tab), tab));
        Assert.All(new[] { "Btn_Jiyi", "Btn_Shangdian" }, tab => Assert.False(game.Sees(tab), tab));

        game.Click("Btn_Shaixuan1").Click("closeBtn").Settle();

        Assert.False(Head.GetHasUI());
        Assert.Equal(WorldMusic, AudioUtil.lastBgSource);
        Assert.Null(Head.Shown<GamePageUI>());
        Assert.Null(Head.Shown<ItemMainUI>());
        Assert.Null(Head.Shown<HeroScrollUI>());

        // A second opening starts on every kind of goods again, with the leading hero chosen.
        Head.ShowGamePageUI((int)GamePangeIndex.Wupin);
        game.Settle();
        Assert.True(game.Sees("Shaixuan0"));
        Assert.Equal(Leader.GetName(), game.TextOf("Text_Heroname"));
        Assert.Equal(1, Head.UINum);
    }

    [Theory]
    [InlineData("Btn_Shaixuan0", new[] { GoodsType.Item, GoodsType.Prop, GoodsType.Weapon, GoodsType.Armor, GoodsType.Treasure })]
    [InlineData("Btn_Shaixuan1", new[] { GoodsType.Item })]
    [InlineData("Btn_Shaixuan2", new[] { GoodsType.Prop })]
    [InlineData("Btn_Shaixuan3", new[] { GoodsType.Weapon, GoodsType.Armor, GoodsType.Treasure })]
    public void A_filter_lists_its_kinds_of_goods_in_bag_order_from_the_first_cell(string filter, GoodsType[] kinds)
    {
        game.Click(filter).Settle();

        List<BaseGoods?> expected = [.. Bag.materials.Where(goods => goods is not null && kinds.Contains(goods.conf.type))];
        Assert.Equal(expected, Grid_.items);
        Assert.Equal(expected, Grid_.itemList.Values.ToList<BaseGoods?>());
        Assert.False(game.Sees("Text_Empty"));
    }

    [Fact]
    public void Arranging_closes_the_gaps_and_merges_stacks_but_keeps_the_filter()
    {
        Bag.materials.Insert(0, null);
        Bag.Add(MaterialBag.CreateBaseGoods(Millet, 3)!);
        var stacks = Bag.Stacks().Count();
        game.Click("Btn_Shaixuan1").Settle();

        game.Click("Btn_Zhengli").Settle();

        Assert.DoesNotContain(null, Bag.materials);
        Assert.Equal(stacks - 1, Bag.Stacks().Count());
        Assert.True(game.Sees("Shaixuan1"));
        Assert.All(Grid_.items, goods => Assert.Equal(GoodsType.Item, goods!.conf.type));
    }

    [Fact]
    public void A_filter_that_finds_nothing_says_so()
    {
        Bag.materials.RemoveAll(goods => goods?.conf.type == GoodsType.Prop);

        game.Click("Btn_Shaixuan2").Settle();

        Assert.Empty(Grid_.itemList);
        Assert.True(game.Sees("Text_Empty"));
        Assert.Equal("行囊里没有这一类东西", game.TextOf("Text_Empty"));
    }

    [Theory]
    [InlineData(0, "{0}/{1}")]
    [InlineData(1, "<color=#FF0000>{0}</color>/{1}")]
    public void More_goods_than_the_bag_holds_show_the_count_in_red(int over, string format)
    {
        Bag.capacity = Bag.GetUseCapacity() - over;

        Head.RefreshMeatrailBag();

        var shown = Head.Shown<ItemMainUI>()!.UIBag.Get<Text>("Chiyou_Num").Value;
        Assert.Equal(string.Format(format, Bag.GetUseCapacity(), Bag.capacity), shown);
    }

    [Fact]
    public void A_heal_floats_up_from_its_place_and_settles_there_again()
    {
        var hurt = Leader.curHp;
        var home = Float("Text_Add_HP").UiRect.AnchoredPosition;

        Tap(Bandage).Click("Btn_Use").Wait(0.2f);

        Assert.True(Leader.curHp > hurt);
        Assert.Equal(Leader.curHp.ToString(), game.TextOf("HPText"));
        Assert.True(game.Sees("Text_Add_HP"));
        Assert.Equal("+" + (Leader.curHp - hurt), game.TextOf("Text_Add_HP"));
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

        Tap(TigerPill).Click("Btn_Use").Wait(0.4f);
        Assert.True(Float("Text_Add_wuli").UiRect.AnchoredPosition.Y > home.Y);
        Tap(TigerPill).Click("Btn_Use").Wait(0.9f);

        // The second float rises from the number, not from where the first one had got to.
        Assert.InRange(Float("Text_Add_wuli").UiRect.AnchoredPosition.Y, home.Y + 40, home.Y + 50);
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
        Float("Text_Add_meili").Destroy();
        game.Step();
        Grid.userData.AddItemByID("40815", 1);
        Head.RefreshMeatrailBag();
        game.Click("Btn_Shaixuan2").Settle();
        var charm = Leader.GetMeili();

        Tap("40815").Click("Btn_Use").Settle().Wait(1);

        Assert.Equal(charm + 2, Leader.GetMeili());
        Assert.Equal((charm + 2).ToString(), game.TextOf("Num_Meili"));
    }

    [Fact]
    public void A_player_puts_on_replaces_and_takes_off_gear_from_the_hero_cards()
    {
        var treasure = InBag(Treasure);
        Assert.False(game.Sees("Image_Equipment_2"));
        game.Click("EquipmentCard_2").Settle();
        game.Click(CardOf(Head.Shown<EquipPoolUI>()!.UIBag["ItemTable"].Need<ItemTableUI>(), Treasure)).Settle();
        game.Click("Btn_Use").Settle();
        Assert.Same(treasure, Leader.heroEquips[Hero.FirstTreasureSlot]);
        Assert.True(game.Sees("Image_Equipment_2"));
        Assert.DoesNotContain(treasure, Grid_.items);

        var old = Leader.heroEquips[Hero.WeaponSlot]!;
        var sword = InBag(Sword);
        game.Click("EquipmentCard_0").Settle().Click("Btn_Tihuan").Settle();
        game.Click(CardOf(Head.Shown<EquipPoolUI>()!.UIBag["ItemTable"].Need<ItemTableUI>(), Sword)).Settle();
        game.Click("Btn_Replace").Settle();
        Assert.Same(sword, Leader.heroEquips[Hero.WeaponSlot]);
        Assert.Contains(old, Grid_.items);

        game.Click("EquipmentCard_0").Settle().Click("Btn_Remove").Settle();
        Assert.Null(Leader.heroEquips[Hero.WeaponSlot]);
        Assert.False(game.Sees("bg_Equipment_0"));
        Assert.Contains(sword, Grid_.items);
        Assert.True(game.Sees("Text_NoEquip_0"));
    }

    [Fact]
    public void Discarding_takes_the_whole_stack_out_of_the_grid()
    {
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
        Tap(Salve);

        game.Click(Head.Shown<HeroScrollUI>()!.heroItems[fighter].Owner).Settle();

        Assert.Null(Head.Shown<BagPropInfoUI>());
        Assert.Equal(fighter.GetName(), game.TextOf("Text_Heroname"));
        Assert.Equal("0", game.TextOf("HPText"));
        Assert.True(game.Sees("Image_Hurt"));
        Assert.Equal("3/" + Global.Config.teamHero_max, game.TextOf("Text_Team_Num"));
    }

    [Fact]
    public void A_change_made_elsewhere_reaches_the_open_bag()
    {
        Leader.AddEquip((HeroEquip)InBag(Treasure), Hero.FirstTreasureSlot);
        Bag.Remove(InBag(Treasure));

        Head.RefreshHeroInfo(Leader, null);
        MessageCenter.Dispatch(Head, "RefreshMeatrailBag");
        game.Settle();

        Assert.True(game.Sees("Image_Equipment_2"));
        Assert.DoesNotContain(Grid_.items, goods => goods!.id == Treasure);
    }

    [Fact]
    public void Dragging_a_companion_onto_another_swaps_them_and_the_leading_hero_keeps_his_place()
    {
        var team = Grid.userData.team;
        var (fighter, scholar) = (team.heroes[0]!, team.heroes[1]!);
        var strip = Head.Shown<HeroScrollUI>()!;
        Vector2 At(Hero hero) => Aim.Middle(strip.heroItems[hero].Owner);
        Vector2 Slot(int index) => Aim.Middle(strip.heroScrollContent!.Children[index]);

        game.Drag(At(fighter), At(scholar)).Wait(0.3f);
        Assert.Equal([scholar, fighter], team.heroes);
        Assert.Same(strip.heroScrollContent!.Children[2], strip.heroItems[fighter].Owner.Parent);
        Assert.Same(strip.heroScrollContent.Children[1], strip.heroItems[scholar].Owner.Parent);

        game.Drag(At(fighter), At(Leader)).Wait(0.3f);
        game.Drag(At(Leader), At(scholar)).Wait(0.3f);
        game.Drag(At(scholar), Slot(1) + new Vector2(0, 20)).Wait(0.3f);

        Assert.Equal([scholar, fighter], team.heroes);
        Assert.Same(strip.heroScrollContent.Children[0], strip.heroItems[Leader].Owner.Parent);
        Assert.Same(strip.heroScrollContent.Children[2], strip.heroItems[fighter].Owner.Parent);
        Assert.All(strip.heroScrollContent.Children, slot => Assert.Single(slot.Children));
    }

    [Theory]
    [InlineData(120, 140)]
    [InlineData(60, 70)]
    [InlineData(0, 0)]
    public void The_chart_glides_its_corners_out_by_the_attributes(int value, float radius)
    {
        var chart = Head.Shown<ItemMainUI>()!.UIBag.Get<AttrStarUI>("liuweiPanel");

        chart.SetAttrStar(value, value, value, value, value);
        Assert.True(chart.IsMove);
        game.Wait(0.35f);

        Assert.False(chart.IsMove);
        Assert.Equal(radius, chart.UIBag["liuwei1"].LocalPosition.Y, 0.01f);
        Assert.All(Enumerable.Range(1, 5), k => Assert.Equal(radius, chart.UIBag["liuwei" + k].LocalPosition.Length(), 0.01f));
    }

    private Player Tap(string id)
    {
        game.Click(CardOf(Grid_, id));
        return game.Settle();
    }

    private static SceneObject Float(string name) => Head.Shown<ItemMainUI>()!.UIBag[name];

    private static SceneObject CardOf(ItemTableUI grid, string id) => grid.itemList.First(entry => entry.Value.id == id).Key;

    /// <summary>What the boxes of the pop-up canvas read.</summary>
    private static List<string> Boxes() => [.. PopBoxUICanvas.GetInstance.canvasObj.Children
        .Where(box => !box.IsDoomed && box.Get<BasePanel>() is null)
        .SelectMany(box => box.SelfAndDescendants().Where(Aim.IsVisible).Select(part => part.Get<Text>()?.PlainValue))
        .OfType<string>().Where(text => text != "")];
}
