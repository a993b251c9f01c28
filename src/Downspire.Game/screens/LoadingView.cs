namespace Downspire;

/// <summary>Shown while the digger has to wait for the next level.</summary>
public sealed class LoadingView : GuiView
{
    public override void ShowAnimated()
    {
        base.ShowAnimated();
        StopSingle("Loading");
        PlaySingle("Loading");
    }
}
