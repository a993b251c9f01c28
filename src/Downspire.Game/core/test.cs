namespace Downspire;

/// <summary>The boot component: goes straight on to the game.</summary>
public sealed class test : Component
{
    protected override void OnFirstFrame() => Scenes.Load("Game");
}
