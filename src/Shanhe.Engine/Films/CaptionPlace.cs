namespace Shanhe.Engine.Films;

/// <summary>Where on the screen a caption stands.</summary>
public enum CaptionPlace
{
    Bottom,
    Top,
    Middle,
    Left,
    Right,
}
