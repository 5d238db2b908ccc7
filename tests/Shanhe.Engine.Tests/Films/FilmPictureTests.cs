/*
 * Checks what a film shows at a given moment and how faults in its file are reported. Showing lays
 * the player's target over a cyan backdrop, and the tests set the player's time directly and read
 * the colour in the middle of the screen, so no time has to pass. Faults are found on loading, so
 * those tests need no player.
 */
using Shanhe.Engine.Films;

namespace Shanhe.Engine.Tests.Films;

public class FilmPictureTests
{
    /// <summary>
    /// The dissolve makes the shots overlap: the second begins at 4 - 2 = 2 s, and the whole film
    /// lasts 5 s.
    /// </summary>
    private const string RedThenBlue = """
        <Film>
          <Shot length="4" fadeIn="1"><Layer color="#ff0000"/></Shot>
          <Shot length="3" dissolve="2"><Layer color="#0000ff"/><Layer color="#00ff00" opacity="0: 0, 2.5: 0, 3: 1"/></Shot>
        </Film>
        """;

    private static readonly Vector2 Middle = Stage.ScreenSize / 2;

    /// <summary>
    /// At 3 s the dissolve is half done, which gives half red and half blue. At 4.5 s the second
    /// shot is 2.5 s old and its green layer still clear; at 5 s it is 3 s old and green covers the
    /// blue.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(0.5f, 0.5f, 0, 0)]
    [InlineData(1.5f, 1, 0, 0)]
    [InlineData(3, 0.5f, 0, 0.5f)]
    [InlineData(4.5f, 0, 0, 1)]
    [InlineData(5, 0, 1, 0)]
    public void The_picture_fades_in_from_black_dissolves_and_lets_a_layer_cover_another(float time, float r, float g, float b)
    {
        using var stage = Showing(RedThenBlue, out var player);

        player.Time = time;

        var color = stage.ColorsAt(Middle)[0];
        Assert.Equal((r, g, b), (color.R, color.G, color.B), Near);
    }

    [Fact]
    public void Letting_go_of_the_picture_or_the_film_shows_nothing_of_it()
    {
        using var stage = Showing(RedThenBlue, out var player);
        player.Time = 2;
        Assert.Equal(new Color(1, 0, 0), stage.ColorsAt(Middle)[0]);

        player.ReleaseTarget();
        // With its target released and its object inactive, the player must leave no last frame on
        // the image, so the backdrop shows through.
        player.Owner.Active = false;
        Assert.Equal(Backdrop, stage.ColorsAt(Middle)[0]);

        // Active again but without a film, the player must still show nothing.
        player.Owner.Active = true;
        player.Film = null;
        Assert.Equal(Backdrop, stage.ColorsAt(Middle)[0]);
    }

    /// <summary>
    /// In the first case a zoom of 1.1 shows 1280 / 1.1, about 1164 pixels of the painting, and so
    /// leaves 58 on each side. The pan has reached 60 by 1.5 s.
    /// </summary>
    [Theory]
    [InlineData("""<Shot length="2" zoom="0: 1.1" pan="0: 0 0, 2: 80 0"><Layer sprite="./Test/back"/></Shot>""",
        "at 1.5 s the camera sees past the edge of the back painting")]
    [InlineData("""<Shot length="2"><Layer sprite="./Test/none"/></Shot>""", "there is no Sprite")]
    [InlineData("""<Shot length="2"><Caption at="1" until="0.5" text="迟"/></Shot>""", "it ends before it begins")]
    [InlineData("""<Shot length="2"><Caption at="0" text="黄天当立" size="300"/></Shot>""", "it does not fit on the screen")]
    [InlineData("""<Shot length="2"><Picture/></Shot>""", "expected a <Layer> or a <Caption>")]
    public void A_faulty_film_is_reported_with_its_place(string shot, string problem)
    {
        // Puts the shot on the second line of the film, where the error must place it.
        using var stage = new TestStage(new FilmFiles($"<Film>\n{shot}\n</Film>"));

        var errors = stage.CatchErrors(() => Stage.Assets.Load<Film>("Video/Test"));

        var error = Assert.Single(errors);
        Assert.StartsWith("resources/Video/Test.film:2", error);
        Assert.Contains(problem, error);
    }

    /// <summary>
    /// Has to match the solid colour that Showing puts behind the film. It contains no red, so it
    /// cannot be taken for the first shot.
    /// </summary>
    private static readonly Color Backdrop = new(0, 1, 1);

    /// <summary>
    /// Allows a little for rounding, since blended colours need not land exactly on one half.
    /// </summary>
    private static bool Near((float, float, float) a, (float, float, float) b) =>
        Math.Abs(a.Item1 - b.Item1) < 0.03f && Math.Abs(a.Item2 - b.Item2) < 0.03f && Math.Abs(a.Item3 - b.Item3) < 0.03f;

    /// <summary>A film's picture over a backdrop of its own colour, on a canvas.</summary>
    private static TestStage Showing(string film, out FilmPlayer player)
    {
        // The backdrop comes first and is therefore drawn behind the screen image.
        var stage = TestStage.WithUi("""
            <Image solid="true" color="#00ffff" fill="0"/>
            <Image name="Screen" fill="0"/>
            """, new FilmFiles(film));
        player = stage["Screen"].Add<FilmPlayer>();
        player.Film = Stage.Assets.Load<Film>("Video/Test");
        stage["Screen"].Need<Image>().Sprite = player.Target;
        return stage;
    }
}
