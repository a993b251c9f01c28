/*
 * Turns SDL events into calls on the window listener. Pump drains the queue and gives each event
 * to Handle, which offers it in turn to the window, pointer, keyboard and pad handling. Pointer
 * positions pass through the window space first, so the listener gets them in the game's pixels.
 * Focus and minimising arrive as separate events, so their flags are remembered here and combined
 * into one away state.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Downspire.Desktop;

/// <summary>Empties SDL's event queue. Polling the devices' state instead would miss whatever is quicker than a frame.</summary>
internal sealed unsafe class EventPump(IWindowSpace window, IWindowListener listener)
{
    private readonly Pads pads = new(listener);
    private bool unfocused;
    private bool minimised;

    /// <summary>Hands on every event, after waiting that long at most for the first.</summary>
    public void Pump(int waitMilliseconds)
    {
        SDL_Event happening;
        // A wait that times out makes got false, so nothing is handled and the unfilled event is
        // not read.
        for (bool got = SDL_WaitEventTimeout(&happening, waitMilliseconds); got; got = SDL_PollEvent(&happening))
            Handle(happening);
    }

    public void Handle(in SDL_Event happening)
    {
        HandleWindow(happening.Type);
        HandlePointers(happening);
        Keyboard.Handle(happening, listener);
        pads.Handle(happening);
    }

    private void HandleWindow(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                listener.OnClosed();
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                listener.OnExposed();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_FOCUS_GAINED:
                unfocused = type == SDL_EVENT_WINDOW_FOCUS_LOST;
                // Either flag alone means away: a window that is restored before it regains the
                // focus still reports true, and false follows only with the focus.
                listener.OnAway(unfocused || minimised);
                break;
            // Maximising clears the flag too, since a minimised window may come back that way.
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                minimised = type == SDL_EVENT_WINDOW_MINIMIZED;
                listener.OnAway(unfocused || minimised);
                break;
        }
    }

    private void HandlePointers(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            // The system makes mouse events of touches too; the touches themselves arrive as fingers.
            case SDL_EVENT_MOUSE_MOTION when happening.motion.which != SDL_TOUCH_MOUSEID:
                // Moves are passed on whether or not a button is held.
                Mouse(TouchPhase.Moved, happening.motion.x, happening.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP
                when happening.button.button == SDL_BUTTON_LEFT && happening.button.which != SDL_TOUCH_MOUSEID:
                Mouse(happening.button.down ? TouchPhase.Began : TouchPhase.Ended, happening.button.x, happening.button.y);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                listener.OnInput(InputEvent.Wheel(happening.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN:
                Finger(TouchPhase.Began, happening.tfinger);
                break;
            case SDL_EVENT_FINGER_MOTION:
                Finger(TouchPhase.Moved, happening.tfinger);
                break;
            case SDL_EVENT_FINGER_UP:
                Finger(TouchPhase.Ended, happening.tfinger);
                break;
            case SDL_EVENT_FINGER_CANCELED:
                Finger(TouchPhase.Cancelled, happening.tfinger);
                break;
        }
    }

    private void Mouse(TouchPhase phase, float x, float y) => listener.OnInput(InputEvent.Mouse(phase, window.FromWindow(x, y)));

    private void Finger(TouchPhase phase, in SDL_TouchFingerEvent finger)
    {
        // A touchpad reports fingers too, but their places are not on the screen.
        if (SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;

        // The mask keeps the low 31 bits, so that the id is never negative as an int: 0x80000005
        // becomes 5.
        var id = (int)((ulong)finger.fingerID & int.MaxValue);
        // SDL gives fingers as shares of the window, not in its units: (0.25, 0.25) in a picture
        // of 720 by 960 pixels becomes (180, 720), counted from the lower left.
        listener.OnInput(InputEvent.Finger(id, phase, window.FromFraction(finger.x, finger.y)));
    }
}
