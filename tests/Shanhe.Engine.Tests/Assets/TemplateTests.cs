/*
 * Checks how template XML becomes scene objects: where they are placed, how pieces, styles and
 * includes expand, and how mistakes are reported. The tests share a small kit of styles and one
 * piece, laid under whatever markup a test adds. Good markup is judged by the objects it yields,
 * faulty markup by the logged error or the exception. Expected rectangles are in pixels of a 1280
 * by 720 screen with the origin at the bottom left.
 */
namespace Shanhe.Engine.Tests.Assets;

public class TemplateTests
{
    /// <summary>
    /// The label is created only when it has a text, and its name is built from the name of the
    /// plate around it.
    /// </summary>
    private static readonly MemorySource Kit = new()
    {
        ["resources/Kit/Kit.xml"] = """
            <Kit>
              <Color name="ink" value="#102030"/>
              <Style for="Text" name="default" fontSize="24" color="ink"/>
              <Style for="Text" name="small" fontSize="16"/>
              <Style for="Plate" name="wide" width="300" size="1 50"/>
              <Piece name="Plate" label="" labelName="{name}.label">
                <Image size="100 40">
                  <Content/>
                  <Text name="{labelName}" value="{label}" style="small" fill="0" when="{label}"/>
                </Image>
              </Piece>
            </Kit>
            """,
        ["resources/Templates/Rows/Line.xml"] = """<Plate label="一行" x="5"/>""",
    };

    /// <summary>
    /// An unanchored box is centred: (1280 - 100) / 2 = 590. From the top, y is 720 - 50 - 16 =
    /// 654. A fill gives the margins left, top, right and bottom, so 48 and 32 leave a width of
    /// 1200, and 40 and 110 a height of 570; the pivot does not shift it.
    /// </summary>
    [Theory]
    [InlineData("""size="100 50" """, 590, 335, 100, 50)]
    [InlineData("""size="100 50" anchor="top-left" x="24" y="-16" """, 24, 654, 100, 50)]
    [InlineData("""fill="48 40 32 110" """, 48, 110, 1200, 570)]
    [InlineData("""fill="48 40 32 110" pivot="top-right" """, 48, 110, 1200, 570)]
    [InlineData("""fillX="10 20" anchor="bottom" height="64" y="8" """, 10, 8, 1250, 64)]
    public void Placing_attributes_give_the_rectangle_in_screen_pixels(string attributes, float x, float y, float width, float height)
    {
        using var stage = TestStage.WithUi($"<Box {attributes}/>");

        Assert.Equal(new Rect(x, y, width, height), stage["Box"].UiRect.WorldBounds);
    }

    [Fact]
    public void Pieces_styles_and_includes_expand_with_the_nearest_word_winning()
    {
        using var stage = TestStage.WithUi("""
            <Plate name="A" label="甲" style="wide" color="ink 0.5"><Text name="Inner"/><Add type="Mask"/></Plate>
            <Plate name="B"/>
            <Include template="Rows/Line" name="C" x="70"/>
            """, Kit);

        // Within the style, width beats the first number of size, and the style beats the size
        // written in the piece.
        Assert.Equal(new(300, 50), stage["A"].UiRect.Size);
        Assert.Equal(Color.FromBytes(0x10, 0x20, 0x30).Faded(0.5f), stage["A"].Need<Image>().Color);
        Assert.NotNull(stage["A"].Get<Mask>());
        // What the plate encloses goes where the piece has its Content, ahead of the label.
        Assert.Equal(["Inner", "A.label"], stage["A"].Children.Select(child => child.Name));
        Assert.Equal([24, 16], stage["A"].AllInChildren<Text>().Select(text => text.FontSize));
        Assert.Empty(stage["B"].Children);
        // The include's own x of 70 wins over the 5 in the included file.
        Assert.Equal(("一行", 70), (stage.TextOf("C.label"), stage["C"].UiRect.AnchoredPosition.X));
    }

    [Theory]
    [InlineData("""<Image colour="ink"/>""", "colour")]
    [InlineData("""<Image sprite="Nowhere/gone"/>""", "Nowhere/gone")]
    [InlineData("""<Plate size="wide"/>""", "size")]
    [InlineData("""<Image reveal="sideways"/>""", "FromLeft")]
    [InlineData("""<Text style="huge"/>""", "huge")]
    [InlineData("""<Witness partner="Nobody"/>""", "Nobody")]
    [InlineData("""<Imgae/>""", "Imgae")]
    [InlineData("""<Include template="Bad"/>""", "includes itself")]
    [InlineData("""<Image></Text>""", "Text")]
    public void A_mistake_is_reported_with_file_line_and_name(string element, string name)
    {
        // The element stands on the second line by itself, which is what the line number in the
        // expected error relies on.
        using var stage = new TestStage(Kit, new MemorySource { ["resources/Templates/Bad.xml"] = $"<Box>\n{element}\n</Box>" });

        var error = Assert.Single(stage.CatchErrors(() => Stage.Assets.Load<Template>("Templates/Bad")));

        Assert.StartsWith("resources/Templates/Bad.xml:2:", error);
        Assert.Contains(name, error);
    }

    [Fact]
    public void A_missing_child_names_the_template_that_lacks_it()
    {
        using var stage = new TestStage(Kit);
        var line = Stage.Assets.Load<Template>("Templates/Rows/Line")!.Instantiate();

        var error = Assert.Throws<InvalidOperationException>(() => line.Child("Text_Des"));

        // The template gives its root no name, so the object is called Line after the file.
        Assert.Equal("resources/Templates/Rows/Line.xml:1: Line has no child \"Text_Des\".", error.Message);
    }
}
