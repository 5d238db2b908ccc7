/*
 * Checks figures from their XML files to the picture on the screen: inheritance from a base
 * figure, faulty lines, playing and queuing of animations, and the sheets that figures share for
 * drawing. Most tests use one doll, built anew for each test, and reach its Figure, Skeleton and
 * Player through View. Figure holds what the file says, Skeleton the present pose and skin, and
 * Player moves the pose as the stage is stepped. The drawing test builds a second stage with a
 * camera and two dolls.
 */
using Shanhe.Engine.Figures;

namespace Shanhe.Engine.Tests.Figures;

public sealed class FigureTests : IDisposable
{
    /// <summary>
    /// Doll overrides parts of Base and adds to it, and the expected values in the tests come from
    /// the two taken together. Faulty has one mistake in each of its three inner lines: an unknown
    /// parent, an unknown animation to copy and a track for an unknown bone.
    /// </summary>
    private static readonly MemorySource Files = new()
    {
        ["resources/Figures/Base.figure"] = """
            <Figure>
              <Bone name="root">
                <Bone name="hip" at="0 40" turn="0">
                  <Bone name="hand" at="10 0"/>
                </Bone>
              </Bone>
              <Slot name="Body" bone="hip"/>
              <Slot name="Hat" bone="hip" color="#00ff00"/>
              <Animation name="Swing" length="1">
                <Track bone="hip" turn="0: 0, 1: 45"/>
                <Event at="0.5" name="Fire"/>
              </Animation>
            </Figure>
            """,
        ["resources/Figures/Doll.figure"] = """
            <Figure base="Figures/Base">
              <Bone name="hip" at="0 50"/>
              <Slot name="Shield" bone="hand" before="Body"/>
              <Skin name="Winter"><Part slot="Hat" color="#ff0000"/></Skin>
              <Animation name="Attack" like="Swing"><Event at="0.25" name="Fire"/></Animation>
              <Animation name="Idle" length="2"/>
            </Figure>
            """,
        ["resources/Figures/Faulty.figure"] = """
            <Figure>
              <Bone name="hip" parent="nowhere"/>
              <Animation name="Attack" like="Nothing"/>
              <Animation name="Idle"><Track bone="ghost" turn="0: 0"/></Animation>
            </Figure>
            """,
    };

    private readonly TestStage stage =
        TestStage.WithScene("""<Object name="Doll" component="FigureView" figure="Figures/Doll"/>""", Files);

    private FigureView View => stage["Doll"].Need<FigureView>();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_figure_changes_what_its_base_names_and_keeps_what_it_leaves_out()
    {
        var doll = View.Figure!;
        // Shield is declared last but asks to come before Body, so it takes index 0 and moves the
        // inherited slots up by one.
        Assert.Equal((0, 1, 2), (doll.SlotIndex("Shield"), doll.SlotIndex("Body"), doll.SlotIndex("Hat")));
        // The doll raises the hip from 40 to 50, and the hand inherited from the base follows with
        // its own offset of 10.
        Assert.Equal(new Vector2(10, 50), View.Skeleton.BonePosition("hand"));
        Assert.Equal((new Color(1, 0, 0), new Color(0, 1, 0)), (Hat("Winter"), Hat(Figure.DefaultSkin)));

        var attack = doll.FindAnimation("Attack")!;
        // The length of 1 comes from Swing, but the doll's event replaces the inherited one at 0.5
        // and does not join it.
        Assert.Equal((1f, 0.25f, "Fire"), (attack.Length, Assert.Single(attack.Events).Time, attack.Events[0].Name));

        Color Hat(string skin) => doll.FindSkin(skin)!.Parts["Hat"].Color;
    }

    [Fact]
    public void A_faulty_line_is_reported_with_its_file_and_left_out()
    {
        // The figure is still delivered, without the faulty lines, so one mistake does not cost
        // the whole file.
        var errors = stage.CatchErrors(() => Assert.NotNull(Stage.Assets.Load<Figure>("Figures/Faulty")));
        Assert.Equal(3, errors.Count(error => error.Contains("Faulty.figure")));
    }

    [Fact]
    public void A_queued_animation_follows_the_first_pass_and_a_loop_repeats_its_events()
    {
        List<string> heard = [];
        View.Player.Event.Add(heard.Add);
        View.Player.Play("Attack");
        View.Player.Queue("Attack", loop: true);
        stage.Wait(0.9f);
        Assert.Equal(["Fire"], heard);
        stage.Wait(1.5f);
        // By now 2.4 s have passed. The first pass fired at 0.25 and ended at 1, and the loop
        // after it fired at 1.25 and 2.25.
        Assert.Equal(["Fire", "Fire", "Fire"], heard);
        // A loop has no end to wait for, so it does not count as being on its way even while it
        // plays.
        Assert.Equal(("Attack", false), (View.Player.Current, View.Player.IsOnItsWay));
    }

    [Fact]
    public void Once_over_the_figure_holds_its_last_pose_and_turning_mirrors_its_bones()
    {
        var ended = 0;
        View.Player.Play("Attack", completed: () => ended++);
        stage.Wait(2);
        Assert.Equal(1, ended);
        Assert.False(View.Player.IsOnItsWay);
        // The hip ends turned by 45 degrees, which puts the hand, 10 away, at 7.071 to the side
        // and 50 + 7.071 up.
        AssertNear(new(7.071f, 57.071f), View.Skeleton.BonePosition("hand")!.Value);

        View.Skeleton.ScaleX = -1;
        AssertNear(new(-7.071f, 57.071f), View.Skeleton.BonePosition("hand")!.Value);
    }

    [Fact]
    public void An_unknown_animation_is_reported_and_ends_at_once_so_that_no_one_waits_for_ever()
    {
        var ended = 0;
        Assert.Single(stage.CatchErrors(() => View.Player.Play("Nothing", completed: () => ended++)));
        // The callback must have run by the end of this step, or whoever waits for the animation
        // would hang.
        stage.Step();
        Assert.Equal(1, ended);
    }

    [Fact]
    public void An_atlas_copies_sprites_at_their_size_and_refuses_what_does_not_fit()
    {
        Sprite[] sprites = [Square("a"), Square("b")];
        using var atlas = new SpriteAtlas(sprites, 16, 2);
        Assert.All(
            sprites, sprite => Assert.Equal((sprite.Name, sprite.Size), (atlas[sprite].Name, atlas[sprite].Size)));
        Assert.NotSame(sprites[0], atlas[sprites[0]]);

        // The same sprites went into an atlas of 16 above; at 4 there is no room for both, and the
        // constructor throws where it could have left one out.
        Assert.Throws<InvalidOperationException>(() => new SpriteAtlas(sprites, 4, 2));

        static Sprite Square(string name) => Sprite.FromPixels(name, 4, 4, Enumerable.Repeat(new Color(1, 1, 1), 16));
    }

    [Fact]
    public void Figures_that_wear_the_same_parts_are_drawn_from_one_shared_picture_until_a_part_changes()
    {
        using var drawn = TestStage.WithScene("""
            <OrthographicCamera position="0 0 -10" halfHeight="3.6" background="#000000"/>
            <Object name="Left" component="FigureView" figure="Figures/Doll" position="-2 0 0"/>
            <Object name="Right" component="FigureView" figure="Figures/Doll" position="2 0 0"/>
            """, Files);
        var (left, right) = (drawn["Left"].Need<FigureView>(), drawn["Right"].Need<FigureView>());
        var (green, red) = (Square("green", new(0, 1, 0)), Square("red", new(1, 0, 0)));
        // Both dolls have the same Figure, so this one change to its default skin dresses the two
        // of them.
        left.Figure!.FindSkin(Figure.DefaultSkin)!.Parts["Body"] = new(green, Color.White);
        // The camera shows 7.2 units on 720 pixels, so 2 units to either side of the centre are x
        // = 640 - 200 and 640 + 200.
        var bodies = (new Vector2(440, 385), new Vector2(840, 385));

        Assert.Equal([new(0, 1, 0), new(0, 1, 0)], drawn.ColorsAt(bodies.Item1, bodies.Item2));
        // Taken after ColorsAt, which has drawn both dolls by then.
        var shared = left.Skeleton.Sheet!;
        Assert.Same(shared, right.Skeleton.Sheet);

        // The skin is copied first, because a change to the figure's own skin would turn the left
        // doll red too.
        right.Skeleton.Skin = right.Figure!.FindSkin(Figure.DefaultSkin)!.Copy("Hurt");
        right.Skeleton.Skin.Parts["Body"] = new(red, Color.White);
        Assert.Equal([new(0, 1, 0), new(1, 0, 0)], drawn.ColorsAt(bodies.Item1, bodies.Item2));
        Assert.NotSame(shared, right.Skeleton.Sheet);

        drawn["Left"].Destroy();
        drawn.Step();
        // The right doll has gone over to a sheet of its own, so the left one was the last user.
        // Once it is destroyed and a step has passed, the sheet's picture is released and there is
        // nothing left to encode.
        Assert.Equal(0, shared.Users);
        Assert.Null(shared.Atlas[green].EncodePng());

        static Sprite Square(string name, Color color) => Sprite.FromPixels(name, 200, 200, Enumerable.Repeat(color, 200 * 200));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");
}
