namespace Shanhe.Game.Screens.Menu;

// The quest log tab.
public sealed partial class GamePageUI
{
    [NotCloned] public TaskInfoUI? taskInfoUI;

    public void ShowTaskInfoUI()
    {
        var screen = taskInfoUI ??= panelUIManager?.Push(nameof(TaskInfoUI))?.Need<TaskInfoUI>();
        screen?.InitUI(() =>
        {
            if (taskInfoUI != screen) return;
            panelUIManager?.Pop(screen!);
            taskInfoUI = null;
        });
    }
}
