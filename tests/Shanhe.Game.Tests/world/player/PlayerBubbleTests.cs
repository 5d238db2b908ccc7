/*
 * Announces messages in a running game and reads the hero's emoji bubbles back from the scene
 * tree, where a bubble is a node named Emoji anywhere under him. One test follows a talk's emoji
 * to its callback, the other ties the puzzled emoji to things in reach. The hero is looked up
 * after the game is created, because the shared map has to exist by then.
 */
namespace Shanhe.Game.Tests.World.Players;

public sealed class PlayerBubbleTests
{
    [Fact]
    public void A_talk_s_emoji_over_the_hero_plays_its_clip_goes_and_then_lets_the_talk_go_on()
    {
        using var game = TestGame.NewGameOutside();
        var hero = TestGame.Map.playerMoveController!.Owner;
        var talksOn = 0;
        var request = new ExploreHeroTalkMessageData(ExplorePlayerController.PlayerHeroID, "Emoji_aixin", () => talksOn++);

        Grid.Announce("ExploreHeroTalkMessage", request);
        game.Step();

        Assert.True(request.isAnswered);
        Assert.Equal("Emoji_aixin", IconOf(Assert.Single(Bubbles(hero))));
        // The request is answered within the first step, but its callback has to wait until the
        // bubble has gone.
        Assert.Equal(0, talksOn);
        game.Wait(1.6f);
        Assert.Empty(Bubbles(hero));
        Assert.Equal(1, talksOn);
    }

    [Fact]
    public void A_box_in_reach_puzzles_him_until_the_last_thing_in_reach_is_gone()
    {
        using var game = TestGame.NewGameOutside();
        var hero = TestGame.Map.playerMoveController!.Owner;
        var (box, relic) = (new SceneObject("Box") { Tag = "floating" }, new SceneObject("Relic") { Tag = "yiji" });

        Grid.Announce("AddInteractiveTigger", box);
        Grid.Announce("AddInteractiveTigger", relic);
        game.Wait(2);
        Assert.Equal("Emoji_yiwen", IconOf(Assert.Single(Bubbles(hero))));

        Grid.Announce("RemoveInteractiveTigger", box);
        game.Step();
        // The relic is still in reach, so taking away the box must not end the bubble that both
        // share.
        Assert.Single(Bubbles(hero));
        Grid.Announce("RemoveInteractiveTigger", relic);
        game.Step();
        Assert.Empty(Bubbles(hero));
    }

    private static List<SceneObject> Bubbles(SceneObject hero) =>
        hero.SelfAndDescendants().Where(node => node.Name == "Emoji").ToList();

    private static string? IconOf(SceneObject bubble) => bubble.Child("Bubble/Icon").Get<Image>()?.Sprite?.Name;
}
