namespace Downspire;

/// <summary>Loads the screens and routes input to them, ahead of their own frames and of the game's input.</summary>
[ExecutionOrder(-500)]
public sealed partial class Gui : SceneSingleton<Gui>
{
    public required GuiViews Registry;
    public required Camera GuiCamera;

    /// <summary>The asset that lists the screens to load.</summary>
    public string ScreenList = GuiScenes.AssetName;

    /// <summary>Picks views that have a 3D collider.</summary>
    public Camera? SecondaryCamera;

    /// <summary>The sound of text being typed out.</summary>
    public AudioSource? TextLoop;

    private readonly Queue<Action> waiting = new();
    private bool working;

    public static GuiViews Views => Instance.Registry;

    /// <summary>A television of the phone's platform: a device without touch, whose picture may be cut off at the edges.</summary>
    public static bool AndroidTV => Android && TV;

    /// <summary>
    /// Television mode: keys or a pad move a focus, and an open menu takes them from the digger. A desktop window is in it
    /// while keys or a pad were used last.
    /// </summary>
    public static bool TV => !Input.TouchSupported;

    /// <summary>The phone's platform, which everything but the desktop reports.</summary>
    public static bool Android => !Platform.IsDesktop;

    public static bool AppleTV => false;

    public bool Touchable => !TV;

    /// <summary>Every screen has been loaded and registered.</summary>
    public bool Ready { get; private set; }

    /// <summary>The overlays of a run, which do not count as menus. Empty until the GUI is ready.</summary>
    public List<GuiView> LaunchViews { get; } = [];

    /// <summary>Whether menus own the input.</summary>
    public bool Active
    {
        get
        {
            if (!TV || !Ready)
                return false;

            foreach (var screen in Registry.All)
            {
                if (screen.Visible && IsMenu(screen))
                    return true;
            }

            return false;
        }
    }

    /// <summary>The open menu that lies nearest to the viewer. A rising curtain is passed over.</summary>
    public GuiView? TopScreen
    {
        get
        {
            GuiView? top = null;
            foreach (var screen in Registry.All)
            {
                if (screen.IsOpen && IsMenu(screen) && screen is not Splash { Rising: true }
                    && (top is null || screen.ZIndex >= top.ZIndex))
                    top = screen;
            }

            return top;
        }
    }

    /// <summary>Runs work that needs the screens: at once when the GUI is ready and idle, else one action a frame.</summary>
    public void RunOnReady(Action action)
    {
        waiting.Enqueue(action);
        if (!working)
            StartRoutine(WorkThroughQueue());
    }

    /// <summary>Hides the views directly under the manager's own object. Registered screens are not among them.</summary>
    public void HideAll()
    {
        foreach (var child in Object.Children)
            child.Get<GuiView>()?.Hide();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        StartRoutine(LoadScreens());
    }

    // The thank-you note leaves when the digger moves, so it must not keep the keys from it.
    private bool IsMenu(GuiView screen) => screen is not ThankYouView && !LaunchViews.Contains(screen);

    private IEnumerable<Wait> LoadScreens()
    {
        // The first of the list is the curtain over the launch. It is built on its own, so that it is drawn before the
        // long frame in which the rest are built.
        var names = Assets.Load<GuiScenes>(ScreenList).Scenes
            .Select(scene => Scenes.NameAt(scene.BuildIndex))
            .Where(name => Scenes.Find(name) is null)
            .ToList();
        var curtain = names.Take(1).Select(Scenes.LoadAdditive).ToList();
        yield return Wait.Until(() => curtain.TrueForAll(load => load.IsDone));
        var loads = names.Skip(1).Select(Scenes.LoadAdditive).ToList();
        yield return Wait.Until(() => loads.TrueForAll(load => load.IsDone));
        yield return Wait.Frame;

        Ready = true;
        LaunchViews.AddRange(
            Registry.ComboView, Registry.ItemsView, Registry.InGameMissionCompleteView, Registry.InGameStatsView,
            Registry.InGameStoreItemView, Registry.MissionsView, Registry.MissionTextTemplate, Registry.PauseButtonView,
            Registry.TutorialView, Registry.CharacterDealMessage);
    }

    private IEnumerable<Wait> WorkThroughQueue()
    {
        working = true;
        while (!Ready)
            yield return Wait.Frame;

        while (waiting.TryDequeue(out var action))
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                Log.Error(exception, this);
            }

            yield return Wait.Frame;
        }

        working = false;
    }
}
