namespace Shanhe.Engine.Input;

/// <summary>A component that hears of a press and release on it with no drag between.</summary>
public interface IClickTarget
{
    void OnPointerClick(PointerEvent e);
}
