/*
 * Builds a piston from nested templates: a base with the ThwompCube, a head that the base is given
 * as its ThwompPrefab, and the seam and arm pieces that the head is given in turn. The base holds
 * the timing, the sounds and the strain clip, while the head has the projectile, the face and the
 * sparks of impact.
 */
namespace Downspire.Content;

// The piston: its base, its head and the arm between them.
public static partial class Traps
{
    // The head stays out long enough to be struck back, and at home long enough to be passed.
    private const float PistonBeat = 2.4f, PistonStay = 0.9f;
    private const float ArmThickness = 0.66f;

    /// <summary>
    /// Cog is on the base, but Ram, Teeth, Brows and Face come from the head's template, so a part
    /// renamed in BuildPistonHead or AddFace has to be renamed here too. The cog has turned 270
    /// degrees by 0.9 and is back at 1.9, inside the beat of 2.4.
    /// </summary>
    private static readonly AnimationClip Straining = new AnimationClip("Strain", 1.9f)
        .Event(0, nameof(TrapCues.Warn))
        .Drive("Ram", Channel.MoveX, Shiver(0.05f, until: 0.5f))
        .MoveY("Ram", (0.45f, 0.1f, Ease.Out), (0.6f, 0.1f), (0.66f, 0))
        .MoveY("Teeth", (0.12f, -0.14f, Ease.Overshoot), (1.5f, -0.14f), (1.9f, 0))
        .MoveY("Brows", (0.12f, -0.045f), (1.5f, -0.045f), (1.9f, 0))
        .Scale("Face", (0.4f, 1.2f), (0.9f, 1))
        .TurnZ("Cog", (0.6f, 0), (0.9f, 270, Ease.Out), (1.5f, 270), (1.9f, 0));

    private static SceneObject BuildPiston()
    {
        var piston = GridTemplates.Create("Piston", new ThwompCube
        {
            ThwompPrefab = Assets.Once(BuildPistonHead),
            Period = PistonBeat,
            RetreatDelay = PistonStay,
        });
        var root = piston.Object;
        root.Part("Housing", PistonMeshes.Housing).Part("Cog", PistonMeshes.Cog, z: -0.41f);
        root.Add(new ThwompRandomizer());

        var steam = Effects.Dust.Colored(Color.White)
            .With(style => style with { Burst = 5, Rate = 22, Duration = 0.5f, Speed = (4, 6), Size = (0.16f, 0.32f) });
        // Warn finds no audio here and only lets off the steam; the sounds go to the piston
        // itself.
        root.Add(new TrapCues { WarningParticles = root.AddEffect("Steam", BehindFace, steam) });
        piston.ShakeAnimation = root.Add(new Animation { Clip = Straining });
        piston.TrembleSound = Nearby(root, Sounds.PistonTremble);
        piston.SwingSound = Nearby(root, Sounds.PistonSwing);
        piston.ImpactSound = Nearby(root, Sounds.PistonImpact);
        piston.FoldSound = Nearby(root, Sounds.PistonFold);
        return root;
    }

    private static SceneObject BuildPistonHead()
    {
        var seam = new SceneObject("PistonSeam");
        seam.Part("Collar", PistonMeshes.Collar);
        var head = GridTemplates.Create(
            "PistonHead", new Thwomp { Separator = seam, PossiblePieces = [.. PistonMeshes.Rods.Select(BuildArmPiece)] });
        var root = head.Object;
        head.Projectile = root.Add(new Projectile());

        var ram = root.Part("Ram", PistonMeshes.Head);
        ram.Part("Teeth", PistonMeshes.Teeth);
        AddFace(ram, 0.1f, -0.565f, eyeRadius: 0.115f, static head => ((Thwomp)head).Source.Direction);
        // The thud is the base's, so there is no ImpactAudio. TrapCues shows the sparks when a
        // flight ends, except when the head is back on its source's cell.
        root.Add(new TrapCues { Flight = head.Projectile, ImpactParticles = root.AddEffect("Impact", Puff, Effects.Sparks) });
        return root;
    }

    /// <summary>
    /// Width and height are equal and the collider is centred, so a piece takes up the same space
    /// in a sideways arm as in an upright one.
    /// </summary>
    private static SceneObject BuildArmPiece(Mesh rod)
    {
        var piece = GridTemplates.Create("PistonArm", new WorldObject(), width: ArmThickness, height: ArmThickness);
        piece.Collider!.Center = Vector3.Zero;
        piece.Object.Part("Rod", rod);
        return piece.Object;
    }
}
