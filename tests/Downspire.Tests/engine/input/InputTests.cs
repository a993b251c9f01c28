/*
 * Sends device events and checks what a component sees of them, frame by frame. Witness writes one
 * line for each frame with input, so the list shows both the order of events and which of them
 * shared a frame. App.Send also lets frames run, while Runtime.Send only hands the event over,
 * which the pause test uses to keep events waiting. Drag does for gestures what Witness does for
 * keys and clicks.
 */
namespace Downspire.Tests;

public sealed class InputTests : IDisposable
{
    private readonly HeadlessApp app = new();
    private readonly List<string> seen;

    public InputTests() => seen = Scenes.Main.Add("Witness").Add<Witness>().Seen;

    public void Dispose() => app.Dispose();

    [Fact]
    public void Taps_that_come_in_one_burst_all_arrive_in_order()
    {
        Key[] keys = [Key.Left, Key.A, Key.Left, Key.S, Key.Space, Key.Enter];

        app.Send([.. keys.SelectMany(key =>
            new[] { InputEvent.KeyDown(key), InputEvent.KeyRepeat(key), InputEvent.KeyUp(key) })]);

        // Each tap takes one frame that holds both press and release, so equal taps in a row stay
        // apart. The key repeats leave no trace.
        Assert.Equal(["+Left -Left", "+Left -Left", "+Left -Left", "+Down -Down", "+Select -Select", "+Select -Select"], seen);
    }

    [Fact]
    public void Press_never_shares_a_frame_with_the_release_before_it()
    {
        app.Send(InputEvent.KeyDown(Key.Space));
        // Space and Enter are both Select. In one frame, the release of one and the press of the
        // other would blur into a single action, so the new press waits a frame.
        app.Send(InputEvent.KeyUp(Key.Space), InputEvent.KeyDown(Key.Enter));

        Assert.Equal(["+Select", "-Select", "+Select"], seen);
    }

    [Fact]
    public void Clicks_that_come_in_one_burst_are_each_seen_where_they_happened()
    {
        app.Send(
            Mouse(TouchPhase.Began, 1), Mouse(TouchPhase.Moved, 2), Mouse(TouchPhase.Ended, 3),
            Mouse(TouchPhase.Moved, 4), Mouse(TouchPhase.Began, 5), Mouse(TouchPhase.Ended, 5), Mouse(TouchPhase.Moved, 6));

        // Press and release get a frame each, because each has its own position: down at 1, up at
        // 3. Moves between clicks add no line.
        Assert.Equal(["down@1", "up@3", "down@5", "up@5"], seen);
    }

    [Fact]
    public void A_pause_lets_go_of_the_presses_that_no_frame_has_seen_but_not_of_a_seen_press_release_or_a_pad()
    {
        foreach (var x in new[] { 1, 2 })
        {
            app.Runtime.Send(Mouse(TouchPhase.Began, x));
            app.Runtime.Send(Mouse(TouchPhase.Ended, x));
        }

        app.Runtime.Send(InputEvent.KeyDown(Key.Space));
        app.Runtime.Send(InputEvent.PadAttached(3, "Pad"));
        // This one frame sees only the first press. Its release, the whole second click, the Space
        // key and the pad are still waiting when the pause comes.
        app.Frames();
        app.Pause();
        app.Frames(4);

        // The release at 1 still arrives, or the button would seem held for ever. The click at 2
        // and the Space key are dropped.
        Assert.Equal(["down@1", "up@1"], seen);
        Assert.Equal(["Pad"], Controllers.Joysticks.Select(pad => pad.Name));
    }

    [Fact]
    public void Mode_follows_the_device_used_last_and_changes_a_frame_before_its_press()
    {
        Controllers.Connected += controller => seen.Add($"{controller.Type} came, touch {Input.TouchSupported}");
        // Added after the handler that notes the arrival, and called after it, as handlers run in
        // the order they were added.
        Controllers.Connected += Controllers.Assign;
        Controllers.Disconnected += controller => seen.Add($"{controller.Type} left, touch {Input.TouchSupported}");

        app.Press(Key.Up).Hover(Vector2.One).Click(Vector2.One).AttachPad().Press(Key.PadSouth);
        // Only the pad is assigned now: the keyboard gave up its place when the pointer was used.
        Assert.Equal(1, Controllers.AssignedCount);
        app.DetachPad();

        // Handlers and Witness write to the same list, so it also shows that a change of mode
        // comes before the press that caused it.
        Assert.Equal(
            [
                "Keyboard came, touch False", "+Up -Up", "Keyboard left, touch True", "down@1", "up@1",
                "Joystick came, touch False", "+Select -Select", "Joystick left, touch True",
            ],
            seen);
        Assert.Equal(0, Controllers.AssignedCount);
    }

    [Fact]
    public void Letters_in_a_text_field_are_text_only_and_keep_their_order_with_corrections()
    {
        TextEntry.Begin(default);

        // A and Enter are bound to actions as well, as the first test shows, so any "+Left" or
        // "+Select" here would mean that typing steers the game.
        app.Send(
            InputEvent.KeyDown(Key.A), InputEvent.Typed("a"), InputEvent.KeyUp(Key.A), InputEvent.Typed("b\n"),
            InputEvent.KeyDown(Key.Backspace), InputEvent.KeyRepeat(Key.Backspace),
            InputEvent.Composing("li"), InputEvent.Typed("李"),
            InputEvent.KeyDown(Key.Enter), InputEvent.KeyUp(Key.Enter));
        TextEntry.End();
        app.Type("unheard");

        // Text that arrives together is joined, without the line break. The two corrections take a
        // frame each and stay between the texts, and the unfinished "li" does not show. What is
        // typed after the end is not heard.
        Assert.Equal(["ab", "erase", "erase", "李"], seen);
    }

    [Theory]
    [InlineData(Touch.MouseId)]
    [InlineData(7)]
    public void Gestures_follow_mouse_and_finger_alike_and_a_pause_cancels_them(int id)
    {
        var drag = new Drag();
        Gestures.Add(drag);

        app.Send(InputEvent.Finger(id, TouchPhase.Began, Vector2.Zero)).Pause();
        // The touch had brought the gesture to Began; the pause must take it back.
        Assert.Equal(GestureState.Possible, drag.State);
        // The late end of the cancelled touch comes first. Drag would count it as recognized if it
        // were still tracked, making two recognitions instead of one.
        app.Send(InputEvent.Finger(id, TouchPhase.Ended, Vector2.One)).Swipe(Vector2.Zero, new Vector2(40, 0), finger: id);

        Assert.Equal(1, drag.Recognitions);
        Assert.False(Input.MouseHeld);
    }

    private static InputEvent Mouse(TouchPhase phase, float x) => InputEvent.Mouse(phase, new Vector2(x, 0));

    /// <summary>Notes one line for each frame in which there was any input.</summary>
    private sealed class Witness : Component
    {
        public readonly List<string> Seen = [];

        protected override void OnFrame()
        {
            var actions = Enum.GetValues<InputAction>();
            string[] news =
            [
                .. actions.Where(Input.ActionDown).Select(action => $"+{action}"),
                .. actions.Where(Input.ActionUp).Select(action => $"-{action}"),
                Input.MouseDown ? $"down@{Input.MousePosition.X}" : "",
                Input.MouseUp ? $"up@{Input.MousePosition.X}" : "",
                Input.KeyDown(Key.Backspace) ? "erase" : "",
                TextEntry.Typed,
            ];
            // A frame without input gives an empty string and is left out, so tests need not know
            // how many idle frames ran.
            if (string.Join(' ', news.Where(item => item != "")) is not "" and var line)
                Seen.Add(line);
        }
    }

    private sealed class Drag : GestureRecognizer
    {
        public int Recognitions { get; private set; }

        protected override bool touchesBegan(List<Touch> touches)
        {
            TrackedTouches.AddRange(touches);
            State = GestureState.Began;
            return false;
        }

        /// <summary>
        /// Moving and ending both set Recognized, yet a whole swipe must raise the event just once.
        /// </summary>
        protected override void touchesMoved(List<Touch> touches) => State = GestureState.Recognized;

        protected override void touchesEnded(List<Touch> touches) => State = GestureState.Recognized;

        protected override void fireRecognizedEvent() => Recognitions++;
    }
}
