namespace Downspire.Playtest;

// The way back to play when chance has not found it: a search that calls a dead end only when nothing the mouse, or the
// keys, can do on any screen on the way has led back.
public sealed partial class Monkey
{
    /// <summary>The least play that a search spends before it calls a dead end, so that slow screens have their time.</summary>
    private const float ShortestSearch = 60;

    /// <summary>The most: a search that keeps meeting new buttons gives up all the same.</summary>
    private const float LongestSearch = 600;

    /// <summary>Enough for the longest search, for a game whose time has stopped altogether.</summary>
    private const int MostAttempts = 2000;

    /// <summary>Screens move in and out, and a blow lands, within this.</summary>
    private const float Settling = 0.5f;

    /// <summary>Some screens open their buttons only after a rest, or count down.</summary>
    private const float Rest = 2;

    /// <summary>How many times the search goes round all it can reach, so that what the game was not ready for is tried again.</summary>
    private const int Rounds = 3;

    private const string Tower = "the tower";

    private static readonly Key[] MenuKeys = [Key.Enter, Key.Space, Key.Escape];

    /// <summary>A monkey that takes over a game under way, to look for the way back from where it stands.</summary>
    public Monkey(GameApp game) : this(game.Launch.Seed) => this.game = game;

    /// <summary>The game as the monkey has left it. A quit has it launch another.</summary>
    public GameApp App => game;

    private static string Where => TopScreen?.Object.Scene?.Name ?? Tower;

    /// <summary>Searches for the way back to play, and tells why there is none, or null when the digger has moved.</summary>
    public string? WayBack(bool byMouse)
    {
        try
        {
            FindTheWayBack(byMouse);
            return null;
        }
        catch (InvalidOperationException exception)
        {
            return exception.Message;
        }
    }

    /// <summary>Tries every action of each screen it meets before it repeats one, until the digger moves when asked.</summary>
    private void SearchTheWayBack(bool byMouse)
    {
        var search = new Exploration(Tower, Rounds);
        for (var (start, attempted) = (Played, 0); ; Inspect())
        {
            if (game.VideoPlaying)
            {
                game.CloseVideo();
                continue;
            }

            var screen = Where;
            var attempts = byMouse ? MouseAttempts() : KeyAttempts();
            var chosen = search.Choose(screen, [.. attempts.Select(attempt => attempt.Name)]);
            var searched = Played - start;
            if ((search.Exhausted && searched >= ShortestSearch) || searched >= LongestSearch || attempted++ == MostAttempts)
            {
                var where = TopScreen?.Object.Scene?.Name
                    ?? $"the tower at {game.Digger.Coord}, dead: {game.Digger.IsDead}, time scale {Time.Scale}";
                throw new InvalidOperationException($"the {(byMouse ? "mouse leads" : "keys lead")} nowhere from {where} "
                    + $"({search.Tried} ways tried on {search.Screens} screen{(search.Screens == 1 ? "" : "s")} in {searched:0} s)");
            }

            if (Answers(attempts.First(attempt => attempt.Name == chosen)))
                return;
            search.Record(screen, chosen, Where);
        }
    }

    private bool Answers(Attempt attempt)
    {
        var digger = StandingDigger;
        var cell = digger?.Coord;
        attempt.Take();
        game.Seconds(Settling);
        return attempt.Commands && HasMoved(digger, cell);
    }

    /// <summary>The moves on the tower, every button that the mouse can reach on the top screen, and a rest.</summary>
    private List<Attempt> MouseAttempts()
    {
        List<Attempt> attempts = [.. Moves.Select(move => new Attempt($"swipe {move.Key}", () => game.Swipe(move.Swipe), Commands: true))];
        foreach (var button in ButtonsOnTop(button => !Quits(button) && IsUnderItsMiddle(button)))
            attempts.Add(new Attempt($"click {NameOf(button)}", () => game.Click(HeadlessApp.PointOf(button))));
        attempts.Add(new Attempt("rest", () => game.Seconds(Rest)));
        return attempts;
    }

    /// <summary>
    /// The moves, select and back, the focus brought to each button of the top screen and selected, and a rest. Select is
    /// left out while the focus would leave the game.
    /// </summary>
    private List<Attempt> KeyAttempts()
    {
        List<Attempt> attempts = [.. Moves.Select(move => new Attempt($"press {move.Key}", () => game.Press(move.Key), Commands: true))];
        var leaving = Gui.HasInstance && Quits(Gui.Instance.FocusView);
        foreach (var key in MenuKeys.Where(key => key == Key.Escape || !leaving))
            attempts.Add(new Attempt($"press {key}", () => game.Press(key)));
        foreach (var button in ButtonsOnTop(button => TopScreen is not null && button.Focusable && button.HasAction && !Quits(button)))
        {
            attempts.Add(new Attempt($"select {NameOf(button)}", () =>
            {
                if (game.Steer(button))
                    game.Press(Key.Enter);
            }));
        }

        attempts.Add(new Attempt("rest", () => game.Seconds(Rest)));
        return attempts;
    }

    private static IEnumerable<(Key Key, Vector2 Swipe)> Moves => Directions.DistinctBy(move => move.Key);

    /// <summary>The touchable buttons of the top screen, or of the overlays on the tower while no screen is up.</summary>
    private static List<GuiButton> ButtonsOnTop(Func<GuiButton, bool> usable) =>
        Gui.HasInstance
            ? Scenes.FindComponents<GuiButton>().FindAll(button => button.Object.ActiveInScene && Gui.Instance.CanTouch(button)
                && (TopScreen is null || button.Screen == TopScreen) && usable(button))
            : [];

    /// <summary>Whether a click in the middle of the button reaches it: it is on the screen and nothing covers it.</summary>
    private static bool IsUnderItsMiddle(GuiButton button)
    {
        var middle = HeadlessApp.PointOf(button);
        if (middle.X < 0 || middle.Y < 0 || middle.X >= Display.Width || middle.Y >= Display.Height)
            return false;

        for (var view = Gui.Instance.FindViewInPosition(new Vector3(middle, 0)); view is not null; view = view.Parent)
        {
            if (view == button)
                return true;
        }

        return false;
    }

    /// <summary>Leaving the game is no way back to it.</summary>
    private static bool Quits(GuiView? view) => view is not null && view == Gui.Views.ConfirmExit?.YesButton;

    /// <summary>The button's place among the objects of its scene, which stays the same from one showing to the next.</summary>
    private static string NameOf(GuiButton button)
    {
        var path = new List<string>();
        for (var part = button.Object; part is not null; part = part.Parent)
        {
            var siblings = part.Parent?.Children ?? [];
            var index = 0;
            while (index < siblings.Count && siblings[index] != part)
                index++;
            path.Add($"{part.Name}[{index}]");
        }

        path.Reverse();
        return $"{button.Object.Scene?.Name}:{string.Join('/', path)}";
    }

    /// <param name="Commands">Whether it asks the digger to move, so that a move after it answers it.</param>
    private sealed record Attempt(string Name, Action Take, bool Commands = false);
}
