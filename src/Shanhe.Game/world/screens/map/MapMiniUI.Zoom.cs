namespace Shanhe.Game.World.Screens.Map;

// The zoom: the slider, the two sets of layers, and the change between the close view and the whole world.
public sealed partial class MapMiniUI
{
    /// <summary>Layers of the close view shown when zoomed in beyond the middle, and those shown at or below it.</summary>
    private static readonly string[] NearLayers = ["City", "Resource", "YiJi"];

    private static readonly string[] FarLayers = ["State", "Image_Line"];

    private const float WorldSlider = 1;

    /// <summary>The slider, from the closest view at 0 to the whole world past <see cref="worldMapScrollbar"/>.</summary>
    public void MapScrollbarValueChange(float value)
    {
        if (value > worldMapScrollbar)
        {
            InitWorldMapMini();
            return;
        }

        InitMapProcessing();
        mapProcessing?.UpdateScale(maxScale - (maxScale - minScale) * value);
    }

    /// <summary>The button at the slider's near end: a notch of the wheel in, which from the whole world is the close view.</summary>
    private void ZoomIn()
    {
        if (isArea) mapProcessing?.WheelZoom(1);
        else InitMapProcessing();
    }

    /// <summary>The button at the far end: a notch of the wheel out, which from the least zoom is the whole world.</summary>
    private void ZoomOut()
    {
        if (isArea) mapProcessing?.WheelZoom(-1);
    }

    /// <summary>After each change of zoom: the layers that suit it, marks kept their size, and the slider in step.</summary>
    public void ScaleChange(float zoom)
    {
        var isNear = zoom > middleScale;
        foreach (var layer in NearLayers) UIBag.Show(layer, isNear);
        foreach (var layer in FarLayers) UIBag.Show(layer, !isNear);

        var keep = new Vector3(1 / zoom, 1 / zoom, 1);
        if (checkObj.IsAlive()) checkObj!.LocalScale = keep;
        if (playerObj.IsAlive()) playerObj!.LocalScale = keep;
        Scrollbar.SetSilently(Math.Min(1 - (zoom - minScale) / (maxScale - minScale), worldMapScrollbar));
    }

    /// <summary>To the whole world, from the close view only.</summary>
    public void InitWorldMapMini()
    {
        if (!isArea) return;
        isArea = false;
        RemoveInfoPanel();
        RemoveCheck();
        mapProcessing?.updateState = false;
        UIBag.Show("MapProcessing", false);
        UIBag.Show("MapWorldMiniUI");
        UIBag.Get<MapWorldMiniUI>("MapWorldMiniUI").Init();
        Scrollbar.SetSilently(WorldSlider);
    }

    /// <summary>To the close view, from the whole world only, at the farthest zoom that the slider gives it.</summary>
    public void InitMapProcessing()
    {
        if (isArea) return;
        isArea = true;
        Scrollbar.Value = worldMapScrollbar;
        UIBag.Show("MapProcessing");
        UIBag.Show("MapWorldMiniUI", false);
        mapProcessing?.updateState = true;
        UIBag.Get<MapWorldMiniUI>("MapWorldMiniUI").OnExit();
    }
}
