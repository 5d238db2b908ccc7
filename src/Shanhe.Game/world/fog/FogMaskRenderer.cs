using Shanhe.Engine.Rendering.Compute;

namespace Shanhe.Game.World.Fog;

/// <summary>
/// Fog as one soft mask over the whole map: a fog cell object on each cell it covers, whose thickness the mask's kernel
/// spreads into a square texture, published to everything that draws as "_Mask" with the map's size as "_MapSize".
/// </summary>
public sealed class FogMaskRenderer : Component
{
    public const string CellType = "Fog";
    public const string CellTemplate = FogOfWarController.TemplateFolder + CellType;

    /// <summary>The most cells the mask's buffer holds; a cell laid past them is refused, not drawn.</summary>
    public const int MaxCells = 2500;

    /// <summary>The buffer's room: three values for each cell.</summary>
    public const int BufferValues = MaxCells * 3;

    private const int Kernel = 0;
    private const float GroupShare = 0.125f; // one group of threads to 8 by 8 texels

    [NotCloned] public readonly Dictionary<(int x, int y), FogGridCell> cellsLocationDic = [];
    [NotCloned] public readonly List<FogGridCell> cells = [];
    [NotCloned] public readonly List<FogGridCell> changeViewcells = [];

    [NotCloned] public ComputeShader? computeShader;
    public int TextureSize = 1024;
    public float MapSize;
    public float Radius = 1;
    public float BlendDistance = 0.8f;

    [NotCloned] public WritableTexture? maskTexture;
    [NotCloned] public readonly List<FogCellElement> bufferElements = [];
    [NotCloned] public ComputeBuffer? buffer;

    private static ObjectPoolManager Pool => ObjectPoolManager.GetInstance();

    public void CreateNewFog(int cellX, int cellY, float x, float y, bool visible, float time)
    {
        if (cells.Count >= MaxCells)
        {
            DebugLog.LogWarning($"The fog mask holds {MaxCells} cells already; the cell ({cellX}, {cellY}) is not laid.");
            return;
        }

        Pool.SetTemplate(CellType, TemplateDataManager.GetTemplate(CellTemplate));
        if (Pool.TakeUnit(CellType, $"({cellX}, {cellY})") is not { } fog) return;
        fog.Position = new(x, y, 0);
        var cell = fog.Need<FogGridCell>();
        cell.Init(this);
        (cell.index_m_X, cell.index_m_Y) = (cellX, cellY);
        cells.Add(cell);
        cell.ToggleVisibility(visible, time);
        cellsLocationDic[(cellX, cellY)] = cell;
    }

    public void DestroyFog(int cellX, int cellY)
    {
        if (cellsLocationDic.TryGetValue((cellX, cellY), out var cell)) Pool.RestoreUnit(cell.Owner);
    }

    public bool ExploreFog(int cellX, int cellY, bool visible, float time)
    {
        if (!cellsLocationDic.TryGetValue((cellX, cellY), out var cell)) return false;
        cell.ToggleVisibility(visible, time);
        return true;
    }

    /// <summary>Writes every cell into the mask.</summary>
    public void RefreshView()
    {
        bufferElements.Clear();
        foreach (var cell in cells)
        {
            var at = cell.Owner.Position;
            bufferElements.Add(new() { PositionX = at.X, PositionY = at.Y, Visibility = cell.Visibility });
        }

        var shader = computeShader!;
        buffer ??= new(BufferValues);
        buffer.SetData(bufferElements);
        shader.SetBuffer(Kernel, "_CellBuffer", buffer);
        shader.SetInt("_CellCount", cells.Count);
        shader.SetFloat("_Radius", Radius / MapSize);
        shader.SetFloat("_Blend", BlendDistance / MapSize);
        var groups = (int)MathF.Ceiling(TextureSize * GroupShare);
        shader.Dispatch(Kernel, groups, groups, 1);
    }

    protected override void OnFirstFrame()
    {
        computeShader ??= new(new FogMaskKernel());
        maskTexture = new("_Mask", TextureSize, TextureSize);
        computeShader.SetInt("_TextureSize", TextureSize);
        computeShader.SetTexture(Kernel, "_Mask", maskTexture);
        ShaderGlobals.SetGlobalTexture("_Mask", maskTexture);
        ShaderGlobals.SetGlobalFloat("_MapSize", MapSize);
    }

    protected override void OnFrame()
    {
        if (changeViewcells.Count > 0) RefreshView();
    }

    protected override void OnDestroy()
    {
        buffer?.Release();
        maskTexture?.Destroy();
    }
}
