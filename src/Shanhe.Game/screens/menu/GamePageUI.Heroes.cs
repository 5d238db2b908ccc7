namespace Shanhe.Game.Screens.Menu;

// The heroes tab. Opening it is where the player sees his new companions, so the party's new-hero mark goes out.
public sealed partial class GamePageUI
{
    [NotCloned] public HeroPageUI? heroPageUI;

    public void ShowWujiangUI()
    {
        Grid.userData.team.ChangeHasNewHero(false);
        var (screen, remove) = HoldTab(() => heroPageUI, held => heroPageUI = held);
        screen?.removeUIAction = remove;
    }

    public void RefreshNPC() => heroPageUI?.RefreshNPC();
}
