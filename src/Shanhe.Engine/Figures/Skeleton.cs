namespace Shanhe.Engine.Figures;

/// <summary>One instance of a figure: what it wears and how it stands. Lengths are pixels, from its feet, with y up.</summary>
public sealed class Skeleton
{
    /// <summary>Each bone's departure from its rest pose: now, and when the last animation was replaced.</summary>
    private readonly Pose[] poses, left;

    private readonly Matrix3x2[] bones;
    private readonly float[] opacities;


    public Skeleton(Figure figure)
    {
        Figure = figure;
        Skin = figure.Skins[Figure.DefaultSkin];
        (poses, left, bones) = (new Pose[figure.Bones.Count], new Pose[figure.Bones.Count], new Matrix3x2[figure.Bones.Count]);
        opacities = new float[figure.Slots.Count];
        Take(null, 0);
    }

    public Figure Figure { get; }

    public Skin Skin { get; set; }

    /// <summary>Its parts packed together, from its first drawing on.</summary>
    internal FigureSheet? Sheet { get; private set; }

    /// <summary>Multiplies every part.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>-1 makes it face left. Only the figure is mirrored, not the objects that stand with it.</summary>
    public float ScaleX { get; set; } = 1;

    /// <summary>Where a bone is now; null if there is none of this name.</summary>
    public Vector2? BonePosition(string name) =>
        Figure.BoneIndex(name) is >= 0 and var index ? bones[index].Translation * new Vector2(ScaleX, 1) : null;

    /// <summary>Takes the pose that an animation has at some time; without one, the rest pose.</summary>
    /// <param name="share">Below 1, how far it has come from the pose that <see cref="Remember"/> kept.</param>
    public void Take(FigureAnimation? animation, float time, float share = 1)
    {
        Array.Fill(poses, Pose.None);
        for (var i = 0; i < opacities.Length; i++) opacities[i] = Figure.Slots[i].Opacity;
        foreach (var (index, track) in animation?.Tracks ?? []) Apply(index, track.Kind, track.At(time).Value);

        for (var i = 0; i < bones.Length; i++)
        {
            if (share < 1) poses[i] = Pose.Lerp(left[i], poses[i], share);
            var (rest, pose, parent) = (Figure.Bones[i].Rest, poses[i], Figure.Bones[i].Parent);
            var local = new Pose(rest.Shift + pose.Shift, rest.Turn + pose.Turn, rest.Scale * pose.Scale).Matrix;
            bones[i] = parent < 0 ? local : local * bones[parent];
        }
    }

    internal void Remember() => poses.CopyTo(left, 0);

    /// <summary>Lets go of the packed parts, once the figure is gone.</summary>
    internal void LetGo()
    {
        FigureSheets.Release(Sheet);
        Sheet = null;
    }

    /// <param name="toWorld">From the figure's pixels into the world.</param>
    internal void Draw(Painter painter, in Matrix4x4 toWorld, Color color, Material? material)
    {
        Sheet = FigureSheets.For(Skin, Sheet, painter, out var isLeftOut);
        if (isLeftOut) return;
        var opacity = painter.Opacity;
        var mirrored = Matrix4x4.CreateScale(ScaleX, 1, 1) * toWorld;
        if (material is { OutlineWidth: > 0 }) DrawParts(painter, mirrored, opacity, material.OutlineColor.Faded(color.A * Tint.A), material.OutlineWidth);
        DrawParts(painter, mirrored, opacity, color * Tint * (material?.Tint ?? Color.White), 0);
    }

    private void DrawParts(Painter painter, in Matrix4x4 toWorld, float opacity, Color color, float outline)
    {
        for (var i = 0; i < opacities.Length; i++)
        {
            var slot = Figure.Slots[i];
            if (opacities[i] <= 0 || Skin.Parts.GetValueOrDefault(slot.Name) is not { Sprite: { } own } part) continue;
            var sprite = Sheet?.Atlas[own] ?? own;
            painter.Place(new Matrix4x4(slot.Placement.Matrix * bones[slot.Bone]) * toWorld, opacity * opacities[i]);
            var area = new Rect(-sprite.Pivot * sprite.Size, sprite.Size);
            if (outline > 0) painter.DrawOutline(sprite, area, color.Faded(part.Color.A), outline);
            else painter.DrawWhole(sprite, area, color * part.Color);
        }
    }

    private void Apply(int index, TrackKind kind, Vector4 value)
    {
        switch (kind)
        {
            case TrackKind.Rotation: poses[index] = poses[index] with { Turn = value.Z }; break;
            case TrackKind.Offset: poses[index] = poses[index] with { Shift = value.AsVector2() }; break;
            case TrackKind.Scale: poses[index] = poses[index] with { Scale = value.AsVector2() }; break;
            case TrackKind.Opacity: opacities[index] = Math.Clamp(value.X, 0, 1); break;
        }
    }
}
