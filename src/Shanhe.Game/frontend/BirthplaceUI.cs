namespace Shanhe.Game.Frontend;

/// <summary>
/// The first choice of a new game: a region of the empire, on a map and in a list. Each names the hero whom the player
/// becomes, and brings its poem and a music for that hero.
/// </summary>
public sealed partial class BirthplaceUI : BasePanel
{
    private const string PoemClip = "BirthPoemUI";
    private const string ManMusic = "BGM_Caocao";
    private const string WomanMusic = "BGM_Diaochan";
    private const string EntryPrefix = "RoleItem";
    private const string ListName = "LeadingRoleScrollView";

    /// <summary>Where the heroes' heads lie, by their records' names.</summary>
    public const string HeadFolder = "Character/Head/";

    /// <summary>Regions lie side by side on the map, so each answers only where it is painted.</summary>
    private const float MapHitOpacity = 0.1f;

    private const float ScrollSeconds = 0.3f;

    public int minId = 12001;
    public int maxId = 12006;
    public AreaConf? areaConf;

    /// <summary>What was playing when the screen was last shown, for the way back.</summary>
    public string lastSourceBg = "";

    /// <summary>The regions that have both a record and their objects, in the table's order.</summary>
    private readonly List<AreaConf> regions = [];

    private readonly Dictionary<string, ChildBag> entries = [];

    public override void Init()
    {
        base.Init();
        lastSourceBg = AudioUtil.lastBgSource;
        if ((AreaConf.GetAreaConf((minId + 1).ToString()) is { } usual && regions.Contains(usual) ? usual
            : regions.FirstOrDefault()) is { } first)
            CbClick(first);
    }

    public override bool CheckBtn() => CheckBtnResponse(panelUIManager!, "BirthInfoUI");

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        foreach (var area in AreaConf.GetAllAreaConfs().Values)
        {
            if (UIBag.Find(area.id) is not { } region || UIBag.Find(EntryPrefix + area.id) is not { } entry)
            {
                Log.Warning($"The birthplace screen has no place for the region \"{area.id}\", which is left out.");
                continue;
            }

            regions.Add(area);
            region.Need<Image>().HitOpacity = MapHitOpacity;
            UIBag.SetText(area.id + "Text", area.name);
            InitRoleItem(entry, area);
            UIBag.OnClick(area.id, () => CbClick(area));
        }

        LeaveOutEmptyPlaces();
    }

    public void InitUI(Action<AreaConf> nextAction, Action removeUIAction, Action BackAction)
    {
        UIBag.OnClick("Button_Next", () =>
        {
            if (areaConf is not { } chosen) return;
            nextAction(chosen);
            removeUIAction();
        });
        UIBag.OnClick("Button_Back", () =>
        {
            ClearBtnState();
            areaConf = null;
            if (lastSourceBg != "") AudioUtil.PlayMusic(lastSourceBg);
            removeUIAction();
            BackAction();
        });
    }

    public void InitRoleItem(SceneObject item, AreaConf area)
    {
        var entry = entries[area.id] = UIHelper.BuildDecendantsBagAndReplaceTextByTid(item);
        var hero = HeroConf.GetHeroConf(area.hero);
        entry.SetText("Text_Des", area.des);
        entry.SetText("Text_Name", hero?.GetName());
        entry.SetText("Text_Place", area.name);
        entry.SetSpriteAt("Image_Hero", hero is null ? null : HeadFolder + hero.head);
        MarkEntry(entry, selected: false);
        item.Need<Button>().Clicked.Set(() => CbClick(area));
    }

    public void CbClick(AreaConf area)
    {
        if (area == areaConf) return;
        if (UIBag["Image_p"].Get<ClipPlayer>() is { } poem) poem.Play(PoemClip);
        ClearBtnState();
        areaConf = area;
        ScrollToEntry(UIBag[EntryPrefix + area.id]);
        AudioUtil.PlayMusic(HeroConf.GetHeroConf(area.hero)?.gender == Gender.Man ? ManMusic : WomanMusic);
        MarkEntry(entries[area.id], selected: true);
        UIBag.SetText("Text_p", area.poem);
        UIBag.Show(area.id + "Check");
    }

    public void ClearBtnState()
    {
        for (var id = minId; id <= maxId; id++)
        {
            if (entries.GetValueOrDefault(id.ToString()) is { } entry) MarkEntry(entry, selected: false);
            UIBag.Find(id + "Check")?.Active = false;
        }
    }

    private static void MarkEntry(ChildBag entry, bool selected)
    {
        entry.Show("Uncheck_K", !selected);
        entry.Show("Image_Uncheck", !selected);
        entry.Show("Check_K", selected);
    }
}
