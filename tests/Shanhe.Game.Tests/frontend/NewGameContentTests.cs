/*
 * Runs the birthplace and hero screens on altered copies of the shipped tables, and the content
 * check on two tables written out by hand. Shipped parses a table into a JsonObject that a test
 * edits and hands to TestGame.Tables, whose result OnBirthplace starts the game with. The check
 * needs no running game: it returns its faults as text, which is compared line by line.
 */
using System.Text.Json.Nodes;
using Shanhe.Dev.Check;
using Shanhe.Dev.Check.Rules;

namespace Shanhe.Game.Tests.Frontend;

/// <summary>What the new-game screens do with tables that lack a region or give a hero more traits than they show.</summary>
public sealed class NewGameContentTests
{
    [Fact]
    public void A_region_without_a_record_is_left_out_and_the_first_one_is_chosen_in_its_place()
    {
        var areas = Shipped("Area");
        // 12002 is the region that the screen chooses by itself when the table is whole, so its
        // removal tests both the missing card and the fallback to 12001.
        areas.Remove("12002");
        using var game = TestGame.OnBirthplace(TestGame.Tables(("Area", areas.ToJsonString())));

        Assert.False(game.Sees("12002") || game.Sees("RoleItem12002") || game.Sees("12002Text"));
        Assert.True(game.Sees("12001Check"));
        Assert.True(game.HasLogged("\"12002\""));
        game.Click("12006").Settle();
        // Position 0 is the opposite end of the list from the 1 that the second region gives, so
        // the list still scrolls fully with one card left out.
        Assert.Equal(0, game.Find("LeadingRoleScrollView").Need<ScrollView>().VerticalPosition, 2);

        game.Click("Button_Next").Settle();
        Assert.Equal(AreaConf.GetAreaConf("12006")!.name, game.TextOf("Num_BirthPlace"));
    }

    [Fact]
    public void Choosing_the_second_region_keeps_the_first_card_whole_above_it()
    {
        using var game = TestGame.OnBirthplace();

        game.Click("12002").Settle();

        Assert.True(game.Sees("12002Check"));
        Assert.Equal(1, game.Find("LeadingRoleScrollView").Need<ScrollView>().VerticalPosition, 2);
    }

    [Fact]
    public void A_hero_with_four_traits_shows_the_first_three_and_each_opens_its_tip()
    {
        var heroes = Shipped("Hero");
        // The test goes on without choosing a region, so the hero it changes has to be the one
        // belonging to the region chosen at the start.
        heroes["1002"]!["characteristic"] = "23016,23003,23001,23007";
        using var game = TestGame.OnBirthplace(TestGame.Tables(("Hero", heroes.ToJsonString())));
        game.Click("Button_Next").Settle();

        string[] traits = ["23016", "23003", "23001"];
        // The labels are numbered from 0 in the order of the characteristic string, so "23016" is
        // on Label0 and "23001" on Label2.
        for (var i = 0; i < traits.Length; i++)
        {
            var trait = CharacteristicConf.GetCharacteristicConf(traits[i])!;
            Assert.Equal(trait.name, game.TextOf($"Label{i}Text"));
            game.Click("Label" + i).Settle();
            Assert.Equal(trait.name, game.TextOf("Text_name"));
        }

        // The limit of three applies to the display alone: the hero keeps all four traits, and the
        // fourth has no label.
        Assert.Equal(4, TestGame.TitleScreens.birthRoleUI!.hero.heroFeatures.Count);
        Assert.False(game.Sees("Label3"));
        game.Click("Image_Attackrange").Settle();
        Assert.Equal("攻击距离", game.TextOf("Text_Title"));
    }

    [Fact]
    public void The_check_names_a_birthplace_that_the_screens_cannot_show_or_build()
    {
        // The numbers sit just past the allowed range of 5 to 116, with 4 below it and 117 above,
        // while the values of 50 should raise no fault. The id 12009 has no widgets in the layout,
        // so two layout faults are due.
        var faults = ContentCheck.Faults<BirthplacesRule>(TestGame.Tables(
            ("Area", """{ "12009": { "id": "12009", "name": "Area_12001_name", "hero": "1001", "speed": 2 } }"""),
            ("Hero", """
                { "1001": { "id": "1001", "firstname": "Hero_1001_firstname", "name": "Hero_1001_name",
                  "zihao": "Hero_1001_des", "gender": 3, "tongyu": 4, "wuli": 117, "zhengzhi": 50, "zhili": 50,
                  "meili": 50 } }
                """)));

        // Superset takes the expected set first and passes if the check reports further faults, so
        // a new rule does not break this test.
        Assert.Superset(
            new HashSet<string>
            {
                "Area/12009/poem: is missing",
                "Area/12009: Templates/UI/Login/BirthplaceUI.xml has no \"12009\" for it",
                "Area/12009: Templates/UI/Login/BirthplaceUI.xml has no \"RoleItem12009\" for it",
                "Hero/1001/gender: \"3\" is not one of 1, 2",
                "Hero/1001/personality: is missing",
                "Hero/1001/zihao: \"Hero_1001_des\" is not a name of 1 to 2 characters",
                "Hero/1001/tongyu: \"4\" is not from 5 to 116",
                "Hero/1001/wuli: \"117\" is not from 5 to 116",
            },
            faults.ToHashSet());
    }

    /// <summary>
    /// Parses the file anew on each call, so a change made by one test does not reach another.
    /// </summary>
    private static JsonObject Shipped(string table)
    {
        using var file = FolderSource.BesideProgram().Open($"resources/{JsonDataManager.JsonDataPath}{table}.json");
        return JsonNode.Parse(file)!.AsObject();
    }
}
