namespace Downspire;

/// <summary>Marks an object that a weak device goes without.</summary>
public sealed class DisableOnLowPerformance : Component
{
    protected override void OnFirstFrame() => OnEnable();

    protected override void OnEnable()
    {
        if (Game.HasInstance && Game.Instance.LowPerformance)
            Object.SetActive(false);
    }
}
