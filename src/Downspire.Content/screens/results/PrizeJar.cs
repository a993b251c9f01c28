/*
 * Builds the jar as a tree of scene objects, all in the constructor, and hands out the parts that
 * its owner drives. The light and the surface in the glass show how full it is, through a clip run
 * by Fill whose time stands for the share already gone. There are two firefly streams: Swarm
 * hovers inside the glass, while Flow starts at the coin counter and heads for a point in the jar.
 */
namespace Downspire.Content;

/// <summary>The jar of the lose screen: its parts, and the fireflies in it and on their way to it.</summary>
internal sealed class PrizeJar
{
    /// <summary>
    /// Heights count from the middle of the hollow: one 3 high would give a Floor of -1.5, a Foot
    /// of -1.88 and a Depth of 2.8.
    /// </summary>
    private const float Floor = -JarArt.HollowHeight / 2;
    private const float Foot = Floor - 0.38f;
    private const float Depth = JarArt.HollowHeight - 0.2f;

    /// <summary>From full to empty.</summary>
    private static readonly AnimationClip Level = new AnimationClip(nameof(Level), 1)
        .Keys("Light", Channel.ScaleY, (1, 0.001f, Ease.Linear))
        .MoveY("Surface", (1, -Depth, Ease.Linear))
        .Fade("Surface", (0.97f, 1), (1, 0))
        .Fade("Halo", (1, 0.08f, Ease.Linear));

    private static readonly AnimationClip Shimmer =
        new AnimationClip(nameof(Shimmer), 1.7f).Wave(AnimationClip.Self, Channel.ScaleY, 0.18f).Loop();

    public PrizeJar(SceneObject root, float y)
    {
        Stand = root.Group("Stand", 0, y);
        Rays = Stand.Sunburst(6).Hidden();
        Stand.Picture("Halo", JarArt.Halo);
        Stand.Picture("Shelf", JarArt.Shelf, 0, Foot);

        // It rocks and squashes about its foot.
        Body = Stand.Group("Jar", 0, Foot);
        // Cancels Body's offset, so parts in the glass keep their coordinates about the hollow's
        // middle while Body still pivots on its foot.
        var glass = Body.Group("Glass", 0, -Foot);
        glass.Picture("Back", JarArt.Back);
        var light = glass.Group("Light", 0, Floor);
        // Raised by half its height, the glow stands on the origin of Light, so scaling that group
        // drains it toward the floor and not toward its middle.
        light.Picture("Glow", Pieces.Sheet(Hue.Gold.Light, Hue.Orange.Main), 0, Depth / 2).LocalScale =
            new Vector3(JarArt.HollowWidth, Depth, 1);
        glass.Group("Surface", 0, Floor + Depth).Picture("Ripple", JarArt.Surface).Animate(Shimmer, realTime: true);
        Swarm = glass.Group("Swarm").AddStream("Fireflies", Vector3.Zero, Fireflies(new()
        {
            Mesh = Icons.MeshOf(Icon.Firefly),
            Volume = new(2.3f, 2.2f, 0),
            Speed = (0, 0.08f),
            Wander = 0.2f,
            Life = (2, 3),
            Size = (0.6f, 1),
            Growth = new Curve((0, 0), (0.12f, 1, Ease.Out), (0.88f, 1), (1, 0)),
            Prewarm = true,
        }), rate: 0);
        Cork = glass.Group("Cork", 0, JarArt.MouthHeight);
        Cork.Picture("Wood", JarArt.Cork);
        var flock = root.Edge("Counter", -1, 1).Group("Flock", StatsOverlay.FireflyPlace.X, StatsOverlay.FireflyPlace.Y);
        glass.Picture("Front", JarArt.Front);
        Percentage = glass.Picture("Tag", JarArt.Tag, 0, Floor + 0.1f).Readout("0%", 0, 0.03f, 1.6f);

        Flow = flock.AddStream("Flow", Vector3.Zero, Fireflies(new()
        {
            Mesh = Icons.MeshOf(Icon.Firefly),
            Life = (0.65f, 0.8f),
            Size = (0.5f, 0.8f),
            Growth = new Curve((0, 0.6f), (0.3f, 1, Ease.Out), (0.9f, 0.8f), (1, 0.2f)),
        }), rate: 1);
        // Hidden until the coins are to fly. The target is a joint of the glass, so it moves along
        // when the jar rocks.
        Flow.Object.Hidden().Add(new FlightPath { Flock = Flow, Target = glass.Joint("Inside", 0.15f, 1.2f) });
        // The clip finds Light, Surface and Halo by name. It sits on Stand because Halo lies
        // outside Body; renaming a part means changing Level too.
        Fill = Stand.Add(new Animation { Clip = Level });
        Burst = Stand.Group("Burst", 0, JarArt.MouthHeight).AddEffect("Confetti", Vector3.Zero,
            Effects.Confetti.Scaled(1.3f).OnScreen(), Effects.Stars.Scaled(2.2f).OnScreen());
    }

    /// <summary>The jar with its shelf.</summary>
    public SceneObject Stand { get; }

    public SceneObject Body { get; }

    public SceneObject Cork { get; }

    /// <summary>Shown behind a full jar.</summary>
    public SceneObject Rays { get; }

    public TextMesh Percentage { get; }

    /// <summary>
    /// Time 0 is full and 1 is empty: at 0.25 the light keeps about three quarters of its height.
    /// </summary>
    public Animation Fill { get; }

    public ParticleSystem Swarm { get; }

    /// <summary>Flies from the coin counter into the jar while its object is switched on.</summary>
    public ParticleSystem Flow { get; }

    /// <summary>Confetti from the jar's mouth.</summary>
    public ParticleSystem Burst { get; }

    private static Effect Fireflies(ParticleStyle style) => new Effect(EffectSurface.Flat, style).OnScreen();
}
