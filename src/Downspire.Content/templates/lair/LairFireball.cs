/*
 * Builds the final dragon's fireball as a template, one for each colouring, with its glow, flames,
 * sounds and break effects. Template caches what Build assembles: the ball itself under Look, and
 * on the same root a ring that LandingMark lays on the ball's target while the ball is dropping.
 */
namespace Downspire.Content;

/// <summary>The final dragon's shot.</summary>
internal static class LairFireball
{
    // Its path ends on the floor, so the ball is drawn a radius above it.
    private const float Radius = 0.36f;

    private static readonly AnimationClip Throb = new AnimationClip("Throb", 0.6f)
        .Spin(AnimationClip.Self, Channel.TurnZ).Wave(AnimationClip.Self, Channel.Scale, 0.08f, 3).Loop();

    private static readonly AnimationClip Pulse = new AnimationClip("Pulse", 0.25f)
        .Wave(AnimationClip.Self, Channel.Scale, 0.14f).Loop();

    /// <summary>
    /// The flag is part of the key, so the haunted and the plain ball are cached apart. With the
    /// name alone, whichever was built first would serve for both.
    /// </summary>
    public static DragonFireball Template(bool haunted) => Assets.Once((nameof(LairFireball), haunted), () => Build(haunted));

    private static DragonFireball Build(bool haunted)
    {
        Color blaze = haunted ? 0x70E040 : 0xFF5A1E, heart = haunted ? 0xF0FFC0 : 0xFFF2A0;
        var flames = haunted ? LairEffects.Haunted(Effects.Flames) : Effects.Flames;
        var ball = GridTemplates.Create("DragonFireball", new DragonFireball { TravelTime = 0.85f }, layer: "Default");
        var root = ball.Object;

        // Lifted to 0.44, the inner ball of radius 0.33 clears the path by 0.11; only the star's
        // points, which reach 0.5, dip below it.
        var look = root.Joint("Look", 0, Radius + 0.08f, -0.4f);
        look.Part("Ball", new Model()
            .Extrude(blaze, Outline.Star(9, Radius + 0.14f, Radius), 0.2f, 0).Glowing()
            .Ball(Color.Lerp(blaze, heart, 0.5f), Radius - 0.03f, sides: 12).Glowing()
            .Ball(heart, Radius * 0.6f, sides: 10).At(0, 0, -0.25f).Glowing()).Animate(Throb);

        var mark = root.Joint("LandingMark");
        mark.Part("Ring", new Model()
            .Ring(blaze, 0.5f, 0.2f).Scaled(1, 0.4f, 1).Glowing()
            .Ring(heart, 0.5f, 0.08f).Scaled(1, 0.4f, 1).At(0, 0.02f, -0.1f).Glowing(), 0, 0.16f, -0.75f).Animate(Pulse);
        root.Add(new LandingMark { Ball = ball, Mark = mark });

        ball.Particles = root.AddEffect("Flames", new Vector3(0, Radius + 0.1f, -0.1f), flames.Scaled(1.1f).Streaming(60));
        ball.HitAudio = root.AddSound(Sounds.DragonBallHit);
        ball.LaunchAudio = root.AddSound(Sounds.DragonSpit);

        var breakable = ball.Breaks(look, Sounds.FireballHit, flames.Scaled(1.8f), Effects.Sparks, Effects.Flare);
        // The light hangs on the root and not on the look, so it is listed here to go out with the
        // ball.
        breakable.DisableOnBreak.Add(Lights.Add(root, blaze.Lighter(0.3f), range: 3.5f));
        breakable.StopOnBreak.Add(ball.Particles);
        return ball;
    }

    /// <summary>The ball drops too late for its path to tell where it will land, so the floor says it.</summary>
    private sealed class LandingMark : Component
    {
        public required DragonFireball Ball;
        public required SceneObject Mark;

        /// <summary>
        /// The component sits on the ball's root, so it keeps running while the mark is switched
        /// off and can switch it on again. The mark is the ball's child and would be carried along,
        /// so it is put back on the target each frame.
        /// </summary>
        protected override void OnLateFrame()
        {
            Mark.SetActive(Ball.IsDropping);
            Mark.Position = Ball.Target;
        }
    }
}
