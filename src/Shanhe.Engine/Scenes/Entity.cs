namespace Shanhe.Engine.Scenes;

/// <summary>Something in a scene that can be destroyed: an object or a component.</summary>
public abstract class Entity
{
    /// <summary>Whether its destruction has been asked for, or has happened.</summary>
    public bool IsDoomed { get; private protected set; }

    internal bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys it at the end of the frame. Until then it works as before.</summary>
    public void Destroy()
    {
        if (IsDoomed) return;
        IsDoomed = true;
        Stage.Scheduler.Doom(this);
        Layout.Invalidate();
    }

    public abstract void DestroyNow();
}
