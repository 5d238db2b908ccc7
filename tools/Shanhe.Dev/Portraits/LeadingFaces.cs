namespace Shanhe.Dev.Portraits;

/// <summary>The heroes a player may lead, and the parts from which their faces are put together.</summary>
public static class LeadingFaces
{
    /// <summary>The number of choices of each part that the role screen cycles through.</summary>
    public const int Sets = 5;

    public const string TalkTemplate = LeadingHero.TalkHeadFolder;
    public const string PlayerTemplate = LeadingHero.PlayerHeadFolder;

    /// <summary>The children of a head template that show the parts, and the folder and prefix of each part.</summary>
    public static readonly (string Child, string Part, Func<DiyFace, int> Choice)[] Parts =
    [
        ("hair2", "Hair/fh", face => face.hair),
        ("face", "Face/l", face => face.face),
        ("mouth", "Mouth/z", face => face.mouth),
        ("eyes", "Eyes/y", face => face.eye),
        ("brow", "Brow/m", face => face.brow),
        ("hair", "Hair/f", face => face.hair),
    ];

    /// <summary>The hero records named by the birthplaces, each once.</summary>
    public static IEnumerable<TableNode> Heroes() =>
        JsonDataManager.GetData("Area").Select(area => area["hero"].Text()).Distinct()
            .Select(id => JsonDataManager.GetData("Hero")[id]);

    /// <summary>Each child of the template, with the sprite that this face puts in it.</summary>
    public static IEnumerable<(string Child, string Sprite)> Layers(DiyFace face) =>
        Parts.Select(part => (part.Child, $"Character/{face.heroId}/{part.Part}{part.Choice(face)}"));
}
