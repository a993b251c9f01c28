namespace Downspire.Playtest;

/// <summary>How a monkey's visit ended.</summary>
/// <param name="Fault">Null when nothing went wrong.</param>
public sealed record MonkeyResult(int Seed, float Minutes, int Launches, IReadOnlyCollection<string> Screens, string? Fault)
{
    public override string ToString() =>
        $"seed {Seed,4}: {Minutes:0.0} min, {Launches} launches, {Screens.Count} screens, {(Fault is null ? "ok" : "FAILED: " + Fault)}";
}

/// <summary>
/// Plays at random, and after every spell of that checks that the mouse alone, or the keys alone, still lead back to play.
/// </summary>
public sealed partial class Monkey(int seed)
{
    private const float SpellSeconds = 25;
    /// <summary>How long chance may take to find the way back before a search takes over.</summary>
    private const float LongestByChance = 180;
    private const string DeliberateError = "test exception please ignore";

    private readonly RandomGenerator random = new(seed);
    private readonly SortedSet<string> screens = [];
    private GameApp game = null!;
    private double earlierLaunches;
    private int launches;

    private double Played => earlierLaunches + Time.Real;

    private static GuiView? TopScreen => Gui.HasInstance ? Gui.Instance.TopScreen : null;

    public MonkeyResult Run(float minutes)
    {
        Start(new Launch { Seed = seed, Date = new DateTime(2027, random.Pick([3, 3, 10]), 28, random.Range(0, 24), 0, 0) }, ChooseSave);
        string? fault = null;
        try
        {
            while (Played < minutes * 60)
            {
                for (var end = Played + SpellSeconds; Played < end; Inspect())
                    ActAtRandom();
                FindTheWayBack(byMouse: random.Range(0, 2) == 0);
            }
        }
        catch (InvalidOperationException exception)
        {
            fault = exception.Message;
        }

        var result = new MonkeyResult(seed, (float)Played / 60, launches, screens, fault);
        game.Log.Errors.Clear();
        game.Dispose();
        return result;
    }

    private void Start(Launch launch, Action<SaveGame>? prepare = null)
    {
        game = new GameApp(launch, prepare);
        game.Frames(2);
        launches++;
    }

    /// <summary>One monkey in four is new to the game. The others have the means to reach its far corners.</summary>
    private void ChooseSave(SaveGame save)
    {
        if (seed % 4 == 0)
            return;

        (save.TutorialComplete, save.WorldLevel, save.MissionLevel) = (true, random.Pick([1, 1, 2, 6, 12]), random.Range(1, 22));
        (save.PrizeCoins, save.SaveMeCoins, save.TotalLevelCount) = (1900, random.Range(0, 12), 20);
        (save.DiggerCoins, save.DiggerBombs) = (1500, 5);
        Preferences.SetInt("Yingshi", random.Range(0, 9000));
    }

    private void Relaunch()
    {
        var launch = game.Launch with { Seed = random.Range(0, int.MaxValue), Date = Clock.Now.AddMinutes(random.Range(0, 2000)) };
        earlierLaunches = Played;
        game.Dispose();
        Start(launch);
    }

    private void Inspect()
    {
        game.Log.Errors.RemoveAll(error => error.Contains(DeliberateError, StringComparison.Ordinal));
        if ((game.Log.Errors.FirstOrDefault() ?? GridCheck.FindFault(game.World)) is { } fault)
            throw new InvalidOperationException(fault);

        if (TopScreen?.Object.Scene is { } scene)
            screens.Add(scene.Name);
        if (game.Runtime.QuitRequested)
            Relaunch();
    }

    /// <summary>
    /// Goes on until the living digger has answered a command by changing her cell: by chance as long as that takes no
    /// longer than a player would look, so that a seed plays as it always has, and else by a search that calls a dead end
    /// only when it has tried all there is.
    /// </summary>
    private void FindTheWayBack(bool byMouse)
    {
        if (!FindTheWayBackByChance(byMouse))
            SearchTheWayBack(byMouse);
    }

    private bool FindTheWayBackByChance(bool byMouse)
    {
        for (var end = Played + LongestByChance; Played < end; Inspect())
        {
            if (game.VideoPlaying)
            {
                game.CloseVideo();
            }
            else if (TopScreen is not null && (TopScreen is not StartView || Gui.TV || !byMouse))
            {
                TryTheMenu(byMouse);
            }
            else if (MovesWhenAsked(byMouse))
            {
                return true;
            }
        }

        return false;
    }

    private void TryTheMenu(bool byMouse)
    {
        if (byMouse)
            ClickAButton();
        else
            game.Press(random.Pick([Key.Escape, Key.Escape, Key.Enter, Key.Enter, random.Pick(Directions).Key]));
        game.Seconds(0.4f);
    }

    private bool MovesWhenAsked(bool byMouse)
    {
        var digger = StandingDigger;
        var cell = digger?.Coord;
        var (key, direction) = random.Pick(Directions);
        _ = byMouse ? game.Swipe(direction) : game.Press(key);
        game.Seconds(0.5f);
        return HasMoved(digger, cell);
    }

    /// <summary>The living digger while she stands and can be asked to move.</summary>
    private Digger? StandingDigger =>
        Game.HasInstance && game.Game is { Ready: true, HasDigger: true, Digger: { IsDead: false, Walker.IsGrounded: true } standing }
            ? standing
            : null;

    private static bool HasMoved(Digger? digger, Coord? cell) => digger is { IsAlive: true, IsDead: false } && digger.Coord != cell;
}
