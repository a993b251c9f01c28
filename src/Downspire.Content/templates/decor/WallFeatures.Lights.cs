/*
 * Builds the wall features that give light, each as a dim model with a light source added beside
 * it. Torches and chandeliers share Flame, which draws a burning tongue with its foot at a given
 * point, and lanterns and chandeliers hang from the same Chain. The colour of fire and of most
 * glass depends on theme.Spooky. Light sources are attached to the feature's fixed joint and not
 * to a swinging part, so the light on the wall holds still while the lamp moves.
 */
namespace Downspire.Content;

// Flames and windows.
public sealed partial class WallFeatures
{
    /// <summary>
    /// One clip serves all flames. The two waves make 7 and 4 whole cycles in the 1.7 seconds, so
    /// the loop closes without a jump while stretch and tilt keep drifting against each other.
    /// </summary>
    private static readonly AnimationClip Flicker = new AnimationClip("Flicker", 1.7f)
        .Wave(AnimationClip.Self, Channel.Stretch, 0.12f, cycles: 7).Wave(AnimationClip.Self, Channel.TurnZ, 7, cycles: 4).Loop();

    /// <summary>
    /// The foot is at the origin, so scaling and stretching leave the flame standing on its wick.
    /// </summary>
    private static readonly Outline Teardrop = Outline.Of([(0, 0), (0.1f, 0.06f), (0.1f, 0.19f), (0, 0.4f), (-0.1f, 0.19f), (-0.1f, 0.06f)]).Smoothed(2);

    private Color Fire => theme.Spooky ? 0x6CE86A : 0xFF9A3A;

    private void Flame(SceneObject parent, float x, float y, float size)
    {
        // The pale core is the same shape at 0.55 of the size, a little nearer the viewer. All
        // makes the last scaling apply to both layers, not just the core.
        var tongue = new Model().Flat(Fire, Teardrop).Flat(0xFFF6C0, Teardrop).Scaled(0.55f).At(0, 0.02f, -0.01f).All().Scaled(size).Glowing();
        Hang(parent, "Flame", tongue, x, y, -0.16f).Animate(Flicker, scattered: true);
    }

    private void Torch(SceneObject place)
    {
        Hang(place, "Sconce", new Model()
            .Box(Iron, 0.2f, 0.3f, 0.06f).At(0, -0.22f)
            .Cone(Wood, 0.035f, 0.4f, tip: 0.065f).At(0, -0.42f, -0.1f)
            .Cone(Brass, 0.08f, 0.14f, tip: 0.15f).At(0, -0.08f, -0.1f)
            .All().FrontOnly());
        Flame(place, 0, 0.04f, 1.05f);
        Lights.Add(place.Joint("Glow", 0, 0.15f), Fire, range: 3.4f, shadows: true);

        // The with expression copies the style, so the shared Flames effect is left as it was.
        var embers = Effects.Flames.Scaled(0.2f).Colored(Fire).With(style => style with { Life = (0.7f, 1.2f), Wander = 0.05f });
        // DisableOnLowPerformance goes on the embers' own object, so the flame and the light do
        // not depend on it.
        place.AddStream("Embers", new(0, 0.3f, -0.15f), embers, rate: 3).Object.Add<DisableOnLowPerformance>();
    }

    private void Lantern(SceneObject place)
    {
        var cage = theme.Spooky
            ? new Model()
                .Ball(0xE07428, 0.3f, 0.25f, 0.14f).Glowing(0.4f)
                .Flat(0xFFE27A, [(0.05f, 0.02f), (0.18f, 0.02f), (0.11f, 0.13f)]).At(0, 0, -0.15f).Mirrored().Glowing()
                .Flat(0xFFE27A, [(-0.17f, -0.05f), (0, -0.09f), (0.17f, -0.05f), (0.08f, -0.17f), (-0.08f, -0.17f)]).At(0, 0, -0.15f).Glowing()
            : new Model()
                .Box(0xFFD27A, 0.28f, 0.36f, 0.14f).Graded(Fire).Glowing(0.9f)
                .Box(Iron, 0.035f, 0.4f, 0.18f, 0).At(-0.15f, 0).Repeated(3, 0.15f, 0)
                .Wedge(Iron, 0.46f, 0.16f, 0.2f).At(0, 0.26f)
                .Box(Iron, 0.38f, 0.06f, 0.2f).At(0, -0.21f);
        // The model's origin is the hook, so the lamp swings from the top of its chain. The cage
        // ends up at 0.8 - 0.95 = -0.15, which is where the Glow joint below is placed; move them
        // together.
        var lamp = Hang(place, "Lamp", Chain(links: 5).Add(cage).At(0, -0.95f), 0, 0.8f, -0.1f);
        Swing(lamp, degrees: 6, seconds: 3);
        Lights.Add(place.Joint("Glow", 0, -0.15f), 0xD08A3A, range: 2.6f);
    }

    private void Chandelier(SceneObject place)
    {
        var frame = Hang(place, "Frame", Chain(links: 6)
            .Tube(Brass, 0.04f, 0.03f, [(0, -1.05f, 0), (0.45f, -1.3f, 0), (0.85f, -1.2f, 0), (0.95f, -1, 0)], sides: 5).Mirrored()
            .Tube(Brass, 0.035f, 0.03f, [(0, -1, 0), (0.3f, -1.08f, 0), (0.45f, -0.9f, 0)], sides: 5).Mirrored()
            .Ball(Brass, 0.11f, 0.2f, 0.1f).At(0, -1.05f)
            .Box(0xE8DCC0, 0.09f, 0.2f, 0.09f, 0).At(0.95f, -0.88f).Mirrored()
            .Box(0xE8DCC0, 0.09f, 0.2f, 0.09f, 0).At(0.45f, -0.78f).Mirrored(), 0, 0.9f, -0.1f);
        // These are the tops of the candles in the frame's own coordinates: the outer ones are
        // centred at -0.88 and 0.2 tall, so they end at -0.78. The flames are children of the
        // frame and swing along with it.
        foreach (var (x, y) in new[] { (-0.95f, -0.78f), (-0.45f, -0.68f), (0.45f, -0.68f), (0.95f, -0.78f) })
            Flame(frame, x, y, 0.5f);
        Swing(frame, degrees: 2.5f, seconds: 4);
        Lights.Add(place, Fire.Darker(0.15f), range: 3.6f, shadows: true);
    }

    private void TallWindow(SceneObject place)
    {
        // One outline serves twice: grown by 0.11 it is the stone surround, and as drawn it is the
        // pane in front.
        var arch = Outline.Of([(0, 0.72f), (0.16f, 0.6f), (0.26f, 0.42f), (0.28f, 0.2f), (0.28f, -0.62f), (0, -0.62f)]).Symmetric();
        Hang(place, "Window", new Model()
            .Extrude(Stone, arch.Grown(0.11f), 0.08f)
            .Flat(theme.Spooky ? 0x3F9A6A : 0x4F78C8, arch).Graded(theme.Spooky ? 0x27405A : 0x8A6AB8).At(0, 0, -0.05f).Glowing(0.55f)
            .Box(Gloom, 0.04f, 1.32f, 0.02f, 0).At(0, 0.04f, -0.06f)
            .Box(Gloom, 0.56f, 0.04f, 0.02f, 0).At(0, -0.3f, -0.06f).Repeated(3, 0, 0.32f)
            .Box(Stone, 0.92f, 0.12f, 0.2f).At(0, -0.72f)
            .All().FrontOnly());
        Lights.Add(place, theme.Spooky ? 0x1E5030 : 0x243C78, range: 2.2f);
    }

    private void RoseWindow(SceneObject place)
    {
        // The petal is drawn away from the centre, so Around can copy it about the origin. Four
        // upright petals and four turned by 45 degrees make eight in alternating colours. Each
        // spreads less than 22.5 degrees to either side, so neighbours do not overlap and can
        // share one depth.
        var petal = Outline.Of([(0, 0.2f), (0.14f, 0.42f), (0.17f, 0.58f), (0, 0.7f), (-0.17f, 0.58f), (-0.14f, 0.42f)]);
        Hang(place, "Window", new Model()
            .Flat(Gloom, Outline.Circle(0.78f))
            .Flat(theme.Spooky ? 0xC86A28 : 0xB84A86, petal).At(0, 0, -0.01f).Around(4, Vector3.Forward).Glowing(0.55f)
            .Flat(theme.Spooky ? 0x6A48B0 : 0x3F8AB8, petal).Turned(45).At(0, 0, -0.01f).Around(4, Vector3.Forward).Glowing(0.55f)
            .Flat(Brass, Outline.Circle(0.16f, sides: 8)).At(0, 0, -0.01f).Glowing(0.7f)
            .Ring(Stone, 0.81f, 0.15f).FrontOnly());
        Lights.Add(place, 0x48285A, range: 2.6f);
    }

    /// <summary>Hangs from a hook at the origin.</summary>
    private static Model Chain(int links) => new Model()
        .Ball(Iron, 0.07f)
        .Box(Iron.Lighter(0.15f), 0.06f, 0.12f, 0.03f, 0).At(0, -0.1f).Repeated(links, 0, -0.15f);
}
