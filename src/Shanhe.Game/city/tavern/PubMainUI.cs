namespace Shanhe.Game.Cities.Tavern;

/// <summary>
/// The tavern: its keeper on the left with his own talk box, and a row of seats for its characters, the visitors
/// staying in it and the city's heroes who are not yet in the player's team. Whatever talk ends in here, the keeper
/// takes up the word again.
/// </summary>
public sealed class PubMainUI : BuildBaseUI
{
    /// <summary>Seats are laid even when nobody takes them, so that the tavern never looks empty of tables.</summary>
    public const int LeastSeats = 4;

    private const string Seats = "NpcItemsContent", SeatPattern = "NpcItem", Keeper = "Boss";
    private const string Details = "Tavern_Details", Recruiting = "Tavern_Recruit", Gift = "Tavern_Gift";

    [NotCloned] public List<SceneObject> nullItems = [];
    [NotCloned] public PubBossUI? bossUI;

    public override void RefreshNPC()
    {
        UIHelper.ClearContent(UIBag[Seats]);
        CreateNullItem();
        base.RefreshNPC();
        RefreshBossBtn();
    }

    public void CreateNullItem()
    {
        nullItems = [];
        nullItems = [.. Enumerable.Range(0, LeastSeats).Select(CreateItem)];
    }

    /// <summary>The laid seat of that number, or one more seat beyond them.</summary>
    public SceneObject CreateItem(int index)
    {
        var seat = nullItems.ElementAtOrDefault(index).IfAlive()
            ?? UIBag[SeatPattern].Clone(UIBag[Seats]);
        seat.Active = true;
        return seat;
    }

    public override void CreateBuildNPCItem(BuildingNpc buildNpc, int index) =>
        CreateItem(index).GetOrAdd<PubBuildingNpcItem>().InitUI(buildNpc, this);

    public override void CreateBuildHeroItem(BuildHero buildHero, int index) =>
        CreateItem(index).GetOrAdd<PubBuildHeroItem>().InitUI(buildHero, this);

    /// <summary>The heroes sit after the characters and the visitors.</summary>
    public override void RefreshHeroNpc()
    {
        if (buildingControl is not { } control) return;
        var taken = control.buildNpcs.Count + control.buildHeroes.Count;
        var heroes = control.GetHeroes();
        for (var k = 0; k < heroes.Count; k++) CreateHero(heroes[k], taken + k);
    }

    public void CreateHero(Hero? hero, int index)
    {
        if (hero is null) return;
        List<BtnCallBack> entries =
        [
            new(LanguageUtil.Get(Details), () => HeadUIManager.GetInstance.ShowHeroDetailsUI(hero)),
            new(LanguageUtil.Get(Recruiting), () => buildingControl?.Recruit(hero)),
            new(LanguageUtil.Get(Gift), () => MessageCenter.Dispatch(this, "ShowHeroGiftUI", hero)),
        ];
        CreateItem(index).GetOrAdd<PubBtnItem>().InitUI(hero, entries);
    }

    public void RefreshBossBtn()
    {
        bossUI ??= UIBag[Keeper].GetOrAdd<PubBossUI>();
        if (buildingControl is { } control) bossUI.InitData(control.bossNpc, this);
    }

    public override void Meettalk() => bossUI?.MeetTalk();

    /// <summary>A talk of anyone in the tavern has ended: the keeper speaks again, not the one who talked.</summary>
    public override void BranchBack(MessageData messageData) => Meettalk();
}
