namespace Shanhe.Engine.Input;

/// <summary>What a component is told of the pointer. Positions are screen pixels; Hit is the topmost UI object under it.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, SceneObject? Hit)
{
    /// <summary>In a drag: the movement since the last step, or for the first step since the press.</summary>
    public Vector2 Delta { get; init; }

    /// <summary>In a wheel event: the notches turned; positive is away from the player.</summary>
    public float Wheel { get; init; }
}
