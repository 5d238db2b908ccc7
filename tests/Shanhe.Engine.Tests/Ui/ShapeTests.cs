/*
 * Checks mesh and line graphics by drawing them and sampling pixel colours. A shape's origin is
 * the middle of the screen, so a sampled point is Middle plus a shape coordinate, and black means
 * that nothing was drawn there. Wedge is a small MeshGraphic whose Height does not announce its
 * changes, which lets the test tell when FillMesh runs.
 */
namespace Shanhe.Engine.Tests.Ui;

public class ShapeTests
{
    private static readonly Vector2 Middle = Stage.ScreenSize / 2;

    [Fact]
    public void A_mesh_is_filled_only_after_a_change_and_fades_with_its_group()
    {
        using var stage = TestStage.WithUi("""<Wedge name="W" component="OpacityGroup" color="#ff0000" opacity="0.5"/>""");
        var wedge = stage["W"].Need<Wedge>();
        Vector2[] points = [Middle + new Vector2(10, 10), Middle + new Vector2(10, 150)];

        Assert.Equal(0.5, stage.ColorsAt(points)[0].R, 0.01);
        // The point (10, 150) is outside a wedge 100 high but inside one of 200, whose edge stands
        // at 180 for x = 10. Until InvalidateMesh is called the old mesh is still drawn.
        wedge.Height = 200;
        Assert.Equal(Color.Black, stage.ColorsAt(points)[1]);
        wedge.InvalidateMesh();
        Assert.Equal(0.5, stage.ColorsAt(points)[1].R, 0.01);
    }

    [Fact]
    public void A_line_follows_its_points_and_closes()
    {
        using var stage = TestStage.WithUi("""<LineGraphic name="L" points="0 0, 100 0" lineWidth="6" asPicture="true"/>""");
        var line = stage["L"].Need<LineGraphic>();
        Vector2[] points = [Middle + new Vector2(100, 50), Middle + new Vector2(50, 50)];
        Assert.Equal([Color.Black, Color.Black], stage.ColorsAt(points));

        // Index 2 is one past the last point, so this adds a point, and the new segment runs
        // through (100, 50).
        line.SetPoint(2, new(100, 100));
        Assert.Equal([Color.White, Color.Black], stage.ColorsAt(points));
        // Closing draws the way back from (100, 100) to (0, 0), which passes through (50, 50).
        line.Closed = true;
        Assert.Equal([Color.White, Color.White], stage.ColorsAt(points));

        // Drawn as a picture of itself, it still takes a new colour and its group's fading at once.
        line.Color = new(1, 0, 0);
        stage["L"].GetOrAdd<OpacityGroup>().Opacity = 0.5f;
        Assert.All(stage.ColorsAt(points), seen =>
        {
            Assert.Equal(0.5, seen.R, 0.02);
            Assert.Equal(0, seen.G, 0.02);
        });

        // One too large for a picture of its own is stroked as it is.
        line.Points = [new(-600, 0), new(600, 0), new(600, 300)];
        Assert.Equal(0.5, stage.ColorsAt([Middle + new Vector2(600, 150)])[0].R, 0.02);
    }

    private sealed class Wedge : MeshGraphic
    {
        public float Height { get; set; } = 100;

        /// <summary>
        /// The triangle's indices follow the order in which the vertices are added, so they count
        /// on a mesh that arrives empty.
        /// </summary>
        protected override void FillMesh(Mesh mesh)
        {
            mesh.AddVertex(default, Color);
            mesh.AddVertex(new(100, 0), Color);
            mesh.AddVertex(new(0, Height), Color);
            mesh.AddTriangle(0, 1, 2);
        }
    }
}
