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
        using var settings = new SettingsAtHand();
        settings.Play(burst);

        Assert.Equal(flips, settings.Clicks);
        Assert.Equal(flips % 2 == 0, settings.Game.Save.SFX);
    }

    // Space held on the focused switch while the window goes away. As an X server has it, SDL lets go of the key with a
    // release of its own just before it tells of the lost focus, and of a minimised window before both. In a burst, "d" and
    // "u" are the player's own press and release of Space, "l" SDL's release of it, "-" and "+" the focus lost and
    // gained, "m" and "r" the window minimised and restored, "s" a tap of Space.
    [Theory]
    [InlineData("d.l-..+", 0)]
    [InlineData("d.ml-..r+", 0)]
    [InlineData("d.l-..+..s", 1)]
    [InlineData("d.u-..+", 1)]
    [InlineData("du-..+", 0)]
    public void A_select_key_let_go_of_while_the_window_is_away_clicks_nothing(string burst, int flips)
    {
        using var settings = new SettingsAtHand();
        settings.Game.Reach(settings.Sounds);
        settings.Play(burst);

        Assert.Equal(flips, settings.Clicks);
        Assert.Equal(flips % 2 == 0, settings.Game.Save.SFX);
        Assert.False(Gui.Instance.IsGrabbing(settings.Sounds));
    }

    // In a run with no focus the select key's release drops a bomb; SDL's own release of it when the window goes away drops
    // none. The first press of a key only brings the focus to the screens, so the press is seen a frame later.
    [Theory]
    [InlineData("d..l-..+", 3)]
    [InlineData("d..u", 2)]
    public void A_select_key_let_go_of_while_the_window_is_away_drops_no_bomb(string burst, int bombsLeft)
    {
        using var game = Arena.Of("#.@.#", "#####");
        game.Game.GetItem("BombX3")!.Activate(game.Digger);
        game.Seconds(0.6f);
        var events = new EventPump(new Upright(), new Listener(game));

        Play(game, events, burst);

        Assert.Equal(bombsLeft, game.Digger.Bombs);
    }

    private static void Play(HeadlessApp game, EventPump events, string burst, float x = 0, float y = 0)
    {
        foreach (var step in burst)
        {
            if (step == '.')
                LongFrame(game);
            foreach (var happening in EventsOf(step, x, y))
                events.Handle(happening);
        }

        for (var frame = 0; frame < 8; frame++)
            LongFrame(game);
    }

    private static SDL_Event[] EventsOf(char step, float x, float y) => step switch
    {
        'v' or '^' => [Button((SDL_MouseID)1, x, y, down: step == 'v')],
        '~' => [Motion((SDL_MouseID)1, x + 1, y)],
        'k' => [Stroke(SDL_EVENT_KEY_DOWN, SDL_Scancode.SDL_SCANCODE_RIGHT), Stroke(SDL_EVENT_KEY_UP, SDL_Scancode.SDL_SCANCODE_RIGHT)],
        's' => [Stroke(SDL_EVENT_KEY_DOWN), Stroke(SDL_EVENT_KEY_UP)],
        'd' => [Stroke(SDL_EVENT_KEY_DOWN)],
        'u' => [Stroke(SDL_EVENT_KEY_UP)],
        'l' => [new() { key = new SDL_KeyboardEvent { type = SDL_EVENT_KEY_UP, scancode = SDL_Scancode.SDL_SCANCODE_SPACE } }],
        '-' => [WindowEvent(SDL_EVENT_WINDOW_FOCUS_LOST)],
        '+' => [WindowEvent(SDL_EVENT_WINDOW_FOCUS_GAINED)],
        'm' => [WindowEvent(SDL_EVENT_WINDOW_MINIMIZED)],
        'r' => [WindowEvent(SDL_EVENT_WINDOW_RESTORED)],
        _ => [],
    };

    // The player's own keys, from a keyboard and with the X server's code for the key.
    private static SDL_Event Stroke(SDL_EventType type, SDL_Scancode place = SDL_Scancode.SDL_SCANCODE_SPACE) => new()
    {
        key = new SDL_KeyboardEvent
        {
            type = type,
            which = (SDL_KeyboardID)5,
            scancode = place,
            raw = (ushort)(place == SDL_Scancode.SDL_SCANCODE_SPACE ? 65 : 114),
            down = type == SDL_EVENT_KEY_DOWN,
        },
    };

    private static SDL_Event WindowEvent(SDL_EventType type) => new() { window = new SDL_WindowEvent { type = type } };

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

    /// <summary>The settings open on a desktop, their Sounds switch counting its clicks.</summary>
    private sealed class SettingsAtHand : IDisposable
    {
        private readonly EventPump events;

        public SettingsAtHand()
        {
            Game.Click(Gui.Views.StartView.OptionsButton);
            Game.Until(() => !Sounds.Screen.IsPlayingSequence("Intro"));
            events = new EventPump(new Upright(), new Listener(Game));
            var flip = Sounds.Click;
            Sounds.Click = () =>
            {
                Clicks++;
                flip?.Invoke();
            };
        }

        public GameApp Game { get; } = GameApp.AtLevel(1, new Launch { Desktop = true });

        public GuiToggle Sounds => Gui.Views.SettingsView.SFX;

        public int Clicks { get; private set; }

        public void Play(string burst)
        {
            var point = HeadlessApp.PointOf(Sounds);
            EventPumpTests.Play(Game, events, burst, point.X, Display.Height - point.Y);
        }

        public void Dispose() => Game.Dispose();
    }

    /// <summary>Hands on what the pump tells, but no input while the window is away, as the program does.</summary>
    private sealed class Listener(HeadlessApp app) : IWindowListener
    {
        private bool away;

        public void OnInput(in InputEvent happening)
        {
            if (!away)
                app.Runtime.Send(happening);
        }

        public void OnPadsChanged(in InputEvent happening) => app.Runtime.Send(happening);

        public void OnAway(bool isAway)
        {
            away = isAway;
            app.Runtime.SetPaused(isAway);
        }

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
