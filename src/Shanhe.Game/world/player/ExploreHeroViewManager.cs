namespace Shanhe.Game.World.Players;

/// <summary>
/// A walker's figure on the world map, the player's or a caravan's: it stands or walks, faces the way it goes, shows
/// bubbles over its head and, for the player, marks the point he walks to.
/// </summary>
public sealed partial class ExploreHeroViewManager : SknAnimBaseManager
{
    public const float changeOrientationLength = 0.02f;

    private const string IdleAnim = "Idle";
    private const string MoveAnim = "Move";
    private const string MarkerTemplate = "PathTargetUITile";
    private const string EffectPoint = "effectpoint";

    /// <summary>The looping animation started last.</summary>
    public string lastAnim = "";

    public SceneObject? pathTargeUITile;

    /// <summary>The bubble of interest over the player, shown while something he can meet is in reach.</summary>
    public SceneObject? emoji;

    public void InitPlayerMessage() => MessageCenter.Add(this, nameof(ShowPathTargeUITile));

    public void ShowPathTargeUITile(MessageData message)
    {
        if (message.data is not Vector3 target) return;
        if (!pathTargeUITile.IsAlive())
        {
            pathTargeUITile = Packs.Template(Packs.CommonTemplates, MarkerTemplate)?.Instantiate();
            if (pathTargeUITile is null) DebugLog.LogError($"The pack {Packs.CommonTemplates} has no {MarkerTemplate}.");
        }

        pathTargeUITile?.Position = target;
    }

    public void PopPathTargeUITile()
    {
        pathTargeUITile.IfAlive()?.Destroy();
        pathTargeUITile = null;
    }

    public void PlayStopAnim() => PlayLoopOnce(IdleAnim);

    public void PlayMoveAnim() => PlayLoopOnce(MoveAnim);

    /// <summary>Faces right towards a point east of him, left towards one west; a point on top of him changes nothing.</summary>
    public void ChangeOrientation(Vector3 end)
    {
        var here = Owner.Position;
        if (MathF.Abs(here.X - end.X) <= changeOrientationLength && Vector3.Distance(here, end) <= changeOrientationLength)
            return;
        ChangeOrientation(end.X >= here.X ? Orientation.R : Orientation.L);
    }

    /// <summary>The point over the figure where bubbles stand, or the origin when it has none.</summary>
    public Vector3 GetEffectPosition() => Owner.FindDescendant(EffectPoint)?.Position ?? default;

    public void Hide() => SetShown(false);

    public void Display() => SetShown(true);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        MessageCenter.Remove(this);
    }

    private void PlayLoopOnce(string anim)
    {
        if (lastAnim == anim) return;
        lastAnim = anim;
        PlayAnimLoop(anim);
    }

    private void SetShown(bool shown)
    {
        if (worldSkeleton is not null) worldSkeleton.Enabled = shown;
    }
}
