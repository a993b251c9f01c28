/*
 * Wires each button to its action in the first frame; SettingsView opens this screen after enough
 * presses of its hidden button.
 */
namespace Downspire;

/// <summary>The debug screen: a full reset, a test error and the Halloween theme.</summary>
public sealed class SecretSettingsView : MenuView
{
    public required GuiButton Reset;
    public required GuiButton TestCrashlytics;
    public required GuiButton ShowMediationTestSuite;
    public required GuiButton TryHalloweenMode;
    public required GuiButton Back;

    protected override GuiButton BackKeyButton => Back;

    protected override void OnFirstFrame()
    {
        Back.Click = HideAnimated;
        // Only opens the question; the deleting is done by ConfirmResetView once it is confirmed.
        Reset.Click = () => Gui.Views.ConfirmReset.ShowAnimated();
        TestCrashlytics.Click = () => throw new InvalidOperationException("test exception please ignore");
        // Even an empty action lets the button take the focus.
        ShowMediationTestSuite.Click = () => { };
        TryHalloweenMode.Click = () =>
        {
            WorldEvents.Instance.ForcedWorldEvent = WorldEvent.Halloween;
            Game.Instance.Restart();
        };
    }
}
