namespace Shanhe.Game.World.Areas;

/// <summary>
/// A sensor that lists what stands in it and works out the slowest ground among them, then calls its owner back.
/// </summary>
public sealed class RangeColliderController : Component, IContactListener
{
    private readonly List<SceneObject> inside = [];
    private Action? changed;

    /// <summary>The smallest friction of what stands in it, 1 when nothing lower.</summary>
    public float friction = 1;

    public void Init(Action callback) => changed = callback;

    public bool IsTigger(SceneObject target) => inside.Contains(target);

    public void OnContactBegin(Collider own, Collider other)
    {
        if (other.Owner.Parent is not { } entered) return;
        DebugLog.Log("接触开始-------" + entered.Name);
        inside.Add(entered);
        Refresh();
    }

    public void OnContactEnd(Collider own, Collider other)
    {
        DebugLog.Log("接触结束" + other.Owner.Name);
        if (other.Owner.Parent is { } left) inside.Remove(left);
        Refresh();
    }

    private void Refresh()
    {
        friction = 1;
        foreach (var target in inside)
        {
            if (target.IfAlive()?.Get<SetFrictionController>() is { } ground) friction = Math.Min(friction, ground.friction);
        }

        changed?.Invoke();
    }
}
