using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Downspire.Desktop;

/// <summary>The native side of the game's SDK calls: rewarded videos, the login, analytics and the exit.</summary>
public sealed class NativeBridge(IServiceFiles files, Deployment deployment) : INativeBridge
{
    private const string VideoReceiver = "AndroidCallBackVantor";
    private const string UserReceiver = "AndroidCallBackVantorRealName";
    private const string LoginFile = "login.txt";
    private const string AnalyticsFile = "analytics.txt";

    // The game deletes all progress when the user changes, so this must not depend on anything that can be lost.
    private const string LocalPlayer = "local-player";

    private JsonObject? video;

    /// <summary>Whether the application is paused for a video, which the host shows and then finishes.</summary>
    public bool VideoPlaying => video is not null;

    /// <summary>Sends the player's record, if an earlier launch has asked for the login.</summary>
    public void Launch(Runtime runtime)
    {
        if (files.Read(LoginFile) is not null)
            SendUser(runtime);
    }

    public void Call(string method, string? argument = null)
    {
        switch (method)
        {
            case "ShowAd":
                StartVideo(argument);
                break;
            case "ShowYouMeng":
                files.AppendLine(AnalyticsFile, $"{Clock.Now:s} {argument}");
                break;
            case "ShowLogin":
                files.Write(LoginFile, LocalPlayer + "\n");
                SendUser(Runtime.Current);
                break;
            case "ShowExit":
                Application.Quit();
                break;
            default:
                Log.Error($"The native side has no method named {method}.");
                break;
        }
    }

    /// <summary>
    /// Resumes the application and reports how the video ended. Both happen before the next frame, so that no countdown
    /// on the wall clock can run out between the resume and the reward.
    /// </summary>
    public void FinishVideo(Runtime runtime, bool watched)
    {
        if (video is null)
            return;

        if (!watched)
            video["videoType"] = "BannerHide";
        video["result"] = watched ? 1 : 0;
        runtime.SetPaused(false);
        runtime.SendNativeMessage(VideoReceiver, video.ToJsonString());
        video = null;
    }

    private static JsonObject? Parse(string? text)
    {
        try
        {
            return JsonNode.Parse(text ?? "") as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void StartVideo(string? message)
    {
        if (Parse(message) is not { } request)
        {
            Log.Error($"A video request cannot be read: {message}");
            return;
        }

        video = request;
        Runtime.Current.SetPaused(true);
    }

    private void SendUser(Runtime runtime)
    {
        var user = new JsonObject
        {
            ["uid"] = LocalPlayer,
            ["age"] = deployment.PlayerAge?.ToString(CultureInfo.InvariantCulture) ?? "",
            ["realName"] = false,
            ["resumeGame"] = true,
            ["other"] = false,
        };
        runtime.SendNativeMessage(UserReceiver, user.ToJsonString());
    }
}
