/*
 * Compares the strings that PopBoxLines.GetStr returns for an id, a count and an optional
 * attribute, without showing a box. A game runs in each test because the names come from its
 * tables and its player.
 */
namespace Shanhe.Game.Tests.Core.Popups;

// How a reward line is worded: by the kind of its id, the player's own name, and a story's title.
public sealed partial class PopupTests
{
    /// <summary>
    /// A count above zero gives the "获得…×n" form; zero or less gives the name, a non-breaking space
    /// and the signed number. For a hero with an attribute, only the sign matters: 5 and -5 choose
    /// the verb and are not printed.
    /// </summary>
    [Theory]
    [InlineData("6101", -50, null, "铜钱\u00a0-50")]
    [InlineData("6102", 3, null, "获得声望×3")]
    [InlineData("40001", 0, null, "粟米\u00a00")]
    [InlineData("40001", 2, null, "获得粟米×2")]
    [InlineData("1101", 1, null, "徐福加入了队伍")]
    [InlineData("1101", -1, null, "徐福离开了队伍")]
    [InlineData("1101", 5, "6105", "徐福的好感提升了")]
    [InlineData("1101", -5, "Text_AutoSava", "徐福的已自动存档下降了")]
    [InlineData("Text_AutoSava", 0, null, "已自动存档")]
    [InlineData("1000", 1, null, "")]
    public void A_line_is_worded_by_the_kind_of_its_id_and_a_loss_keeps_its_sign(
        string id, int count, string? attribute, string expected)
    {
        using var game = TestGame.NewGame();

        Assert.Equal(expected, PopBoxLines.GetStr(id, count, attribute));
    }

    [Fact]
    public void The_leading_hero_is_named_as_the_player_named_him()
    {
        using var game = TestGame.NewGame();
        var player = Grid.userData.team.player;

        Assert.Equal($"{player.GetName()}加入了队伍", PopBoxLines.GetStr(player.heroId, 1, null));
    }

    /// <summary>
    /// 31002 points back to 31001, whose leadstory "0" ends the chain, so both ids give the title
    /// of 31001.
    /// </summary>
    [Fact]
    public void A_story_is_told_by_the_title_of_the_first_step_of_its_chain_and_that_step_by_its_own()
    {
        const string Steps = """
            {"31001": {"id": "31001", "leadstory": "0", "title": "寻访故人"},
             "31002": {"id": "31002", "leadstory": "31001", "title": "不见"}}
            """;
        using var game = TestGame.WithTables(("SideTask", Steps));

        Assert.Equal(["任务更新：寻访故人", "任务更新：寻访故人"], new[] { "31001", "31002" }.Select(Line));

        static string? Line(string id) => PopBoxLines.GetStr(id, 1, "");
    }
}
