namespace Shanhe.Game.Frontend.Slots;

// What one position shows. The face is drawn under "Image_File", whose children are replaced, so the texts lie under
// "NoFile", which is also hidden with an empty slot and so never shows what an earlier header left.
public sealed partial class FileUI
{
    private const string SaveTimeFormat = "TimeFormat";
    private const string GameDateFormat = "Tip_Calendar_Date2";
    private const string PlacePrefix = "所在地:";

    public void RefreshItemUI(int i, MiniSave? miniSave)
    {
        // The automatic slot cannot be saved to: its notice takes the place of its texts.
        var isCovered = i == 0 && !isLoad;
        if (i == 0) UIBag.Show("shader", isCovered);
        // An empty or unreadable slot has no face to show, so it shows no bare ring either.
        UIBag.Show("Face" + i, miniSave is not null);
        UIBag.Show("Image_File" + i, miniSave is not null);
        UIBag.Show("NoFile" + i, miniSave is not null && !isCovered);

        // A slot that is taken but cannot be read says so, and a tap on it tells why.
        var slot = SlotAt(i);
        UIBag.Show("Empty" + i, miniSave is null && !SLGameManager.HasSave(slot) && !isCovered);
        UIBag.Show("Damaged" + i, miniSave is null && SLGameManager.HasSave(slot) && !isCovered);
        UIBag.Show("Btn_Delete" + i, SLGameManager.HasSave(slot));
        if (miniSave is null)
        {
            UIBag.SetText("fileTimeText" + i, "");
            return;
        }

        UIBag.SetText("fileName_Text" + i, miniSave.userName);
        UIBag.SetText("fileTimeText" + i, SaveTime(miniSave.time));
        if (miniSave.diyFace is { } face) CreateTalkHead(UIBag["Image_File" + i], face);
        else UIHelper.ClearContent(UIBag["Image_File" + i]);
        UIBag.SetText("fileLvText" + i, miniSave.lv);
        UIBag.SetText("fileStateText" + i, PlacePrefix + PlaceName(miniSave.stateID));
        UIBag.SetText("GameTimeText" + i,
            string.Format(LanguageUtil.Get(GameDateFormat), miniSave.year, miniSave.month, miniSave.day));
    }

    /// <summary>None when the face names no head template.</summary>
    public SceneObject? CreateTalkHead(SceneObject parent, DiyFace diyFace)
    {
        UIHelper.ClearContent(parent);
        parent.Get<Image>()?.Enabled = false;
        var template = TemplateDataManager.GetTemplate(LeadingHero.PlayerHeadFolder + diyFace.heroId);
        if (template?.Instantiate(parent) is not { } head) return null;
        head.GetOrAdd<HeadFaceUI>().InitHero(diyFace);
        return head;
    }

    /// <summary>The player's own clock, with month to second in two digits.</summary>
    private static string SaveTime(long time)
    {
        var local = SLGameManager.GetDateTimeByTimeStamp(time);
        return string.Format(LanguageUtil.Get(SaveTimeFormat), local.Year, Two(local.Month), Two(local.Day),
            Two(local.Hour), Two(local.Minute), Two(local.Second));
    }

    private static string Two(int number) => number.ToString("00");

    /// <summary>Empty when the header names no prefecture, or one that the tables no longer have.</summary>
    private static string PlaceName(string? stateID) => PrefectureConf.GetPrefectureConf(stateID)?.name ?? "";
}
