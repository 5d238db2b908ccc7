namespace Shanhe.Dev.Playthrough;

/// <summary>The menu's pages by clicks: opened from the map's bar or a city's street, turned to by their tabs, and closed.</summary>
internal sealed class MenuPages(StoryGame game)
{
    private const string Close = "closeBtn";

    /// <summary>The bar's buttons that open the menu at a page; the party's also on a city's street, and the map's overview for any other.</summary>
    private static readonly Dictionary<GamePangeIndex, string[]> Openers = new()
    {
        [GamePangeIndex.WuJiang] = ["Btn_Team", "Button_Team"],
        [GamePangeIndex.Wupin] = ["Btn_Bag"],
        [GamePangeIndex.Qingbao] = ["Btn_Information"],
        [GamePangeIndex.QuestLog] = ["Btn_Task2", "Btn_Task"],
        [GamePangeIndex.Shezhi] = ["Btn_Setting"],
        [GamePangeIndex.Minimap] = ["Btn_Map"],
    };

    /// <summary>Each page's tab, by its number in the story's page trigger.</summary>
    private static readonly Dictionary<GamePangeIndex, string> Tabs = new()
    {
        [GamePangeIndex.Minimap] = "Btn_Minimap",
        [GamePangeIndex.WuJiang] = "Btn_Wujiang",
        [GamePangeIndex.Wupin] = "Btn_Wupin",
        [GamePangeIndex.Qingbao] = "Btn_Qingbao",
        [GamePangeIndex.QuestLog] = "Btn_QuestLog",
        [GamePangeIndex.Shezhi] = "Btn_Shezhi",
    };

    public static GamePageUI? Open => HeadUIManager.GetInstance.Shown<GamePageUI>();

    /// <returns>Whether it clicked; null with the reason when the page cannot be reached.</returns>
    public string? Turn(string? page, out bool clicked)
    {
        clicked = false;
        if (!Enum.TryParse<GamePangeIndex>(page, out var index) || !Tabs.TryGetValue(index, out var tab)) return $"the menu has no page \"{page}\"";
        if (Open is not { } menu)
        {
            var opener = Openers[index].Concat(Openers.Values.SelectMany(names => names)).FirstOrDefault(game.CanClick);
            if (opener is null) return "no button opens the menu";
            game.Click(opener);
            clicked = true;
            return null;
        }

        if (menu.currentIndex == index) return null;
        if (!game.CanClick(tab)) return $"the menu's tab {tab} cannot be clicked";
        game.Click(tab);
        clicked = true;
        return null;
    }

    /// <summary>Closes the menu, once no talk lies over it.</summary>
    public bool Leave()
    {
        if (Open is null || !game.CanClick(Close)) return false;
        game.Click(Close);
        return true;
    }
}
