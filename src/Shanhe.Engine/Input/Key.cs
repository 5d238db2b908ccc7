namespace Shanhe.Engine.Input;

/// <summary>The keys that mean something other than text.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
}
