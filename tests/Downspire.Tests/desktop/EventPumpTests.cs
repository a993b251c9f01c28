using Downspire.Desktop;
using SDL;
using static SDL.SDL_EventType;

namespace Downspire.Tests;

public sealed class EventPumpTests : IDisposable
{
    // The window is 200 units high and its pixels twice as dense.
    private static readonly Space Window = new();

    private readonly HeadlessApp app = new();
    private readonly List<string> seen;
    private readonly EventPump pump;

    public EventPumpTests()
    {
        seen = Scenes.Main.Add("Witness").Add<Witness>().Seen;
        pump = new EventPump(Window, new Listener(app));
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void Mouse_events_that_the_system_makes_of_a_touch_are_dropped_and_the_mouse_is_kept()
    {
        Click(SDL3.SDL_TOUCH_MOUSEID, x: 10);
        Click((SDL_MouseID)1, x: 20);

        Assert.Equal(["down@40,380", "up@40,380"], seen);
    }

    private void Click(SDL_MouseID mouse, float x)
    {
        pump.Handle(Motion(mouse, x));
        pump.Handle(Button(mouse, x, down: true));
        pump.Handle(Button(mouse, x, down: false));
        app.Frames(3);
    }

    private static SDL_Event Motion(SDL_MouseID mouse, float x) =>
        new() { motion = new SDL_MouseMotionEvent { type = SDL_EVENT_MOUSE_MOTION, which = mouse, x = x, y = 10 } };

    private static SDL_Event Button(SDL_MouseID mouse, float x, bool down) => new()
    {
        button = new SDL_MouseButtonEvent
        {
            type = down ? SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EVENT_MOUSE_BUTTON_UP,
            which = mouse,
            button = (byte)SDLButton.SDL_BUTTON_LEFT,
            down = down,
            x = x,
            y = 10,
        },
    };

    private sealed class Space : IWindowSpace
    {
        public Vector2 FromWindow(float x, float y) => new(x * 2, (200 - y) * 2);

        public Vector2 FromFraction(float x, float y) => FromWindow(x * 100, y * 200);
    }

    private sealed class Listener(HeadlessApp app) : IWindowListener
    {
        public void OnInput(in InputEvent happening) => app.Runtime.Send(happening);

        public void OnPadsChanged(in InputEvent happening) => app.Runtime.Send(happening);

        public void OnAway(bool isAway) => app.Runtime.SetPaused(isAway);

        public void OnExposed() { }

        public void OnClosed() { }
    }

    /// <summary>Notes where the mouse went down and up.</summary>
    private sealed class Witness : Component
    {
        public readonly List<string> Seen = [];

        protected override void OnFrame()
        {
            var at = $"{Input.MousePosition.X},{Input.MousePosition.Y}";
            if (Input.MouseDown)
                Seen.Add($"down@{at}");
            if (Input.MouseUp)
                Seen.Add($"up@{at}");
        }
    }
}
