using Shanhe.Engine.Rendering.Compute;

namespace Shanhe.Game.World.Fog;

/// <summary>
/// Spreads the fog cells into the mask: each texel takes the thickest fog of the cells near it, full within the radius
/// and thinning to nothing over the blend beyond. Distances are shares of the map's size, as the texture spans it.
/// </summary>
public sealed class FogMaskKernel : ComputeKernel
{
    public const int GroupWidth = 8;
    private const int ValuesPerCell = 3;

    /// <summary>The mist of the map's clouds, greying towards their outline where it thins.</summary>
    public static readonly Color FogColor = Color.FromBytes(244, 237, 219);
    public static readonly Color EdgeColor = Color.FromBytes(142, 166, 171);

    private readonly List<Vector3> cells = [];
    private List<int>[] near = [];

    // The groups that no cell reached last time are clear already, which spares the processor most of the texture.
    private bool[] isClear = [];
    private WritableTexture? written;
    private int groupsAcross;

    /// <summary>Sorts the cells by the groups of texels that they reach, so that a texel looks only at those.</summary>
    public override void Begin(ComputeShader shader, ComputeBindings bindings)
    {
        var size = shader.GetInt("_TextureSize");
        var mask = bindings.Texture("_Mask");
        Prepare((size + GroupWidth - 1) / GroupWidth, mask);
        ReadCells(shader, bindings.Buffer("_CellBuffer").Values);
        var reach = (shader.GetFloat("_Radius") + shader.GetFloat("_Blend")) * size / GroupWidth;
        for (var cell = 0; cell < cells.Count; cell++)
        {
            var (u, v) = (cells[cell].X * size / GroupWidth, cells[cell].Y * size / GroupWidth);
            for (var gy = Math.Max(0, (int)(v - reach)); gy <= Math.Min(groupsAcross - 1, (int)(v + reach)); gy++)
            {
                for (var gx = Math.Max(0, (int)(u - reach)); gx <= Math.Min(groupsAcross - 1, (int)(u + reach)); gx++) near[gy * groupsAcross + gx].Add(cell);
            }
        }
    }

    public override void RunGroup(ComputeShader shader, ComputeBindings bindings, int x, int y, int z)
    {
        var group = y * groupsAcross + x;
        var reaching = near[group];
        if (reaching.Count == 0 && isClear[group]) return;
        isClear[group] = reaching.Count == 0;

        var mask = bindings.Texture("_Mask");
        var size = shader.GetInt("_TextureSize");
        var (radius, blend) = (shader.GetFloat("_Radius"), shader.GetFloat("_Blend"));
        for (var ty = y * GroupWidth; ty < Math.Min(size, (y + 1) * GroupWidth); ty++)
        {
            for (var tx = x * GroupWidth; tx < Math.Min(size, (x + 1) * GroupWidth); tx++)
            {
                var texel = new Vector2(tx + 0.5f, ty + 0.5f) / size;
                var fog = 0f;
                foreach (var cell in reaching)
                {
                    var falloff = 1 - SmoothStep(radius, radius + blend, Vector2.Distance(texel, cells[cell].XY()));
                    fog = MathF.Max(fog, cells[cell].Z * falloff);
                }

                mask.SetPixel(tx, ty, fog == 0 ? Color.Clear : Color.Lerp(EdgeColor, FogColor, MathF.Sqrt(fog)).Faded(fog));
            }
        }
    }

    private void Prepare(int across, WritableTexture mask)
    {
        if (across != groupsAcross || mask != written)
        {
            (groupsAcross, written) = (across, mask);
            near = [.. Enumerable.Range(0, across * across).Select(_ => new List<int>())];
            isClear = new bool[across * across];
        }

        foreach (var list in near) list.Clear();
    }

    /// <summary>Each cell as its place in shares of the map, and its fog.</summary>
    private void ReadCells(ComputeShader shader, ReadOnlySpan<float> values)
    {
        var mapSize = ShaderGlobals.GetGlobalFloat("_MapSize");
        cells.Clear();
        for (var cell = 0; cell < shader.GetInt("_CellCount"); cell++)
        {
            var at = cell * ValuesPerCell;
            cells.Add(new(values[at] / mapSize, values[at + 1] / mapSize, values[at + 2]));
        }
    }

    private static float SmoothStep(float from, float to, float value)
    {
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }
}
