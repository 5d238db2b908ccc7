namespace Shanhe.Engine.Ui;

/// <summary>A value in a range, set by pressing or dragging. One that is not interactable is a bar.</summary>
public sealed class Slider : Control, IDragTarget, ILayoutRule
{
    /// <summary>Kept as it was given until creation, since the range may be given after it.</summary>
    private float stored;

    private bool isReady;
    private float grabOffset;

    /// <summary>Fires whenever <see cref="Value"/> changes, whether the player or code changed it.</summary>
    public Signal<float> Changed { get; } = new();

    public float Min { get; set => Change(ref field, value); }

    public float Max { get; set => Change(ref field, value); } = 1;

    public bool WholeNumbers { get; set => Change(ref field, value); }

    public float Value { get => Constrain(stored); set => Change(ref stored, value); }

    /// <summary>The end at which the least value lies. Only a <see cref="FillImage"/> can go clockwise.</summary>
    public Reveal Direction { get; set => Change(ref field, value); }

    /// <summary>An object that fills its parent, margins allowed, at the greatest value and is shortened for less.</summary>
    public SceneObject? FillRect { get; set => Change(ref field, value); }

    /// <summary>An image that keeps its size and is revealed in step with the value.</summary>
    public Image? FillImage { get; set => Change(ref field, value); }

    /// <summary>An object that travels from one end of its parent to the other.</summary>
    public SceneObject? Handle { get; set => Change(ref field, value); }

    /// <summary>How far along the range the value lies, from 0 to 1.</summary>
    public float Share => Max > Min ? (Value - Min) / (Max - Min) : 0;

    internal override bool LetsPointerPass => !Interactable;

    private int Along => (int)(Direction is Reveal.FromBottom or Reveal.FromTop ? Axis.Y : Axis.X);

    private bool IsReversed => Direction is Reveal.FromRight or Reveal.FromTop;

    public void SetSilently(float value)
    {
        stored = isReady ? Constrain(value) : value;
        Show();
    }

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);

        // Taking hold of the handle off its middle must not make it jump.
        var isOnHandle = Handle is not null && e.Hit?.IsWithin(Handle) == true;
        grabOffset = isOnHandle ? Share - ShareAt(e.Position) : 0;
        if (!isOnHandle) OnDrag(e);
    }

    public void OnDrag(PointerEvent e)
    {
        if (IsUsable) Value = float.Lerp(Min, Max, ShareAt(e.Position) + grabOffset);
    }

    void ILayoutRule.Arrange(Axis axis) => Show();

    protected override void OnCreate()
    {
        isReady = true;
        SetSilently(stored);
    }

    private float Constrain(float value) =>
        float.IsNaN(value) ? Min : Math.Max(Min, Math.Min(WholeNumbers ? MathF.Round(value) : value, Max));

    private void Change<T>(ref T member, T value)
    {
        var before = Value;
        member = value;
        if (!isReady) return;
        SetSilently(stored);
        if (stored != before) Changed.Fire(stored);
    }

    private float ShareAt(Vector2 screenPoint)
    {
        var track = ((Handle ?? FillRect)?.Parent ?? Owner).UiRect;
        var share = (track.ScreenToLocal(screenPoint) - track.Bounds.Min)[Along] / Math.Max(track.Size[Along], 1);
        return IsReversed ? 1 - share : share;
    }

    private void Show()
    {
        if (!isReady) return;
        if (FillImage is { } image) (image.Reveal, image.Amount) = (Direction, Share);
        if (FillRect is { Parent: { } track } fill) Shorten(fill, track.UiRect.Size[Along]);

        var place = IsReversed ? 1 - Share : Share;
        Handle?.UiRect.SetAnchors((Axis)Along, place, place);
    }

    private void Shorten(SceneObject fill, float trackLength)
    {
        if (trackLength <= 0) return;
        var margins = -fill.UiRect.ExtraSize[Along];
        var length = Share * (trackLength - margins);

        // A nine-patch shorter than its two ends would squash them, so it stays that long and is cut off instead.
        if (fill.Get<Image>() is { } image)
        {
            var ends = image.Sprite is { IsNinePatch: true } ? image.PreferredSize((Axis)Along) : 0;
            (image.Reveal, image.Amount) = (Direction, length < ends ? length / ends : 1);
            length = Math.Max(length, ends);
        }

        var span = (length + margins) / trackLength;
        fill.UiRect.SetAnchors((Axis)Along, IsReversed ? 1 - span : 0, IsReversed ? 1 : span);
    }
}
