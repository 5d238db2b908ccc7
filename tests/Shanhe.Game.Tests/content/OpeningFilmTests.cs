/*
 * Plays the opening film from start to end on the test game's clock and judges it by its length
 * and captions, then runs the film rule over a broken film and over the content it reads by
 * default. The first test needs the running game, because the film moves on only as the loop steps
 * it; the second only reads files.
 */
using Shanhe.Dev.Check;
using Shanhe.Dev.Check.Rules;
using Shanhe.Engine.Films;

namespace Shanhe.Game.Tests.Content;

public sealed class OpeningFilmTests
{
    [Fact]
    public void The_opening_film_tells_the_fall_of_the_han_in_some_forty_seconds_up_to_the_road()
    {
        using var game = TestGame.WithFiles();
        var player = new SceneObject("VideoPlayer").Add<FilmPlayer>();
        player.Film = Stage.Assets.Load<Film>(FilmsRule.Opening);
        List<string> seen = [];

        player.Play();
        while (player.IsPlaying)
        {
            // Captions stay up over many steps, so a text is added only when first seen. The list
            // therefore keeps the order of first appearance.
            seen.AddRange(player.Captions.Where(caption => !seen.Contains(caption)));
            game.Step();
        }

        Assert.InRange(player.Length, 36, 44);
        Assert.Equal("中平元年", seen[0]);
        Assert.Contains("颍川", seen[^1]);
        // FindIndex gives -1 for a missing word, so "> 0" asks that the word is found and comes
        // after the first caption. Two words may share one caption, since equal places still count
        // as ordered.
        var places = ((string[])["十常侍", "旱", "张角", "苍天已死", "黄巾"]).Select(word => seen.FindIndex(c => c.Contains(word)));
        Assert.True(places.All(place => place > 0) && places.SequenceEqual(places.Order()), string.Join(" / ", seen));
    }

    [Fact]
    public void A_film_whose_camera_leaves_its_painting_or_that_lacks_a_picture_is_a_fault()
    {
        var faults = ContentCheck.Faults<FilmsRule>(new MemorySource
        {
            ["resources/Video/Broken.film"] = """
                <Film>
                  <Shot length="4" zoom="0: 1" pan="0: 0 0, 4: 100 0"><Layer sprite="./BackgroundPlot/road"/></Shot>
                  <Shot length="4"><Layer sprite="./BackgroundPlot/lost"/></Shot>
                </Film>
                """,
        });

        Assert.Equal(2, faults.Count);
        Assert.Contains("resources/Video/Broken.film:2: <Shot>: at 0.08 s the camera sees past the edge", faults[0]);
        Assert.Contains("resources/Video/Broken.film:3", faults[1]);
        Assert.Empty(ContentCheck.Faults<FilmsRule>());
    }
}
