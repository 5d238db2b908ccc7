namespace Shanhe.Game.Screens.Menu;

// The tabs: the button, the mark that lights when it is chosen, and what it opens.
public sealed partial class GamePageUI
{
    /// <summary>
    /// The two tabs without a screen only light their mark; their buttons are hidden, so that the player never reaches an
    /// empty page.
    /// </summary>
    private static readonly Tab[] Tabs =
    [
        new(GamePangeIndex.Minimap, "Btn_Minimap", "Checkmark_Minimap", page => page.ShowMapMiniUI()),
        new(GamePangeIndex.WuJiang, "Btn_Wujiang", "Checkmark_Wujiang", page => page.ShowWujiangUI()),
        new(GamePangeIndex.Wupin, "Btn_Wupin", "Checkmark_Wupin", page => page.ShowItemMainUI()),
        new(GamePangeIndex.Qingbao, "Btn_Qingbao", "Checkmark_Qingbao", page => page.ShowInformationUI()),
        new(GamePangeIndex.Jiyi, "Btn_Jiyi", "Checkmark_Jiyi", null),
        new(GamePangeIndex.QuestLog, "Btn_QuestLog", "Checkmark_QuestLog", page => page.ShowTaskInfo()),
        new(GamePangeIndex.Shangdian, "Btn_Shangdian", "Checkmark_Shangdian", null),
        new(GamePangeIndex.Shezhi, "Btn_Shezhi", "Checkmark_Shezhi", page => page.ShowSettingUI()),
    ];

    private sealed record Tab(GamePangeIndex Index, string Button, string Mark, Action<GamePageUI>? Open);
}
