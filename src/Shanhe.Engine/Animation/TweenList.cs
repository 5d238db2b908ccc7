namespace Shanhe.Engine.Animation;

/// <summary>The running tweens, oldest first: of two that change one value, the newer has the last word.</summary>
internal sealed class TweenList
{
    private readonly List<Tween> tweens = [];

    public bool HasAnyOnItsWay => tweens.Exists(tween => tween.IsOnItsWay);

    public void Add(Tween tween) => tweens.Add(tween);

    public void Step()
    {
        // By index, since callbacks start further tweens.
        for (var i = 0; i < tweens.Count; i++) tweens[i].Step();
        tweens.RemoveAll(static tween => tween.IsDone);
    }

    public void StopAll(Entity target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target) tween.Stop();
        }
    }
}
