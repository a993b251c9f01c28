namespace Downspire.Content;

/// <summary>The lair at the foot of the tower.</summary>
public static class EndScene
{
    public static void Build(Scene scene)
    {
        var section = scene.AddSection();
        (section.IsEnd, section.DisableCoins) = (true, true);
    }
}
