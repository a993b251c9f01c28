namespace Downspire;

/// <summary>
/// The screens by name. Each slot is filled by the root view of the scene that bears its name, so none may be relied on
/// before the GUI is ready: see <see cref="Gui.RunOnReady"/>.
/// </summary>
public sealed class GuiViews : Component
{
    public ItemsView ItemsView = null!;
    public InGameStatsView InGameStatsView = null!;
    public LoseView LoseView = null!;
    public GuiView FPSView = null!;
    public WheelView WheelView = null!;
    public SaveMeView SaveMeView = null!;
    public StartView StartView = null!;
    public CharacterSelectView CharacterSelect = null!;
    public CharacterBuyView CharacterBuy = null!;
    public CharacterGetView CharacterGet = null!;
    public CharacterDealMessageView CharacterDealMessage = null!;
    public MissionsView MissionsView = null!;
    public LoseMissionsView LoseMissionsView = null!;
    public InGameStoreItemView InGameStoreItemView = null!;
    public GuiView TutorialView = null!;
    public ComboView ComboView = null!;
    public ItemGetView ItemGet = null!;
    public PauseButtonView PauseButtonView = null!;
    public PauseView PauseView = null!;
    public SettingsView SettingsView = null!;
    public SecretSettingsView SecretSettingsView = null!;
    public InGameMissionCompleteView InGameMissionCompleteView = null!;
    public MissionText MissionTextTemplate = null!;
    public CharacterFreeView CharacterFree = null!;
    public GameCenterDisabledView GameCenterDisabled = null!;
    public ConfirmResetView ConfirmReset = null!;
    public CutsceneFrame CutsceneFrame = null!;
    public ThankYouView ThankYou = null!;
    public GuiView LoadingView = null!;
    public ConfirmExitView ConfirmExit = null!;
    public TryCharacterView TryCharacterView = null!;

    /// <summary>Every screen, with or without a slot, in the order of registration.</summary>
    public List<GuiView> All { get; } = [];

    internal void Register(GuiView screen)
    {
        typeof(GuiViews).GetField(screen.Object.Scene!.Name)?.SetValue(this, screen);
        All.Add(screen);
    }
}
