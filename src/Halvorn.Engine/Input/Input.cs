namespace Halvorn.Engine;

/// <summary>The player's input. The mouse is the finger and the wheel is the pinch.</summary>
public static class Input
{
    /// <summary>A press and release at a screen point that the interface did not take.</summary>
    public static event Action<Vector2>? Tapped
    {
        add => State.Tapped += value;
        remove => State.Tapped -= value;
    }

    public static Vector2 Pointer => State.Pointer;

    /// <summary>Wheel notches of this frame that the interface did not take; positive spreads the fingers.</summary>
    public static float Pinch => State.Pinch;

    /// <summary>The interface, which sees every event before the world does.</summary>
    public static IInputReceiver? Receiver
    {
        get => State.Receiver;
        set => State.Receiver = value;
    }

    /// <summary>Where the focused field wants text, if one does; the host opens the input method there.</summary>
    public static TextArea? TextArea
    {
        get => State.TextArea;
        set => State.TextArea = value;
    }

    /// <summary>
    /// Set when the interface kept what an input method was composing as typed text, so that the host tells the input
    /// method to let it go rather than carry on with it.
    /// </summary>
    public static bool CompositionTaken
    {
        get => State.CompositionTaken;
        set => State.CompositionTaken = value;
    }

    public static IClipboard Clipboard
    {
        get => State.Clipboard;
        set => State.Clipboard = value;
    }

    /// <summary>Whether any key or button went down in this frame.</summary>
    public static bool AnythingPressed => State.AnythingPressed;

    private static InputState State => World.Current.InputState;

    public static bool IsHeld(Key key) => State.Held.Contains(key);

    /// <summary>Queues an event for the next frame. The window and the tests both come through here.</summary>
    public static void Send(InputEvent input) => State.Queue.Enqueue(input);
}

public interface IClipboard
{
    string Text { get; set; }
}
