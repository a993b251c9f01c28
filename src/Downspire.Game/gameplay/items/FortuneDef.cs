namespace Downspire;

/// <summary>A spin of the lucky wheel, paid for with a video.</summary>
public sealed class FortuneDef : ItemDef
{
    private const int VideoItem = 7;

    public override void Activate(Digger digger)
    {
        SdkManager.instance.ShowAd(SdkManager.VideoType.RewardAd, WatchAdSuccess, "BreakingBox_Vclick", VideoItem);
        Log.Warning($"video:{VideoItem}");
    }

    private static void WatchAdSuccess() => Gui.Views.WheelView.ShowAnimated();
}
