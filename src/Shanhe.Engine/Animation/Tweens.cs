namespace Shanhe.Engine.Animation;

/// <summary>Starts tweens. Each sets out from the value that it finds when it begins to move.</summary>
public static partial class Tweens
{
    /// <summary>Hands a changing number to <paramref name="set"/> for as long as the owner lives.</summary>
    public static Tween TweenValue(this Entity owner, float from, float to, float seconds, Action<float> set) =>
        new(owner, seconds, share => set(float.Lerp(from, to, share)));

    public static Tween TweenOpacity(this OpacityGroup group, float to, float seconds) =>
        Start(group, () => group.Opacity, to, seconds, float.Lerp, value => group.Opacity = value);

    public static Tween TweenOpacity(this Graphic graphic, float to, float seconds) =>
        Start(graphic, () => graphic.Color.A, to, seconds, float.Lerp, a => graphic.Color = graphic.Color with { A = a });

    public static Tween TweenOpacity(this WorldView view, float to, float seconds) =>
        Start(view, () => view.Color.A, to, seconds, float.Lerp, value => view.Color = view.Color with { A = value });

    public static Tween TweenAmount(this Image image, float to, float seconds) =>
        Start(image, () => image.Amount, to, seconds, float.Lerp, value => image.Amount = value);

    public static Tween TweenVolume(this AudioSource source, float to, float seconds) =>
        Start(source, () => source.Volume, to, seconds, float.Lerp, value => source.Volume = value);

    public static Tween TweenValue(this Slider slider, float to, float seconds) =>
        Start(slider, () => slider.Value, to, seconds, float.Lerp, value => slider.Value = value);

    /// <summary>Stops the tweens started on this very object or component; an object's components keep theirs.</summary>
    public static void StopTweens(this Entity target) => Stage.Tweens.StopAll(target);

    private static Tween Start<T>(Entity target, Func<T> get, T to, float seconds, Func<T, T, float, T> blend, Action<T> set)
    {
        var from = to;
        return new(target, seconds, share => set(share == 1 ? to : blend(from, to, share)), () => from = get());
    }
}
