/*
 * Checks the queries that find colliders at a point or under a circle, and the contact events that
 * colliders send as objects move, switch off or go. The query tests build a scene and ask
 * Collisions directly, with points worked out from the shapes' corners. The contact tests put an
 * Ear on objects, which writes each event as a line "own>other", and step the stage between
 * changes. Some ears share one list, so the order of events across objects is checked too.
 */
namespace Shanhe.Engine.Tests.Physics;

public class CollisionTests
{
    private const int Enemy = 9;

    /// <summary>A U open to the north: x from 0 to 6, y from 0 to 4, with a notch from x 2 to 4 down to y 2.</summary>
    private const string Mountain = "0 0, 6 0, 6 4, 4 4, 4 2, 2 2, 2 4, 0 4";

    [Fact]
    public void A_tap_picks_through_the_layers_asked_for_on_flat_shapes_and_finds_the_object_above_the_sensor()
    {
        // The markup below refers to a layer by its name, so the names have to be given before the
        // scene is built.
        Layers.Name(8, "Building");
        Layers.Name(Enemy, "Enemy");
        using var stage = TestStage.WithScene($"""
            <BoxCollider name="City" position="10 10" rotation="-45 0 0" extent="2 1">
              <PolygonCollider name="Gate" layer="Building" isSensor="true" points="-1.5 -1, 1.5 -1, 0 2"/>
            </BoxCollider>
            <Object name="Bandit" position="12 10">
              <CircleCollider name="Range" layer="{Enemy}" isSensor="true"/>
            </Object>
            """);
        var taps = Layers.Mask("Building", "Enemy");

        // The city stands tilted towards the camera, but its gate lies flat on the ground all the way to its far tip.
        Assert.Equal("City", Collisions.At(new(10, 11.6f), taps)?.Owner.Parent?.Name);
        // The tap is 0.3 from the bandit's middle and asks for one layer only. The collider sits
        // on a child, hence the step up to the parent.
        Assert.Equal("Bandit", Collisions.At(new(12.3f, 10), Layers.Mask(Enemy))?.Owner.Parent?.Name);
        // At the height of its origin the gate is 1 wide to each side, so 0.9 is inside it. At 0.4
        // higher, in the next check, it is only 0.8 wide, so 0.95 misses it and the box answers.
        Assert.Equal("Gate", Collisions.At(new(10.9f, 10), taps)?.Owner.Name);
        Assert.Equal("City", Collisions.At(new(10.95f, 10.4f))?.Owner.Name);
        Assert.Null(Collisions.At(new(10, 12.5f), taps));
        // The gate's tip lies at y 12, so 12.5 above was beyond it. At 11.6 only the gate was hit,
        // and with it switched off nothing is left there.
        stage["Gate"].Active = false;
        Assert.Null(Collisions.At(new(10, 11.6f), taps));
    }

    /// <summary>
    /// In order: just above the right arm, over the notch's floor, outside the west side, with the
    /// centre deep inside the rock, and with the centre inside the left arm 0.1 from two edges. The
    /// last two must be pushed out across an edge, not further in.
    /// </summary>
    [Theory]
    [InlineData(4.2f, 4.2f)]
    [InlineData(3, 2.3f)]
    [InlineData(-0.3f, 2)]
    [InlineData(5, 1)]
    [InlineData(1.9f, 3.9f)]
    public void A_circle_against_a_concave_mountain_is_pushed_out_along_the_normal_and_is_free_after(float x, float y)
    {
        using var stage = TestStage.WithScene($"""
            <PolygonCollider points="{Mountain}"/>
            <PolygonCollider name="Mist" isSensor="true" points="{Mountain}"/>
            """);
        List<Contact> contacts = [];
        var centre = new Vector2(x, y);

        // The mist has the same shape but is a sensor, and sensors do not count as overlaps, so
        // there is one contact and not two.
        Assert.Equal(1, Collisions.Overlapping(centre, 0.4f, contacts));
        var contact = contacts[0];
        Assert.Equal(1, contact.Normal.Length(), 0.001f);
        // Moving by the depth alone would leave the circle touching the edge, where rounding could
        // decide. The extra 0.01 makes it clearly free.
        Assert.Equal(0, Collisions.Overlapping(centre + contact.Normal * (contact.Depth + 0.01f), 0.4f, contacts));
    }

    [Fact]
    public void In_the_inner_corner_of_a_mountain_the_way_out_points_into_the_open()
    {
        using var stage = TestStage.WithScene($"""<PolygonCollider points="{Mountain}"/>""");
        List<Contact> contacts = [];

        // The circle reaches into both the notch's west wall, 0.2 away, and its floor, 0.3 away.
        // The way out has to follow the nearer wall, so it points east into the notch.
        Collisions.Overlapping(new(2.2f, 2.3f), 0.4f, contacts);

        Assert.True(contacts[0].Normal is { X: > 0.9f }, $"{contacts[0].Normal}");
    }

    [Fact]
    public void Overlaps_come_in_a_steady_order_and_compare_by_collider()
    {
        using var stage = TestStage.WithScene("""
            <BoxCollider name="West" position="-0.5 0"/>
            <CircleCollider name="East" position="0.5 0"/>
            """);
        List<Contact> first = [];
        List<Contact> second = [];

        Collisions.Overlapping(new(0, 0.2f), 0.3f, first);
        Collisions.Overlapping(new(0.1f, -0.2f), 0.3f, second);

        Assert.Equal(["West", "East"], first.Select(contact => contact.Collider.Owner.Name));
        // The two queries come from different places and so get different normals, as the next
        // line proves. The lists are equal all the same, because contacts compare by their
        // collider.
        Assert.Equal(first, second);
        Assert.NotEqual(first[0].Normal, second[0].Normal);
    }

    [Fact]
    public void Both_sides_hear_a_contact_begin_on_spawn_and_on_a_jump_and_end_on_a_jump_a_switch_and_destruction()
    {
        using var stage = TestStage.WithScene("""
            <Object name="Player" component="Mover" position="1 1">
              <CircleCollider name="Feel" isSensor="true" radius="0.3"/>
            </Object>
            """);
        var player = stage["Player"];
        var heard = player.Add<Ear>().Heard;
        // All ears write to the player's list. The areas are 4 wide, so West covers x 0 to 4 and
        // East 5 to 9, and a jump from x 1 to 6 leaves one and enters the other in a single step.
        var (west, east) = (Area("West", 0, heard), Area("East", 5, heard));
        var far = Area("Far", 50, heard);
        stage.Step();

        Assert.Equal(["begin Feel>West", "begin West>Feel"], heard);
        Assert.Equal(["stay Feel>West", "stay West>Feel"], Next(stage, heard));

        player.Position = new(6, 1, 0);
        Assert.Equal(
            ["end Feel>West (found)", "end West>Feel (found)", "begin Feel>East", "begin East>Feel"], Next(stage, heard));

        heard.Clear();
        // Switching a collider off ends its contacts at once, without a step, whereas switching it
        // on again is only heard in the next step.
        east.Need<Collider>().Enabled = false;
        Assert.Equal(["end Feel>East (found)", "end East>Feel (found)"], heard);
        east.Need<Collider>().Enabled = true;
        Assert.Equal(["begin Feel>East", "begin East>Feel"], Next(stage, heard));

        // The area stays until the end of the frame.
        east.Destroy();
        Assert.Equal(
            ["stay Feel>East", "stay East>Feel", "end Feel>East (found)", "end East>Feel (found)"], Next(stage, heard));
        player.Position = new(1, 1, 0);
        stage.Step();
        heard.Clear();
        west.Active = false;
        Assert.Equal(["end Feel>West (found)", "end West>Feel (found)"], heard);
        Assert.Empty(Next(stage, heard));
        // Far writes to the same list, so a contact with it would have broken the comparisons
        // above.
        Assert.True(far.IsAlive());
    }

    [Fact]
    public void Still_areas_never_touch_each_other_nor_a_mover_its_own_parts()
    {
        using var stage = TestStage.WithScene("""
            <BoxCollider name="River" extent="10 1"/>
            <BoxCollider name="Bridge" isSensor="true" extent="1 3"/>
            <Object name="Enemy" component="Mover">
              <CircleCollider name="Body"/><CircleCollider name="Sight" isSensor="true" radius="3"/>
            </Object>
            """);
        var (bridge, enemy) = (stage["Bridge"].Add<Ear>().Heard, stage["Enemy"].Add<Ear>().Heard);
        stage.Step();

        // River and Bridge overlap, but neither moves, so the bridge hears only of the enemy's
        // parts. Body and Sight overlap too, but belong to one mover. The ears were added to a
        // running scene in which the contacts had already begun, so they hear "stay" and no
        // "begin".
        Assert.Equal(["stay Bridge>Body", "stay Bridge>Sight"], bridge);
        Assert.Equal(["stay Body>River", "stay Sight>River", "stay Body>Bridge", "stay Sight>Bridge"], enemy);
    }

    private static SceneObject Area(string name, float x, List<string> heard)
    {
        var area = new SceneObject(name) { Position = new(x, 0, 0) };
        area.Add<PolygonCollider>().Points = [new(0, 0), new(4, 0), new(4, 4), new(0, 4)];
        area.Add<Ear>().Heard = heard;
        return area;
    }

    /// <summary>
    /// Returns a copy of what one step adds, since the shared list is cleared again by the next
    /// call.
    /// </summary>
    private static List<string> Next(TestStage stage, List<string> heard)
    {
        heard.Clear();
        stage.Step();
        return [.. heard];
    }

    private sealed class Ear : Component, IContactListener
    {
        public List<string> Heard { get; set; } = [];

        public void OnContactBegin(Collider own, Collider other) => Heard.Add($"begin {Between(own, other)}");

        public void OnContactStay(Collider own, Collider other) => Heard.Add($"stay {Between(own, other)}");

        // Whoever hears an end must still be able to find both sides.
        public void OnContactEnd(Collider own, Collider other) =>
            Heard.Add($"end {Between(own, other)}{(other.Body.IsAlive() && own.Body.IsAlive() ? " (found)" : "")}");

        private static string Between(Collider own, Collider other) => $"{own.Owner.Name}>{other.Owner.Name}";
    }
}
