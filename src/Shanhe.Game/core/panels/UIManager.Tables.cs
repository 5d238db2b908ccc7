/*
 * Ties panel names to template paths and to drawing ranks. GetTemplateByName reads the path table
 * when Push finds no living instance of a panel. SortUI then looks up each shown panel's name in
 * the one order array that ChooseSortingOrder picked when the manager was created, and turns the
 * result into sibling indexes. The exact, case-sensitive name is the only link between the tables,
 * so a renamed panel must change in the path table and in each order that lists it, as well as in
 * the calls that push it.
 */
namespace Shanhe.Game.Core.Panels;

// Where each panel's template lies, and in what order panels are drawn (earlier names lie lower).
public partial class UIManager
{
    /// <summary>
    /// Names are unique across all folders, because the folder is not part of the key. The
    /// Dictionary constructor throws on a repeated key, and as this is a static initializer, one
    /// duplicate makes the whole class unusable rather than one panel. EnterCity is written out
    /// because its key differs from the last part of its path, which In cannot express. A name that
    /// is absent here makes Push log an error and return null.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> UINamePathDic = new Dictionary<string, string>(
    [
        new("EnterCity", "UI/Explore/ScreenUI/EnterCityUI"),
        .. In("UI/Common",
            "VideoPlayerUI", "PopBoxUI", "DialogueUI", "GamePageUI", "HeadBGUI", "HeadTopUI",
            "MaskUI", "CardBookUI", "GamePauseUI",
            "SettingUI", "FileUI", "AskUI", "ItemMainUI", "GetItemUI", "ItemDiscardUI", "ItemUseUI", "ErrorUI",
            "CalendarUI", "SoliderDetailsUI", "NationDetailsUI", "CityDetailsUI", "EquipDetailsUI", "TimeTipsUI",
            "DialogChooseUI", "GMUI", "HeroGiftUI", "BattleHeroEquipmentUI", "TalentTipsUI", "PlayerInfoUI", "JinDuUI",
            "TaskInfoUI", "UnCompletePubTaskPanel", "UnCompleteSideTaskPanel", "CompleteStoryPanel", "CompletePubStoryPanel",
            "InformationUI", "InformationPicsUI", "InformationHeroUI", "InformationSoliderUI", "InformationPlaceUI",
            "InformationResourceUI", "InformationCityUI", "InformationSkillUI", "InformationCharacteristicUI",
            "InformationStateUI", "InformationEquipUI"),
        .. In("UI/Common/MiniMap",
            "MapMiniUI", "MapMiniCityInfoPanel", "MapMiniResourceInfoPanel", "MapMiniYijiInfoPanel"),
        .. In("UI/Explore/ScreenUI",
            "AnnouncementUI", "NoticeUI", "FestivalDayUI", "ExploreMainUI", "MiniMapUI", "MiniMapInfoUI",
            "FloatingAwardsUI", "ExploreMiniMapUI", "CaravanDetailUI", "NewCardUI", "CardInfoUI", "RandomEventUI"),
        .. In("UI/Explore/WorldUI",
            "WorldNPCChat", "Emoji"),
        .. In("UI/City",
            "NewCharacteristicUI", "InformLettleUI", "DepositItemUI", "DepositEquipUI", "PubTaskListView",
            "AgreePubTaskPanel", "GiveUPPubTaskPanel", "RecruitmentOptionsUI", "HeroDetailsUI", "RecruitmentInquityUI",
            "PrefectureUI", "CityMainUI", "PubMainUI", "BuildingMainUI", "ShopUI", "PropShopUI", "WeaponShopUI",
            "ArmorShopUI", "TreasureShopUI", "NewTeammateUI", "CityInfoUI", "MysticalShopUI", "GovernmentGateUI",
            "ShopItemInfoUI", "ShopPropInfoUI", "ShopEquipInfoUI"),
        .. In("UI/Hero",
            "HeroPageUI", "HeroInfoUI", "HeroScrollUI", "HeroTipsUI", "HeroTalentUI", "HeroAttrsPanel", "HeroEquipPanel",
            "HeroSkillPanel", "HeroArmsPanel", "HeroSkillMainUI", "HeroSkillTipsUI", "HeroSkillChangeUI",
            "BagEquipInfoUI", "BagItemInfoUI", "BagPropInfoUI", "CollectionUI", "ReplaceEquipInfoUI", "EquipPoolUI",
            "HeroPotentialUI", "FeatureTipsUI", "HeroTalentPanel"),
        .. In("UI/Battle",
            "BattleWinAnimation", "BattleActionUI", "BattleAttackAskUI", "BattleChooseBUI", "BattleEnemyUnitUI",
            "BattleFriendlyUnitUI", "BattlePrepareUnitUI", "BattleHeadUI", "BattleLevelUpUI", "WeatherTips", "BattleDropUI",
            "BattleLostUI", "BattleWeatherUI", "BattleNewTurnUI", "BattleSkillAskUI", "BattleSkillTipsUI",
            "BattleDialogueUI", "BattleHeroStateUI", "BattleEnemySkillTipsUI", "BattleFeatureTipsUI", "BattleHeroDetailUI",
            "EnemyTurnUI", "BattleTerrainUI", "BattleWinUI", "BattleInfoUI", "BattleUseSkillUI", "BattleTipsUI",
            "BattleDeployUI", "BattleHeroSkillUI", "BattleExplainUI", "BattleHeroFeaturesUI"),
        .. In("UI/Login",
            "LoginUI", "BirthInfoUI", "BirthplaceUI", "BirthRoleUI", "LoginBgUI", "LoginAccountUI", "BirthTeamRoleInfoUI",
            "BirthNameUI"),
        .. In("UI/Scenario",
            "ScenarioTitleUI", "ScenarioCommandView"),
        .. In("Scenario",
            "J1", "J1_2", "J2", "J2_1", "J3"),
        .. In("Scenario/CG",
            "CG1", "CG2", "CG2_1", "CG2_1A", "CG2_3", "CG2_3A", "CG2_4", "CG2_5"),
    ]);

    /// <summary>
    /// In a battle scene CommonSortingOrder is appended, so SettingUI has rank 5 and DialogueUI
    /// follows with 6. A panel that is not listed, such as BattleWinUI, gets -1 from Array.IndexOf
    /// and lies below every listed one. Adding a name here therefore lifts its panel above all
    /// unlisted ones, even when it is put first.
    /// </summary>
    protected static readonly string[] battleSortingOrder =
    [
        "BattleHeroEquipmentUI", "BattleEnemySkillTipsUI", "BattleFeatureTipsUI", "BattleHeroDetailUI", "BattleInfoUI",
        "SettingUI",
    ];

    /// <summary>
    /// Used in explore scenes, again with CommonSortingOrder after it. A pop-up must come later
    /// than the screens it opens over: ShopUI has rank 13 and ShopItemInfoUI 23, so the item's
    /// details cover the shop whichever was pushed first. Only the relative order matters; if just
    /// these two are shown, their sibling indexes become 0 and 1. Should a name be listed twice,
    /// its first place counts.
    /// </summary>
    protected static readonly string[] exploreSortingOrder =
    [
        "GuideUI", "PrefectureUI", "ExploreMainUI", "CityMainUI", "BuildingMainUI", "PlayerInfoUI", "CollectionUI",
        "CardBookUI", "JinDuUI", "CityInfoUI", "InformLettleUI", "PubMainUI", "EnterCity", "ShopUI", "PropShopUI",
        "WeaponShopUI", "ArmorShopUI", "MysticalShopUI", "GovernmentGateUI", "TreasureShopUI", "NewTeammateUI",
        "PubTaskListView", "AgreePubTaskPanel", "ShopItemInfoUI", "ShopPropInfoUI", "ShopEquipInfoUI", "EquipPoolUI",
        "BagEquipInfoUI", "BagItemInfoUI", "BagPropInfoUI", "ReplaceEquipInfoUI", "ItemDiscardUI", "MiniMapInfoUI",
        "NewCardUI", "RandomEventUI", "CardInfoUI", "FloatingAwardsUI", "CaravanDetailUI", "DepositItemUI",
        "DepositEquipUI", "HeroDetailsUI", "HeroGiftUI", "InformationUI", "InformationSkillUI", "InformationHeroUI",
        "InformationSoliderUI", "InformationPlaceUI", "InformationResourceUI", "InformationCityUI",
        "InformationCharacteristicUI", "InformationStateUI", "InformationEquipUI", "InformationPicsUI",
    ];

    /// <summary>
    /// The overlay's order. The questions, pickers and editors lie above the menu's top bar, so that their scrims hold its
    /// close button until they are answered; closing the menu does not close them.
    /// </summary>
    protected static readonly string[] heroSortingOrder =
    [
        "HeadBGUI", "HeroInfoUI", "HeroScrollUI", "GamePageUI", "HeroPageUI", "ItemMainUI", "InformationUI",
        "InformationPicsUI", "InformationPlaceUI", "InformationStateUI", "InformationResourceUI", "InformationCityUI",
        "InformationEquipUI", "InformationCharacteristicUI", "InformationSkillUI", "InformationSoliderUI",
        "InformationHeroUI", "TaskInfoUI", "CompletePubStoryPanel", "UnCompleteSideTaskPanel", "CompleteStoryPanel",
        "UnCompletePubTaskPanel", "SettingUI", "MapMiniUI", "MapMiniCityInfoPanel", "MapMiniResourceInfoPanel",
        "MapMiniYijiInfoPanel", "HeroAttrsPanel", "HeroArmsPanel", "HeroEquipPanel", "HeroTalentPanel", "HeadTopUI",
        "FileUI", "TalentTipsUI", "EquipPoolUI", "BagEquipInfoUI", "BagPropInfoUI", "BagItemInfoUI",
        "ReplaceEquipInfoUI", "HeroSkillChangeUI", "HeroSkillTipsUI", "ItemDiscardUI", "GiveUPPubTaskPanel", "AskUI",
        "HeroDetailsUI", "SoliderDetailsUI", "CityDetailsUI", "NationDetailsUI", "EquipDetailsUI", "HeroTipsUI",
        "WeatherTips", "FeatureTipsUI",
    ];

    /// <summary>
    /// Stands after the battle and explore lists, which puts these panels above everything listed
    /// there, and serves alone in other scene types. In that last case ChooseSortingOrder hands out
    /// this very array and not a copy, so a manager must not write to its sorting order.
    /// </summary>
    protected static readonly string[] CommonSortingOrder =
    [
        "DialogueUI", "BattleDialogueUI", "RecruitmentOptionsUI", "DialogChooseUI", "RecruitmentInquityUI", "TimeTipsUI",
        "GMUI",
    ];

    /// <summary>
    /// Makes each name both the key and the last part of the path: folder "UI/Common/MiniMap" with
    /// "MapMiniUI" gives "UI/Common/MiniMap/MapMiniUI". It suits only templates named exactly like
    /// their panel.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, string>> In(string folder, params string[] names) =>
        names.Select(name => KeyValuePair.Create(name, $"{folder}/{name}"));
}
