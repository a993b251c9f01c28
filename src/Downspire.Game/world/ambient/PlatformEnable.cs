namespace Downspire;

/// <summary>Switches off an object that is not meant for the platform that the game reports.</summary>
public sealed class PlatformEnable : Component
{
    public bool Android = true;

    protected override void OnFirstFrame() => Object.SetActive(Android);
}
