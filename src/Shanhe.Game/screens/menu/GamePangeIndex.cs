namespace Shanhe.Game.Screens.Menu;

/// <summary>The tabs of the in-game menu, by the numbers that its openers pass.</summary>
public enum GamePangeIndex
{
    None = 0,
    Minimap = 1,
    WuJiang = 2,
    Wupin = 3,
    Qingbao = 4,
    Jiyi = 5,
    QuestLog = 6,
    Shangdian = 7,
    Shezhi = 8,
}
