namespace Shanhe.Game.Core.Scenes;

/// <summary>Wipes its own image in or out, like a clock's hand.</summary>
public sealed class TransitionUI : Component
{
    private const float Seconds = 0.8f;

    /// <summary>The two curtains have no animation, and never call back.</summary>
    public void Play(TransitionType type, Action? onComplete)
    {
        if (type is not (TransitionType.Narrow or TransitionType.Enlarge)) return;
        var image = Owner.Need<Image>();
        image.Reveal = Reveal.Clockwise;
        image.Amount = type == TransitionType.Narrow ? 1 : 0;
        image.TweenAmount(1 - image.Amount, Seconds).Then(onComplete);
    }
}
