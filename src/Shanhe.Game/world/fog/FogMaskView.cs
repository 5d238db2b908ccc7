using Shanhe.Engine.Rendering.Compute;

namespace Shanhe.Game.World.Fog;

/// <summary>The fog mask over the one cell that its object lies on, drawn over everything that stands on the map.</summary>
public sealed class FogMaskView : WorldView
{
    /// <summary>Over what stands on the map, with the clouds, and under the labels and bubbles.</summary>
    public const int ExploreFogOrder = 3;

    private static readonly Rect CellArea = new(-0.5f, -0.5f, 1, 1);

    protected override Rect? Bounds => CellArea;

    protected override void Draw(Painter painter)
    {
        var mapSize = ShaderGlobals.GetGlobalFloat("_MapSize");
        if (ShaderGlobals.GetGlobalTexture("_Mask") is not { IsDestroyed: false } mask || mapSize <= 0) return;
        var at = Owner.Position.XY();
        painter.BeginClip(CellArea);
        painter.DrawWhole(mask.Sprite, new(-at.X, -at.Y, mapSize, mapSize), Color);
        painter.EndClip();
    }
}
