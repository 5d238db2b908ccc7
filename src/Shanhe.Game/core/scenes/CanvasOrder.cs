namespace Shanhe.Game.Core.Scenes;

/// <summary>The game's canvases, from the bottom up.</summary>
public static class CanvasOrder
{
    public const int Scene = 0;
    public const int Scenario = 1;
    public const int Overlay = 2;
    public const int Dialogue = 3;
    public const int PopUps = 4;
    public const int PointerEffects = 5;
    public const int Loading = 6;
}
