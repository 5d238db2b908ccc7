namespace Shanhe.Engine.Input;

/// <summary>A component that hears when the pointer comes over its object, children included, and when it leaves.</summary>
public interface IHoverTarget
{
    void OnPointerEnter(PointerEvent e) { }

    void OnPointerExit(PointerEvent e) { }
}
