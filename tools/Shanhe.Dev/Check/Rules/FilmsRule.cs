using Shanhe.Engine.Films;

namespace Shanhe.Dev.Check.Rules;

/// <summary>Every film reads without a fault, and a new game finds its opening film and that film's music.</summary>
public sealed class FilmsRule : ContentRule
{
    /// <summary>The film that a new game plays before the birthplace.</summary>
    public const string Opening = "Video/BackgroundPlot";

    public override void Check()
    {
        foreach (var file in Stage.Assets.FilesBelow("resources/").Where(file => file.EndsWith(".film", StringComparison.Ordinal)))
        {
            if (Stage.Assets.LoadFile<Film>(file) is { Length: <= 0 }) Log.Error($"{file}: the film has no shot");
        }

        if (Stage.Assets.Load<Film>(Opening) is not { } opening) Log.Error($"resources/{Opening}.film is missing");
        else if (opening.Music is null) Log.Error($"resources/{Opening}.film has no music");
    }
}
