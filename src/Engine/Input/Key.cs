namespace Lantern.Engine.Input;

/// <summary>The keys that do something other than type.</summary>
public enum Key
{
    Escape,
    Enter,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    A,
    C,
    R,
    V,
    X,
    Q,
    W,
}
