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

    private Vector2? caret;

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
        FollowCaret();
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
        SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat || caret != null => new(InputKind.KeyDown, Key: KeyOf(e.key.key)),
        SDL_EventType.SDL_EVENT_KEY_UP => new(InputKind.KeyUp, Key: KeyOf(e.key.key)),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => new(InputKind.Text, Text: e.text.GetText() ?? ""),
        SDL_EventType.SDL_EVENT_TEXT_EDITING => new(InputKind.Composition, Text: e.edit.GetText() ?? ""),
        _ => null,
    };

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

    private void FollowCaret()
    {
        if (Input.TextCaret == caret)
            return;

        caret = Input.TextCaret;
        if (caret is not { } point)
        {
            SDL_StopTextInput(window);
            return;
        }

        var place = Box.ToWindow(point);
        var area = new SDL_Rect { x = place.X, y = place.Y, w = 1, h = 1 };
        SDL_SetTextInputArea(window, &area, 0);
        if (!SDL_TextInputActive(window))
            SDL_StartTextInput(window);
    }
}
