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
    // X maps at most 255 buttons, since it sends the map's length in a byte; a longer map was not written whole.
    private const int MapRoom = 256;

    // SDL keeps the buttons that are down in 32 bits, one for each button.
    private const int HeldBits = 32;

    /// <summary>The mouse's own press of a button, numbered as the device numbers it, at that place in the window.</summary>
    public void Pressed(int deviceButton, double x, double y)
    {
        var held = SDL_GetMouseState(null, null);
        if (held == 0)
            return;

        var map = stackalloc byte[MapRoom];
        var length = XGetPointerMapping(display, map, MapRoom);
        var button = HandedOn(deviceButton, new ReadOnlySpan<byte>(map, MapRoom), length, (uint)held);
        if (button == 0)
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

    /// <summary>
    /// The SDL button that a press of the device's button is handed on as, or 0 when SDL hears the press itself: under
    /// the pointer's map, of which the server says that it has that length, while SDL thinks those buttons held. A
    /// number that the server sends out of range leaves the press to SDL.
    /// </summary>
    internal static int HandedOn(int deviceButton, ReadOnlySpan<byte> map, int mapLength, uint held)
    {
        if (deviceButton < 1 || mapLength < 0 || mapLength > map.Length)
            return 0;

        // The mouse's own events carry its buttons as they are built, before the player's mapping, which SDL applies.
        // A button beyond the map is taken as it stands; an entry of 0 turns the button off.
        var button = SdlButton(deviceButton <= mapLength ? map[deviceButton - 1] : deviceButton);
        return button is >= 1 and <= HeldBits && (held & (1u << (button - 1))) != 0 ? button : 0;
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
