namespace Halvorn.Engine;

public enum InputKind
{
    PointerMove,
    PointerDown,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,

    /// <summary>Finished text, typed or confirmed in an input method.</summary>
    Text,

    /// <summary>The text that an input method is still composing; empty when it has none.</summary>
    Composition,
}

public enum Key
{
    None,
    Escape,
    Enter,
    Tab,
    Space,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Shift,

    /// <summary>The key of the platform's shortcuts: Control, or Command on a Mac.</summary>
    Control,
    A,
    C,
    D,
    E,
    Q,
    S,
    V,
    W,
    X,

    /// <summary>Not a finger, so it comes as a key.</summary>
    RightMouseButton,
}

/// <summary>One thing that the player did.</summary>
/// <param name="Point">For pointer and wheel events, the screen point (see <see cref="Screen"/>).</param>
/// <param name="Wheel">Notches turned; positive is away from the player.</param>
/// <param name="Caret">For a composition, where its caret stands in <paramref name="Text"/>, in 16-bit units; -1 puts it at the end.</param>
/// <param name="Marked">For a composition, how many units from the caret on the input method marks as its current choice.</param>
public readonly record struct InputEvent(
    InputKind Kind,
    Vector2 Point = default,
    float Wheel = 0,
    Key Key = Key.None,
    string Text = "",
    int Caret = -1,
    int Marked = 0);

/// <summary>Has the first pick of all input.</summary>
public interface IInputReceiver
{
    /// <summary>Returns true for an event that the world behind must not see.</summary>
    bool Receive(in InputEvent input);
}

/// <summary>The screen as the game sees it, whatever the window's size. Points count from its bottom left.</summary>
public static class Screen
{
    public const int Width = 1920;
    public const int Height = 1080;
    public const float Aspect = (float)Width / Height;

    public static Vector2 Size => new(Width, Height);
}
