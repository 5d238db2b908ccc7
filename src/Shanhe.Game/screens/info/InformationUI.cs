namespace Shanhe.Game.Screens.Info;

/// <summary>
/// The menu's news tab. Its first face lists the world news that the calendar has brought, a group for each month in
/// the order of the month's first item, past items before those still running; its second opens the encyclopedia.
/// </summary>
public sealed class InformationUI : BasePanel
{
    private const string Groups = "HistoryContent", GroupPattern = "Image_NewsTitle", NewsPattern = "HistoryDes";
    private const int GroupLooks = 2;

    /// <summary>The month groups shown, by year and month ("190_3").</summary>
    [NotCloned] public Dictionary<string, SceneObject> allintelligences = [];

    /// <summary>Given by the menu, which alone closes the tab.</summary>
    [NotCloned] public Action? RemoveUIAction;

    [NotCloned] public InformationPicsUI? informationPicsUI;

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        UIBag.OnClick("Image_News", CbNews);
        UIBag.OnClick("Image_Pic", CbPics);
    }

    public override void Init()
    {
        base.Init();
        CbNews();
        allintelligences.Clear();
        UIHelper.ClearContent(UIBag[Groups]);
        var news = Grid.userData.intelligence;
        var index = 0;
        foreach (var item in news.historyIntelligence.Concat(news.currentIntelligence)) ShowIntelligence(item, index++);
        UIBag.Show("Text_NoNews", index == 0);
        if (UIBag.Find("HistoryScroll")?.Get<ScrollView>() is { } scroll) scroll.VerticalPosition = 1;
    }

    public override void OnExit(bool isDestroy)
    {
        base.OnExit(isDestroy);
        CloseEncyclopedia();
    }

    public void ShowUI(Action? removeUIAction) => RemoveUIAction = removeUIAction;

    public void CbNews()
    {
        UIBag.Show("NewsPanel");
        CloseEncyclopedia();
        ShowFace(news: true);
    }

    public void CbPics()
    {
        UIBag.Show("NewsPanel", false);
        if (informationPicsUI is null || !informationPicsUI.IsShown)
        {
            informationPicsUI = panelUIManager?.Push(nameof(InformationPicsUI))?.Need<InformationPicsUI>();
        }

        ShowFace(news: false);
    }

    /// <summary>
    /// A month's group takes its look from the running index of the item that opens it, so two months in a row may
    /// share a look.
    /// </summary>
    public void ShowIntelligence(Intelligence intelligence, int index)
    {
        var conf = intelligence.conf;
        var key = conf.year + "_" + conf.month;
        if (!allintelligences.TryGetValue(key, out var group))
        {
            group = UIBag[GroupPattern + index % GroupLooks].Clone(UIBag[Groups]);
            group.Active = true;
            allintelligences[key] = group;
            UIHelper.BuildDecendantsBagAndReplaceTextByTid(group).SetText("Text_Time", $"{conf.year}年{conf.month}月");
        }

        var lines = group.Child("Node_Des");
        var line = UIBag[NewsPattern].Clone(lines);
        line.Active = true;
        line.Need<Text>().Value = conf.des;
        Layout.Rebuild(line);
        Layout.Rebuild(lines);
    }

    private void ShowFace(bool news)
    {
        UIBag.Show("Image_News_Check", news);
        UIBag.Show("Image_News_un", !news);
        UIBag.Show("Image_Pic_Check", !news);
        UIBag.Show("Image_Pic_un", news);
    }

    private void CloseEncyclopedia()
    {
        if (informationPicsUI is { IsShown: true } open) panelUIManager?.Pop(open);
        informationPicsUI = null;
    }
}
