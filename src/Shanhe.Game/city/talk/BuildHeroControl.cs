namespace Shanhe.Game.Cities.Talk;

/// <summary>
/// The talk menu of a visitor staying in the city: chat, farewell, his mystic shop and the Laba festival's gift. In the
/// tavern a visitor with the delete flag leaves once he has been dealt with; elsewhere only farewell sends him away.
/// </summary>
public sealed class BuildHeroControl : BuildingNpcControl
{
    /// <summary>The talk of a visitor who will not trade.</summary>
    public const string NoTradeTalk = "optiontalk103_6";

    public BuildHero? buildHero;
    public int buildType;

    protected override BuildingNPCConf? Conf => buildHero?.conf;

    private bool InTavern => buildType == (int)CityBuildType.Pub;

    public void Init(BuildHero buildHero, BuildBaseUI buildUI)
    {
        this.buildHero = buildHero;
        city = buildUI.buildingControl?.city;
        buildType = (int)(buildUI.buildingControl?.buildID ?? CityBuildType.None);
    }

    public new void TalkAbout(string? talkID) => DialogueController.ShowNPCChat(talkID, () =>
    {
        Send(TalkMessages.BranchBack);
        if (InTavern) DestoryBuildHero(buildHero, city);
    });

    /// <summary>Whether he trades is rolled on the first ask and holds for his whole stay.</summary>
    public void MysteriousShop(string? talkID)
    {
        if (buildHero is not { } visitor || city is null) return;

        visitor.SetTransactionState(city);
        var trades = visitor.IsCanTransaction;
        DialogueController.ShowNPCChat(trades ? talkID : NoTradeTalk,
            () => Send(trades ? TalkMessages.ShowMysticalShopUI : TalkMessages.BranchBack));
    }

    /// <summary>His talk, then his gifts; in the tavern he leaves as they are handed over.</summary>
    public void LabaFestival(string? talkID) => new CommandManager()
        .Await(done => DialogueController.ShowNPCChat(talkID, done))
        .Await(done =>
        {
            DialogueController.SetRewards(buildHero?.conf.rewards ?? [], done);
            if (InTavern) DestoryBuildHero(buildHero, city);
        })
        .Now(() => Send(TalkMessages.BranchBack))
        .DO();

    /// <summary>Only a visitor with the delete flag leaves.</summary>
    public static void DestoryBuildHero(BuildHero? visitor, City? city)
    {
        if (visitor?.conf.delete == true) city?.RemoveBuildHero(visitor);
    }

    protected override BtnCallBack? MenuEntry(int code, string? talk) => code switch
    {
        TalkCodes.Farewell => new(TalkTexts.Farewell, () => DestoryBuildHero(buildHero, city)),
        TalkCodes.Trade => new(TalkTexts.MysticShop, () => MysteriousShop(talk)),
        TalkCodes.Chat => new(TalkTexts.Chat, () => TalkAbout(talk)),
        TalkCodes.Laba => new(TalkTexts.Laba, () => LabaFestival(talk)),
        _ => null,
    };
}
