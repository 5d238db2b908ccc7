namespace Shanhe.Game.Frontend.Slots;

/// <summary>
/// The five slots, the automatic one first, for loading or for saving. A filled slot shows its header; the latest save
/// is marked. Loading and saving ask first, and only overwriting warns of the save it replaces; deleting does not ask,
/// so its button stands well apart, and shows only where there is something to delete.
/// </summary>
public sealed partial class FileUI : BasePanel
{
    private const int Positions = SLGameManager.ManualSlots + 1;
    private const string ReadAsk = "File_ReadAskText";
    private const string SaveAsk = "File_AskText";
    private const string SaveEmptyAsk = "File_AskEmptyText";

    public bool isLoad;

    /// <summary>The slot last tapped; -1 until one is.</summary>
    public int clickNum = -1;

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        UIBag.OnClick("btn_Close", CbBack);
    }

    public void SetDate(bool isLoad, Action? backAction)
    {
        this.isLoad = isLoad;
        removeUIAction = backAction;
        UIBag.Show("Text_Read", isLoad);
        UIBag.Show("Text_Save", !isLoad);
        UpdateFileDate();
    }

    /// <summary>Also heard after every save, through the overlay.</summary>
    public void UpdateFileDate()
    {
        int? newest = null;
        long best = 0;
        for (var i = 0; i < Positions; i++)
        {
            UIBag.Hide("Image_New" + i);
            var header = SLGameManager.GetDataLoadMiniSave(SlotAt(i));
            SetItem(i, header);
            if (header is not null && header.time > best) (newest, best) = (i, header.time);
        }

        if (newest is { } latest) UIBag.Show("Image_New" + latest);
    }

    public void SetItem(int i, MiniSave? miniSave)
    {
        RefreshItemUI(i, miniSave);
        var slot = SlotAt(i);
        UIBag.OnClick("fileItem" + i, () => ClickSlot(slot, miniSave));
        UIBag.OnClick("Btn_Delete" + i, () =>
        {
            SLGameManager.Delete(slot);
            UpdateFileDate();
        });
    }

    public void ClickSlot(int num, MiniSave? miniSave)
    {
        clickNum = num;
        if (isLoad && miniSave is not null) Ask(ReadAsk, () => Grid.LoginSceneStart(clickNum));
        else if (isLoad && SLGameManager.HasSave(num)) Grid.LoginSceneStart(num);
        else if (!isLoad && num >= 0) Ask(SLGameManager.HasSave(num) ? SaveAsk : SaveEmptyAsk, () => SLGameManager.SaveFile(clickNum));
    }

    public void CbBack() => removeUIAction?.Invoke();

    public override void OnExit(bool isDestroy)
    {
        base.OnExit(isDestroy);
        removeUIAction = null;
        for (var i = 1; i < Positions; i++) UIBag.OnClick("fileItem" + i, null);
    }

    /// <summary>Screen position 0 shows the automatic slot, -1; the others the manual slots 0 to 3.</summary>
    private static int SlotAt(int position) => position - 1;

    private static void Ask(string text, Action confirm) =>
        HeadUIManager.GetInstance.ShowAskUI(LanguageUtil.Get(text), confirm);
}
