using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Downspire.Desktop;

/// <summary>
/// Hands SDL a press that it would drop. A window that is minimised while a mouse button is held never hears that
/// button's release, which happens elsewhere; SDL goes on thinking the button held and takes its next press for one that
/// changes nothing, so that the first click after the window comes back would be lost. A mouse tells of a press only
/// after the release before it, so a press of a button that SDL thinks held is handed on as an event of its own, and the
/// release that follows sets SDL right again.
/// </summary>
internal sealed unsafe partial class UnheardReleases(nint display, SDL_WindowID window)
{
    /// <summary>The mouse's own press of a button, numbered as the device numbers it, at that place in the window.</summary>
    public void Pressed(int deviceButton, double x, double y)
    {
        var held = SDL_GetMouseState(null, null);
        if (held == 0)
            return;

        var button = SdlButton(Mapped(deviceButton));
        if (button == 0 || ((uint)held & (1u << (button - 1))) == 0)
            return;

        SDL_Event press = default;
        press.button = new SDL_MouseButtonEvent
        {
            type = SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN,
            windowID = window,
            button = (byte)button,
            down = true,
            clicks = 1,
            x = (float)x,
            y = (float)y,
        };
        SDL_PushEvent(&press);
    }

    // The mouse's own events carry its buttons as they are built, before the player's mapping, which SDL applies.
    private int Mapped(int deviceButton)
    {
        var map = stackalloc byte[256];
        var count = XGetPointerMapping(display, map, 256);
        return deviceButton <= count ? map[deviceButton - 1] : deviceButton;
    }

    // X numbers the wheel's notches 4 to 7 and the side buttons from 8 on, SDL only the buttons.
    private static int SdlButton(int button) => button switch
    {
        <= 0 => 0,
        <= 3 => button,
        <= 7 => 0,
        _ => button - 4,
    };

    [LibraryImport("libX11.so.6")]
    private static partial int XGetPointerMapping(nint display, byte* map, int count);
}
