/*
 * Waits until consent is given, then either shows the form or, when the stored flag says it was
 * passed before, goes straight on to the game. A submit from the button or the Enter key runs
 * through Renzhen, which ends in Refuse, with a tip and the focus on the field at fault, or in
 * Accept. Accept and the stored flag both lead to OpenGame, which loads the scene and stores the
 * flag.
 */
namespace Downspire;

/// <summary>
/// The real-name form, which follows the consent window and opens the game. What is typed stays in the two fields: it is
/// never logged, stored or sent.
/// </summary>
public sealed class NameController : GuiView
{
    private const string VerifiedKey = "renzhen";
    private const float TipSeconds = 3;
    private const float OpeningDelay = 0.5f;

    public required health Consent;
    public required TextField name;
    public required TextField shenfenzheng;

    /// <summary>The tip line. It is shown and hidden with its parent, the plate that it is written on.</summary>
    public required TextMesh renzhen;

    public required SceneObject bg;
    public required GuiButton SubmitButton;

    private SceneObject TipLine => renzhen.Object.Parent!;

    /// <summary>Submits the form.</summary>
    public void Renzhen()
    {
        // Accept switches TouchEnabled off, so a second click or Enter during the opening delay
        // cannot start OpenGame twice.
        if (!IsOpen || !TouchEnabled)
            return;

        if (name.Text == "")
            Refuse(RealNameTips.NoName, name);
        else if (shenfenzheng.Text == "")
            Refuse(RealNameTips.NoNumber, shenfenzheng);
        else if (!IsIDCard18(shenfenzheng.Text))
            Refuse(RealNameTips.Refused, shenfenzheng);
        else
            Accept();
    }

    public void ShowTips(string str)
    {
        renzhen.Text = str;
        TipLine.SetActive(true);
        PlaySingle("Tip");
        StartRoutine(HideTipLater());
    }

    public bool IsIDCard18(string input)
    {
        // A wrong length only adds a tip here; the false result comes from IsValid, which tests
        // the length again before it slices the number.
        if (input.Length != IdentityNumber.Length)
            ShowTips(RealNameTips.WrongLength);
        return IdentityNumber.IsValid(input);
    }

    protected override void OnFirstFrame()
    {
        SubmitButton.Click = Renzhen;
        TipLine.SetActive(false);
        StartRoutine(FollowConsent());
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // While an input method is composing, Tab and Enter belong to it, for instance to pick a
        // character.
        if (Gui.Instance.TopScreen != this || TextEntry.Composition != "")
            return;

        var enter = TextEntry.IsActive && Input.KeyDown(Key.Enter);
        if (Input.KeyDown(Key.Tab))
            Focus(name.IsEditing ? shenfenzheng : name);
        else if (enter && name is { IsEditing: true, Text: not "" } && shenfenzheng.Text == "")
            Focus(shenfenzheng);
        else if (enter)
            Renzhen();
    }

    private void Refuse(string tip, TextField culprit)
    {
        ShowTips(tip);
        Focus(culprit);
    }

    private void Accept()
    {
        TouchEnabled = false;
        ShowTips(RealNameTips.Accepted);
        StartRoutine(OpenGame());
    }

    private IEnumerable<Wait> FollowConsent()
    {
        // Given turns true before the consent window has begun to hide, so both are awaited.
        yield return Wait.Until(() => Consent is { Given: true, Visible: false });
        if (Preferences.GetInt(VerifiedKey) == 1)
        {
            bg.SetActive(false);
            StartRoutine(OpenGame());
            yield break;
        }

        ShowAnimated();
        Focus(name);
    }

    private IEnumerable<Wait> HideTipLater()
    {
        yield return Wait.Seconds(TipSeconds);
        TipLine.SetActive(false);
    }

    private IEnumerable<Wait> OpenGame()
    {
        yield return Wait.Seconds(OpeningDelay);
        Scenes.Load("Game");
        // The tip's own timer runs for three seconds, longer than the half-second delay, so the
        // tip is put away here.
        TipLine.SetActive(false);
        Preferences.SetInt(VerifiedKey, 1);
    }
}
