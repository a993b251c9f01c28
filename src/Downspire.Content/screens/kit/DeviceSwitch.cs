namespace Downspire.Content;

/// <summary>Shows one part to a player with a mouse or a finger, and another to one with keys or a pad.</summary>
public sealed class DeviceSwitch : Component
{
    public SceneObject? ForTouch;
    public SceneObject? ForKeys;

    protected override void OnLateFrame()
    {
        ForTouch?.SetActive(!Gui.TV);
        ForKeys?.SetActive(Gui.TV);
    }
}
