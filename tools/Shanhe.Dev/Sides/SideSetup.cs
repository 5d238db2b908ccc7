namespace Shanhe.Dev.Sides;

/// <summary>
/// Where the developers' panel puts a new game before a side story is played: the main story past its end, so that no
/// step of it fires on the way, and the party at the level at which the story first lets the side story open.
/// </summary>
internal static class SideSetup
{
    /// <summary>The leading hero's level by the main step that a side story waits on, as the campaign's map gives it.</summary>
    private static readonly (int Step, int Level)[] LevelsByStep =
    [
        (37001, 1), (37201, 8), (37233, 13), (37401, 16), (37405, 17), (37419, 23),
    ];

    /// <summary>
    /// The companions who join the leading hero as the story grows, each from this level on: 徐福 from the opening,
    /// 戏志才 from 阳翟's tavern, 廖化 by the end of chapter 一, 典韦 in chapter 三.
    /// </summary>
    private static readonly (string Hero, int From)[] Companions =
    [
        ("1101", 1), ("1110", 2), ("1121", 8), ("1102", 16),
    ];

    private const string Coin = "6101";

    /// <summary>Coins held for each level, about what the story and the roads have paid a player by then.</summary>
    private const int CoinsByLevel = 400;

    /// <summary>The level at which a side story that begins with this step opens.</summary>
    public static int Level(SideStoryConf first)
    {
        var level = 1;
        foreach (var condition in first.status ?? [])
        {
            if (condition is { Key: "level", Values: [var least, ..] }) level = Math.Max(level, int.Parse(least));
            if (condition is { Key: "task", Values: [var step, ..] } && int.TryParse(step, out var id))
                level = Math.Max(level, LevelsByStep.Last(entry => entry.Step <= id).Level);
        }

        return level;
    }

    /// <summary>Ends the main story, raises the party and fills the purse, as the panel's quest step, hero, level and goods fields do.</summary>
    public static void Prepare(int level)
    {
        var game = Grid.userData;
        game.task.SetMainTask(TableNode.NoneMarker);
        game.team.GetPlayer().AutoLvUp(level);
        game.AddItemByID(Coin, level * CoinsByLevel);
        foreach (var (hero, from) in Companions.Where(each => each.From <= level)) game.team.AddHero(hero)?.AutoLvUp(level);
        foreach (var hero in game.team.GetAllHeros()) hero.curHp = hero.maxHp;
        Grid.AnnounceToPanels("RefreshTaskTip");
    }

    /// <summary>Gives what the step asks to hold and the player lacks, as the panel's goods field does; he would buy it.</summary>
    public static string? Supply(BaseTaskConf step)
    {
        var given = new List<string>();
        foreach (var condition in step.status ?? [])
        {
            if (Global.IdNumber(condition.Key) is null || condition.Values is not [var count, ..]) continue;
            var lacking = int.Parse(count) - Grid.userData.GetItemNumByID(condition.Key);
            if (lacking <= 0) continue;
            Grid.userData.AddItemByID(condition.Key, lacking);
            given.Add($"{lacking} of {condition.Key}");
        }

        return given.Count == 0 ? null : string.Join(", ", given);
    }
}
