namespace Shanhe.Game.Frontend.Platform;

/// <summary>What is offered for sharing.</summary>
public sealed record ShareContent(string Text, string Title, string ImagePath, int ContentType, bool ThroughClientApps)
{
    /// <summary>The service's content type of a picture.</summary>
    public const int Image = 2;
}
