/*
 * Checks the encyclopedia page by page against the game's own data tables. The constructor opens
 * the news page and switches to the encyclopedia, which starts on the heroes; Tab moves to another
 * page by its button. Long lists are built over several frames, so Entries reads what exists now
 * while Whole first waits for the expected number. Most expectations are computed from the tables,
 * with a few fixed names and ids as anchors.
 */
using Shanhe.Dev.Stages;

namespace Shanhe.Game.Tests.Screens.Info;

public sealed class EncyclopediaTests : IDisposable
{
    private readonly GamePlayer game = InfoStage.NewGame();

    /// <summary>
    /// Image_Pic leads to the heroes page, which is why the hero tests read InformationHeroUI
    /// without calling Tab first.
    /// </summary>
    public EncyclopediaTests()
    {
        InfoStage.OpenNews();
        game.Settle().Click("Image_Pic").Settle();
    }

    public void Dispose() => game.Dispose();

    private static HeadUIManager Head => HeadUIManager.GetInstance;

    /// <summary>
    /// The button and the panel type must belong together: if the button opens some other panel,
    /// the result is null despite the non-null return type, and the test fails at its first use.
    /// </summary>
    private T Tab<T>(string button) where T : BasePanel
    {
        game.Click(button).Settle();
        return Head.Shown<T>()!;
    }

    /// <summary>
    /// Leaves out children marked for destruction, which can still hang under the content node
    /// after a rebuild. Inactive entries are kept, so callers that want only visible cells filter
    /// on Active themselves.
    /// </summary>
    private static List<SceneObject> Entries(BasePanel tab, string content) =>
        [.. tab.UIBag[content].Children.Where(entry => !entry.IsDoomed)];

    /// <summary>The entries of a list of as many, once those out of sight have been made too.</summary>
    private List<SceneObject> Whole(BasePanel tab, string content, int count)
    {
        // The wait ends at count or more, so a surplus isn't caught here; callers compare the
        // returned list or its length with the table for that.
        game.WaitUntil(() => Entries(tab, content).Count >= count, what: $"all {count} entries of {content}");
        return Entries(tab, content);
    }

    [Fact]
    public void Heroes_of_the_party_are_shown_as_they_are_and_those_not_marked_for_the_book_not_at_all()
    {
        var team = Grid.userData.team;
        var cells = Entries(Head.Shown<InformationHeroUI>()!, "HeroContent")
            .Select(cell => cell.Need<InformationHeroItemUI>()).Where(cell => cell.Owner.Active).ToList();

        Assert.Equal(["1101", "1102", "1103", "1104"], cells.Take(4).Select(cell => cell.hero!.heroId));
        var fighter = cells.Single(cell => cell.hero!.heroId == MenuStage.Fighter);
        // Sameness of the object matters here: the cell must hold the very hero of the party, with
        // his current state, and not a new one made from the same record.
        Assert.Same(team.GetHeroByTeam(MenuStage.Fighter), fighter.hero);
        Assert.Equal("赵云", fighter.UIBag!.Get<Text>("Text_Name").Value);
        Assert.Equal("子龙", fighter.UIBag.Get<Text>("Text_Name2").Value);

        // Dian Wei has no courtesy name, and his cell shows no empty label for one.
        Assert.False(cells[1].UIBag!["Row_Zihao"].Active);

        game.Click(fighter.Owner).Settle();
        Assert.Same(team.GetHeroByTeam(MenuStage.Fighter), Head.Shown<HeroDetailsUI>()!.hero);

        // The leading hero's record is not marked for the book, though he is in the party.
        var marked = HeroConf.GetHeroConf(team.player.heroId)!.canIllustrated;
        // Uses the list's cell count, since the scroll view creates objects only for cells in view
        // and counting those would fall short.
        var listed = Head.Shown<InformationHeroUI>()!.UIBag.Get<ListViewUtil>("ScrollView_Hero").cellCount;
        Assert.False(marked);
        // The total equals the number of marked records, so an unmarked leader added on account of
        // his place in the party would make it one too many.
        Assert.Equal(JsonDataManager.GetData("Hero").Count(row => row["canIllustrated"].Flag()), listed);
    }

    [Fact]
    public void Scrolling_the_heroes_hands_their_cells_to_those_further_on()
    {
        var tab = Head.Shown<InformationHeroUI>()!;
        // 1 is the far end of the scroll range, so the last hero of the table comes into view.
        tab.UIBag.Get<ScrollView>("ScrollView_Hero").HorizontalPosition = 1;
        game.Settle();

        var cells = Entries(tab, "HeroContent").Where(cell => cell.Active).Select(cell => cell.Need<InformationHeroItemUI>())
            .OrderBy(cell => cell.Owner.Position.X).ToList();
        // Relies on the last row of the hero table being one that is marked for the book; adding
        // an unmarked row at the end would break this test.
        var last = HeroConf.GetHeroConf(JsonDataManager.GetData("Hero").Keys.Last())!;
        Assert.Equal(last.GetName(), cells[^1].UIBag!.Get<Text>("Text_Name").Value);
        Assert.True(Entries(tab, "HeroContent").Count <= 6, "only the cells in view are made");
        // A reused cell must set its courtesy name row anew each time, or it would keep the state
        // left by the hero it showed before.
        Assert.All(cells, cell => Assert.Equal(!string.IsNullOrEmpty(cell.hero!.GetZihao()), cell.UIBag!["Row_Zihao"].Active));

        game.Click(cells[^1].Owner).Settle();
        Assert.Equal(last.id, Head.Shown<HeroDetailsUI>()!.hero!.heroId);
    }

    [Fact]
    public void Places_list_every_place_card_collected_or_not_and_open_on_the_first()
    {
        var tab = Tab<InformationPlaceUI>("Button_Place");
        // Place cards are picked out by their type id; a card without a type is passed over
        // instead of throwing.
        var places = CardConf.GetAllCardConfs().Values.Where(card => card.type?.id == "60001").ToList();

        Assert.Equal(places.Select(card => card.name), tab.informationCardItems.Select(entry => entry.cardConf!.name));
        Assert.Equal(places[0].des, game.TextOf("CardText"));
        Assert.Equal([true, false], tab.informationCardItems.Take(2).Select(entry => entry.UIBag!["Image_Select"].Active));

        game.Click(tab.informationCardItems[2].Owner).Settle();

        Assert.Equal(places[2].des, game.TextOf("CardText"));
        Assert.NotNull(tab.UIBag.Get<Image>("CardImage").Sprite);
        // Pairs each entry with its index before filtering, so the result lists the positions of
        // all lit entries. Exactly [2] means that the first entry, lit on opening, has gone dark.
        Assert.Equal([2], tab.informationCardItems.Select((entry, index) => (entry, index))
            .Where(pair => pair.entry.UIBag!["Image_Select"].Active).Select(pair => pair.index));
    }

    [Fact]
    public void A_resource_chosen_shows_its_picture_story_and_yield_and_only_it_is_lit()
    {
        var tab = Tab<InformationResourceUI>("Button_Resource");
        Assert.True(tab.informationResourceItemUIs[0].UIBag!["Image_Select"].Active);

        var chosen = tab.informationResourceItemUIs[3];
        game.Click(chosen.Owner).Settle();

        Assert.Equal(chosen.resourceConf!.des, game.TextOf("Text_Des"));
        Assert.Equal(chosen.resourceConf.effectdes, game.TextOf("Text_effectdes"));
        Assert.NotNull(tab.UIBag.Get<Image>("ResourceIcon").Sprite);
        // Single fails on none as well as on two, so it also proves that the first entry lost its
        // light.
        Assert.Single(tab.informationResourceItemUIs, entry => entry.UIBag!["Image_Select"].Active);
    }

    [Theory]
    [InlineData("20001", "主动", "敌人", 2, false)]
    [InlineData("20005", "主动", "友军", 2, false)]
    [InlineData("20501", "被动", "自身", 0, true)]
    public void A_skill_row_tells_its_kind_side_and_cost(string id, string kind, string side, int pips, bool passive)
    {
        var skills = BattleSkillConf.GetAllBattleSkillConfs().Values.ToList();
        // No Settle here, unlike in Tab: the list has to be caught while it is still being built.
        game.Click("Button_Skill");
        var tab = Head.Shown<InformationSkillUI>()!;
        // At least one row but no more than a quarter of the table shows that the rows are spread
        // over frames instead of made in one go.
        Assert.InRange(Entries(tab, "SkillContent").Count, 1, skills.Count / 4);
        var rows = Whole(tab, "SkillContent", skills.Count);
        // One more frame after the list is full, so that a builder running past the end would show
        // up in the exact count below.
        game.Step();
        Assert.Equal(skills.Count, Entries(tab, "SkillContent").Count);

        // Rows follow the order of the table, so the skill's index there finds its row. The bag
        // then gives access to the row's parts by name.
        var bag = UIHelper.BuildDecendantsBag(rows[skills.FindIndex(skill => skill.id == id)], null, false, false);
        Assert.Equal(kind, bag.Get<Text>("Text_TypeNum").Value);
        Assert.Equal(side, bag.Get<Text>("Text_TargetNum").Value);
        Assert.Equal(!passive, bag["Label_Rounds"].Active);
        // Counts the lit pips among enegry1 to enegry5: 2 for skill 20001, 0 for the passive
        // 20501, whose row shows a text in place of the pips.
        Assert.Equal(pips, Enumerable.Range(1, 5).Count(pip => bag["enegry" + pip].Active));
        Assert.Equal((passive, passive, !passive), (bag["Image_Bei"].Active, bag["enegryText"].Active, bag["enegry"].Active));
        Assert.NotNull(bag.Get<Image>("Image_Range").Sprite);
        Assert.NotNull(bag.Get<Image>("Image_Dist").Sprite);
    }

    [Fact]
    public void Traits_alternate_their_looks_and_tell_their_numbers()
    {
        var tab = Tab<InformationCharacteristicUI>("Button_Characteristic");
        var traits = CharacteristicConf.GetAllCharacteristicConfs().Values.ToList();
        var rows = Whole(tab, "CharacteristicContent", traits.Count);

        Assert.Equal(traits.Count, rows.Count);
        // Rows take the look of template 0 or 1 by the remainder of their index: rows 0, 2 and 4
        // match characteristicItemBtn0, rows 1, 3 and 5 characteristicItemBtn1.
        Assert.All(rows, (row, index) => Assert.Equal(tab.UIBag["characteristicItemBtn" + index % 2].Get<Image>()!.Sprite,
            row.Get<Image>()!.Sprite));
        var effects = rows.Select(row => row.FindDescendant("Text_Effect")!.Need<Text>().Value).ToList();
        Assert.Equal(traits.Select(trait => trait.GetDesStr()), effects);
        // A brace left in the text would mean that a placeholder was never filled with its number.
        Assert.All(effects, effect => Assert.DoesNotContain("{", effect));
        Assert.All(rows, row => Assert.NotEqual("", row.FindDescendant("Text_QualityNum")!.Need<Text>().Value));
    }

    [Fact]
    public void Equipment_shows_every_record_by_its_plain_name_on_every_build_and_none_joins_the_bag()
    {
        // Taken before any piece is shown, to prove at the end that building the page put nothing
        // into the player's bag.
        var bag = Grid.userData.materialBag.GetUseCapacity();
        var records = BaseEquipConf.GetAllEquipConfs().Values.ToList();
        // The second round presses the same tab button again, and the names must come out equal
        // and in table order both times.
        for (var build = 0; build < 2; build++)
        {
            var tab = Tab<InformationEquipUI>("Button_Equip");
            var names = Whole(tab, "EquipContent", records.Count).Select(entry => entry.FindDescendant("EquipItemNameText")!.Need<Text>().Value);
            Assert.Equal(records.Select(record => record.name), names);
        }

        Assert.Equal(GoodsType.Armor, records[0].type);
        Assert.Equal(bag, Grid.userData.materialBag.GetUseCapacity());
    }

    [Fact]
    public void Cities_powers_and_troops_list_their_whole_tables()
    {
        var cities = Whole(Tab<InformationCityUI>("Button_City"), "CityContent", CityConf.GetAllCityConfs().Count);
        Assert.Equal(CityConf.GetAllCityConfs().Values.Select(city => city.name),
            cities.Select(city => city.FindDescendant("Text_Name")!.Need<Text>().Value));
        Assert.All(cities, city => Assert.NotNull(city.FindDescendant("Image_Icon")!.Need<Image>().Sprite));

        var powerTab = Tab<InformationStateUI>("Button_State");
        // Called only for its wait; the checks below read the panel's own item list, which is
        // complete once all the entries exist.
        Whole(powerTab, "StateContent", NationConf.GetAllNationConfs().Count);
        var powers = powerTab.informationStateItemUIs;
        Assert.Equal(NationConf.GetAllNationConfs().Values, powers.Select(power => power.nationConf));
        Assert.All(powers, power => Assert.Equal(power.nationConf!.stateColor, power.UIBag!.Get<Image>("StateIconImage").Color));

        // Only troops marked for the book are expected, whereas cities and powers are listed in
        // full.
        var shown = SoldierConf.GetAllSoldierConfs().Values.Where(troop => troop.canIllustrated).ToList();
        var troops = Whole(Tab<InformationSoliderUI>("Button_Solider"), "SoliderContent", shown.Count);
        Assert.Equal(shown.Select(troop => troop.id),
            troops.Select(troop => troop.Need<InformationSoliderItemUI>().soldier!.soldierConf.id));
    }

    [Fact]
    public void A_tap_on_a_troop_a_city_a_power_or_a_piece_opens_its_details()
    {
        // Takes what is there after settling without waiting for the whole list, as only one of
        // the first entries is clicked.
        var troops = Entries(Tab<InformationSoliderUI>("Button_Solider"), "SoliderContent");
        game.Click(troops[1]).Settle();
        Assert.Equal("材官", Head.Shown<SoliderDetailsUI>()!.UIBag.Get<Text>("Text_Name").Value);
        // The details are closed before the next tab's button is clicked.
        game.Click("Button_CloseUI").Settle();

        var cities = Entries(Tab<InformationCityUI>("Button_City"), "CityContent");
        game.Click(cities[2]).Settle();
        Assert.Equal("洛阳", Head.Shown<CityDetailsUI>()!.UIBag.Get<Text>("Text_Name").Value);
        game.Click("Button_CloseUI").Settle();

        var powers = Tab<InformationStateUI>("Button_State").informationStateItemUIs;
        game.Click(powers[6].Owner).Settle();
        // Looks for the name among all texts of the panel, so the check doesn't depend on which
        // label holds it; parts without a text give null and simply don't match.
        Assert.Contains("涿郡义军", Head.Shown<NationDetailsUI>()!.UIBag.Values
            .Select(child => child.Get<Text>()?.Value));
        game.Click("Button_CloseUI").Settle();

        var pieces = Entries(Tab<InformationEquipUI>("Button_Equip"), "EquipContent");
        game.Click(pieces[0]).Settle();
        Assert.NotNull(Head.Shown<EquipDetailsUI>());
    }
}
