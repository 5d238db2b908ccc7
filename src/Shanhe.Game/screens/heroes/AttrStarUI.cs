namespace Shanhe.Game.Screens.Heroes;

/// <summary>
/// The five attributes as a filled pentagon, leadership at the top and then clockwise. Its corners are its children;
/// when the hero changes they glide to their new places, and the shape follows them for a moment.
/// </summary>
public sealed class AttrStarUI : MeshGraphic
{
    private const float GlideSeconds = 0.2f;
    private const float FollowSeconds = 0.3f;

    public int attrNum = 5;

    /// <summary>The spoke of an attribute at the cap, from the centre.</summary>
    public float distance = 140;

    /// <summary>The outline, on an object of its own beside the chart, whose only children are its corners.</summary>
    public LineGraphic? line;
    [NotCloned] public bool IsMove;

    private Routine? follow;

    public ChildBag UIBag => field ??= UIHelper.BuildDecendantsBagAndReplaceTextByTid(Owner);

    public void InitUI(Hero hero) =>
        SetAttrStar(hero.GetTongyu(), hero.GetZhili(), hero.GetMeili(), hero.GetZhengzhi(), hero.GetWuli());

    public void SetAttrStar(int tongyu, int zhili, int meili, int zhengzhi, int wuli)
    {
        var step = 360 / attrNum;
        IsMove = true;
        DebugLog.Log("angle:" + step);
        int[] values = [tongyu, zhili, meili, zhengzhi, wuli];
        var max = Math.Max(1, Global.Config.attrMax);
        for (var k = 0; k < Math.Min(attrNum, values.Length); k++)
        {
            if (UIBag.Find("liuwei" + (k + 1)) is not { } corner) continue;
            var angle = (90 - (k * step)) * MathF.PI / 180;
            var radius = distance * values[k] / max;
            corner.StopTweens();
            corner.TweenLocalPosition(new(radius * MathF.Cos(angle), radius * MathF.Sin(angle), 0), GlideSeconds);
        }

        follow?.Stop();
        follow = this.Delay(FollowSeconds, SetAttrMove);
    }

    public void SetAttrMove()
    {
        IsMove = false;
        InvalidateMesh();
    }

    public void SetMove(bool flag) => IsMove = flag;

    protected override void OnFrame()
    {
        if (IsMove) InvalidateMesh();
    }

    protected override void FillMesh(Mesh mesh)
    {
        var corners = Owner.Children;
        for (var n = 0; n < corners.Count; n++)
        {
            var at = corners[n].LocalPosition.XY();
            mesh.AddVertex(at, Color);
            line?.SetPoint(n, at);
        }

        if (corners.Count == 0) return;
        line?.SetPoint(corners.Count, corners[0].LocalPosition.XY());
        for (var i = 1; i < corners.Count - 1; i++) mesh.AddTriangle(0, i, i + 1);
    }
}
