namespace Shanhe.Engine.Tiles;

// Tiles with pictures stand them upright on their cells, each picture an object of its own, so that they sort by
// depth among the figures that stand between them.
public sealed partial class TileLayer
{
    private readonly List<SceneObject> standing = [];

    /// <summary>Stands the pictures again, after tiles have changed.</summary>
    public void Redraw()
    {
        foreach (var picture in standing) picture.Destroy();
        standing.Clear();
        foreach (var (cell, tile) in Tiles)
        {
            if (tile.SpriteAt(cell) is not { } sprite) continue;
            var centre = CellCenter(cell);
            var picture = new SceneObject($"{tile.Name} {cell}", Owner) { LocalPosition = centre.WithZ(Depth(centre.Y)) };
            picture.Add<SpriteView>().Sprite = sprite;
            standing.Add(picture);
        }
    }

    protected override void OnCreate() => Redraw();
}
