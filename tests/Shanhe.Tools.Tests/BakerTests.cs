/*
 * Runs whole bakes from an "in" folder to an "out" folder and looks at the files, the index and
 * the report that result. Both folders lie under a temporary root, which is new for each test
 * because xUnit builds a fresh instance, and Dispose deletes it. Tests write sources with Write,
 * call Bake as often as they need, and compare what changed between runs.
 */
using System.Text.Json.Nodes;
using Shanhe.Bake;
using SkiaSharp;

namespace Shanhe.Tools.Tests;

public sealed class BakerTests : IDisposable
{
    /// <summary>
    /// The space at the end parts these attributes from those a test appends.
    /// </summary>
    private const string Size = """width="40" height="20" """;
    private const string Swatch = """<rect width="40" height="20" fill="{tone=blue}"/>""";

    private readonly string root = Directory.CreateTempSubdirectory("shanhe-bake").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void Pictures_are_drawn_larger_and_listed_while_other_files_are_copied_and_parts_left_out()
    {
        Write("ui/frame.svg", Svg("""<rect x="20" width="20" height="20" fill="red"/>""",
            Size + """data-border="1 2 3 4" data-pivot="0.5 0" data-unit="32" """));
        Write("ui/plain.svg", Svg(""));
        Write("tables/cities.json", "[]");
        Write("_parts/swatch.svg", Svg(Swatch));
        Write("tables/_notes.txt", "");

        Assert.Empty(Bake().Faults);

        Assert.Equal(["sprites.json", "tables/cities.json", "ui/frame.png", "ui/plain.png"], Outputs());
        // The 40 by 20 picture is drawn at 1.5 times its size, so the red half that starts at x =
        // 20 starts at pixel 30, and pixel 29 is still clear.
        using var frame = SKBitmap.Decode(Out("ui/frame.png"));
        Assert.Equal((60, 30), (frame.Width, frame.Height));
        Assert.Equal((0, SKColors.Red), (frame.GetPixel(29, 29).Alpha, frame.GetPixel(30, 29)));
        // The hash comes after the unit and is left out, so that the test does not depend on the
        // exact SVG text.
        Assert.StartsWith("""{"width":40,"height":20,"border":[1,2,3,4],"pivot":[0.5,0],"unit":32,""", Listed("ui/frame.png"));
        Assert.Contains("""[0,0,0,0],"pivot":[0.5,0.5],"unit":100,""", Listed("ui/plain.png"));
    }

    [Fact]
    public void Only_pictures_whose_text_or_parts_changed_are_drawn_again()
    {
        Write("_parts/swatch.svg", Svg(Swatch));
        Write("_parts/outer.svg", Svg("""<include href="swatch.svg" tone="{tone}"/>"""));
        // The tone passes through two levels: outer.svg receives red and hands it on to
        // swatch.svg. The other picture names no tone and falls back to blue.
        Write("red.svg", Svg("""<include href="_parts/outer.svg" tone="red"/>"""));
        Write("default.svg", Svg("""<include href="_parts/swatch.svg"/>"""));
        Assert.Equal(2, Bake().Drawn);
        Assert.Equal((SKColors.Red, SKColors.Blue), (ColourOf("red.png"), ColourOf("default.png")));

        // A newer file time alone draws nothing, because the decision rests on a hash of the
        // composed text.
        File.SetLastWriteTimeUtc(In("red.svg"), DateTime.UtcNow.AddDays(1));
        Assert.Equal(0, Bake().Drawn);

        // Only the fallback colour changes, so red.svg still composes to the same text and just
        // default.svg is drawn.
        Write("_parts/swatch.svg", Svg(Swatch.Replace("blue", "lime")));
        Assert.Equal(1, Bake().Drawn);
        Assert.Equal(SKColors.Lime, ColourOf("default.png"));

        // A bitmap that has gone is drawn again even though its hash still matches the index.
        File.Delete(Out("red.png"));
        Assert.Equal(1, Bake().Drawn);
    }

    [Fact]
    public void The_output_follows_edits_and_removals()
    {
        Write("old/gone.svg", Svg(""));
        Write("text.txt", "one");
        Bake();
        Assert.Equal(0, Bake().Copied);

        Directory.Delete(In("old"), recursive: true);
        // The new text is as long as the old, so only the write time tells the copy that it is out
        // of date.
        Write("text.txt", "two");
        Bake();

        Assert.Equal("two", File.ReadAllText(Out("text.txt")));
        Assert.False(Directory.Exists(Out("old")));
        // The index is rebuilt from the pictures of the current run, so a removed source drops out
        // of it.
        Assert.Null(Listed("old/gone.png"));
    }

    /// <summary>
    /// Among the cases, "4 4" has two numbers where four are needed, and "30 0 30 0" has left and
    /// right borders of 60 together on a picture 40 wide.
    /// </summary>
    [Theory]
    [InlineData("<g>", Size, "'g'")]
    [InlineData("", "", "width")]
    [InlineData("", Size + """data-border="4 4" """, "data-border")]
    [InlineData("", Size + """data-border="30 0 30 0" """, "data-border")]
    [InlineData("""<include href="_absent.svg"/>""", Size, "_absent.svg")]
    [InlineData("""<include href="_needy.svg"/>""", Size, "tone")]
    [InlineData("""<include href="bad.svg"/>""", Size, "includes itself")]
    public void A_broken_picture_is_reported_on_every_run_and_spares_the_others(string body, string attributes, string reason)
    {
        Write("_needy.svg", Svg("""<rect fill="{tone}"/>"""));
        Write("bad.svg", Svg(body, attributes));
        Write("good.svg", Svg(""));
        // The fault must show in the second run too: a failed picture gets no index entry, so it
        // is tried again.
        Bake();

        var fault = Assert.Single(Bake().Faults);

        Assert.Equal(In("bad.svg"), fault.File);
        Assert.Contains(reason, fault.Message);
        Assert.Equal(["good.png", "sprites.json"], Outputs());
    }

    [Fact]
    public void An_output_folder_that_holds_the_sources_is_refused()
    {
        Write("precious.svg", Svg(""));

        // The root holds the "in" folder, so a run that went ahead would delete the sources as
        // stale output.
        Assert.Single(new Baker(In(""), root).Run().Faults);
        Assert.True(File.Exists(In("precious.svg")));
    }

    private static string Svg(string body, string attributes = Size) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" {attributes}>{body}</svg>""";

    /// <summary>
    /// Each bake needs a new Baker, because its counts and claimed outputs last as long as the
    /// object.
    /// </summary>
    private BakeReport Bake() => new Baker(In(""), Out("")).Run();

    private string In(string path) => Path.Combine(root, "in", path);

    private string Out(string path) => Path.Combine(root, "out", path);

    private string? Listed(string path) => JsonNode.Parse(File.ReadAllText(Out("sprites.json")))![path]?.ToJsonString();

    private IEnumerable<string> Outputs() => Directory.GetFiles(Out(""), "*", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(Out(""), file).Replace('\\', '/')).Order(StringComparer.Ordinal);

    private SKColor ColourOf(string path)
    {
        using var bitmap = SKBitmap.Decode(Out(path));
        return bitmap.GetPixel(0, 0);
    }

    private void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(In(path))!);
        File.WriteAllText(In(path), text);
    }
}
