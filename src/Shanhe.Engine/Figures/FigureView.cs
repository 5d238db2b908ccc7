namespace Shanhe.Engine.Figures;

/// <summary>A figure in the world, with its feet on the object.</summary>
public sealed class FigureView : WorldView, IFigureRenderer
{
    /// <summary>In pixels: room for the widest swing of the largest figure.</summary>
    private static readonly Rect Reach = new(-300, -100, 600, 500);

    public Figure? Figure { get; set; }

    /// <summary>The animation that it loops at first.</summary>
    public string AutoPlay { get; set; } = "";

    public float PixelsPerUnit { get; set; } = 200;

    public Material? Material { get; set; }

    public Skeleton Skeleton => field ??= new(Figure ?? throw Owner.Missing("figure"));

    public FigurePlayer Player => field ??= new(Skeleton);

    protected internal override Rect? Bounds => new Rect(Reach.Min / PixelsPerUnit, Reach.Size / PixelsPerUnit);

    public Vector3 BoneLocalPosition(string bone) => (Skeleton.BonePosition(bone) ?? default).WithZ() / PixelsPerUnit;

    protected internal override void Draw(Painter painter) =>
        Skeleton.Draw(painter, Matrix4x4.CreateScale(1 / PixelsPerUnit) * Owner.LocalToWorld, Color, Material);

    protected override void OnCreate()
    {
        if (AutoPlay != "" && Player.Current is null) Player.Play(AutoPlay, loop: true);
    }

    protected override void OnFrame() => Player.Advance(Stage.Time.Delta);

    protected override void OnDestroy() => Skeleton.LetGo();
}
