namespace Downspire;

/// <summary>How a screen asks for a rewarded video.</summary>
internal static class RewardedVideo
{
    public static void Request(int item, string label, Action onReward, Action? onClosed = null)
    {
        SdkManager.instance.ShowAd(SdkManager.VideoType.RewardAd, onReward, label, item, onClosed);
        Log.Warning($"video:{item}");
    }
}
