namespace Downspire;

/// <summary>A button with an on and an off look. A click does not flip it: its owner does.</summary>
public sealed class GuiToggle : GuiButton
{
    public SceneObject[] ActiveParts = [];
    public SceneObject[] InactiveParts = [];
    public bool Toggle = true;

    public void SetToggle(bool value)
    {
        Toggle = value;
        UpdateToggle();
    }

    public void UpdateToggle()
    {
        foreach (var part in ActiveParts)
            part.SetActive(Toggle);
        foreach (var part in InactiveParts)
            part.SetActive(!Toggle);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        UpdateToggle();
    }
}
