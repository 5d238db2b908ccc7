namespace Shanhe.Game.Core.Widgets;

/// <summary>Draws a ring where the pointer goes down and a trail while it is held. Its object covers the screen.</summary>
public sealed class CommonMutualEffect : Component
{
    private const string RingTemplate = "UI/Common/ClickUI";
    private const string TrailTemplate = "UI/Common/MoveEffect";

    private MoveEffect? moveEffect;

    public void AddClickEffect() => MakeAtPress(RingTemplate);

    public void AddMoveEffect()
    {
        StopTrail();
        moveEffect = MakeAtPress(TrailTemplate).Get<MoveEffect>();
    }

    protected override void OnCreate() => Owner.Need<Canvas>().Order = CanvasOrder.PointerEffects;

    protected override void OnFrame()
    {
        if (SceneLoadController.IsInLoading())
        {
            // The release of the click that began the switch is never seen below.
            StopTrail();
            return;
        }

        var pointer = Stage.Pointer;
        if (pointer.WentDown)
        {
            AddClickEffect();
            AddMoveEffect();
        }

        if (pointer.WentUp) StopTrail();
        if (pointer.Position != Pointer.Away) moveEffect?.UiRect.AnchoredPosition = pointer.Position;
    }

    private SceneObject MakeAtPress(string template)
    {
        var effect = TemplateDataManager.Spawn(template, Owner);
        effect.UiRect.AnchoredPosition = Stage.Pointer.PressPosition;
        return effect;
    }

    private void StopTrail()
    {
        moveEffect?.Stop();
        moveEffect = null;
    }
}
