namespace Shanhe.Engine.Ui;

/// <summary>
/// An object's rectangle, tied to its parent's. The two anchors are fractions of the parent's rectangle from its lower
/// left: where they coincide the rectangle has a size of its own, and where they lie apart it stretches between them.
/// </summary>
public sealed partial class UiRect
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 pivot = Middle;
    private Vector2 extraSize;
    private Vector2 anchoredPosition;

    internal UiRect(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }

    public Vector2 AnchorMin { get => anchorMin; set => Reshape(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Reshape(ref anchorMax, value); }

    /// <summary>The point, as fractions of this rectangle, that it is placed by and that it turns and scales about.</summary>
    public Vector2 Pivot { get => pivot; set => Reshape(ref pivot, value); }

    /// <summary>How much larger it is than the span of its anchors.</summary>
    public Vector2 ExtraSize { get => extraSize; set => Reshape(ref extraSize, value); }

    /// <summary>Where the pivot lies, counted from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set
        {
            anchoredPosition = value;
            Owner.InvalidatePlacement();
        }
    }

    /// <summary>The directions in which layout gives it the size that its content asks for.</summary>
    public Fit Fit
    {
        get;
        set
        {
            field = value;
            Layout.Invalidate();
        }
    }

    public Vector2 Size { get => AnchorSpan + extraSize; set => ExtraSize = value - AnchorSpan; }

    public float Width { get => Size.X; set => ExtraSize = extraSize with { X = value - AnchorSpan.X }; }

    public float Height { get => Size.Y; set => ExtraSize = extraSize with { Y = value - AnchorSpan.Y }; }

    /// <summary>The rectangle in the object's own space, where the pivot is the origin.</summary>
    public Rect Bounds
    {
        get
        {
            var size = Size;
            return new(-pivot * size, size);
        }
    }

    /// <summary>The upright rectangle around it in the world or, under a screen canvas, in screen pixels.</summary>
    public Rect WorldBounds => Bounds.Transformed(Owner.LocalToWorld);

    /// <summary>Where <see cref="AnchoredPosition"/> counts from, in the parent's space.</summary>
    internal Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentBounds;
            return parent.Min + parent.Size * (anchorMin + (anchorMax - anchorMin) * pivot);
        }
    }

    private Vector2 AnchorSpan => anchorMin == anchorMax ? default : ParentBounds.Size * (anchorMax - anchorMin);

    private Rect ParentBounds => Owner.Parent is { HasUiRect: true } parent ? parent.UiRect.Bounds : default;

    /// <summary>Puts both anchors and the pivot on one point: (0, 1) hangs it by its upper left in the parent's.</summary>
    public void AnchorAt(Vector2 point) => AnchorMin = AnchorMax = Pivot = point;

    /// <summary>Makes it cover its parent, less a margin.</summary>
    public void Fill(Edges margin = default)
    {
        Stretch(Axis.X, margin.Left, margin.Right);
        Stretch(Axis.Y, margin.Bottom, margin.Top);
    }

    /// <summary>Makes it span its parent along one axis, less a margin at the low and at the high end.</summary>
    public void Stretch(Axis axis, float low, float high)
    {
        var i = (int)axis;
        AnchorMin = anchorMin.WithElement(i, 0);
        AnchorMax = anchorMax.WithElement(i, 1);
        ExtraSize = extraSize.WithElement(i, -low - high);
        AnchoredPosition = anchoredPosition.WithElement(i, float.Lerp(low, -high, pivot[i]));
    }

    /// <summary>The point of the object's own space that lies under a screen point.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint)
    {
        (Owner.LocalToWorld * WorldToScreen()).TryUnproject(screenPoint, out var local);
        return local;
    }

    public Vector2 LocalToScreen(Vector2 localPoint)
    {
        var projected = Vector4.Transform(localPoint, Owner.LocalToWorld * WorldToScreen());
        return projected.AsVector2() / projected.W;
    }

    internal UiRect CopyFor(SceneObject owner) => new(owner)
    {
        anchorMin = anchorMin,
        anchorMax = anchorMax,
        pivot = pivot,
        extraSize = extraSize,
        anchoredPosition = anchoredPosition,
        ownSize = ownSize,
        imposedSize = imposedSize,
        Fit = Fit,
    };

    private Matrix4x4 WorldToScreen() =>
        Owner.GetInParents<WorldCanvas>() is not null && Camera.Main is { } camera ? camera.WorldToScreenMatrix : Matrix4x4.Identity;

    private void Reshape(ref Vector2 member, Vector2 value)
    {
        if (member == value) return;
        member = value;
        Owner.InvalidatePlacement();
        Layout.Invalidate();
    }
}
