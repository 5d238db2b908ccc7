namespace Shanhe.Engine.Input;

/// <summary>A component that hears of the wheel being turned over it.</summary>
public interface IWheelTarget
{
    void OnWheel(PointerEvent e);
}
