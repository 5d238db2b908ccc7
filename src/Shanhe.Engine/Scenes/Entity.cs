namespace Shanhe.Engine.Scenes;

/// <summary>Something in a scene that can be destroyed: an object or a component.</summary>
public abstract class Entity
{
    private static int created;

    // Copying a template keys a table by every object and component of it, and the runtime's own hash of a new object
    // took most of the copying's time.
    private readonly int hash = Interlocked.Increment(ref created);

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

    public sealed override int GetHashCode() => hash;

    public sealed override bool Equals(object? other) => ReferenceEquals(this, other);
}
