/*
 * Feeds the map clip rule a small set of broken content and expects each fault to be named with
 * the file, the missing clip and its user. The figure Limp has Idle but no Move, and the city
 * entry panel comes without AskEnterCity.
 */
using Shanhe.Dev.Check;
using Shanhe.Dev.Check.Rules;

namespace Shanhe.Game.Tests.World;

public sealed class MapClipsCheckTests
{
    [Fact]
    public void A_map_figure_that_cannot_walk_and_a_gate_question_without_its_opening_are_named()
    {
        var files = new MemorySource
        {
            ["packs/exploreenemy/5099.xml"] = """
                <MapModel figure="Limp" component="BoxCollider Mover" extent="0.36 0.24">
                  <Object name="maxDistance" layer="Enemy" component="CircleCollider" isSensor="true" radius="1"/>
                </MapModel>
                """,
            ["resources/Figures/Limp.figure"] = """
                <Figure>
                  <Bone name="effectpoint" at="0 40"/>
                  <Animation name="Idle" length="1"/>
                </Figure>
                """,
            ["resources/Templates/UI/Explore/ScreenUI/EnterCityUI.xml"] = """<Panel component="EnterCityUI"/>""",
        };

        var faults = ContentCheck.Faults<MapClipsRule>(files);

        Assert.Equal(
            [
                "UI/Explore/ScreenUI/EnterCityUI: EnterCity has no clip \"AskEnterCity\", which the map plays",
                "exploreenemy/5099: its figure \"Limp\" has no animation \"Move\", which the map plays",
            ],
            faults);
        // Run without the broken files, the rule must find nothing, so content added later without
        // its clips fails here.
        Assert.Empty(ContentCheck.Faults<MapClipsRule>());
    }
}
