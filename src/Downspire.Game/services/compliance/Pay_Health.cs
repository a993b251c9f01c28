using System.Globalization;

namespace Downspire;

/// <summary>
/// The play-time guard: stops a young child's play at night, and after an hour and a half in a day. It outlives the opening
/// scene, and is the topmost screen of whichever scene is loaded.
/// </summary>
public sealed partial class Pay_Health : MenuView
{
    /// <summary>The oldest age that is limited. The native side may report ages by brackets that rely on this bound.</summary>
    public const int OldestLimitedAge = 8;

    public const float DailySeconds = 5400;

    private const int NightStartHour = 22;
    private const int NightEndHour = 8;

    /// <summary>The curtain, panel and buttons behind the two notices for minors.</summary>
    public required SceneObject Juveniles_bg;

    /// <summary>The notice of the night.</summary>
    public required SceneObject juveniles;

    /// <summary>The notice of the daily limit.</summary>
    public required SceneObject juveniles_time;

    public required SceneObject PayAd_success;
    public required SceneObject ad_success;
    public required GuiButton OKButton;
    public required GuiButton ExitButton;
    public required GuiButton VideoOKButton;

    private Gui? registeredWith;
    private int? loggedAge;
    private bool holdsTime;

    /// <summary>Null when the application opened without the guard.</summary>
    public static Pay_Health? instance => Runtime.State<Latest>().Guard;

    /// <summary>A notice is up, and the guard neither counts nor checks.</summary>
    public bool isPause { get; private set; }

    protected override GuiButton BackKeyButton => OKButton;

    /// <summary>Closes the pop-ups. One whose reason still holds comes straight back.</summary>
    public void OKBtn()
    {
        HidePopUps();
        if (isPause)
            CountFromNow();
        isPause = false;
    }

    public void ExitGame() => Application.Quit();

    public void Show_ad_success()
    {
        PopUp(PayAd_success, ad_success, VideoOKButton);
        Log.Info("看广告成功...");
    }

    /// <summary>The game closes every screen when a climb begins, but only <see cref="OKBtn"/> may close this one.</summary>
    public override void HideAnimated() { }

    protected override void OnFirstFrame()
    {
        Runtime.State<Latest>().Guard = this;
        Scenes.KeepAcrossLoads(Object);
        registeredWith = Gui.Instance;
        OKButton.Click = VideoOKButton.Click = OKBtn;
        ExitButton.Click = ExitGame;
        HidePopUps();
        StartCounting();
    }

    // Late, so that a notice that was clicked away is back before anything has been drawn or played without it.
    protected override void OnLateFrame()
    {
        if (registeredWith != Gui.Instance)
            (registeredWith = Gui.Instance).Registry.Register(this);
        if (!isPause && SdkManager.instance.userMessage is { } user)
            Check(user);
        HoldTime();
    }

    private void Check(UserMessage user)
    {
        var now = Clock.Now;
        Count(now);
        if (!int.TryParse(user.age, CultureInfo.InvariantCulture, out var age) || age > OldestLimitedAge)
            return;

        if (age != loggedAge)
            Log.Info("UserMessage:" + (loggedAge = age));

        if (now.Hour is >= NightStartHour or < NightEndHour)
        {
            Log.Info("每日22：00至次日8：00未成年人不可登陆游戏。");
            Block(juveniles);
        }

        if (PlayedToday > DailySeconds)
        {
            Log.Info("之前总共时长:" + StoredSeconds);
            Log.Info("游戏时长超过1.5小时");
            Block(juveniles_time);
        }
    }

    private void Block(SceneObject notice)
    {
        isPause = true;
        PopUp(Juveniles_bg, notice, OKButton);
    }

    private void PopUp(SceneObject background, SceneObject notice, GuiButton button)
    {
        background.SetActive(true);
        notice.SetActive(true);
        ShowAnimated();
        Focus(button);
    }

    private void HidePopUps()
    {
        Hide();
        foreach (var part in (SceneObject[])[Juveniles_bg, juveniles, juveniles_time, PayAd_success, ad_success])
            part.SetActive(false);
    }

    /// <summary>Stands the tower still under a notice. A pause that the player made is the player's to end.</summary>
    private void HoldTime()
    {
        if (isPause && Game.HasInstance && Game.Instance.Ready && !GameTime.Paused)
        {
            holdsTime = true;
            GameTime.Pause();
        }
        else if (holdsTime && !isPause)
        {
            holdsTime = false;
            GameTime.Resume();
        }
    }

    private sealed class Latest
    {
        public Pay_Health? Guard;
    }
}
