/*
 * Puts a talk's options on the panel's existing buttons; a click runs the remover, then dispatches
 * the option's callback, which DialogUIManager runs after closing any shown talk.
 */
namespace Shanhe.Game.Story.Dialogue;

/// <summary>The choices at the end of a talk, beside its last speaker. Choosing one closes the talk first.</summary>
public sealed class DialogChooseUI : BasePanel
{
    private const string Container = "choose";

    public void InitUI(List<BtnCallBack> options, Action? remove, string? lastPart)
    {
        var buttons = UIBag[Container].Children.ToList();
        // Buttons are reused between calls, so earlier handlers and leftover choices must go
        // first.
        foreach (var button in buttons)
        {
            button.Get<Button>()?.Clicked.Clear();
            button.Active = false;
        }

        // A last part of "2" looks up "pos2"; without a match the container stays put.
        if (lastPart is not null && UIBag.Find("pos" + lastPart) is { } place)
        {
            UIBag[Container].UiRect.AnchoredPosition = place.UiRect.AnchoredPosition;
        }

        if (options.Count > buttons.Count)
        {
            DebugLog.LogError($"The talk offers {options.Count} choices, and only {buttons.Count} have a button.");
        }

        // Zip stops at the shorter list: five options on four buttons lose the fifth.
        foreach (var (option, button) in options.Zip(buttons))
        {
            button.Active = true;
            button.GetInChildren<Text>()?.Value = LanguageUtil.Get(option.text) ?? "";
            button.Need<Button>().Clicked.Set(() =>
            {
                if (!IsShown) return;
                remove?.Invoke();
                MessageCenter.Dispatch(this, "DestoryDialogUIAndCallBack", option.callback);
            });
        }
    }
}
