namespace Downspire.Content;

/// <summary>The opening that goes straight to the game.</summary>
public static class BootScene
{
    public static void Build(Scene scene)
    {
        scene.Add("SdkManager").Add<SdkManager>();
        scene.Add("Boot").Add<test>();
    }
}
