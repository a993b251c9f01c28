using System.Text.Json;

namespace Downspire;

/// <summary>The game's one link to the native side: rewarded videos, analytics, the login and the player's record.</summary>
public sealed class SdkManager : Component, INativeReceiver
{
    private const int FortuneItem = 7;
    private const string UserKey = "userId";

    private readonly Dictionary<int, Action> rewardDic = [];
    private int askedItem;
    private Action? onClosed;

    public enum VideoType
    {
        SplashAd,
        BannerAd,
        IntersAd,
        FullAd,
        RewardAd,
        BannerResume,
        BannerHide,
    }

    public static SdkManager instance =>
        Runtime.State<Latest>().Bridge ?? throw new InvalidOperationException("The opening scene has no SdkManager.");

    /// <summary>The latest record of the player; null until the first arrives.</summary>
    public UserMessage? userMessage { get; private set; }

    /// <summary>The fortune item's video is playing, so the application's pause must not open the pause screen.</summary>
    public bool isVideo { get; private set; }

    /// <summary>
    /// Asks for a video. <paramref name="rewardVideoLister"/> runs when it has been watched, and
    /// <paramref name="onClosed"/> when it ends in any other way.
    /// </summary>
    public void ShowAd(VideoType videoType, Action rewardVideoLister, string um_Str, int videoItem, Action? onClosed = null)
    {
        isVideo |= videoItem == FortuneItem;
        Log.Info("videoType:" + videoType);
        var text = JsonSerializer.Serialize(new VideoMessage($"{videoType}", videoItem, null, um_Str, 0), NativeMessages.Default.VideoMessage);
        Log.Info("sendStr:" + text);
        rewardDic[videoItem] = rewardVideoLister;
        (askedItem, this.onClosed) = (videoItem, onClosed);
        Platform.Native.Call("ShowAd", text);
    }

    /// <summary>Sends an analytics event.</summary>
    public void ShowYouMeng(string str)
    {
        Log.Info("调用友盟上报事件" + str);
        Platform.Native.Call("ShowYouMeng", str);
    }

    public void ShowLogin()
    {
        Log.Info("调用登录方法");
        Platform.Native.Call("ShowLogin", null);
    }

    public void ShowExit()
    {
        Log.Info("调用退出方法");
        Platform.Native.Call("ShowExit", null);
    }

    void INativeReceiver.Receive(string method, string? text)
    {
        if (method == nameof(AndroidCallBackVantor))
            AndroidCallBackVantor(text);
        else if (method == nameof(AndroidCallBackVantorRealName))
            AndroidCallBackVantorRealName(text);
        else
            Log.Warning("Ignored a native message for the unknown method " + method);
    }

    /// <summary>
    /// Receives the result of a video. Whatever the answer, the video is over for the game, since no later message may
    /// come: a watched one pays its item's reward, and any other, even one that cannot be read, counts as closed.
    /// </summary>
    public void AndroidCallBackVantor(string? message)
    {
        var outcome = OutcomeOf(VideoResult.Read(message));
        (onClosed, isVideo) = (null, false);
        outcome?.Invoke();
    }

    /// <summary>Receives the player's record. When it names another player than the last, the stored data is that one's no longer.</summary>
    public void AndroidCallBackVantorRealName(string? userMesageStr)
    {
        Log.Info("userMessageStr:" + userMesageStr);
        var user = string.IsNullOrEmpty(userMesageStr) ? new UserMessage() : NativeMessages.Read(userMesageStr, NativeMessages.Default.UserMessage);
        if (user is null)
            return;

        userMessage = user;
        Log.Info($"uid:{user.uid} age:{user.age} realName:{user.realName} resumeGame:{user.resumeGame} other:{user.other}");
        var known = Preferences.GetString(UserKey);
        if (string.IsNullOrEmpty(user.uid) || user.uid == known)
            return;

        // With no player on record, what is stored belongs to this one.
        if (known != "")
        {
            Log.Info("清除所有数据");
            Preferences.DeleteAll();
        }

        Preferences.SetString(UserKey, user.uid);
    }

    protected override void OnCreate()
    {
        Runtime.State<Latest>().Bridge = this;
        Scenes.KeepAcrossLoads(Object);
    }

    private Action? OutcomeOf(VideoResult? video)
    {
        if (video is null)
            return onClosed;

        Log.Info(video.Members);
        if (Enum.GetNames<VideoType>().FirstOrDefault(name => name.Equals(video.VideoType, StringComparison.OrdinalIgnoreCase)) is not { } type)
        {
            Log.Warning("A video result of an unknown kind pays nothing and counts as closed: " + video.VideoType);
            return onClosed;
        }

        Log.Info(type);
        if (type != nameof(VideoType.RewardAd))
            return onClosed;

        // A reward for another item than the one asked for pays that item, and the video asked for ended unwatched.
        var reward = rewardDic.GetValueOrDefault(video.VideoItem);
        return video.VideoItem == askedItem ? reward : reward + onClosed;
    }

    private sealed class Latest
    {
        public SdkManager? Bridge;
    }
}
