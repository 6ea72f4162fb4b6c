namespace Zorvik.Engine;

/// <summary>The keys, and key combinations, that mean something other than a letter.</summary>
public enum Key
{
    Back,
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
    Paste,
    SelectAll,
}
