using Shanhe.Engine.Tiles;

namespace Shanhe.Game.Battle.Rules;

/// <summary>
/// A battlefield's template in its pack: its tile layers, the ground layer first, and the bounds of the camera over it,
/// given by its ground picture "Ditu" or, where it has none, by a rectangle "CameraRect".
/// </summary>
public static class Battlefield
{
    public const string Ground = "Ditu";
    public const string CameraRect = "CameraRect";

    /// <summary>The battlefield of that name, at the origin; null, and an error logged, if there is none.</summary>
    public static SceneObject? Spawn(string name, SceneObject? parent = null)
    {
        if (Packs.Template(Packs.BattleMap, name) is { } template) return template.Instantiate(parent);
        Log.Error($"The pack \"{Packs.BattleMap}\" has no battlefield \"{name}\".");
        return null;
    }

    /// <summary>Every tile layer of the battlefield, its own and its children's, in the order of the tree.</summary>
    public static List<TileLayer> Layers(SceneObject field) =>
        [.. field.SelfAndDescendants().Select(layer => layer.Get<TileLayer>()).OfType<TileLayer>()];

    /// <summary>Where the camera may look, in the battlefield's space; null when it has neither child.</summary>
    public static Rect? CameraBounds(SceneObject field)
    {
        if (field.FindDescendant(Ground) is { } ground && ground.Get<SpriteView>()?.Sprite is { } picture)
        {
            var bounds = picture.WorldBounds;
            return new Rect(bounds.Min + field.ToLocal(ground.ToWorld(Vector3.Zero)).XY(), bounds.Size);
        }

        if (field.FindDescendant(CameraRect) is { } rect)
        {
            var corner = field.ToLocal(rect.ToWorld(Vector3.Zero)).XY();
            return new Rect(corner + rect.UiRect.Bounds.Min, rect.UiRect.Bounds.Size);
        }

        return null;
    }
}
