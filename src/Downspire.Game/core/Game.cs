namespace Downspire;

/// <summary>The game's controller: brings a climb up, keeps its score, and starts it over.</summary>
[ExecutionOrder(-100)]
public sealed partial class Game : SceneSingleton<Game>
{
    private const int FrameRate = 60;

    /// <summary>Missing in the first frames, and stale while a character loads: see <see cref="HasDigger"/>.</summary>
    public Digger Digger = null!;

    public Dragon? Dragon;
    public required GameCamera GameCamera;
    public required AudioMixer AudioMixer;

    /// <summary>The template of the flames on something that burns.</summary>
    public ParticleSystem? ObjectOnFireParticles;

    public WorldEvent CurrentWorld;
    public required WorldCustomizer CurrentCustomizer;
    public LightsPostProcessor? LightsPostProcessor;

    /// <summary>The items of a run, each known by its object's name.</summary>
    public List<ItemDef> Items = [];

    public bool Started;
    public int LevelKillCount;
    public int EnemiesLeftAliveInLevel;
    public int CoinsGrabbed;
    public SceneObject? ChickenPrefab;
    public Chicken? Chicken;
    public bool LowPerformance;

    /// <summary>The screens that cover the game.</summary>
    public List<GuiView> FullscreenViews = [];

    public int Combo;

    /// <summary>The premium currency that each level pays, from the top down.</summary>
    public List<int> yinshiList = [];

    private bool ready;

    public event Action<Noise>? OnNoise;

    /// <summary>Whether there is a tower with a digger in it.</summary>
    public bool Ready
    {
        get => ready && World.Instance.Ready;
        set => ready = value;
    }

    public bool HasDigger => Digger is { IsAlive: true };

    private static SaveGame Save => SaveGame.Instance;

    /// <summary>Whether a screen hides the game completely.</summary>
    public bool FullscreenView() => FullscreenViews.Exists(static view => Covers(view) && !view.IsPlayingSequence("Intro"));

    /// <summary>Whether a screen hides the game or is on its way to.</summary>
    public bool FullscreenViewOrTransition() => FullscreenViews.Exists(Covers);

    protected override void OnCreate()
    {
        base.OnCreate();
        LowPerformance = Util.IsLowPerformanceDevice;
        Shader.EnableKeyword(LowPerformance ? "DISABLE_LIGHTMAP" : "ENABLE_LIGHTMAP");
    }

    protected override void OnFirstFrame()
    {
        // Before anything touches GameTime, which takes the step that it finds as the one to scale.
        Application.TargetFrameRate = FrameRate;
        Time.Step = 1f / FrameRate;

        WorldEvents.Instance.CheckWorldEventChange();
        startUp = StartRoutine(LoadGame());
        Gui.Instance.RunOnReady(() =>
        {
            var views = Gui.Views;
            FullscreenViews =
            [
                views.CharacterSelect, views.LoseView, views.LoseMissionsView, views.SettingsView, views.CharacterGet,
                views.WheelView,
            ];
        });
    }

    protected override void OnFrame()
    {
        UpdateWorldVolume();
        Save.Update();
    }

    protected override void OnApplicationPause(bool paused)
    {
        Save.Save();
        if (paused && IsInPlay() && !SdkManager.instance.isVideo)
        {
            Log.Info("The application paused during a run.");
            Gui.Views.PauseButtonView.OnPause();
        }
    }

    private static bool Covers(GuiView view) => view is { IsOpen: true };

    private bool IsInPlay() =>
        Started && !GameTime.Paused && Covers(Gui.Views.PauseButtonView) && !FullscreenViewOrTransition()
        && !World.Instance.IsLoading;
}
