namespace Downspire;

/// <summary>Shows a glow for as long as its grid object holds a large reward.</summary>
public sealed class CoinGlow : Component
{
    /// <summary>Whoever holds more coins than this counts as rich.</summary>
    public const int ModestReward = 20;

    public required SceneObject Activate;

    private WorldObject wo = null!;

    protected override void OnFirstFrame() => wo = Object.Require<WorldObject>();

    protected override void OnPhysicsStep() => Activate.SetActive(!wo.Broken && wo.Coins > ModestReward);
}
