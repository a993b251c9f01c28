/*
 * Turns SDL's gamepad events into key events for the listener. Attaching opens a pad and gives it
 * a Stick, and the entries in sticks decide which removals and stick motions are heeded. Buttons
 * map straight to keys, while a motion updates the pad's Stick and is reported only when the
 * direction it holds changes.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace Downspire.Desktop;

/// <summary>Opens pads as they are attached, and reports their buttons and left sticks as keys.</summary>
internal sealed unsafe class Pads(IWindowListener listener)
{
    private readonly Dictionary<SDL_JoystickID, Stick> sticks = [];

    public void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_GAMEPAD_ADDED:
                Attach(happening.gdevice.which);
                break;
            // Removing the entry is itself the test, so a pad that was not opened here is passed
            // over.
            case SDL_EVENT_GAMEPAD_REMOVED when sticks.Remove(happening.gdevice.which):
                SDL_CloseGamepad(SDL_GetGamepadFromID(happening.gdevice.which));
                listener.OnPadsChanged(InputEvent.PadDetached((int)happening.gdevice.which));
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP when KeyOf(happening.gbutton.Button) is { } key:
                listener.OnInput(happening.gbutton.down ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION when sticks.TryGetValue(happening.gaxis.which, out var stick):
                Tilt(stick, happening.gaxis);
                break;
        }
    }

    private static Key? KeyOf(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => Key.PadLeft,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => Key.PadRight,
        SDL_GAMEPAD_BUTTON_DPAD_UP => Key.PadUp,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => Key.PadDown,
        SDL_GAMEPAD_BUTTON_SOUTH => Key.PadSouth,
        SDL_GAMEPAD_BUTTON_EAST => Key.PadEast,
        SDL_GAMEPAD_BUTTON_START => Key.PadStart,
        _ => null,
    };

    private void Attach(SDL_JoystickID id)
    {
        // A second notice for an open pad does nothing, and a pad that fails to open gets no entry
        // and no report.
        if (!sticks.ContainsKey(id) && SDL_OpenGamepad(id) is not null and var pad)
        {
            sticks[id] = new Stick();
            listener.OnPadsChanged(InputEvent.PadAttached((int)id, SDL_GetGamepadName(pad) ?? "Pad"));
        }
    }

    private void Tilt(Stick stick, in SDL_GamepadAxisEvent motion)
    {
        // A pad that is being pulled out may repeat its last tilt.
        if (!SDL_GamepadConnected(SDL_GetGamepadFromID(motion.which)))
            return;

        // From rest, an X of 20000 becomes about 0.61 and presses PadRight, 13000 (0.40) keeps it
        // held and 10000 (0.31) lets it go. Y is negated below because SDL counts it downward and
        // Stick upward.
        var (before, amount) = (stick.Held, motion.value / (float)short.MaxValue);
        if (motion.Axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX)
            stick.Tilt = stick.Tilt with { X = amount };
        else if (motion.Axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY)
            stick.Tilt = stick.Tilt with { Y = -amount };

        if (stick.Held == before)
            return;
        // The old key goes up before the new one goes down, so a flick from left to right does not
        // report both as held.
        if (before is { } released)
            listener.OnInput(InputEvent.KeyUp(released));
        if (stick.Held is { } pressed)
            listener.OnInput(InputEvent.KeyDown(pressed));
    }
}
