namespace Shanhe.Game.Story.Scenario;

/// <summary>A figure on a scenario's stage: it walks to points, plays animations and shows an expression bubble.</summary>
public sealed class ScenarioHeroView : SknAnimBaseManager
{
    public const string BubbleTemplate = "Scenario/ExpressionEffect";
    public const string BubblePlace = "effectpoint";
    public const string BubbleImage = "Background";
    public const string EffectFolder = "Emoji/";

    /// <summary>The longest a walk takes, however far.</summary>
    public const float LongestWalk = 5;

    private const string IdleAnim = "Idle";
    private const string MoveAnim = "Move";

    /// <summary>Figures stand smaller on the stage than on the screens that show one hero.</summary>
    private const float StageScale = 0.4f;

    [NotCloned] public SceneObject? expression;

    public void Init(HeroConf? heroConf)
    {
        InitData();
        if (uiSkeleton?.Owner is { } figure) figure.LocalScale = new(figure.LocalScale.X * StageScale, figure.LocalScale.Y * StageScale, 0);
        PlayAnimLoop(IdleAnim);
    }

    /// <summary>
    /// Walks straight at an even speed, and completes the command on arrival. A figure already at the point arrives at
    /// once; one given no speed takes the longest walk.
    /// </summary>
    public void MoveTo(float x, float y, float z, float speed, BaseCommand? command)
    {
        var from = Owner.LocalPosition;
        var distance = new Vector2(from.X - x, from.Y - y).Length();
        PlayAnimLoop(MoveAnim);
        Owner.TweenLocalPosition(new(x, y, z), WalkTime(distance, speed)).Eased(Ease.Linear).Then(() =>
        {
            PlayAnimLoop(IdleAnim);
            command?.Complete();
        });
    }

    public static float WalkTime(float distance, float speed) =>
        distance <= 0 ? 0 : speed > 0 ? MathF.Min(distance / speed, LongestWalk) : LongestWalk;

    /// <summary>Puts up a new bubble; without a name it shows its template's own picture.</summary>
    public void ShowSpecialEffects(string effectName)
    {
        expression.IfAlive()?.Destroy();
        expression = TemplateDataManager.GetTemplate(BubbleTemplate)?.Instantiate(Owner.FindDescendant(BubblePlace));
        if (effectName != "" && expression?.FindDescendant(BubbleImage) is { } image)
        {
            UIHelper.SetSpriteFormURL(EffectFolder + effectName, image);
        }
    }
}
