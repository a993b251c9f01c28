namespace Downspire;

/// <summary>The consent window: up at every start until the player accepts the privacy policy and the user agreement.</summary>
public sealed class health : GuiView
{
    private const string ConsentKey = "isFirst";

    public required SceneObject heath_window;
    public required GuiButton YesButton;
    public required GuiButton NoButton;
    public required GuiButton PrivacyButton;
    public required GuiButton AgreementButton;

    private readonly string linkPrivacy = Platform.Deployment.PrivacyAddress;
    private readonly string linkUser = Platform.Deployment.AgreementAddress;
    private int isFirst;

    public bool Given => isFirst == 1;

    public void YesBtn()
    {
        Log.Info("同意button");
        Preferences.SetInt(ConsentKey, isFirst = 1);
        HideAnimated();
        SdkManager.instance.ShowLogin();
    }

    public void NoBtn()
    {
        Log.Info("退出button");
        Application.Quit();
    }

    public void yinshiBtn()
    {
        Log.Info("调用隐私政策");
        Platform.OpenAddress(linkPrivacy);
    }

    public void yonghuBtn()
    {
        Log.Info("调用用户协议");
        Platform.OpenAddress(linkUser);
    }

    protected override void OnFirstFrame()
    {
        YesButton.Click = YesBtn;
        NoButton.Click = NoBtn;
        PrivacyButton.Click = yinshiBtn;
        AgreementButton.Click = yonghuBtn;

        isFirst = Preferences.GetInt(ConsentKey);
        heath_window.SetActive(!Given);
        if (Given)
            return;

        ShowAnimated();

        // The first key press brings the focus into sight and acts on it at once: it must not be taken for consent.
        Focus(PrivacyButton);
    }
}
