namespace Shanhe.Engine.Input;

/// <summary>A component that follows a drag which began on it.</summary>
public interface IDragTarget
{
    void OnBeginDrag(PointerEvent e) { }

    void OnDrag(PointerEvent e);

    void OnEndDrag(PointerEvent e) { }
}
