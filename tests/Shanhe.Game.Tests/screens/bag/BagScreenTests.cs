/*
 * Tests the bag page of the game menu: its tabs and music, filters, arranging, the capacity count,
 * the order of the team and the attribute chart. The constructor starts a game, plays the world
 * music and opens the menu on the bag, so each test begins from that open screen and Dispose ends
 * the game. The static properties reach the live screen and data through HeadUIManager and Grid,
 * and Tap, CardOf, Float and Boxes find what the tests click or read.
 */
using Shanhe.Dev.Stages;
using static Shanhe.Dev.Stages.GoodsStage;

namespace Shanhe.Game.Tests.Screens.Bag;

public sealed partial class BagScreenTests : IDisposable
{
    private const string WorldMusic = "BGM_World_1";
    private const string Treasure = "43001";
    private const string Bandage = "40801";
    private const string FullHealth = "兵力已满";

    /// <summary>
    /// Field initialisers run before the constructor's body, so the game exists by the time music
    /// and menu are called. xUnit creates a new instance for each test case, so no case inherits
    /// another's bag.
    /// </summary>
    private readonly GamePlayer game = MenuStage.NewGame();

    public BagScreenTests()
    {
        // The music has to be playing before the menu opens, because the menu replaces it and must
        // give this track back on closing.
        AudioUtil.PlayMusic(WorldMusic);
        Head.ShowGamePageUI((int)GamePangeIndex.Wupin);
        game.Settle();
    }

    public void Dispose() => game.Dispose();

    private static HeadUIManager Head => HeadUIManager.GetInstance;

    private static LeadingHero Leader => Grid.userData.team.player;

    private static MaterialBag Bag => Grid.userData.materialBag;

    /// <summary>
    /// Looked up anew on each use, so it follows a reopened menu; it fails if the bag page is not
    /// showing. The underscore keeps the name apart from the Grid class.
    /// </summary>
    private static ItemTableUI Grid_ => Head.Shown<ItemMainUI>()!.UIBag["ItemTable"].Need<ItemTableUI>();

    [Fact]
    public void The_menu_stops_time_offers_only_the_tabs_that_lead_somewhere_and_gives_the_music_back_when_it_closes()
    {
        Assert.True(Head.GetHasUI());
        Assert.Equal("BGM_Position_1", AudioUtil.lastBgSource);
        Assert.All(new[] { "Btn_Wupin", "Btn_Minimap", "Btn_Wujiang", "Btn_Qingbao", "Btn_QuestLog", "Btn_Shezhi" },
            tab => Assert.True(game.Sees(tab), tab));
        // These two tabs must stay hidden.
        Assert.All(new[] { "Btn_Jiyi", "Btn_Shangdian" }, tab => Assert.False(game.Sees(tab), tab));

        // A filter is chosen before closing, so that the second opening can show it has gone back
        // to all kinds.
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
        // Opening again must count as one panel, with nothing left over from the first.
        Assert.Equal(1, Head.UINum);
    }

    /// <summary>
    /// Filter 0 takes all five kinds, 1 and 2 a single kind each, and 3 gathers weapons, armor and
    /// treasures as gear.
    /// </summary>
    [Theory]
    [InlineData("Btn_Shaixuan0", new[] { GoodsType.Item, GoodsType.Prop, GoodsType.Weapon, GoodsType.Armor, GoodsType.Treasure })]
    [InlineData("Btn_Shaixuan1", new[] { GoodsType.Item })]
    [InlineData("Btn_Shaixuan2", new[] { GoodsType.Prop })]
    [InlineData("Btn_Shaixuan3", new[] { GoodsType.Weapon, GoodsType.Armor, GoodsType.Treasure })]
    public void A_filter_lists_its_kinds_of_goods_in_bag_order_from_the_first_cell(string filter, GoodsType[] kinds)
    {
        game.Click(filter).Settle();

        // The bag may hold null gaps. They are skipped, while the order of the remaining goods is
        // kept.
        List<BaseGoods?> expected = [.. Bag.materials.Where(goods => goods is not null && kinds.Contains(goods.conf.type))];
        Assert.Equal(expected, Grid_.items);
        Assert.Equal(expected, Grid_.itemList.Values.ToList<BaseGoods?>());
        Assert.False(game.Sees("Text_Empty"));
    }

    [Fact]
    public void Arranging_closes_the_gaps_and_merges_stacks_but_keeps_the_filter()
    {
        // Makes both kinds of disorder: a gap at the front and a second, small stack of millet.
        Bag.materials.Insert(0, null);
        Bag.Add(MaterialBag.CreateBaseGoods(Millet, 3)!);
        var stacks = Bag.Stacks().Count();
        game.Click("Btn_Shaixuan1").Settle();

        game.Click("Btn_Zhengli").Settle();

        Assert.DoesNotContain(null, Bag.materials);
        // The small stack joins the other millet, so there is one stack fewer than counted after
        // it was added.
        Assert.Equal(stacks - 1, Bag.Stacks().Count());
        Assert.True(game.Sees("Shaixuan1"));
        Assert.All(Grid_.items, goods => Assert.Equal(GoodsType.Item, goods!.conf.type));
    }

    [Fact]
    public void A_filter_that_finds_nothing_says_so()
    {
        // Emptied directly in the data; the click on the filter then builds the list from what is
        // left.
        Bag.materials.RemoveAll(goods => goods?.conf.type == GoodsType.Prop);

        game.Click("Btn_Shaixuan2").Settle();

        Assert.Empty(Grid_.itemList);
        Assert.True(game.Sees("Text_Empty"));
        Assert.Equal("行囊里没有这一类东西", game.TextOf("Text_Empty"));
    }

    /// <summary>
    /// A bag that is exactly full still shows a plain count. With 10 places used, over = 1 sets the
    /// capacity to 9 and the 10 turns red.
    /// </summary>
    [Theory]
    [InlineData(0, "{0}/{1}")]
    [InlineData(1, "<color=#FF0000>{0}</color>/{1}")]
    public void More_goods_than_the_bag_holds_show_the_count_in_red(int over, string format)
    {
        Bag.capacity = Bag.GetUseCapacity() - over;

        Head.RefreshMeatrailBag();

        // Reads the raw value, because the color tags are part of what is compared.
        var shown = Head.Shown<ItemMainUI>()!.UIBag.Get<Text>("Chiyou_Num").Value;
        Assert.Equal(string.Format(format, Bag.GetUseCapacity(), Bag.capacity), shown);
    }

    [Fact]
    public void Dragging_a_companion_onto_another_swaps_them_and_the_leading_hero_keeps_his_place()
    {
        var team = Grid.userData.team;
        var (fighter, scholar) = (team.heroes[0]!, team.heroes[1]!);
        var strip = Head.Shown<HeroScrollUI>()!;
        // Worked out afresh at each call, since a drag moves the cards and an earlier position
        // would point at the wrong hero.
        Vector2 At(Hero hero) => Aim.Middle(strip.heroItems[hero].Owner);
        Vector2 Slot(int index) => Aim.Middle(strip.heroScrollContent!.Children[index]);

        game.Drag(At(fighter), At(scholar)).Wait(0.3f);
        Assert.Equal([scholar, fighter], team.heroes);
        // Slot 0 belongs to the leading hero, so the companion at team.heroes[i] sits in slot i +
        // 1: the fighter, now at index 1, is in slot 2.
        Assert.Same(strip.heroScrollContent!.Children[2], strip.heroItems[fighter].Owner.Parent);
        Assert.Same(strip.heroScrollContent.Children[1], strip.heroItems[scholar].Owner.Parent);

        // Three drags that must change nothing: a companion onto the leading hero, the leading
        // hero onto a companion, and the scholar dropped 20 units off center in his own slot.
        game.Drag(At(fighter), At(Leader)).Wait(0.3f);
        game.Drag(At(Leader), At(scholar)).Wait(0.3f);
        game.Drag(At(scholar), Slot(1) + new Vector2(0, 20)).Wait(0.3f);

        Assert.Equal([scholar, fighter], team.heroes);
        Assert.Same(strip.heroScrollContent.Children[0], strip.heroItems[Leader].Owner.Parent);
        Assert.Same(strip.heroScrollContent.Children[2], strip.heroItems[fighter].Owner.Parent);
        // A failed drop must not leave a slot empty or put two cards into one.
        Assert.All(strip.heroScrollContent.Children, slot => Assert.Single(slot.Children));
    }

    /// <summary>
    /// The radius is the value times 7/6: 120 gives 140, 60 gives 70, and 0 keeps the corner at the
    /// center.
    /// </summary>
    [Theory]
    [InlineData(120, 140)]
    [InlineData(60, 70)]
    [InlineData(0, 0)]
    public void The_chart_glides_its_corners_out_by_the_attributes(int value, float radius)
    {
        var chart = Head.Shown<ItemMainUI>()!.UIBag.Get<AttrStarUI>("liuweiPanel");

        chart.SetAttrStar(value, value, value, value, value);
        // The corners do not jump to their places: the chart is moving at once and must be done
        // within the 0.35 seconds that follow.
        Assert.True(chart.IsMove);
        game.Wait(0.35f);

        Assert.False(chart.IsMove);
        // The first corner points straight up, so its Y alone is the whole radius; the others lie
        // in other directions and are measured by length.
        Assert.Equal(radius, chart.UIBag["liuwei1"].LocalPosition.Y, 0.01f);
        Assert.All(Enumerable.Range(1, 5), k => Assert.Equal(radius, chart.UIBag["liuwei" + k].LocalPosition.Length(), 0.01f));
    }

    /// <summary>
    /// Works only for goods that the current filter lists, as the card is searched for in the grid
    /// on display.
    /// </summary>
    private Player Tap(string id)
    {
        game.Click(CardOf(Grid_, id));
        return game.Settle();
    }

    /// <summary>
    /// A missing name is not handled here, so it has to match a part of the bag page.
    /// </summary>
    private static SceneObject Float(string name) => Head.Shown<ItemMainUI>()!.UIBag[name];

    /// <summary>
    /// Takes the first card when several stacks share the id, and throws when none has it.
    /// </summary>
    private static SceneObject CardOf(ItemTableUI grid, string id) => grid.itemList.First(entry => entry.Value.id == id).Key;

    /// <summary>What the boxes of the pop-up canvas read.</summary>
    private static List<string> Boxes() => [.. PopBoxUICanvas.GetInstance.canvasObj.Children
        .Where(box => !box.IsDoomed && box.Get<BasePanel>() is null)
        .SelectMany(box => box.SelfAndDescendants().Where(Aim.IsVisible).Select(part => part.Get<Text>()?.PlainValue))
        .OfType<string>().Where(text => text != "")];
}
