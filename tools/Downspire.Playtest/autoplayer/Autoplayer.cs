namespace Downspire.Playtest;

/// <summary>Reads the grid, and plays only by pressing keys.</summary>
public class Autoplayer(GameApp game, RoutePlanner? planner = null)
{
    private const int FramesBetweenMenuPresses = 20;

    private readonly RoutePlanner planner = planner ?? new RoutePlanner();
    private int nextPressFrame;

    /// <summary>The least time between two presses: long enough for a swing to land.</summary>
    public int FramesBetweenPresses { get; init; } = 10;

    public Duellist Duellist { get; init; } = new();

    protected GameApp App => game;

    /// <summary>Plays until the condition holds, and fails when it has not within that many seconds.</summary>
    public void PlayUntil(Func<bool> condition, float seconds = 120)
    {
        // Counted in frames, since the game's own clocks stand still while it is paused, as for a video.
        for (var left = seconds / HeadlessApp.FrameTime; !condition(); left--, Step())
        {
            if (left <= 0)
                throw new TimeoutException($"Only at {game.Digger.Coord} after {seconds} s. {game.Log.Errors.FirstOrDefault()}");
        }
    }

    /// <summary>Runs a frame, with a key pressed in it when there is something to do.</summary>
    public void Step()
    {
        Look();
        // A video that an offer started is watched to the end, as a player who chose it would.
        if (game.VideoPlaying)
        {
            game.WatchVideo();
            return;
        }

        var inMenu = Gui.HasInstance && Gui.Instance.TopScreen is not null;
        if (Time.Frame < nextPressFrame || (inMenu ? ChooseMenuKey() : ChooseMove()) is not { } key)
        {
            game.Frames();
            return;
        }

        nextPressFrame = Time.Frame + (inMenu ? FramesBetweenMenuPresses : FramesBetweenPresses);
        game.Press(key);
    }

    /// <summary>
    /// Takes what the screen on top has in focus, and sits through what needs no answer or, once the keys move a focus,
    /// offers nothing to take yet.
    /// </summary>
    protected virtual Key? ChooseMenuKey() =>
        Gui.Instance.TopScreen is Splash or LoadingView or CutsceneFrame || (Gui.TV && !FocusCanBeTaken()) ? null : Key.Enter;

    private static bool FocusCanBeTaken() =>
        Gui.Instance.FocusView is { } focus && focus.Object.ActiveInScene && Gui.Instance.CanTouch(focus);

    /// <summary>Takes in the frame, whether or not there is anything to do.</summary>
    protected virtual void Look() { }

    /// <summary>A key that something on show calls for before any step of the way down.</summary>
    protected virtual Key? Answer(Digger digger) => null;

    protected virtual Key? ChooseMove()
    {
        if (!Game.HasInstance
            || game.Game is not { Ready: true, HasDigger: true, Digger: { IsDead: false, Object.ActiveInScene: true } digger })
            return null;
        if (digger.Walker is not { IsGrounded: true, Moving: false })
            return null;
        if (Answer(digger) is { } answer)
            return answer;
        if (Lair.IsOnItsFloor(digger))
            return Duellist.ChooseMove(digger, game.Section);
        if (planner.NextMove(digger) is not { } move)
            return null;
        return move == Coord.Down ? Key.Down : move == Coord.Left ? Key.Left : Key.Right;
    }
}
