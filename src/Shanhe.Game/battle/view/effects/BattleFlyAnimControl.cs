namespace Shanhe.Game.Battle.View.Effects;

/// <summary>Flies a projectile in a straight line and hands it back to the pool on arrival.</summary>
public class BattleFlyAnimControl : Component
{
    public Action? callbackAction;

    public virtual void Move(Vector3 from, Vector3 to, float time, Action? action)
    {
        callbackAction = action;
        Owner.Position = from;
        Owner.TweenPosition(to, time).Then(MoveOver);
    }

    /// <summary>Calls back first: the object may be taken again from the pool by the one called.</summary>
    public void MoveOver()
    {
        var action = callbackAction;
        callbackAction = null;
        action?.Invoke();
        if (Owner.IsAlive()) ObjectPoolManager.GetInstance().RestoreUnit(Owner);
    }
}
