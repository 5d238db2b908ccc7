namespace Shanhe.Game.World.Screens;

/// <summary>
/// The player's bar over the world map: head, name, level, coins, the day with its weather, terms and festivals, where
/// he stands, the followed task, letters and the buttons to the pages of the menu. It follows the game by message.
/// </summary>
public sealed partial class PlayerInfoUI : BasePanel
{
    /// <summary>The messages it answers, each by the method of the same name.</summary>
    public static readonly string[] Signals =
    [
        "RefreshPlayerPos", "RefreshFollowStory", "RefreshUserInfo", "RefreshTimeFrame", "RefreshTime", "RefreshLettle",
        "ChangePrefecture", "ChangeHasNewHero",
    ];

    /// <summary>The quarter of the day that the dial shows.</summary>
    public float timeFrame = -1;

    /// <summary>Whether the task panel is unfolded ("zhankai"), and whether it is folding or unfolding now.</summary>
    public bool isZhankai = true;
    public bool ZhankaiAnim;

    /// <summary>The buttons of the solar term ("jieqi") and of a festival ("jieri"), copied into the row of the day.</summary>
    public Template? jieqi;
    public Template? jieri;

    private static readonly (string Button, GamePangeIndex Page)[] MenuButtons =
    [
        ("Btn_Task", GamePangeIndex.QuestLog), ("Btn_Task2", GamePangeIndex.QuestLog), ("Btn_Setting", GamePangeIndex.Shezhi),
        ("Btn_Team", GamePangeIndex.WuJiang), ("Btn_Information", GamePangeIndex.Qingbao), ("Btn_Map", GamePangeIndex.Minimap),
        ("Btn_Bag", GamePangeIndex.Wupin),
    ];

    /// <summary>The menu's pages open only while no panel holds the map.</summary>
    private static bool isShowUI => Grid.exploreSceneManager?.exploreState != ExploreState.Prohibit;

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        MessageCenter.AddAll(this, Signals);
        foreach (var (button, page) in MenuButtons) UIBag.OnClick(button, () => ShowGamePage(page));
        UIBag.OnClick("Box_PlayerHead", () => MessageCenter.Dispatch(this, "ShowCollectionUI"));
        UIBag.OnClick("Button_Shouqi", CbShouQi);
        UIBag.OnClick("Btn_Lettle", () => MessageCenter.Dispatch(this, "ShowAllLettle"));
    }

    public override void Init()
    {
        base.Init();
        RefreshFollowStory();
        RefreshTime();
        RefreshUserInfo();
        RefreshPlayerPos(null);
        RefreshLettle();
        ChangePrefecture();
        RefreshPlayerInfo();
        ChangeHasNewHero();
    }

    public override void OnExit(bool isDestroy)
    {
        base.OnExit(isDestroy);
        MessageCenter.Remove(this);
    }

    /// <summary>A city has its own screens for the party, so the team button goes while one is open.</summary>
    public void EnterCity() => UIBag.Hide("Btn_Team");

    public void OutCity() => UIBag.Show("Btn_Team");

    private static void ShowGamePage(GamePangeIndex page)
    {
        if (isShowUI) HeadUIManager.GetInstance.ShowGamePageUI((int)page);
    }
}
