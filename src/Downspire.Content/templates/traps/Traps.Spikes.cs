/*
 * Builds two pointed hazards: a spike that bristles while the digger is above it, and a stalactite
 * that shakes loose before it falls. Their clips call TrapCues by name for warning sounds and
 * particles. A state machine picks the spike's clip by testing where she is, while the
 * stalactite's single clip is set on a plain Animation.
 */
namespace Downspire.Content;

// What is only pointed.
public static partial class Traps
{
    /// <summary>
    /// The blades end at 1.28 and not at 1, so they stay out as long as the state lasts. Wait moves
    /// nothing, and the fade of 0.3 into it lets them sink back.
    /// </summary>
    private static readonly AnimationClip Bristling = new AnimationClip("Bristle", 0.35f)
        .Event(0, nameof(TrapCues.Warn))
        .Stretch("Blades", (0.05f, 0.8f), (0.14f, 1.45f, Ease.Out), (0.35f, 1.28f, Ease.Spring));

    private static readonly StateMachine SpikeMoods = new StateMachine()
        .States(new AnimationClip("Wait", 1), Bristling)
        .When(static spike => DiggerIsOver(spike.Object), "Bristle", from: "Wait")
        .When(static spike => !DiggerIsOver(spike.Object), "Wait", from: "Bristle", fade: 0.3f);

    /// <summary>
    /// At 0.6 the shiver ends, the socket vanishes and Launch is called, so these times have to
    /// change together.
    /// </summary>
    private static readonly AnimationClip Loosening = new AnimationClip("Loosen", 0.8f)
        .Event(0, nameof(TrapCues.Warn))
        .Drive("Shard", Channel.TurnZ, Shiver(11, until: 0.6f))
        .MoveY("Shard", (0.08f, -0.06f, Ease.Out), (0.3f, -0.06f), (0.36f, -0.13f, Ease.Out))
        .Stretch("Shard", (0.6f, 1), (0.8f, 1.15f))
        .Hide("Socket", from: 0.6f)
        .Event(0.6f, nameof(TrapCues.Launch));

    /// <summary>
    /// HasDigger is tested first because ToDigger reads the digger. The bounds are exclusive: at
    /// (1, 2) from the spike she counts as over it, at (0, 0.5) or (1.5, 2) she does not.
    /// </summary>
    private static bool DiggerIsOver(SceneObject spike) =>
        Game.Instance.HasDigger && ToDigger(spike) is { X: > -1.5f and < 1.5f, Y: > 0.5f and < 3.5f };

    private static SceneObject BuildSpike()
    {
        var spike = GridTemplates.Create("Spike", new Spike { WorldObjectType = WorldObjectType.Spike }, "Enemy", height: 0.75f);
        var root = spike.Object;
        var look = root.Joint("Look");
        look.Part("Bed", SpikeMeshes.Bed).Part("Blades", SpikeMeshes.Blades, y: -0.28f);

        var glints = Effects.Sparkles.Colored(Color.White).With(style => style with { Burst = 3, Volume = new(0.8f, 0.2f, 0) });
        root.Add(new TrapCues
        {
            WarningAudio = Nearby(root, Sounds.SpikesOut),
            WarningParticles = root.AddEffect("Glints", new Vector3(0, 0.35f, -0.6f), glints),
        });
        root.Animate(SpikeMoods);
        Shatters(spike, look, Sounds.MetalBreak, TrapShapes.Blade, TrapShapes.Wood, TrapShapes.Blade, TrapShapes.Danger);
        return root;
    }

    private static SceneObject BuildStalactite()
    {
        var spike = GridTemplates.Create("Stalactite", new FallingSpikeCube(), layer: "Enemy");
        var root = spike.Object;
        spike.Projectile = root.Add(new Projectile());
        // Socket and shard are separate parts, so the clip can hide the one and leave the other to
        // fall. Both are placed near the cell's top, and the shard swings from there.
        var look = root.Joint("Look");
        look.Part("Socket", SpikeMeshes.Socket, y: 0.46f, z: -0.2f);
        look.Part("Shard", SpikeMeshes.Stalactite, y: 0.45f, z: -0.25f);

        // The grit falls ahead of it, and marks the column for a digger who is looking down.
        var grit = Effects.Debris.Colored(SpikeMeshes.Flint).Aimed(Vector3.Down, 8)
            .With(style => style with { Burst = 4, Rate = 20, Duration = 0.6f, Size = (0.07f, 0.14f) });
        // Without a Flight, TrapCues reports no landing: it plays the cracking and the grit at 0,
        // and the swing at 0.6.
        root.Add(new TrapCues
        {
            WarningAudio = Nearby(root, Sounds.Cracking),
            WarningParticles = root.AddEffect("Grit", grit),
            LaunchAudio = Nearby(root, Sounds.Swing),
        });
        root.Add(new Animation { Clip = Loosening });
        Shatters(spike, look, Sounds.StoneBreak, SpikeMeshes.Flint, SpikeMeshes.FlintShade, Color.White);
        return root;
    }
}
