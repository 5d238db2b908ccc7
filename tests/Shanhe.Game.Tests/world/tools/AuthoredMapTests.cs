namespace Shanhe.Game.Tests.World.Tools;

/// <summary>The shipped map in play: its prefectures' ground and its river with the bridges over it.</summary>
public sealed class AuthoredMapTests
{
    [Theory]
    [InlineData(5, 12.2f, "10102")]
    [InlineData(20, 21, "10106")]
    [InlineData(54, 21, "10131")]
    public void Coming_onto_the_map_puts_the_player_in_the_prefecture_of_that_ground(float x, float y, string prefecture)
    {
        using var game = OnMapAt(new(x, y));

        Assert.Equal(prefecture, Grid.userData.prefecture.id);
    }

    // The river runs at about y 17, 0.6 wide; a bridge carries the road north from Luoyang at x 16.
    [Theory]
    [InlineData(16, 18.3f, 18.5f)]
    [InlineData(13, 16.1f, 16.7f)]
    public void The_player_crosses_the_Yellow_River_on_a_bridge_and_stops_at_its_bank_elsewhere(float x, float least, float most)
    {
        using var game = OnMapAt(new(x, 15.8f));
        var player = Player();

        player.WalkTo(new(x, 18.4f, 0));
        game.Wait(4);

        Assert.InRange(player.Owner.Position.Y, least, most);
    }

    private static GamePlayer OnMapAt(Vector2 at)
    {
        var game = GamePlayer.InOpenCountry(seed: 7);
        ExploreSceneInitData.playerPos = at.WithZ();
        game.SwitchTo(SceneNames.Explore);
        game.Settle();
        return game;
    }

    private static ExplorePlayerController Player() =>
        Stage.Scenes.Roots.Select(root => root.GetInChildren<ExplorePlayerController>()).OfType<ExplorePlayerController>().First();
}
