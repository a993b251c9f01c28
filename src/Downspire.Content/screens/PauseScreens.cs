/*
 * Builds the pause button and the pause screen as separate scenes, each of which passes its
 * controls to a view component that does the work.
 */
namespace Downspire.Content;

/// <summary>The pause button, and the screen that it opens above the mission list.</summary>
public static class PauseScreens
{
    private static readonly Mesh Photograph = new Model().Quad(Color.Hex(0x9C92C4));

    public static void Button(Scene scene)
    {
        var root = scene.AddScreen();
        var button = root.Edge("TopRight", 1, 1).RoundButton(Icon.Pause, Hue.Blue, -0.85f, -0.8f, 1.1f);
        // Keeps the focus of keys and pads off this button, so that it is not selected in the
        // middle of a run.
        button.Focusable = false;

        root.Intro(sound: false).PopIn(0, button.Object);
        root.Outro(sound: false).PopOut(0, button.Object);
        root.Add(new PauseButtonView { ZIndex = ZIndexes.PauseButton, PauseButton = button });
    }

    public static void Pause(Scene scene)
    {
        var root = scene.AddScreen();
        // The blocker stops presses from reaching what lies behind. The material is a copy, so
        // whatever is drawn on this backdrop stays out of other objects that use Flat.
        var snapshot = root.Group("Backdrop").Blocker()
            .Add(new MeshRenderer { Mesh = Photograph, Material = Materials.Flat.Copy() });
        // The title here and the buttons at -3.9 leave the middle free for the mission list. Its
        // card is 3.3 high and sits at -0.85 while paused, so it covers about -2.5 to 0.8.
        var title = root.Ribbon("PauseTitle", Hue.Purple, 0, 2.25f, 6.4f);

        var row = root.Group("Row", 0, -3.9f);
        var restart = StartScreen.Captioned(row.RoundButton(Icon.Restart, Hue.Orange, -3.2f, 0), "PauseRestart");
        var resume = row.WideButton("PauseContinue", Icon.Play, Hue.Green, 0, 0, width: 3.8f, height: 1.5f);
        var options = StartScreen.Captioned(row.RoundButton(Icon.Settings, Hue.Blue, 3.2f, 0), "StartOptions");

        root.Intro().SlideIn(title, 0, 2).PopIn(0.05f, restart.Object, resume.Object, options.Object);
        root.Outro().PopOut(0, title, row);
        root.Add(new PauseView
        {
            ZIndex = ZIndexes.Pause,
            Restart = restart,
            Continue = resume,
            Options = options,
            Background = snapshot,
            BlurMaterial = Materials.PauseBlur,
        });
    }
}
