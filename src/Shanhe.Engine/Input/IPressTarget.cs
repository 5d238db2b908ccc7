namespace Shanhe.Engine.Input;

/// <summary>A component that hears of a press on it, and of that press's end wherever the pointer then is.</summary>
public interface IPressTarget
{
    void OnPointerDown(PointerEvent e);

    void OnPointerUp(PointerEvent e) { }
}
