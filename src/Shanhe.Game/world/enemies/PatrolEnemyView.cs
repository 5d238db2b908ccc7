/*
 * Turns calls about one character into changes on its figure, vision circle, outline, bubble and
 * marker. Init comes first, since it supplies the character's settings and looks up the figure;
 * without a figure the animation calls do nothing. Bubble and marker are created on demand under
 * the character and kept in fields, which the Pop methods clear, so their life is checked before
 * reuse.
 */
namespace Shanhe.Game.World.Enemies;

/// <summary>What the player sees of a world character: its figure, vision, outline, speech bubble, marker and emojis.</summary>
public sealed partial class PatrolEnemyView : WorldCreationView
{
    private const string FigureName = "anim";
    private const string VisionName = "maxDistance";
    public const float LeastVision = 0.3f;

    private const string BubbleTemplate = "WorldNPCChat";
    private const string MarkerTemplate = "GuideTargetUITile";
    private const string NothingToSay = "...";

    /// <summary>The most characters that a bubble holds on one line.</summary>
    private const int MostPerLine = 8;

    [NotCloned] public EnemyHero? enemyHero;
    [NotCloned] public ExploreHeroViewManager? animManager;

    /// <summary>The marker of the followed task, while it is in view.</summary>
    [NotCloned] public SceneObject? GuideTarget;

    [NotCloned] public SceneObject? chatUI;

    public void Init(EnemyHero enemy)
    {
        // On a repeated Init this stops the previous figure before the field is replaced; on the
        // first there is none yet.
        animManager?.PlayStopAnim();
        base.Init(BuildType.Enemy);
        animManager = Owner.Find(FigureName)?.GetOrAdd<ExploreHeroViewManager>();
        enemyHero = enemy;
        ShowVisionRange();
    }

    public void ShowVisionRange()
    {
        // The radius has a floor: a vision of 0 gives 0.3, a vision of 2 stays 2.
        if (Owner.Find(VisionName)?.Get<CircleCollider>() is { } vision && enemyHero is { } enemy)
            vision.Radius = MathF.Max(LeastVision, enemy.conf.vision);
    }

    /// <summary>The vision is never drawn.</summary>
    public void RemoveVisionRange() { }

    public void ShowOutline()
    {
        if (Model() is { } model) ModleShowOutline(model);
    }

    public void HideOutline()
    {
        if (Model() is { } model) ModelHideOutline(model);
    }

    /// <summary>Puts up the bubble, at the figure's effect point, or changes what it says.</summary>
    public void ShowChat(string msg)
    {
        // A living bubble is reused and only its words change; without a template nothing is
        // shown, and the next call tries again.
        if (!chatUI.IsAlive())
        {
            if (UIManager.GetTemplateByName(BubbleTemplate)?.Instantiate(Owner) is not { } bubble) return;
            bubble.Position = animManager?.GetEffectPosition() ?? Owner.Position;
            chatUI = bubble;
        }

        // The text "..." shows the "tasktalk" child and hides "talk"; any other text does the
        // reverse and is then broken into balanced lines.
        var isSilent = msg == NothingToSay;
        chatUI.FindDescendant("tasktalk")?.Active = isSilent;
        if (chatUI.FindDescendant("talk") is not { } talk) return;
        talk.Active = !isSilent;
        if (isSilent || talk.GetInChildren<Text>() is not { } text) return;
        text.Value = msg;
        UIHelper.BalanceLines(text, MostPerLine);
    }

    public void PopChatUI()
    {
        chatUI.IfAlive()?.Destroy();
        chatUI = null;
    }

    public void RefreshGuideTargetUITile(bool isInView)
    {
        // Bears being called every frame: a living marker in view is left alone, and one is made
        // only when none lives.
        if (!isInView) PopGuideTarget();
        else if (!GuideTarget.IsAlive()) GuideTarget = Packs.Template(Packs.CommonTemplates, MarkerTemplate)?.Instantiate(Owner);
    }

    public void PopGuideTarget()
    {
        GuideTarget.IfAlive()?.Destroy();
        GuideTarget = null;
    }

    public void Move() => animManager?.PlayMoveAnim();

    public void Stop() => animManager?.PlayStopAnim();

    public void ChangeOrientation(float x, float y, float z) => animManager?.ChangeOrientation(new(x, y, z));

    /// <summary>
    /// A null from anywhere along this chain makes both outline methods do nothing.
    /// </summary>
    private string? Model() =>
        SoldierConf.GetSoldierConf(enemyHero?.conf.heroConf?.insoldier)?.soldierTypeConf?.model;
}
