/*
 * Checks the rule that follows a record to its figure and names what the figure lacks. Two soldier
 * types are given: one whose figure exists but is incomplete, and one whose figure does not exist.
 * An avatar worn by a soldier of the first type adds the check of its parts against that figure's
 * slots.
 */
using Shanhe.Dev.Check;
using Shanhe.Dev.Check.Rules;

namespace Shanhe.Game.Tests.Content;

public sealed class FiguresCheckTests
{
    [Fact]
    public void A_figure_that_lacks_a_model_picture_animation_event_or_bone_is_named_with_its_record_and_file()
    {
        var files = TestGame.Tables(
            ("SoldierType", """{ "5015": { "id": "5015", "model": "Broken" }, "5016": { "id": "5016", "model": "Nowhere" } }"""),
            ("Soldier", """{ "5111": { "id": "5111", "type": 5015, "avatar": "9" } }"""),
            ("Avatar", """{ "9": { "id": "9", "Tou": "No_Such_Part", "Wings": "Bu_Dao" } }"""),
            ("Area", "{}"));
        // The figure has just enough to be read: two animations without events, one bone and one
        // slot. Attack and Die2, the Hurt event of Hit and the bone BeAttackedPoint are left out
        // so that each is reported.
        files["resources/Figures/Broken.figure"] = """
            <Figure>
              <Bone name="FirePoint" at="0 40"/>
              <Slot name="Tou" bone="FirePoint" sprite="Avatar/No_Such_Picture"/>
              <Animation name="Idle" length="1"/>
              <Animation name="Hit" length="1"/>
            </Figure>
            """;

        var faults = ContentCheck.Faults<FiguresRule>(files);

        const string Broken = "SoldierType/5015/model: ";
        // Soldier 5111 links avatar 9 to type 5015, which is why "Wings" is looked for in
        // Broken.figure. That figure has a slot for "Tou" alone, so "Tou" fails by its picture and
        // "Wings" by its slot.
        Assert.Superset(
            new HashSet<string>
            {
                Broken + "\"Broken\" is not a Template in the pack battleheromodel",
                Broken + "\"Broken\" is not in Templates/Hero/",
                Broken + "\"Broken\" has no _Outline in heromodel",
                Broken + "Figures/Broken.figure: has no animation \"Attack\"",
                Broken + "Figures/Broken.figure: \"Hit\" has no event \"Hurt\"",
                Broken + "Figures/Broken.figure: has no animation \"Die2\"",
                Broken + "Figures/Broken.figure: has no bone \"BeAttackedPoint\"",
                "SoldierType/5016/model: there is no figure \"Nowhere\" in Figures/",
                "Avatar/9/Tou: \"No_Such_Part\" is neither a sprite nor a folder of them in Sprites/Avatar/",
                "Avatar/9/Wings: \"Bu_Dao\" is in no slot of Figures/Broken.figure",
            },
            faults.ToHashSet());
        // Tests only that the line names both the figure and the picture, leaving its wording
        // free.
        Assert.Contains(faults, fault => fault.Contains("Broken.figure") && fault.Contains("No_Such_Picture"));
    }
}
