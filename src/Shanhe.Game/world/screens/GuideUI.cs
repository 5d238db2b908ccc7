namespace Shanhe.Game.World.Screens;

/// <summary>
/// The arrow beside the player that points to where the followed task goes on, while that place is off screen. It is
/// placed with the scene, and only shown, hidden and turned.
/// </summary>
public sealed partial class GuideUI : Component
{
    public float endPos_x, endPos_y, endPos_z;

    /// <summary>Whether a target is set; only then is the arrow looked after each frame.</summary>
    public bool isShow;

    private SpriteView? arrow;

    public Vector3 EndPos => new(endPos_x, endPos_y, endPos_z);

    /// <summary>Registered as the scene is made, so that the player's first announcement on the built map reaches it.</summary>
    protected override void OnCreate() => MessageCenter.Add(this, nameof(RefreshTaskTip));

    protected override void OnDestroy() => MessageCenter.Remove(this);

    public void SetEndPos(float x, float y, float z)
    {
        (endPos_x, endPos_y, endPos_z) = (x, y, z);
        isShow = true;
    }

    /// <summary>Hidden until a target is found again.</summary>
    public void RefreshTaskTip()
    {
        isShow = false;
        Arrow?.Enabled = false;
        if (Grid.HasGame && FindTarget() is { } target) SetEndPos(target.X, target.Y, target.Z);
    }

    protected override void OnFrame()
    {
        if (!isShow || Arrow is not { } view) return;
        var inView = ExploreMapController.IsInView(EndPos);
        view.Enabled = !inView;
        if (inView || PlayerPosition() is not { } player) return;
        Owner.Rotation = new(0, 0, -MathUtil.getAngle(player, EndPos));
    }

    private SpriteView? Arrow => arrow.IfAlive() ?? (arrow = Owner.GetInChildren<SpriteView>(includeInactive: true));
}
