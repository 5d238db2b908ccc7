namespace Shanhe.Game.World.Screens;

// The small map in the corner and the view that it opens.
public sealed partial class ExploreSceneUIManager
{
    public MiniMapUI? miniMapUI;
    public MiniMapInfoUI? miniMapInfoUI;

    /// <summary>The small map, counted while it is open; its close button takes it away.</summary>
    public void ShowMiniMapInfoUI() => OpenCounted(ref miniMapInfoUI)?.InitUI(() => CloseCounted(ref miniMapInfoUI));

    /// <summary>The corner button, not counted, which opens the small map.</summary>
    public void ShowMiniMapUI() => OpenSlot(ref miniMapUI)?.Init(ShowMiniMapInfoUI);
}
