namespace Shanhe.Engine.Figures;

/// <summary>A figure on a canvas, with its feet on the object's pivot.</summary>
public sealed class FigureGraphic : Graphic, IFigureRenderer
{
    public Figure? Figure { get; set; }

    /// <summary>The animation that it loops at first.</summary>
    public string AutoPlay { get; set; } = "";

    public Skeleton Skeleton => field ??= new(Figure ?? throw Owner.Missing("figure"));

    public FigurePlayer Player => field ??= new(Skeleton);

    public Vector3 BoneLocalPosition(string bone) => (Skeleton.BonePosition(bone) ?? default).WithZ();

    protected internal override void Draw(Painter painter) => Skeleton.Draw(painter, Owner.LocalToWorld, Color, null);

    protected override void OnCreate()
    {
        if (AutoPlay != "" && Player.Current is null) Player.Play(AutoPlay, loop: true);
    }

    protected override void OnFrame() => Player.Advance(Stage.Time.Delta);

    protected override void OnDestroy() => Skeleton.LetGo();
}
