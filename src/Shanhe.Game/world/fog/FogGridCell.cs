namespace Shanhe.Game.World.Fog;

/// <summary>One cell of the fog mask, whose fog thickens towards 1 or clears towards 0 over a short while.</summary>
public sealed class FogGridCell : Component
{
    /// <summary>How long a full change would take; the change is cut short at 60 % of it and set to its end.</summary>
    public const float ChangeSeconds = 0.6f;
    private const float CutShort = 0.6f;

    public int index_m_X = -1;
    public int index_m_Y = -1;
    public float Visibility;
    public bool isVisible;

    [NotCloned] public FogMaskRenderer? maskRenderer;

    private Routine? change;

    public (int x, int y) Cell => (index_m_X, index_m_Y);

    public void Init(FogMaskRenderer renderer)
    {
        Owner.GetInChildren<WorldView>()?.Order = FogMaskView.ExploreFogOrder;
        maskRenderer = renderer;
    }

    /// <summary>Any time but 0 gives the same change; asking for the state it is in already changes nothing.</summary>
    public void ToggleVisibility(bool visible, float time)
    {
        if (visible == isVisible) return;
        isVisible = visible;
        change?.Stop();
        change = StartRoutine(ChangeTo(visible ? 1 : 0, time));
    }

    protected override void OnDeactivate()
    {
        if (maskRenderer is not { } renderer) return;
        renderer.cells.Remove(this);
        renderer.changeViewcells.Remove(this);
        if (renderer.cellsLocationDic.GetValueOrDefault(Cell) == this) renderer.cellsLocationDic.Remove(Cell);
    }

    private IEnumerator<Wait> ChangeTo(float target, float time)
    {
        var changing = maskRenderer!.changeViewcells;
        if (!changing.Contains(this)) changing.Add(this);
        var (start, from) = (Stage.Time.Now, Visibility);
        if (time == 0)
        {
            Arrive(target);
            yield break;
        }

        while (true)
        {
            var t = (float)(Stage.Time.Now - start) / ChangeSeconds;
            Visibility = float.Lerp(from, target, Math.Clamp(t, 0, 1));
            yield return Wait.Frame;
            if (t < CutShort) continue;
            Arrive(target);
            yield break;
        }
    }

    private void Arrive(float target)
    {
        Visibility = target;
        if (maskRenderer is not { } renderer || !renderer.changeViewcells.Contains(this)) return;
        renderer.RefreshView();
        renderer.changeViewcells.Remove(this);
    }
}
