/*
 * Checks that PortraitsRule names each missing picture by table, record and field. The tests
 * replace some tables or templates in the game's set of files, run the rule through
 * ContentCheck.Faults and compare its messages. The first covers the heads of non-player
 * characters, the second the face parts and head templates of leading heroes.
 */
using Shanhe.Dev.Check;
using Shanhe.Dev.Check.Rules;
using Shanhe.Dev.Portraits;

namespace Shanhe.Game.Tests.Content.Heroes;

public sealed class PortraitCheckTests
{
    [Fact]
    public void A_character_without_a_portrait_or_a_head_is_named_by_record_and_field()
    {
        // Npc 3901 has a good head but no picture under its own id. The head of 3902 is missing
        // from two folders, which makes two faults. A head of 0 means none, so the caravan gives
        // no fault.
        var faults = ContentCheck.Faults<PortraitsRule>(TestGame.Tables(
            ("Npc", """{ "3901": { "name": "Npc_3001_name", "head": "3001" }, "3902": { "head": "3999" } }"""),
            ("BulidingNpc", """{ "3103": { "head": "3103", "icon": "3998" } }"""),
            ("Caravan", """{ "9001": { "head": 0 } }""")));

        Assert.Equal(
            [
                "BulidingNpc/3103/icon: \"3998\" is not in Sprites/Character/Head/",
                "Npc/3901: \"3901\" is not in Sprites/Character/Head/",
                "Npc/3902/head: \"3999\" is not in Sprites/Character/Head/",
                "Npc/3902/head: \"3999\" is not in Sprites/Character/Talk/",
                "Npc/3902: \"3902\" is not in Sprites/Character/Head/",
            ],
            faults);
    }

    [Fact]
    public void A_leading_hero_without_his_face_parts_or_head_templates_is_named()
    {
        var files = TestGame.Tables(("Area", """{ "12001": { "hero": "1101" }, "12002": { "hero": "1002" } }"""));
        // This template has a face and none of the other images that the rule looks for, such as
        // hair2.
        files["resources/Templates/Hero/Head/Player/1002.xml"] = """<Box><Image name="face"/></Box>""";

        var faults = ContentCheck.Faults<PortraitsRule>(files);

        // Only samples are spelled out here, and the count below makes sure that there are no
        // further faults.
        Assert.Superset(
            new HashSet<string>
            {
                "Area/12001/hero: \"1101\" lacks the face part Sprites/Character/1101/Eyes/y1.svg",
                "Area/12001/hero: \"1101\" lacks the face part Sprites/Character/1101/Hair/fh5.svg",
                "Hero/1101/head: \"1101\" has no head template Templates/Hero/Head/Talk/1101.xml",
                "Hero/1101/head: \"1101\" has no head template Templates/Hero/Head/Player/1101.xml",
                "Hero/1002/head: Templates/Hero/Head/Player/1002.xml has no image \"hair2\" for the face",
            },
            faults.ToHashSet());
        // Hero 1101 lacks each part in each set, which gives the product. Added to it are his two
        // missing head templates and five more faults, such as the missing hair2.
        Assert.Equal((LeadingFaces.Parts.Length * LeadingFaces.Sets) + 2 + 5, faults.Count);
    }
}
