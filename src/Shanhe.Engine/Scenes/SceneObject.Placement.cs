namespace Shanhe.Engine.Scenes;

// Position, rotation and scale. x points right, y up and z away from the viewer.
public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private UiRect? uiRect;
    private Matrix4x4 localToWorld;
    private bool isPlacementStale = true;

    /// <summary>Its rectangle on a canvas. An object without one gets an empty one where it stands.</summary>
    public UiRect UiRect => uiRect ??= new(this) { AnchoredPosition = localPosition.XY() };

    public bool HasUiRect => uiRect is not null;

    /// <summary>Grows whenever the object's place in the world may have changed since it was last worked out.</summary>
    internal int PlacementVersion { get; private set; }

    /// <summary>Where it stands in its parent's space; for a UI object, where its pivot is.</summary>
    public Vector3 LocalPosition
    {
        get => uiRect is null ? localPosition : new(uiRect.AnchorPoint + uiRect.AnchoredPosition, localPosition.Z);
        set
        {
            localPosition = value;
            uiRect?.AnchoredPosition = value.XY() - uiRect.AnchorPoint;
            InvalidatePlacement();
        }
    }

    /// <summary>Degrees about z (anticlockwise on screen), then x, then y.</summary>
    public Vector3 LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidatePlacement();
        }
    }

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidatePlacement();
        }
    } = Vector3.One;

    /// <summary>Where it stands in the world or, under a screen canvas, in screen pixels.</summary>
    public Vector3 Position
    {
        // Without its own nudge, which would otherwise stick whenever the position is read and written back.
        get => Nudge == default ? LocalToWorld.Translation : Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (isPlacementStale)
            {
                localToWorld = Parent is null ? LocalToParent() : LocalToParent() * Parent.LocalToWorld;
                isPlacementStale = false;
            }

            return ref localToWorld;
        }
    }

    /// <summary>A passing shift, added to <see cref="LocalPosition"/> by motions and shakes. Clones do not take it.</summary>
    internal Vector3 Nudge
    {
        get;
        set
        {
            field = value;
            InvalidatePlacement();
        }
    }

    /// <summary>A passing factor on <see cref="LocalScale"/>, as <see cref="Nudge"/> is for the position.</summary>
    internal Vector3 Swell
    {
        get;
        set
        {
            field = value;
            InvalidatePlacement();
        }
    } = Vector3.One;

    /// <summary>The origin, for an object that is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var worldToLocal) ? Vector3.Transform(worldPoint, worldToLocal) : default;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>A copy of this tree, with its components' data. References within the tree point into the copy.</summary>
    public SceneObject Clone(SceneObject? parent = null)
    {
        var copy = TreeCopier.Copy(this);
        Wake([copy], parent);
        return copy;
    }

    internal SceneObject CopyWithoutComponents(SceneObject? parent)
    {
        var copy = Dormant(Name, parent);
        (copy.Tag, copy.Layer, copy.Active, copy.Source) = (Tag, Layer, Active, Source);
        (copy.localPosition, copy.LocalRotation, copy.LocalScale) = (localPosition, LocalRotation, LocalScale);
        copy.uiRect = uiRect?.CopyFor(copy);
        return copy;
    }

    internal void InvalidatePlacement()
    {
        // A matrix is only ever worked out after its parent's, so below a stale object all are stale.
        if (isPlacementStale) return;
        isPlacementStale = true;
        PlacementVersion++;
        foreach (var child in children) child.InvalidatePlacement();
    }

    private Matrix4x4 LocalToParent()
    {
        var matrix = Matrix4x4.CreateScale(LocalScale * Swell);
        if (LocalRotation != default)
        {
            var radians = Vector3.DegreesToRadians(LocalRotation);
            matrix *= Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        }

        matrix.Translation = LocalPosition + Nudge;
        return matrix;
    }
}
