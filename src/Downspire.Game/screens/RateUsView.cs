/*
 * Runs the rating prompt as one coroutine: ShowCoroutine waits for the world to load, opens the
 * view and waits until a click sets choice or the view closes, then carries out the answer. Later
 * puts the next prompt off, while Never and Yes both disable it in the save. Yes also opens the
 * store and leaves thanks owed in thankyou, which are given after ThankYou's delay or on the
 * return from a pause, whichever comes first.
 */
namespace Downspire;

/// <summary>Asks a settled player to rate the game, on arrival between two levels.</summary>
public sealed class RateUsView : MenuView
{
    private const float ThanksDelay = 0.5f;

    public required GuiButton LaterButton;
    public required GuiButton NeverButton;
    public required GuiButton YesButton;

    private ActionType choice;
    private bool thankyou;

    public enum ActionType
    {
        Wait,
        Later,
        Never,
        Yes,
    }

    public bool ShouldShow =>
        !SaveGame.Instance.RateUsDisabled && Characters.OwnedCount >= 2 && SaveGame.Instance.NextRateUsTime < Clock.Now;

    protected override GuiButton BackKeyButton => LaterButton;

    public IEnumerable<Wait> ShowCoroutine()
    {
        yield return Wait.While(() => World.Instance.IsLoading);
        if (!ShouldShow || SaveGame.Instance.WorldLevel < 2)
            yield break;

        Game.Instance.HideInGameButtons();
        Show();
        GameInput.Instance.Enabled = false;
        Play("Intro", () => Focus(YesButton));
        choice = ActionType.Wait;
        LaterButton.Click = () => Choose(ActionType.Later);
        NeverButton.Click = () => Choose(ActionType.Never);
        YesButton.Click = () => Choose(ActionType.Yes);
        yield return Wait.While(() => choice == ActionType.Wait && IsOpen);

        // Still waiting means that a restart has closed the prompt.
        if (choice == ActionType.Wait)
            yield break;

        if (choice == ActionType.Later)
            Later();
        else if (choice == ActionType.Never)
            Never();
        else
            Yes();
        GameInput.Instance.Enabled = true;
        Game.Instance.ShowInGameButtons();
    }

    public void ResetButtons() => LaterButton.Click = NeverButton.Click = YesButton.Click = null;

    public void Later()
    {
        Game.Instance.ScheduleRateUs(GameVars.TimeBetweenRateUs);
        HideAnimated();
    }

    public void Never()
    {
        SaveGame.Instance.RateUsDisabled = true;
        HideAnimated();
    }

    public void Yes()
    {
        SaveGame.Instance.RateUsDisabled = true;
        // RateUsDisabled is already set, so if the store fails to open, the error is logged, the
        // prompt stays disabled and the thanks still follow.
        try
        {
            Platform.OpenAddress(Platform.Deployment.StoreAddress ?? "");
        }
        catch (Exception exception)
        {
            Log.Error(exception, this);
        }

        StartRoutine(ThankYou());
    }

    public IEnumerable<Wait> ThankYou()
    {
        // Set before the wait, so that a return to the game within the half second is thanked at
        // once.
        thankyou = true;
        HideAnimated();
        yield return Wait.Seconds(ThanksDelay);
        GiveOwedThanks();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
            GiveOwedThanks();
    }

    private void Choose(ActionType action)
    {
        // The handlers are cleared first, so a second click cannot overwrite the answer.
        ResetButtons();
        choice = action;
    }

    private void GiveOwedThanks()
    {
        if (!thankyou)
            return;

        // Cleared before showing, so whichever of the two callers comes second does nothing.
        thankyou = false;
        Gui.Views.ThankYou.ShowAnimated();
    }
}
