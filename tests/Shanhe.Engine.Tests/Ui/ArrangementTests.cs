/*
 * Checks where Row, Column and GridLayout put their children and what size they take themselves. A
 * test builds a small interface from markup on a 1280 by 720 stage with its origin at the bottom
 * left, then reads rectangles back. Tests that change something call Step or Layout.Rebuild before
 * they read again.
 */
namespace Shanhe.Engine.Tests.Ui;

public class ArrangementTests
{
    /// <summary>
    /// The inactive box would push B along if it were given a place or a gap.
    /// </summary>
    private const string Boxes = """<Box size="100 40"/><Box active="false" size="9 9"/><Box name="B" size="60 20"/>""";

    /// <summary>
    /// The first row is 100 + 40 + 60 = 200 wide and centred, so it starts at 540 and B at 680. A
    /// grid 110 wide holds two columns, 50 + 10 + 50; at 109 B drops to a second row, at 720 - 50 -
    /// 10 - 50 = 610.
    /// </summary>
    [Theory]
    [InlineData("Row", """anchor="bottom" y="36" gap="40" """, 680, 46, 60, 20)]
    [InlineData("Row", """fill="0" align="end" alignAcross="start" padding="10" """, 1210, 690, 60, 20)]
    [InlineData("Row", """fill="0" align="center" stretch="true" """, 660, 0, 60, 720)]
    [InlineData("Column", """anchor="bottom-left" gap="5" padding="1 2 3 4" alignAcross="end" """, 41, 4, 60, 20)]
    [InlineData("Column", """anchor="top-left" width="300" stretch="true" """, 0, 660, 300, 20)]
    [InlineData("GridLayout", """anchor="top-left" width="110" cellSize="50" gap="10" """, 60, 670, 50, 50)]
    [InlineData("GridLayout", """anchor="top-left" width="109" cellSize="50" gap="10" """, 0, 610, 50, 50)]
    [InlineData("GridLayout", """anchor="bottom-right" columns="3" cellSize="50" """, 1180, 0, 50, 50)]
    [InlineData("GridLayout", """anchor="bottom-right" rows="2" cellSize="50" """, 1230, 0, 50, 50)]
    public void The_second_child_is_placed(string rule, string attributes, float x, float y, float width, float height)
    {
        using var stage = TestStage.WithUi($"<{rule} {attributes}>{Boxes}</{rule}>");

        Assert.Equal(new(x, y, width, height), stage["B"].UiRect.WorldBounds);
    }

    [Fact]
    public void Spare_room_is_shared_anew_when_a_member_changes()
    {
        using var stage = TestStage.WithUi("""
            <Row name="Row" size="400 40">
              <LayoutChild name="Backing" ignore="true" fill="0"/>
              <LayoutChild size="10 10" least="100 0"/>
              <LayoutChild grow="1"/>
              <LayoutChild grow="3" preferred="100 0"/>
            </Row>
            """);
        // The second child is raised to its least of 100. That leaves 400 - 100 - 100 = 200 to
        // share 1 to 3: 50, and 100 + 150.
        Assert.Equal([400, 100, 50, 250], stage["Row"].Children.Select(child => child.UiRect.Width));

        stage["Row"].Need<Row>().Gap = 20;
        stage.Step();

        // Two gaps of 20 cut the spare room to 160, shared as 40 and 120.
        Assert.Equal([400, 100, 40, 220], stage["Row"].Children.Select(child => child.UiRect.Width));
    }

    [Fact]
    public void Nested_rows_with_wrapped_text_settle_in_one_rebuild()
    {
        using var stage = TestStage.WithUi("""
            <Column name="Tip" width="200" stretch="true" padding="10">
              <Row><Box size="80 10"/><Text name="Text" component="LayoutChild" grow="1" fontSize="20" lineSpacing="1"/></Row>
              <Column><Box name="Old" size="10 500"/><Box size="10 30"/></Column>
            </Column>
            """);

        // The text gets 180 - 80 = 100, so its twelve glyphs fill three lines, 60 high. With the
        // 30 high box and the padding, the tip comes to 110.
        stage["Text"].Need<Text>().Value = "天下大势分久必合合久必分";
        stage["Old"].Destroy();
        Layout.Rebuild(stage["Tip"]);

        Assert.Equal(new(100, 60), stage["Text"].UiRect.Size);
        Assert.Equal(new(200, 110), stage["Tip"].UiRect.Size);
    }

    [Fact]
    public void A_child_that_was_stretched_lets_its_fitted_column_shrink_again()
    {
        using var stage = TestStage.WithUi($"""<Column name="Tip" stretch="true">{Boxes}</Column>""");

        // B had been stretched to 100, so the column has to measure it by its own 60.
        stage["Tip"].Children[0].Active = false;
        stage.Step();

        Assert.Equal(new(60, 20), stage["Tip"].UiRect.Size);
    }
}
