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

    // A press and its release may come within one frame, however long, or in two; each click flips the switch once, also
    // the click that takes the window back from the keys. In a burst, "v" and "^" are the button going down and up, "~" a
    // move of one pixel, "k" a tap of a key, and "." a frame of 0.4 s.
    [Theory]
    [InlineData("v^", 1)]
    [InlineData("v.^", 1)]
    [InlineData("~v~^", 1)]
    [InlineData("v^v^", 2)]
    [InlineData("v^.v^", 2)]
    [InlineData("kv^", 1)]
    [InlineData("k..v^k..v^", 2)]
    public void A_quick_click_on_a_switch_flips_it_once_whatever_the_frame_time(string burst, int flips)
    {
        using var game = GameApp.AtLevel(1, new Launch { Desktop = true });
        var events = new EventPump(new Upright(), new Listener(game));
        var sounds = Gui.Views.SettingsView.SFX;
        game.Click(Gui.Views.StartView.OptionsButton);
        game.Until(() => !sounds.Screen.IsPlayingSequence("Intro"));
        var clicks = 0;
        var flip = sounds.Click;
        sounds.Click = () =>
        {
            clicks++;
            flip?.Invoke();
        };

        var (x, y) = (HeadlessApp.PointOf(sounds).X, Display.Height - HeadlessApp.PointOf(sounds).Y);
        foreach (var step in burst)
        {
            if (step == '.')
                LongFrame(game);
            foreach (var happening in EventsOf(step, x, y))
                events.Handle(happening);
        }

        for (var frame = 0; frame < 8; frame++)
            LongFrame(game);
        Assert.Equal(flips, clicks);
        Assert.Equal(flips % 2 == 0, game.Save.SFX);
    }

    private static SDL_Event[] EventsOf(char step, float x, float y) => step switch
    {
        'v' or '^' => [Button((SDL_MouseID)1, x, y, down: step == 'v')],
        '~' => [Motion((SDL_MouseID)1, x + 1, y)],
        'k' => [Stroke(SDL_EVENT_KEY_DOWN), Stroke(SDL_EVENT_KEY_UP)],
        _ => [],
    };

    private static SDL_Event Stroke(SDL_EventType type) =>
        new() { key = new SDL_KeyboardEvent { type = type, scancode = SDL_Scancode.SDL_SCANCODE_RIGHT, down = type == SDL_EVENT_KEY_DOWN } };

    private static void LongFrame(HeadlessApp game)
    {
        const float Seconds = 0.4f;
        game.Clock.Advance(TimeSpan.FromSeconds(Seconds));
        game.Runtime.RunFrame(Seconds);
    }

    private void Click(SDL_MouseID mouse, float x)
    {
        pump.Handle(Motion(mouse, x, 10));
        pump.Handle(Button(mouse, x, 10, down: true));
        pump.Handle(Button(mouse, x, 10, down: false));
        app.Frames(3);
    }

    private static SDL_Event Motion(SDL_MouseID mouse, float x, float y) =>
        new() { motion = new SDL_MouseMotionEvent { type = SDL_EVENT_MOUSE_MOTION, which = mouse, x = x, y = y } };

    private static SDL_Event Button(SDL_MouseID mouse, float x, float y, bool down) => new()
    {
        button = new SDL_MouseButtonEvent
        {
            type = down ? SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EVENT_MOUSE_BUTTON_UP,
            which = mouse,
            button = (byte)SDLButton.SDL_BUTTON_LEFT,
            down = down,
            x = x,
            y = y,
        },
    };

    private sealed class Space : IWindowSpace
    {
        public Vector2 FromWindow(float x, float y) => new(x * 2, (200 - y) * 2);

        public Vector2 FromFraction(float x, float y) => FromWindow(x * 100, y * 200);
    }

    /// <summary>A window as large as the picture, whose units are its pixels.</summary>
    private sealed class Upright : IWindowSpace
    {
        public Vector2 FromWindow(float x, float y) => new(x, Display.Height - y);

        public Vector2 FromFraction(float x, float y) => FromWindow(x * Display.Width, y * Display.Height);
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
