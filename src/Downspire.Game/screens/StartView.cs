/*
 * Shows the screen before a run and keeps its wheel button in step with the cooldown stored in
 * NextLuckyTime. Show picks the layout from the devices present, and OnFrame compares the clock
 * with the button's state, switching it when they differ and refreshing the countdown about once a
 * second. A click on the wheel asks for a video whose reward opens WheelView, which starts the
 * next cooldown. Reload plays the outro and shows the screen again, unless HideAnimated cancels
 * the return by clearing reloading.
 */
namespace Downspire;

/// <summary>
/// Stands over the tower top before a run. With touch, digging starts the run and the lucky wheel is on offer; with a
/// controller a play button takes the wheel's place.
/// </summary>
public sealed class StartView : GuiView
{
    public required GuiButton CharactersButton;
    public required GuiButton WheelButton;
    public required GuiButton PlayButton;
    public required GuiButton OptionsButton;
    public required SceneObject WheelButtonContainer;
    public required SceneObject PlayButtonContainer;
    public required Material MaterialEnabled;
    public required Material MaterialDisabled;
    public required TextMesh LuckyText;
    public required GuiView AdPopover;

    /// <summary>
    /// Seconds since the countdown text was last refreshed; it grows only while the wheel is
    /// disabled.
    /// </summary>
    private float elapsedTime;
    private Routine? reload;
    private bool reloading;

    public bool ShouldEnableWheel => SaveGame.Instance.NextLuckyTime < Clock.Now;

    /// <summary>
    /// The click handler itself holds the state: SwitchWheelButton sets it when the wheel is ready
    /// and clears it otherwise.
    /// </summary>
    public bool WheelButtonEnabled => WheelButton.Click is not null;

    public override void Show()
    {
        // Without touch the controller layout is used even when no controller is assigned.
        var controllerMode = Controllers.AssignedCount > 0 || !Gui.Instance.Touchable;
        base.Show();
        WheelButtonContainer.SetActive(!controllerMode);
        PlayButtonContainer.SetActive(controllerMode);
        Focus(PlayButton);
        UpdateWheelButton();
    }

    // A run that starts in the middle of a reload must not get this screen back.
    public override void HideAnimated()
    {
        reloading = false;
        base.HideAnimated();
    }

    /// <summary>Leaves and comes back in the layout for the devices that are present then.</summary>
    public void Reload()
    {
        // A second call while the routine still runs is ignored.
        if (IsOpen && reload is not { IsRunning: true })
            reload = StartRoutine(LeaveAndReturn());
    }

    public void UpdateWheelButton()
    {
        if (ShouldEnableWheel)
        {
            EnableWheelButton();
        }
        else
        {
            DisableWheelButton();
            elapsedTime = 0;
        }

        UpdateLuckyText();
    }

    public void UpdateLuckyText()
    {
        var remaining = SaveGame.Instance.NextLuckyTime - Clock.Now;
        // With 4 minutes and 5 seconds left this gives "4:05". At exactly zero it gives "0:00", in
        // step with ShouldEnableWheel, which also needs the time to have passed.
        LuckyText.Text =
            remaining < TimeSpan.Zero ? Localization.Get("Fortune") : $"{remaining.Minutes:D1}:{remaining.Seconds:D2}";
    }

    public void EnableWheelButton()
    {
        AdPopover.ShowAnimated();
        SwitchWheelButton(true);
    }

    public void DisableWheelButton()
    {
        AdPopover.Visible = true;
        AdPopover.HideAnimated();
        SwitchWheelButton(false);
    }

    public void OnWheelButtonClick()
    {
        Log.Info("OnWheelButtonClick......");
        RewardedVideo.Request(6, "Turntable_Vclick", ShowWheel);
    }

    public void ShowWheel() => Gui.Views.WheelView.ShowAnimated();

    protected override void OnFirstFrame()
    {
        CharactersButton.Click = () =>
        {
            Log.Info("CharactersButtonClick....");
            Gui.Views.CharacterSelect.UpdateYingshiTxt();
            Gui.Views.CharacterSelect.ShowAnimated();
        };
        // Set without regard to the cooldown; if that is still running, OnFrame sees the mismatch
        // and disables the button.
        WheelButton.Click = OnWheelButtonClick;
        PlayButton.Click = () => Game.Instance.StartRun();
        OptionsButton.Click = () => Gui.Views.SettingsView.ShowAnimated();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!Visible)
            return;

        if (ShouldEnableWheel != WheelButtonEnabled)
            UpdateWheelButton();

        if (!WheelButtonEnabled && (elapsedTime += Time.Delta) >= 1)
        {
            elapsedTime = 0;
            UpdateLuckyText();
        }
    }

    private IEnumerable<Wait> LeaveAndReturn()
    {
        // The click that changed the mode still counts for the button that it was aimed at.
        yield return Wait.Until(() => Gui.TV || !Gui.Instance.LaidOutForTV);
        if (!IsOpen)
            yield break;

        BeginHiding();
        // The callback reads this only when the outro ends, so a HideAnimated in between keeps the
        // screen from coming back.
        reloading = true;
        Play("Outro", () =>
        {
            Hide();
            if (reloading)
                ShowAnimated();
        });
    }

    private void SwitchWheelButton(bool ready)
    {
        WheelButton.Click = ready ? OnWheelButtonClick : null;
        WheelButton.TouchEnabled = ready;
        foreach (var mesh in WheelButton.Object.GetAllInChildren<MeshRenderer>())
            mesh.Material = ready ? MaterialEnabled : MaterialDisabled;

        foreach (var particles in WheelButton.Object.GetAllInChildren<ParticleSystem>())
        {
            if (ready)
                particles.Play();
            else
                particles.Stop();
        }
    }
}
