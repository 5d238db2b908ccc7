namespace Shanhe.Game.Cities.Buildings;

/// <summary>
/// A building of no trade of its own, such as the barracks: its painted hall, and a row of heads, the keeper's first,
/// then the other characters of the building and the heroes of the city who stay there.
/// </summary>
public sealed class BuildingMainUI : BuildBaseUI
{
    private const string List = "npcScrollContent", Button = "Btn_Npc", Head = "NpcrHead", Name = "Text_Name";
    private const string HeadFolder = "Character/Head/";

    [NotCloned] private Dictionary<string, SceneObject> heroNpcItems = [];

    public override void Init()
    {
        base.Init();
        HideNpc();
    }

    protected override void RefreshUI()
    {
        var id = ((int)(buildingControl?.buildID ?? CityBuildType.None)).ToString();
        UIBag.SetSpriteAt("Mark_Buliding", "City/BuildBtnIcon/" + id);
        UIBag.SetSpriteAt("Background", "City/BuildingBg/" + id);
    }

    /// <summary>One head for each character and each hero, however often it is asked.</summary>
    public override void RefreshNPC()
    {
        UIHelper.ClearContent(UIBag[List]);
        if (buildingControl is { } control) CreateBuildNPCItem(control.bossNpc, 0);
        RefreshBuildNpc();
        RefreshHeroNpc();
    }

    public override void RefreshHeroNpc()
    {
        foreach (var item in heroNpcItems.Values) item.Destroy();
        heroNpcItems = [];
        foreach (var hero in buildingControl?.GetHeroes() ?? []) CreateHero(hero);
    }

    public void CreateHero(Hero hero)
    {
        var item = NewHead(hero.conf?.head, hero.GetName());
        heroNpcItems[hero.heroId] = item;
        item.Need<Button>().Clicked.Set(() => buildingControl?.GetHeroTalk(hero));
    }

    /// <summary>Addressed, a character speaks and offers his menu; with nothing to offer he only speaks.</summary>
    public override void CreateBuildNPCItem(BuildingNpc buildNpc, int index)
    {
        if (buildNpc.conf is not { } conf) return;

        var item = NewHead(conf.head, conf.name);
        var control = item.Add<BuildingNpcControl>();
        control.Init(buildNpc, this);
        item.Need<Button>().Clicked.Set(() =>
        {
            var menu = control.CheckNPCChat();
            var meet = control.GetMeettalk();
            if (menu.Count > 0) DialogueController.ShowNPCChat(meet, menu, null);
            else DialogueController.ShowNPCChat(meet, () => MessageCenter.Dispatch(control, "ShowBuildNpc"));
        });
    }

    public override void BranchBack(MessageData messageData) { }

    /// <summary>The stories at the door are over: the characters may be addressed.</summary>
    public override void Meettalk() => ShowNPC();

    public override void ShowNPC() => UIBag.Show(List);

    public override void HideNpc() => UIBag.Hide(List);

    public void CheckNPCChat(BuildingNpc buildNpc) => HideNpc();

    public override void OnExit(bool isDestroy)
    {
        base.OnExit(isDestroy);
        UIHelper.ClearContent(UIBag[List]);
    }

    /// <summary>A copy of the pattern with the character's head and, where the pattern has a plate for it, his name.</summary>
    private SceneObject NewHead(string? head, string name)
    {
        var item = UIBag[Button].Clone(UIBag[List]);
        item.Active = true;
        UIHelper.AddButtonScale(item);
        UIHelper.AddButtonPlaySound(item);
        UIHelper.SetSpriteFormURL(head is null ? null : HeadFolder + head, item.FindDescendant(Head)!);
        item.FindDescendant(Name)?.Get<Text>()?.Value = name;
        return item;
    }
}
