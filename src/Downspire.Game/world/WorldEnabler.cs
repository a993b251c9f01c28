namespace Downspire;

/// <summary>Shows an object named "Default" or "Gothic" only under the theme that it belongs to.</summary>
public sealed class WorldEnabler : Component
{
    public void Activate() =>
        Object.SetActive(Object.Name == (Game.Instance.CurrentWorld == WorldEvent.Halloween ? "Gothic" : "Default"));

    protected override void OnFirstFrame() => Activate();
}
