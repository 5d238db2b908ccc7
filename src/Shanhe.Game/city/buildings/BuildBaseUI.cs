namespace Shanhe.Game.Cities.Buildings;

/// <summary>
/// A building of the city, opened over the city screen: it binds the building, shows the names, lays out the characters
/// and, once the stories waiting at the door have played, runs the building's own meeting. Each kind of building fills
/// in the steps that it needs.
/// </summary>
public abstract class BuildBaseUI : BasePanel
{
    private const string TalkBox = "Meettalk", ExitButton = "Btn_Exit", TalksCounted = "ChangeExploreState";

    [NotCloned] public BuildingControl? buildingControl;

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        buildingControl = Owner.GetOrAdd<BuildingControl>();
        if (UIBag.Find(TalkBox) is { } talk) talk.Active = false;
        if (UIBag.Find(ExitButton) is not null) UIBag.OnClick(ExitButton, OutBuild);
        MessageCenter.Add(this, TalksCounted, nameof(RefreshExit));
    }

    /// <summary>
    /// While a talk is open it takes every tap, so the exit gives way to it rather than stand there dead: the talk's
    /// own leave option is the way out then, and the exit comes back as the talk ends. The talks' canvas announces each
    /// change of its count with the world map's change of state.
    /// </summary>
    public void RefreshExit()
    {
        if (UIBag.Find(ExitButton) is { } exit) exit.Active = !DialogUIManager.IsTalking;
    }

    /// <summary>Opens the panel for the building being entered.</summary>
    public void InitData(CityBuildType cityBuildType)
    {
        RefreshExit();
        var control = buildingControl ??= Owner.GetOrAdd<BuildingControl>();
        control.Init(cityBuildType);
        RefreshUI();
        if (UIBag.Find("Text_cityname") is not null) UIBag.SetText("Text_cityname", control.city?.conf.name);
        if (UIBag.Find("Text_shopname") is not null) UIBag.SetText("Text_shopname", control.buildingConf?.name);
        RefreshNPC();
        InitData();
        if (control.city is { } city) CityManager.CheckChat(city.id, cityBuildType, Meettalk);
        else DebugLog.LogError($"The building {cityBuildType:D} was opened outside a city.");
    }

    /// <summary>The building's own pictures, once it is bound.</summary>
    protected virtual void RefreshUI() { }

    public virtual void InitData() { }

    public virtual void RefreshNPC()
    {
        RefreshBuildNpc();
        RefreshHeroNpc();
    }

    public virtual void RefreshHeroNpc() { }

    /// <summary>One item for each character of the building, then one for each visitor staying in it.</summary>
    public void RefreshBuildNpc()
    {
        if (buildingControl is not { } control) return;

        control.RefreshNPC();
        var characters = control.buildNpcs;
        for (var i = 0; i < characters.Count; i++) CreateBuildNPCItem(characters[i], i);

        var visitors = control.buildHeroes;
        DebugLog.Log("count:" + visitors.Count);
        for (var j = 0; j < visitors.Count; j++) CreateBuildHeroItem(visitors[j], characters.Count + j);
    }

    public virtual void CreateBuildHeroItem(BuildHero buildHero, int index) { }

    public virtual void CreateBuildNPCItem(BuildingNpc buildNpc, int index) { }

    /// <summary>A talk has ended: the character who spoke returns to his menu.</summary>
    public virtual void BranchBack(MessageData messageData)
    {
        if (messageData.sender is BuildingNpcControl control) control.BranchBack();
    }

    /// <summary>The building's meeting, after the stories at its door.</summary>
    public virtual void Meettalk() { }

    public virtual void ShowNPC() { }

    public virtual void HideNpc() { }

    public virtual void OutBuild() => MessageCenter.Dispatch(this, "OutBuild");
}
