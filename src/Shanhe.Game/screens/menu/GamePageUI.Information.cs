namespace Shanhe.Game.Screens.Menu;

// The news tab, with the encyclopedia behind it.
public sealed partial class GamePageUI
{
    [NotCloned] public InformationUI? informationUI;

    public void ShowInformationUI()
    {
        var (screen, remove) = HoldTab(() => informationUI, held => informationUI = held);
        screen?.ShowUI(remove);
    }
}
