using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Downspire.Desktop;

/// <summary>
/// Lets SDL see one copy of each mouse button event that an X server sends. With XInput 2 the server tells of a press
/// or release twice, with one time stamp: as the event of the mouse itself, and as the event of the pointer on the screen
/// that the mouse drives; SDL takes both for the one mouse. Without a window manager the second copy changes nothing,
/// since the button is already down or up. But a window manager holds the pointer's press until it has decided whether
/// the click is its own, and meanwhile the mouse's own press and release come through, so that the pointer's copies
/// arrive as a second click. Nor does the pointer tell of every click: of twenty quick ones, the window manager kept
/// a few. So the mouse's own copies are the ones kept, and the pointer's are dropped once the mouse that caused them is
/// known to send its own; a device that never does keeps its clicks through the pointer. The mouse's own presses also go
/// to <see cref="UnheardReleases"/>.
/// </summary>
internal sealed unsafe partial class PointerCopies
{
    private const int GenericEvent = 35;
    private const int ButtonPress = 4, ButtonRelease = 5;

    // XInput numbers its devices from 2, since 0 and 1 stand for all devices and all master devices, and sends the
    // numbers in 16 bits.
    private const int FirstDevice = 2, LastDevice = ushort.MaxValue;

    private readonly int inputExtension;
    private readonly HashSet<int> mice = [];
    private UnheardReleases? releases;

    internal PointerCopies(int inputExtension) => this.inputExtension = inputExtension;

    /// <summary>Sets the filter up for the X display of this window, if it is on one.</summary>
    public static void Filter(SDL_Window* window)
    {
        var display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (display == 0 || XQueryExtension(display, "XInputExtension", out var opcode, out _, out _) == 0)
            return;

        // SDL keeps the hook for the whole process, and the filter with it.
        var filter = GCHandle.Alloc(new PointerCopies(opcode) { releases = new(display, SDL_GetWindowID(window)) });
        SDL_SetX11EventHook(&Lets, GCHandle.ToIntPtr(filter));
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Lets(nint filter, nint xevent)
    {
        var copies = (PointerCopies)GCHandle.FromIntPtr(filter).Target!;
        var cookie = (EventCookie*)xevent;
        var isButton = cookie->Start.Type == GenericEvent
            && cookie->Start.Extension == copies.inputExtension
            && cookie->Start.Kind is ButtonPress or ButtonRelease
            && cookie->Data != null;
        if (!isButton)
            return true;

        var button = cookie->Data;
        if (copies.Drops(button->DeviceId, button->SourceId))
            return false;
        if (cookie->Start.Kind == ButtonPress && IsOwn(button->DeviceId, button->SourceId))
            copies.releases?.Pressed(button->Detail, button->EventX, button->EventY);
        return true;
    }

    /// <summary>
    /// Whether to drop a button event that one device tells of and another one, or the same, caused. An event that
    /// names a device that cannot be is kept: the filter drops only what it knows to be a copy, and SDL sees the rest
    /// as it stands.
    /// </summary>
    internal bool Drops(int deviceId, int sourceId)
    {
        if (!IsDevice(deviceId) || !IsDevice(sourceId))
            return false;
        if (deviceId != sourceId)
            return mice.Contains(sourceId);

        mice.Add(sourceId);
        return false;
    }

    /// <summary>Whether a button event is told of by the device that caused it, a device that can be.</summary>
    internal static bool IsOwn(int deviceId, int sourceId) => deviceId == sourceId && IsDevice(deviceId);

    private static bool IsDevice(int id) => id is >= FirstDevice and <= LastDevice;

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

    // The first fields of Xlib's XGenericEventCookie and XIDeviceEvent, which begin alike; a C long is as wide as a
    // pointer on Linux.
    [StructLayout(LayoutKind.Sequential)]
    private struct GenericEventStart
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int Kind;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct EventCookie
    {
        public GenericEventStart Start;
        public uint Cookie;
        public DeviceEvent* Data;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct DeviceEvent
    {
        public GenericEventStart Start;
        public nuint Time;

        // The device that tells of the event, and the one that caused it: the same in the mouse's own copy.
        public int DeviceId;
        public int SourceId;

        // The button, and the place in the window that the event is for.
        public int Detail;
        public nuint Root, Event, Child;
        public double RootX, RootY, EventX, EventY;
    }
}
