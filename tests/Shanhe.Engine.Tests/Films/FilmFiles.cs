using Shanhe.Engine.Tests.Audio;

namespace Shanhe.Engine.Tests.Films;

/// <summary>A film under "Video/Test", a screen-sized picture for its layers, and a 5 s tone for its music.</summary>
internal sealed class FilmFiles(string film) : IAssetSource
{
    public const string Painting = "resources/Video/Test/back.png";
    public const string Music = "resources/Sound/" + Tones.LongStereo + ".ogg";

    private const string PaintingEntry = """{"width": 1280, "height": 720, "border": [0, 0, 0, 0], "pivot": [0.5, 0.5], "unit": 100}""";

    private readonly MemorySource texts = new()
    {
        ["resources/Video/Test.film"] = film,
        [Painting] = "",
        ["sprites.json"] = $$"""{"{{Painting}}": {{PaintingEntry}}}""",
    };

    public IEnumerable<string> Paths => texts.Keys.Append(Music);

    public Stream Open(string path) => path == Music ? File.OpenRead(Tones.PathOf(Tones.LongStereo)) : texts.Open(path);
}
