/*
 * Gets the quest log from HoldTab and starts it through InitUI with its remover.
 */
namespace Shanhe.Game.Screens.Menu;

// The quest log tab.
public sealed partial class GamePageUI
{
    [NotCloned] public TaskInfoUI? taskInfoUI;

    public void ShowTaskInfo()
    {
        var (screen, remove) = HoldTab(() => taskInfoUI, held => taskInfoUI = held);
        screen?.InitUI(remove);
    }
}
