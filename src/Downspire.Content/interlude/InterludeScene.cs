/*
 * Sets up the scene in which the interlude plays and packs it, with fonts and texts, into a
 * catalog. Build adds a sheared camera, a stage for the set and the act, and a separate group of
 * corner items, then hands camera, button, timer and dial to an Interlude component that runs
 * them. The shear shifts things by their depth, so what stands forward is raised to match, here by
 * 6 * 0.16 = 0.96.
 */
namespace Downspire.Content;

/// <summary>A puppet theatre in which an eager hammer digs down to a present.</summary>
public static class InterludeScene
{
    public const string Name = "Interlude";

    private const float Shear = 0.16f;
    private const float FrontDepth = -6;

    private static readonly Color Ink = 0x2A1838;

    /// <summary>All that a runtime needs to play the interlude and nothing else.</summary>
    public static Catalog Catalog()
    {
        var catalog = new Catalog().Scene(Name, Build);
        Fonts.Register(catalog);
        Texts.Register(catalog);
        return catalog;
    }

    private static void Build(Scene scene)
    {
        var eye = scene.Add("Camera");
        eye.LocalPosition = new Vector3(0, 0, -20);
        var camera = eye.Add(new Camera { Shear = Shear, Background = Ink });

        var stage = scene.Add("Stage");
        InterludeSet.AddTo(stage);
        InterludeAct.AddTo(stage);

        // The shear would push these down the screen for standing so far forward.
        var front = stage.Joint("Front", 0, -FrontDepth * Shear, FrontDepth);
        var caption = front.Joint("Caption", 0, -4.85f);
        caption.Add(Lettering(5.2f)).Term = "InterludeCaption";
        caption.Require<TextMesh>().Box = new Vector2(7.4f, 1);

        var corners = scene.Add("Corners");
        var (timer, closeButton) = (corners.Joint("Timer"), corners.Joint("Close"));
        // Interlude changes this material as time runs, so a copy keeps the cut off the shared
        // one; the dial's part and the component must get the same copy.
        var dial = Materials.RadialCut.Copy();
        dial.MainTexture = InterludeModels.Dial;
        // The offset sits on a child because Interlude rewrites the timer's own position, with
        // zero depth, as it runs. The close button is built likewise, and its hit test measures
        // from the plain joint.
        var face = timer.Joint("Face", 0, -FrontDepth * Shear, FrontDepth);
        face.Part("Disc", InterludeModels.TimerDisc, material: Materials.Gui);
        face.Part("Dial", InterludeModels.DialQuad, 0, 0.2f * Shear, -0.2f, dial);
        closeButton.Part("Button", InterludeModels.CloseButton, 0, -FrontDepth * Shear, FrontDepth, Materials.Gui)
            .Joint("Key", 0, -0.55f, -0.3f).Add(Lettering(2.6f)).Text = "Esc";

        corners.Add(new Interlude
        {
            Camera = camera,
            CloseButton = closeButton,
            Timer = timer,
            Count = face.Joint("Count", 0, 0.3f * Shear, -0.3f).Add(Lettering(5.6f)),
            Dial = dial,
        });
    }

    private static TextMesh Lettering(float size) =>
        new() { Font = Fonts.Main, FontSize = size, Material = TextMaterials.Outlined(0xFFF6DC, Ink) };
}
