/*
 * Builds the hazards that travel by themselves: a lift, a ram for either axis and a stalker that
 * dozes until its cube is awake. Each builder makes a template with its behaviour, hangs the
 * visible parts under a Look joint and ties breaking to that joint. Clips find parts by name, and
 * those of ram and stalker call Warn and Launch on the TrapCues of the same root, so the names in
 * clips and builders must agree.
 */
namespace Downspire.Content;

// The cubes that get about by themselves.
public static partial class Traps
{
    private const float StalkerSpeed = 3;

    private static readonly AnimationClip Whirring = new AnimationClip("Whirr", 0.4f).Spin("Propeller", Channel.TurnY).Loop();

    /// <summary>
    /// The shiver ends at 0.5, just as Launch is called, so change the two together. Its swing
    /// grows from 6 * 0.4 = 2.4 degrees through 6 * 0.7 = 4.2 at 0.25 seconds to nearly 6.
    /// </summary>
    private static readonly AnimationClip Charging = new AnimationClip("Charge", 1.6f)
        .Event(0, nameof(TrapCues.Warn))
        .Drive("Body", Channel.TurnZ, Shiver(6, until: 0.5f))
        .MoveX("FrontHorns", (0.12f, 0.3f, Ease.Overshoot), (1.1f, 0.3f), (1.3f, 0))
        .MoveX("BackHorns", (0.12f, 0.3f, Ease.Overshoot), (1.1f, 0.3f), (1.3f, 0))
        .Tint("Fleece", 0xFF8868, (0.3f, 1), (0.8f, 1), (1.2f, 0))
        .MoveY("Brows", (0.12f, -0.045f), (1.2f, -0.045f), (1.5f, 0))
        .Event(0.5f, nameof(TrapCues.Launch));

    private static readonly AnimationClip Dozing = new AnimationClip("Doze", 2.6f)
        .Hide("Face").Show("ClosedEyes").Show("Snores")
        .Wave("Skull", Channel.MoveY, 0.02f)
        .Loop();

    private static readonly AnimationClip Waking = new AnimationClip("Wake", 1)
        .Event(0, nameof(TrapCues.Warn))
        .Show("Face").Hide("ClosedEyes").Hide("Snores")
        .Scale("Face", (0.1f, 1.4f, Ease.Out), (0.4f, 1))
        .MoveY("Skull", (0.12f, 0.2f, Ease.Out), (0.85f, 0.16f), (1, 0, Ease.In))
        .Drive("Body", Channel.TurnZ, Shiver(6, until: 1));

    /// <summary>
    /// The skull is down again at 0.3, just when Launch sounds the bite. Face, closed eyes and
    /// snores are set as in Wake, the reverse of Doze, so the stalker looks awake in either state.
    /// </summary>
    private static readonly AnimationClip Gnashing = new AnimationClip("Gnash", 0.34f)
        .Show("Face").Hide("ClosedEyes").Hide("Snores")
        .MoveY("Skull", (0.2f, 0.18f, Ease.Out), (0.3f, 0, Ease.In))
        .Wave("Body", Channel.TurnZ, 3)
        .Event(0.3f, nameof(TrapCues.Launch))
        .Loop();

    /// <summary>
    /// Wake has no way out but its own end: a cube that stops being awake meanwhile still passes on
    /// to Gnash, and only from there back to Doze.
    /// </summary>
    private static readonly StateMachine StalkerMoods = new StateMachine()
        .States(Dozing, Waking, Gnashing)
        .When(static body => body.Object.Require<SquashFollowCube>().Awake, "Wake", from: "Doze")
        .When(static body => !body.Object.Require<SquashFollowCube>().Awake, "Doze", from: "Gnash")
        .After("Wake", "Gnash");

    private static SceneObject BuildLift()
    {
        var lift = GridTemplates.Create("Lift", new MovingCube { Translation = new() { Forward = 1, Backward = 1, Period = 4 } });
        var look = lift.Object.Joint("Look");
        look.Part("Deck", MoverMeshes.Deck).Part("Propeller", MoverMeshes.Propeller, y: -0.41f);
        look.Animate(Whirring, scattered: true);

        // Hum and wash share a joint of their own, so that one entry in DisableOnBreak ends both.
        var motor = lift.Object.Joint("Motor");
        var hum = motor.AddSound(Sounds.LiftLoop, playOnEnable: true);
        hum.Volume = 0;
        hum.FadesWithDistance();
        var wash = Effects.Dust.Scaled(0.45f).Aimed(Vector3.Down, 40).With(style => style with { Gravity = Vector3.Down * 4 });
        motor.AddStream("Wash", new Vector3(0, -0.5f, 0), wash, rate: 7);
        Shatters(lift, look, Sounds.WoodBreak, TrapShapes.Wood, MoverMeshes.Teal, TrapShapes.Ivory).DisableOnBreak.Add(motor);
        return lift.Object;
    }

    private static SceneObject BuildRam(string name, Vector3 direction)
    {
        var ram = GridTemplates.Create(name, new SmashCube { StartDirection = direction });
        var root = ram.Object;
        ram.Projectile = root.Add(new Projectile());
        var look = root.Joint("Look");
        var body = look.Joint("Body");
        body.Part("Fleece", MoverMeshes.RamBody);
        // TrapFace normalises what the aim returns, so the eyes show which way the ram accelerates
        // but not how hard.
        AddFace(body, 0.05f, -0.475f, eyeRadius: 0.11f, static ram => ((SmashCube)ram).Acceleration);

        // The horns are children of their shoe, so MoveX drives them out along the shoe's own
        // axis: right and left at 0 and 180 degrees, up and down at 90 and 270. Both ends are
        // dressed alike, so the sign of the direction does not matter here.
        var angle = direction.IsSideways ? 0 : 90;
        body.Part("FrontShoe", MoverMeshes.RamShoe).Turned(0, 0, angle).Part("FrontHorns", MoverMeshes.RamHorns);
        body.Part("BackShoe", MoverMeshes.RamShoe).Turned(0, 0, angle + 180).Part("BackHorns", MoverMeshes.RamHorns);

        root.Add(new TrapCues
        {
            WarningAudio = Nearby(root, Sounds.TrapWindUp),
            WarningParticles = root.AddEffect("Snort", BehindFace, Puff.Scaled(1.2f)),
            LaunchAudio = Nearby(root, Sounds.PistonSwing),
            Flight = ram.Projectile,
            ImpactAudio = Nearby(root, Sounds.PistonImpact),
            ImpactParticles = root.AddEffect("Impact", Puff, Effects.Sparks),
        });
        root.Add(new Animation { Clip = Charging });
        Shatters(ram, look, Sounds.StoneBreak, MoverMeshes.Sandstone, TrapShapes.Danger, MoverMeshes.Sandstone, TrapShapes.Blade);
        return root;
    }

    private static SceneObject BuildStalker()
    {
        var stalker = GridTemplates.Create("Stalker", new SquashFollowCube { MaxSpeed = StalkerSpeed });
        var root = stalker.Object;
        var look = root.Joint("Look");
        // The skull hangs on the jaw, so the clips tilt both through Body and open the mouth by
        // lifting Skull alone.
        var skull = look.Part("Body", MoverMeshes.StalkerJaw).Part("Skull", MoverMeshes.StalkerSkull);
        skull.Part("ClosedEyes", MoverMeshes.ClosedEyes, y: 0.16f, z: -0.47f);
        AddFace(skull, 0.15f, -0.475f, eyeRadius: 0.14f, static stalker => ToDigger(stalker.Object)).Hidden();

        var snore = Effects.Sparkles.Colored(Color.White).Aimed(new(0.5f, 1, 0), 10)
            .With(style => style with { Mesh = MoverMeshes.Snore, Speed = 0.5f, Drag = 0, Life = 1.5f, Size = 0.26f });
        var snores = look.AddStream("Snores", new Vector3(0.3f, 0.3f, -0.7f), snore, rate: 1.2f);

        // There is no Flight, so TrapCues plays only what the clips call for: Warn on waking, and
        // Launch at each bite.
        root.Add(new TrapCues
        {
            WarningAudio = Nearby(root, Sounds.PistonTremble),
            WarningParticles = root.AddEffect("Dust", BehindFace, Puff.Scaled(1.2f)),
            LaunchAudio = Nearby(root, Sounds.Gnash),
        });
        root.Animate(StalkerMoods);
        Shatters(stalker, look, Sounds.StoneBreak, MoverMeshes.Plum, MoverMeshes.Plum.Darker(0.25f), TrapShapes.Ivory)
            .StopOnBreak.Add(snores);
        return root;
    }
}
