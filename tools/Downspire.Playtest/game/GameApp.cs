using Downspire.Content;

namespace Downspire.Playtest;

/// <summary>The real game, launched without a window.</summary>
public class GameApp : HeadlessApp
{
    /// <summary>Launches, and runs no frame yet.</summary>
    /// <param name="prepare">Changes the save before the game reads it.</param>
    public GameApp(Launch? launch = null, Action<SaveGame>? prepare = null, Catalog? catalog = null)
        : base(Tamed(catalog ?? GameContent.Catalog(), launch), launch)
    {
        prepare?.Invoke(Save);
        Scenes.Load(Launch.Opening);
    }

    public Game Game => Game.Instance;

    public World World => World.Instance;

    public Digger Digger => Game.Digger;

    public SaveGame Save => SaveGame.Instance;

    /// <summary>The section that the digger is in.</summary>
    public TileMap Section =>
        World.GetSection(Digger.Coord.Section) ?? throw new InvalidOperationException("The digger is in no section.");

    /// <summary>
    /// The game of a player who has finished the tutorial, once the splash has gone. On level 1 the start screen is up; on any
    /// other the run has begun.
    /// </summary>
    public static GameApp AtLevel(int level = 1, Launch? launch = null, Action<SaveGame>? prepare = null) =>
        new GameApp(launch, save =>
        {
            (save.TutorialComplete, save.WorldLevel) = (true, level);
            prepare?.Invoke(save);
        }).UntilReady();

    /// <summary>Runs until the start-up, or a restart, is over and the splash has gone. The intro is skipped.</summary>
    public GameApp UntilReady()
    {
        Until(() => Game.HasInstance && Game is { Ready: true, IsStartingUp: false } && Gui.Instance.Ready
            && !Gui.Views.All.Exists(IsSplash));
        if (Gui.Views.CutsceneFrame is { IsOpen: true } frame)
        {
            frame.OnSkip?.Invoke();
            Until(() => !frame.Visible);
        }

        return this;

        static bool IsSplash(GuiView view) => view is Splash { Visible: true };
    }

    /// <summary>Strikes the digger dead, turns the continue down, and runs until the results or the restart begin.</summary>
    public GameApp LoseRun()
    {
        var digger = Digger;
        digger.Armor = false;
        digger.OnHit(Vector3.Down, null, null);
        Until(() => Gui.Views.SaveMeView.IsOpen || digger.HasLost);
        if (!digger.HasLost)
            Press(Key.Escape).Until(() => digger.HasLost);
        return this;
    }

    /// <summary>Quits, and launches again with what was saved.</summary>
    public GameApp Relaunch(TimeSpan later = default)
    {
        var launch = Launch with { Seed = Launch.Seed + 1, Date = Clock.GetLocalNow().DateTime + later };
        Dispose();
        return new GameApp(launch).UntilReady();
    }

    /// <summary>The first such component in the tower's standing sections, broken or not, or else anywhere on show.</summary>
    public T Find<T>() where T : class =>
        FindAll<T>().FirstOrDefault() ?? Scenes.FindComponent<T>()
            ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    /// <summary>Every such component in the tower's standing sections, in the reading order of their drawings.</summary>
    public List<T> FindAll<T>() where T : class =>
        [.. World.Sections.OfType<TileMap>().SelectMany(section => section.Object.GetAllInChildren<T>())];

    /// <summary>Unless attacks are asked for, the roaming dragon sleeps, wakes, flies off and never comes back.</summary>
    private static Catalog Tamed(Catalog catalog, Launch? launch)
    {
        return launch is { DragonAttacks: true } ? catalog : catalog
            .Scene("Dragon", scene => Tame(DragonScene.Build(scene, WorldEvent.Default)))
            .Scene("DragonHalloween", scene => Tame(DragonScene.Build(scene, WorldEvent.Halloween)));

        static void Tame(Dragon dragon) => dragon.Object.Require<Animator>().Machine = RoamingDragonClips.Peaceful;
    }
}
