namespace Shanhe.Game.Core.Overlay;

/// <summary>A question with a confirm and a cancel button. It covers the screen, so nothing beneath is hit.</summary>
public sealed class AskUI : BasePanel
{
    public string defaultConfirmText = "确定";
    public string defaultCancelText = "取消";

    /// <summary>The opener's close, called after either button's own callback.</summary>
    public Action? DestoryAction;

    /// <summary>Every show starts with both buttons hidden and their usual labels.</summary>
    public override void Init()
    {
        base.Init();
        UIBag.Hide("Btn_Cancel", "Btn_Confirm");
        SetOkBtnText(defaultConfirmText);
        SetCancelBtnText(defaultCancelText);
    }

    public override void OnExit(bool isDestroy)
    {
        base.OnExit(isDestroy);
        UIBag.OnClick("Btn_Confirm", null);
        UIBag.OnClick("Btn_Cancel", null);
    }

    public void SetData(string message, Action? confirm, Action? cancel, Action? remove)
    {
        SetMsgText(message);
        SetConfirmCallback(confirm);
        SetCancelCallback(cancel);
        DestoryAction = remove;
    }

    /// <summary>A question that only confirms; the opener's close stays as it was.</summary>
    public void SetData(string message, Action? confirm)
    {
        SetMsgText(message);
        SetConfirmCallback(confirm);
    }

    public void SetData(string message, Action? confirm, string confirmText)
    {
        SetData(message, confirm);
        SetOkBtnText(confirmText);
    }

    public void SetData(string message, Action? confirm, string confirmText, Action? cancel)
    {
        SetData(message, confirm, confirmText);
        SetCancelCallback(cancel);
    }

    /// <summary>Only the opener's close.</summary>
    public void InitUI(Action? remove) => DestoryAction = remove;

    /// <summary>The message is shown as given: callers pass finished text.</summary>
    public void SetMsgText(string message) => UIBag.SetText("AskText", message);

    public void SetConfirmCallback(Action? callback) => Bind("Btn_Confirm", callback);

    public void SetCancelCallback(Action? callback) => Bind("Btn_Cancel", callback);

    public void SetOkBtnText(string text) => UIBag.SetText("Text_Confirm", text);

    public void SetCancelBtnText(string text) => UIBag.SetText("Text_Cancel", text);

    public void CbBack() => DestoryAction?.Invoke();

    /// <summary>
    /// The callback replaces whatever the button did before, so that asking again on an open dialog still acts once.
    /// A button is pressed once: a second click while the dialog leaves does nothing.
    /// </summary>
    private void Bind(string button, Action? callback)
    {
        if (callback is null) return;
        UIBag.Show(button);
        UIBag.OnClick(button, () =>
        {
            if (!IsShown) return;
            callback();
            CbBack();
        });
    }
}
