/*
 * Checks that a compute shader hands its bindings to a kernel written in C# and runs it group by
 * group. The test binds a texture and a buffer to kernel 0, dispatches twice with different
 * values, and reads the outcome back through the texture's sprite. RowPainter notes its calls, so
 * the order of the groups can be compared. At the end the resources are let go of, to see how
 * later use answers.
 */
using Shanhe.Engine.Rendering.Compute;

namespace Shanhe.Engine.Tests.Rendering.Compute;

public class ComputeShaderTests
{
    /// <summary>Paints its group's texels with the first value of its buffer as their opacity, where "_Row" says.</summary>
    private sealed class RowPainter : ComputeKernel
    {
        public int Begun;
        public List<(int, int, int)> Groups = [];

        public override void Begin(ComputeShader shader, ComputeBindings bindings) => Begun++;

        public override void RunGroup(ComputeShader shader, ComputeBindings bindings, int x, int y, int z)
        {
            Groups.Add((x, y, z));
            var texture = bindings.Texture("_Out");
            var opacity = bindings.Buffer("_In").Values[0];
            // Until the test sets "_Row" it reads as 0, so the first dispatch paints the bottom
            // row only.
            if (y == shader.GetInt("_Row")) texture.SetPixel(x, y, new Color(1, 1, 1, opacity));
        }
    }

    [Fact]
    public void A_dispatch_runs_every_group_once_and_the_picture_shows_what_it_wrote_with_row_0_at_the_bottom()
    {
        var kernel = new RowPainter();
        var shader = new ComputeShader(kernel);
        var texture = new WritableTexture("out", 2, 2);
        var buffer = new ComputeBuffer(3);
        shader.SetTexture(0, "_Out", texture);
        shader.SetBuffer(0, "_In", buffer);

        // One Vector3 fills the three numbers of the buffer, and its x is the value that the
        // kernel reads as opacity.
        buffer.SetData(new List<Vector3> { new(1, 0, 0) });
        shader.Dispatch(0, 2, 2, 1);
        Assert.Equal(1, kernel.Begun);
        Assert.Equal([(0, 0, 0), (1, 0, 0), (0, 1, 0), (1, 1, 0)], kernel.Groups);
        // With two texels each way, 0.25 and 0.75 are the middles of the lower and the upper row.
        Assert.Equal((1f, 0f), (texture.Sprite.OpacityAt(new(0.25f, 0.25f)), texture.Sprite.OpacityAt(new(0.25f, 0.75f))));

        shader.SetInt("_Row", 1);
        buffer.SetData(new List<Vector3> { new(0.5f, 0, 0) });
        shader.Dispatch(0, 2, 2, 1);
        Assert.InRange(texture.Sprite.OpacityAt(new(0.75f, 0.75f)), 0.49f, 0.51f);

        texture.Destroy();
        Assert.Equal(0, texture.Sprite.OpacityAt(new(0.25f, 0.25f)));
        buffer.Release();
        Assert.Throws<ObjectDisposedException>(() => shader.Dispatch(0, 1, 1, 1));
        Assert.Throws<ArgumentOutOfRangeException>(() => shader.Dispatch(1, 1, 1, 1));
    }
}
