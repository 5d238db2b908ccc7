/*
 * Holds the map rule to both sides: no faults when the test supplies no files of its own, and one
 * fault for each deliberately broken object when it supplies two small maps. Those maps live in
 * memory, under the same kind of path that the rule reports without its "packs/" and ".xml".
 */
using Shanhe.Dev.Check;
using Shanhe.Dev.Check.Rules;

namespace Shanhe.Game.Tests.Content;

public sealed class MapAreasRuleTests
{
    [Fact]
    public void The_shipped_ground_and_prefectures_are_shaped_as_the_player_meets_them()
    {
        Assert.Empty(ContentCheck.Faults<MapAreasRule>([]));
    }

    [Fact]
    public void Untagged_rough_ground_a_solid_bridge_a_river_without_banks_and_a_prefecture_without_ground_are_faults()
    {
        // The marsh has friction and a sensor but no tag, the bridge's collider is not marked as a
        // sensor, the river has no collider, and the prefecture's root has no outline. A
        // correction to one object should remove just its own line from the list below.
        var files = new MemorySource
        {
            ["packs/explore/199.xml"] = """
                <Object name="199">
                  <Object name="marsh" component="SetFrictionController PolygonCollider" friction="0.5" isSensor="true" points="0 0, 1 0, 1 1"/>
                  <Object name="bridge" component="BridgeController PolygonCollider" points="0 0, 1 0, 1 1"/>
                  <Object name="river" component="MapRiverController"/>
                  <Object name="ford" tag="Ford"/>
                </Object>
                """,
            ["packs/explore/10199.xml"] = """<Object name="10199" component="PrefectureControl"/>""",
        };

        var faults = ContentCheck.Faults<MapAreasRule>(files);

        Assert.Equal(
            [
                "explore/10199: a prefecture needs sensor outlines on its root, which the player walks onto",
                "explore/199: 199/bridge: a bridge should feel who is on it, with sensors only",
                "explore/199: 199/ford: the tag \"Ford\" is not one of the map's",
                "explore/199: 199/marsh: slows the player but has no tag, so the slowdown would never end",
                "explore/199: 199/river: a river has no solid banks",
            ],
            faults);
    }
}
