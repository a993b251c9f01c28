namespace Downspire.Content;

/// <summary>The opening that asks for consent and a real name, and sets the play-time guard over the game.</summary>
public static class ConsentScene
{
    public static void Build(Scene scene)
    {
        scene.Add("SdkManager").Add<SdkManager>();
        GuiContent.AddTo(scene, GuiContent.OpeningScreens);

        // The splash's own picture, so that the game's start follows without a cut. With a parent it is no menu.
        var night = scene.AddScreen();
        night.AddNightScene();
        night.Add<GuiView>();
        scene.Add("Scenery").Adopt(night);

        ConsentScreens.AddForm(scene, ConsentScreens.AddWindow(scene));
        GuardScreen.AddTo(scene);
    }
}
