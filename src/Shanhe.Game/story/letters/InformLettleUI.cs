namespace Shanhe.Game.Story.Letters;

/// <summary>
/// A short letter with a heading, closed by its one button. Whoever opens it holds it and takes it away; the callback
/// runs when it has gone.
/// </summary>
public sealed class InformLettleUI : BasePanel
{
    private const string Letter = "Image";
    private const string ExitButton = "Btn_Exit";

    public Action? callBack;

    public override void Init()
    {
        base.Init();
        UIBag.Get<Button>(ExitButton).Clicked.Clear();
    }

    /// <summary>Both texts are shown as they come: they are translated already.</summary>
    public void SetData(string tips, string content, Action? removeUIAction, Action? callBack)
    {
        this.callBack = callBack;
        UIBag.Show(Letter);
        UIBag.OnClick(ExitButton, removeUIAction);
        UIBag.SetText("Text_Tips", tips);
        UIBag.SetText("Text_Des", content);
    }

    public void SetData(Lettle lettle, Action? removeUIAction, Action? callBack) =>
        SetData(lettle.conf?.tips ?? "", lettle.conf?.content ?? "", removeUIAction, callBack);

    /// <summary>
    /// The letter is hidden rather than handed back to its manager, so it stays in its leaving state until it is next
    /// shown; with the letter hidden nothing of it shows or stops the pointer.
    /// </summary>
    public override void ExitOver(bool isDestroy)
    {
        UIBag.Show(Letter, false);
        callBack?.Invoke();
    }
}
