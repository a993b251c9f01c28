using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Downspire.Desktop;

internal static class Keyboard
{
    private const int LongestPaste = 1024;
    private const SDL_Keymod Command = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI;

    // With one of these held, a key is meant for the desktop: Alt+Tab must not move between text fields.
    private const SDL_Keymod Shortcut = SDL_Keymod.SDL_KMOD_LALT | SDL_Keymod.SDL_KMOD_GUI;

    public static void Handle(in SDL_Event happening, IWindowListener listener)
    {
        var stroke = happening.key;
        switch (happening.Type)
        {
            case SDL_EVENT_KEY_DOWN when IsPaste(stroke):
                var text = SDL3.SDL_GetClipboardText() ?? "";
                listener.OnInput(InputEvent.Typed(text[..Math.Min(text.Length, LongestPaste)].Trim()));
                break;
            case SDL_EVENT_KEY_DOWN when (stroke.mod & Shortcut) == 0 && KeyOf(stroke.scancode) is { } key:
                listener.OnInput(stroke.repeat ? InputEvent.KeyRepeat(key) : InputEvent.KeyDown(key));
                break;
            case SDL_EVENT_KEY_UP when KeyOf(stroke.scancode) is { } key && !IsLetGoByWindow(stroke):
                listener.OnInput(InputEvent.KeyUp(key));
                break;
            case SDL_EVENT_TEXT_INPUT:
                listener.OnInput(InputEvent.Typed(happening.text.GetText() ?? ""));
                break;
            case SDL_EVENT_TEXT_EDITING:
                listener.OnInput(InputEvent.Composing(happening.edit.GetText() ?? ""));
                break;
        }
    }

    // Just before it tells of a lost focus, SDL lets go of every key still held with releases of its own, which come from
    // no keyboard and carry no code of the system's. The player never let go while the window heard: the pause that the
    // lost focus brings ends those presses with no click, as it does the mouse's.
    private static bool IsLetGoByWindow(in SDL_KeyboardEvent stroke) => stroke.which == 0 && stroke.raw == 0;

    private static bool IsPaste(in SDL_KeyboardEvent stroke) =>
        (stroke.key == SDL_Keycode.SDLK_V && (stroke.mod & Command) != 0)
        || (stroke.key == SDL_Keycode.SDLK_INSERT && (stroke.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);

    // By place rather than by label, so that the four letters form the same cross on every layout.
    private static Key? KeyOf(SDL_Scancode place) => place switch
    {
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_W => Key.W,
        SDL_SCANCODE_A => Key.A,
        SDL_SCANCODE_S => Key.S,
        SDL_SCANCODE_D => Key.D,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        _ => null,
    };
}
