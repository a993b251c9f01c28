namespace Downspire;

/// <summary>Shows the season's one of two dragon models.</summary>
public sealed class PickDragon : Component
{
    public required SceneObject DefaultDragon, HalloweenDragon;

    protected override void OnFirstFrame()
    {
        var halloween = Game.Instance.CurrentWorld == WorldEvent.Halloween;
        DefaultDragon.SetActive(!halloween);
        HalloweenDragon.SetActive(halloween);
    }
}
