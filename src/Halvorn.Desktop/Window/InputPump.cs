using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Halvorn.Desktop;

/// <summary>Turns the window's events into the engine's, and opens the input method while a field wants text.</summary>
internal sealed unsafe class InputPump(SDL_Window* window) : IClipboard
{
    private static readonly Dictionary<SDL_Keycode, Key> NamedKeys = new()
    {
        [SDL_Keycode.SDLK_ESCAPE] = Key.Escape,
        [SDL_Keycode.SDLK_RETURN] = Key.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
        [SDL_Keycode.SDLK_TAB] = Key.Tab,
        [SDL_Keycode.SDLK_SPACE] = Key.Space,
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_DELETE] = Key.Delete,
        [SDL_Keycode.SDLK_LEFT] = Key.Left,
        [SDL_Keycode.SDLK_RIGHT] = Key.Right,
        [SDL_Keycode.SDLK_UP] = Key.Up,
        [SDL_Keycode.SDLK_DOWN] = Key.Down,
        [SDL_Keycode.SDLK_HOME] = Key.Home,
        [SDL_Keycode.SDLK_END] = Key.End,
        [SDL_Keycode.SDLK_LSHIFT] = Key.Shift,
        [SDL_Keycode.SDLK_RSHIFT] = Key.Shift,
        [OperatingSystem.IsMacOS() ? SDL_Keycode.SDLK_LGUI : SDL_Keycode.SDLK_LCTRL] = Key.Control,
        [OperatingSystem.IsMacOS() ? SDL_Keycode.SDLK_RGUI : SDL_Keycode.SDLK_RCTRL] = Key.Control,
    };

    private TextArea? area;

    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    private Letterbox Box
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new Letterbox(new SKSizeI(width, height));
        }
    }

    public void Pump()
    {
        Input.Clipboard = this;
        FollowField();
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type == SDL_EventType.SDL_EVENT_QUIT)
                World.Current.Quit();
            else if (Translate(next) is { } input)
                Input.Send(input);
        }
    }

    private static Key KeyOf(SDL_Keycode code) =>
        code is >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z
        && Enum.TryParse<Key>([(char)code], ignoreCase: true, out var letter)
            ? letter
            : NamedKeys.GetValueOrDefault(code);

    private InputEvent? Translate(SDL_Event e) => e.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => new(InputKind.PointerMove, Box.ToScreenPoint(e.motion.x, e.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP => Translate(e.button),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL =>
            new(InputKind.Wheel, Box.ToScreenPoint(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y),
        SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat || area != null => new(InputKind.KeyDown, Key: KeyOf(e.key.key)),
        SDL_EventType.SDL_EVENT_KEY_UP => new(InputKind.KeyUp, Key: KeyOf(e.key.key)),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => new(InputKind.Text, Text: e.text.GetText() ?? ""),
        SDL_EventType.SDL_EVENT_TEXT_EDITING => Translate(e.edit),

        // The input method drops its composition when the window loses the keyboard, and so must the field.
        SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST => new(InputKind.Composition),
        _ => null,
    };

    /// <summary>
    /// The input method puts its caret in the composition and may mark a run from there, such as the part before its
    /// real cursor when it holds the caret at the start. It counts characters; the engine counts 16-bit units.
    /// </summary>
    private static InputEvent Translate(SDL_TextEditingEvent e)
    {
        var text = e.GetText() ?? "";
        if (e.start < 0)
            return new(InputKind.Composition, Text: text);

        var caret = UnitsOf(text, 0, e.start);
        return new(InputKind.Composition, Text: text, Caret: caret, Marked: UnitsOf(text, caret, e.length));
    }

    /// <summary>How many 16-bit units the next characters of a text take, from a unit on.</summary>
    private static int UnitsOf(string text, int from, int characters)
    {
        var end = from;
        for (var i = 0; i < characters && end < text.Length; i++)
            end += char.IsSurrogatePair(text, end) ? 2 : 1;
        return end - from;
    }

    private InputEvent? Translate(SDL_MouseButtonEvent e)
    {
        var isOnBars = !Box.View.Contains((int)e.x, (int)e.y);
        return e.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT when e.down && isOnBars => null,
            SDLButton.SDL_BUTTON_LEFT => new(e.down ? InputKind.PointerDown : InputKind.PointerUp, Box.ToScreenPoint(e.x, e.y)),
            SDLButton.SDL_BUTTON_RIGHT => new(e.down ? InputKind.KeyDown : InputKind.KeyUp, Key: Key.RightMouseButton),
            _ => null,
        };
    }

    private void FollowField()
    {
        // An input method that is only asked to clear may carry on composing into the next field; stopping ends it.
        if (Input.CompositionTaken)
        {
            Input.CompositionTaken = false;
            SDL_ClearComposition(window);
            SDL_StopTextInput(window);
            area = null;
        }

        if (Input.TextArea == area)
            return;

        area = Input.TextArea;
        if (area is not { } wanted)
        {
            SDL_StopTextInput(window);
            return;
        }

        var (topLeft, bottomRight) = (Box.ToWindow(wanted.TopLeft), Box.ToWindow(wanted.BottomRight));
        var line = new SDL_Rect { x = topLeft.X, y = topLeft.Y, w = bottomRight.X - topLeft.X, h = bottomRight.Y - topLeft.Y };
        var caret = Box.ToWindow(new Vector2(wanted.CaretX, wanted.TopLeft.Y)).X - topLeft.X;
        SDL_SetTextInputArea(window, &line, caret);
        if (!SDL_TextInputActive(window))
            SDL_StartTextInput(window);
    }
}
