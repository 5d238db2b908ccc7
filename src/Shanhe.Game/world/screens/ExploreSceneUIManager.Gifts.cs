namespace Shanhe.Game.World.Screens;

// The gift screen over the tavern. The tavern already holds the map, so it is not counted again.
public sealed partial class ExploreSceneUIManager
{
    public HeroGiftUI? heroGiftUI;

    public void ShowHeroGiftUI(MessageData message)
    {
        if (message.data is Hero hero) OpenSlot(ref heroGiftUI)?.SetData(hero, () => CloseSlot(ref heroGiftUI));
    }
}
