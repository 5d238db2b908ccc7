using Shanhe.Game.Frontend.Slots;

namespace Shanhe.Game.Core.Overlay;

// The slot screen, for loading and for saving.
public sealed partial class HeadUIManager
{
    /// <summary>The action runs once the screen has closed, for an opener that shows what the slots hold.</summary>
    public void ShowLoadUI(Action? closed = null) => ShowFileUI(isLoad: true, closed);

    public void ShowSavaUI() => ShowFileUI(isLoad: false, null);

    public void RemoveFileUI() => Close<FileUI>();

    /// <summary>A save has been written: the open slot screen shows it.</summary>
    public void UpdateFileDate() => Shown<FileUI>()?.UpdateFileDate();

    private void ShowFileUI(bool isLoad, Action? closed) => Open<FileUI>()?.SetDate(isLoad, () =>
    {
        RemoveFileUI();
        closed?.Invoke();
    });
}
