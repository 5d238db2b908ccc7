/*
 * Runs the content checker over small faulty tables and templates and compares the fault lines it
 * returns. Faults without a type argument runs the general check, while Faults with a rule class
 * runs that rule, so a test can single out one rule. ShelfRule at the end is a rule made for these
 * tests, which shows how a rule picks fields apart. Where unrelated faults may also turn up, a
 * test asks that its own lines be among them and does not compare the whole list.
 */
using Shanhe.Dev.Check;
using Shanhe.Dev.Check.Rules;

namespace Shanhe.Game.Tests.Content;

public sealed class ContentCheckTests
{
    [Fact]
    public void Faults_in_tables_are_named_by_table_record_and_field()
    {
        var faults = ContentCheck.Faults(TestGame.Tables(
            ("Card", """{ "1": { "id": "2", "name": "no_such_key", "type": "77", "des": ["twice"], "pictuer": "p" } }"""),
            ("Config", """{ "year": "soon", "dateSecond": 2 }"""),
            ("Name_zh", """{ "twice": "甲" }"""),
            ("Chat_zh", """{ "twice": "乙" }""")));

        // The first set must be contained in the second, so further faults that these tiny tables
        // cause do not fail the test.
        Assert.Superset(
            new HashSet<string>
            {
                "Card/1/id: \"2\" differs from the record's key",
                "Card/1/name: \"no_such_key\" is not a text key",
                "Card/1/type: \"77\" is not in CardType",
                "Card/1/des: should be a text or a number",
                "Card/1/pictuer: no reader asks for this field",
                "Card/1/picture: is missing",
                "Config/year: \"soon\" is not a whole number",
                "Config/dateSecond: \"2\" is below 4",
                "Config: \"skillMax\" is missing",
                "Chat_zh/twice: the key is also in Name_zh",
            },
            faults.ToHashSet());
    }

    [Fact]
    public void A_rule_reaches_the_pieces_of_a_field_and_passes_over_none()
    {
        // The cost "2,5;9,500" splits into "2,5" and "9,500". Item 0 gives 2 and 9, of which 9 is
        // no shelf; item 1 gives 5 and 500, of which 500 is over 99. The cost 0 and the empty
        // record 3 must raise nothing.
        var faults = ContentCheck.Faults<ShelfRule>(TestGame.Tables(("Shelf", """
            { "1": { "cost": "2,5;9,500", "icon": "disc" }, "2": { "cost": 0, "icon": "dsic" }, "3": {} }
            """)));

        // The whole list is compared, in text order: "500" comes before "9" although the rule
        // checks the reference first.
        Assert.Equal(
            [
                "Shelf/1/cost: \"500\" is not from 1 to 99",
                "Shelf/1/cost: \"9\" is not in Shelf",
                "Shelf/2/icon: \"dsic\" is not in Sprites/Kit/",
            ],
            faults);
    }

    [Fact]
    public void Ids_out_of_their_range_and_texts_that_the_code_words_by_number_are_named()
    {
        var faults = ContentCheck.Faults<FixedIdsRule>(TestGame.Tables(
            ("MilitaryCamp", """{ "4101": {} }"""),
            ("HotelTask", """{ "30001": { "type": 38994 } }"""),
            ("ErrorCode_zh", """{ "94004": "{0}加入了队伍" }""")));

        Assert.Superset(
            new HashSet<string>
            {
                "MilitaryCamp/4101: \"4101\" is not from 17001 to 17999",
                "HotelTask/30001/type: \"38994\" is not one of 38991, 38992, 38993",
                "ErrorCode_zh: the text key \"94005\" is missing",
            },
            faults.ToHashSet());
        // The table holds 94004 and lacks 94005, so this shows that a key which is present is not
        // reported along with its missing neighbour.
        Assert.DoesNotContain(faults, fault => fault.Contains("\"94004\""));
    }

    [Fact]
    public void An_attribute_name_that_the_code_looks_up_and_no_table_holds_is_named_by_file_and_key()
    {
        var faults = ContentCheck.Faults<TextKeysRule>(TestGame.Tables(
            ("Tid_zh", """{ "tongyu": "统御", "Tip_Hero_Wuli": "冲锋陷阵的勇力。" }""")));

        Assert.Superset(
            new HashSet<string>
            {
                "Tid_zh: the text key \"wuli\" is missing",
                "Tid_zh: the text key \"Tip_Hero_Tongyu\" is missing",
                "Tid_zh: the text key \"addef\" is missing",
                "Tid_zh: the text key \"morate\" is missing",
            },
            faults.ToHashSet());
        // Keys that the table holds must stay unnamed, or the rule would be reporting every name
        // it looks up.
        Assert.DoesNotContain(faults, fault => fault.Contains("\"tongyu\"") || fault.Contains("\"Tip_Hero_Wuli\""));
        // A name written in Chinese is already the text to show, and must not be taken for a
        // missing key.
        Assert.DoesNotContain(faults, fault => fault.Contains("攻击距离"));
    }

    [Fact]
    public void A_text_key_that_the_code_writes_out_and_no_table_holds_is_named_with_the_method()
    {
        var faults = ContentCheck.Faults<CodeTextKeysRule>(TestGame.Tables(("Time_Tid_zh", """{ "Calendar_Text_Year": "{0}年" }""")));

        Assert.Contains("Tid_zh: the text key \"Month\" that CalendarUI.MonthText names is missing", faults);
        // The first key is found in Time_Tid_zh, so the rule looks beyond Tid_zh. The second is
        // plain Chinese wording in the code and not a key.
        Assert.DoesNotContain(faults, fault => fault.Contains("\"Calendar_Text_Year\"") || fault.Contains("第"));
    }

    [Theory]
    [InlineData("""<Text value="Text_Nowhere"/>""", "\"Text_Nowhere\" is not a text key")]
    [InlineData("""<Text value="写死的字"/>""", "belongs in a text table")]
    [InlineData("""<Image sprite="Kit/nothing"/>""", "Kit/nothing")]
    [InlineData("""<Add type="ClipPlayer"><Clip name="A"><Event at="1" call="Gone"/></Clip></Add>""", "calls \"Gone\"")]
    public void Faults_in_templates_are_named_by_file(string element, string fault)
    {
        // The text "12/30" stands beside each faulty element as a control: it is neither a key nor
        // wording for a table, and a fault on it would break the demand for a single line.
        var files = new MemorySource { ["packs/test/Broken.xml"] = $"""<Box><Text value="12/30"/>{element}</Box>""" };

        var faults = ContentCheck.Faults<TemplatesRule>(files);

        Assert.Contains(fault, Assert.Single(faults, line => line.Contains("packs/test/Broken.xml")));
    }

    /// <summary>
    /// Texts in one bag share a name space in which the first of a name wins, and an unnamed
    /// element goes by its tag. A later namesake that holds a key is named by its path. It passes
    /// when it sits in an inactive row after an active one, when its row has a component and so a
    /// bag of its own, or when it holds no key. Two namesakes inside the same inactive box still
    /// clash, as the last case shows.
    /// </summary>
    [Theory]
    [InlineData("""<Text value="GM_Days"/><Text value="GM_Days"/>""", "Named/Text")]
    [InlineData("""<Box name="Row" active="false"><Text name="A" value="GM_Days"/></Box><Text name="A" value="GM_Days"/>""", "Named/A")]
    [InlineData("""<Text name="A" value="GM_Days"/><Box name="Row" active="false"><Text name="A" value="GM_Days"/></Box>""", null)]
    [InlineData("""<Text name="A" value="GM_Days"/><Row component="BattleTerrainInfoUI"><Text name="A" value="GM_Days"/></Row>""", null)]
    [InlineData("""<Text name="A" value="GM_Days"/><Text name="A"/>""", null)]
    [InlineData("""<Box active="false"><Text value="GM_Days"/><Box><Text value="GM_Days"/></Box></Box>""", "Named/Box/Box/Text")]
    public void A_key_text_that_an_earlier_namesake_of_its_bag_hides_is_named(string parts, string? hidden)
    {
        var files = new MemorySource { ["packs/test/Named.xml"] = $"""<Box>{parts}</Box>""" };

        var faults = ContentCheck.Faults<TemplatesRule>(files).Where(line => line.Contains("stays a key"));

        // The path and key stand before the first comma of the line, so the explanation after it
        // is cut off. A null means that no such fault may appear.
        Assert.Equal(hidden is null ? [] : [$"packs/test/Named.xml: {hidden}: \"GM_Days\" stays a key"], faults.Select(line => line.Split(",")[0]));
    }

    private sealed class ShelfRule : ContentRule
    {
        /// <summary>
        /// Split and Item narrow a field to its pieces, and the last call of each line states what
        /// these must satisfy. A field that a record leaves out raises no fault.
        /// </summary>
        public override void Check()
        {
            Field("Shelf", "cost").Split(';').Item(0).ReferTo("Shelf");
            Field("Shelf", "cost").Split(';').Item(1).AreWithin(1, 99);
            Field("Shelf", "icon").AreSprites("Kit/");
        }
    }
}
