namespace Shanhe.Game.Tests.Cities.Tavern;

public sealed class RecruitConditionTests : IDisposable
{
    private const string Hero = "1110", Prestige = "6102", Millet = "40001", SideStory = "31002";

    private readonly TestGame game = TestGame.OnMap();

    public void Dispose() => game.Dispose();

    private static string Player => Grid.userData.team.player.GetName();

    public static TheoryData<string, bool, string> Cases => new()
    {
        // Nothing asked, nothing said.
        { "", true, "" },
        // A condition he does not judge leaves an empty line; the level is told whether met or not.
        { "4;3,5", false, "\n{player}须达到5级（未达成）\n" },
        { "3,1", true, "{player}达到1级（已达成）\n" },
        // Goods not held say nothing, a story is told by its title.
        { $"1,{Millet}", false, "\n" },
        { "1,37007", true, "亲历「追回军粮」（已达成）\n" },
        { "1,37012", false, "须亲历「半车军粮」（未达成）\n" },
        { $"1,{SideStory}", false, "须了结「一句平安」一事（未达成）\n" },
        { $"2,{Prestige},100", false, "声望须达到100（未达成）\n" },
        { "5,6143", false, "交情须达到「一面之交」（未达成）\n" },
        { "5,6142", true, "交情达到「素昧平生」（已达成）\n" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_condition_gives_its_line_met_or_not(string conditions, bool allMet, string text)
    {
        Grid.userData.task.mainStory = new MainStory("37010");

        var judged = RecruitConditions.Judge(new Hero(Hero), Groups(conditions));

        Assert.Equal((allMet, text.Replace("{player}", Player)), judged);
    }

    private static IEnumerable<string[]> Groups(string conditions) =>
        conditions.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(group => group.Split(','));
}
