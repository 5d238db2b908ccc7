namespace Shanhe.Game.Screens.Menu;

// The news tab, with the encyclopedia behind it.
public sealed partial class GamePageUI
{
    [NotCloned] public InformationUI? informationUI;

    public void ShowInformationUI()
    {
        var screen = informationUI ??= panelUIManager?.Push(nameof(InformationUI))?.Need<InformationUI>();
        screen?.ShowUI(() =>
        {
            if (informationUI != screen) return;
            panelUIManager?.Pop(screen!);
            informationUI = null;
        });
    }
}
