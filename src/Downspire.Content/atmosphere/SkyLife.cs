/*
 * Fills the space between the sky and the tower with a slow stream of cloud particles and two
 * flocks of birds. The clouds hang from the sky object and move with it, while the birds are an
 * object of the scene that only borrows the sky's layer. Each flock is a hidden child with a
 * flight animation, and the Birds component is handed both.
 */
namespace Downspire.Content;

/// <summary>What passes close behind the tower: clouds on the wind, and flocks of birds by day.</summary>
internal static class SkyLife
{
    // How far from the tower things set out and end: beyond the edge of a wide window.
    private const float Reach = 24;

    private static readonly Shader CloudShader = Shaders.Load("near-cloud", twoSided: true);
    private static readonly Mesh Cloud = SkyShapes.Cloud(new RandomGenerator(4), puffs: 6, haze: 0);

    private static readonly Mesh Body = new Model()
        .Ball(0xFFFFFF, 0.17f, 0.07f, 0.07f, sides: 8)
        .Ball(0xFFFFFF, 0.06f, sides: 8).At(0.16f, 0.03f)
        .Cone(0xFFA726, 0.025f, 0.08f, sides: 5).Turned(-90).At(0.24f, 0.03f)
        .Extrude(0xDCE4F2, [(-0.1f, 0), (-0.3f, 0.06f), (-0.27f, -0.04f)], 0.02f, bevel: 0);

    /// <summary>
    /// The edge that meets the body lies on y = 0, so Flap's vertical scaling swings the wing about
    /// its root.
    /// </summary>
    private static readonly Mesh Wing =
        new Model().Extrude(0xEEF3FB, [(0.09f, 0), (0.07f, 0.16f), (-0.12f, 0.34f), (-0.08f, 0)], 0.02f, bevel: 0)
            .Graded(0xFFFFFF);

    /// <summary>
    /// Half a second holds exactly one beat, so the loop has no seam. The scale runs from 1.15 down
    /// to -0.85, and below zero the wing points downwards.
    /// </summary>
    private static readonly AnimationClip Flap =
        new AnimationClip("Flap", 0.5f).Drive("Wing", Channel.ScaleY, time => 0.15f + MathF.Sin(time * 2 * MathF.Tau)).Loop();

    public static void AddTo(Scene scene, SceneObject sky)
    {
        // At a cloud every 20 seconds, each living for 100, about five are present at once;
        // without Prewarm the sky would start empty. Each drifts 40 to 60 units and grows and
        // shrinks over 4 seconds at either end, so none pops in or out.
        var clouds = sky.Joint("NearClouds", x: -Reach, z: 6);
        clouds.Add(new ParticleSystem
        {
            Material = Sky.Painted(CloudShader, order: 2),
            PlayOnEnable = true,
            Style = new ParticleStyle
            {
                Mesh = Cloud,
                Rate = 0.05f,
                Prewarm = true,
                Volume = new(0, 26, 3),
                Direction = Vector3.UnitX,
                Cone = 0,
                Speed = (0.4f, 0.6f),
                Life = 100,
                Size = (0.9f, 1.3f),
                Growth = new((0, 0), (0.04f, 1), (0.96f, 1), (1, 0)),
            },
        });
        clouds.Add(new CloudParticles());

        var birds = new SceneObject("Birds") { Layer = sky.Layer };
        birds.Add(new Birds
        {
            Animations = [Flight(birds, count: 5, heading: 1, seconds: 16), Flight(birds, count: 3, heading: -1, seconds: 13)],
        });
        scene.Add(birds);
    }

    /// <summary>
    /// The flock crosses from -24 to 24. A heading of -1 mirrors the parent, which turns both the
    /// course and the birds round.
    /// </summary>
    private static Animation Flight(SceneObject parent, int count, int heading, float seconds)
    {
        var flight = parent.Joint("Flight", z: 3).Hidden();
        flight.LocalScale = new Vector3(heading, 1, 1);
        var flock = flight.Joint("Flock", x: -Reach);
        for (var index = 0; index < count; index++)
        {
            // Ranks run 0, 1, 1, 2, 2, and odd birds go above and even ones below, which makes a V
            // behind the leader.
            var rank = (index + 1) / 2;
            var bird = flock.Part("Bird", Body, -0.6f * rank, (index % 2 * 2 - 1) * 0.36f * rank);
            bird.Part("Wing", Wing, z: -0.08f);
            bird.Animate(Flap, scattered: true);
        }

        return flight.Add(new Animation
        {
            Clip = new AnimationClip("Flight", seconds)
                .MoveX("Flock", (seconds, Reach * 2, Ease.Linear))
                .Wave("Flock", Channel.MoveY, 0.5f, cycles: 3),
        });
    }
}
