namespace Shanhe.Game.World.Screens;

// The two bars that stay open for the whole scene, uncounted.
public sealed partial class ExploreSceneUIManager
{
    public PlayerInfoUI? playerInfoUI;
    public ExploreMainUI? exploreMainUI;

    public void ShowPlayerInfo() => OpenSlot(ref playerInfoUI);

    public void ShowExploreMainUI() => OpenSlot(ref exploreMainUI);
}
