/*
 * Builds the two cubes that shoot, one with a bow and one with a fire-spitting head, and the shots
 * they fire. Shooter makes the common cube and begins its fire sequence; each cube's builder then
 * fills the empty look and adds a pose and particles to that sequence. Shot and Bursts do the same
 * for the shots, from body and flight clip to trail and break effects. The clips find their parts
 * by name.
 */
namespace Downspire.Content;

// The cubes that shoot, and their shots.
public static partial class Traps
{
    // A shot is within the hammer's reach while it crosses one cell, which has to outlast a player's reaction.
    private const float ArrowSpeed = 3.2f, FireballSpeed = 2.4f;
    /// <summary>
    /// Both firing clips, the report and the belch are timed from this moment, when the shot
    /// leaves. The clips' keys stay in rising order only while it lies between 0.25 and 0.48: at
    /// 0.5, the skull's key at Release + 0.12 would fall after the one at 0.6.
    /// </summary>
    private const float Release = ArrowSource.WindUp;

    /// <summary>
    /// The arrow on the string shrinks to nothing within 0.01 of Release, as the real shot leaves,
    /// and does not grow back before 0.55. The strings turn by opposite angles because the lower
    /// one is the upper one mirrored: its 196 degrees are 180 + 16.
    /// </summary>
    private static readonly AnimationClip Loosing = new AnimationClip("Loose", 0.75f)
        .MoveX("Nocked", (0.22f, -0.16f, Ease.Out), (Release, -0.19f), (Release + 0.02f, 0))
        .Scale("Nocked", (0.1f, 1.15f), (Release, 1.15f), (Release + 0.01f, 0, Ease.Hold), (0.55f, 0), (0.75f, 1, Ease.Overshoot))
        .TurnZ("UpperString", (0.22f, -24, Ease.Out), (Release, -27), (Release + 0.04f, 30), (0.7f, 0, Ease.Spring))
        .TurnZ("LowerString", (0.22f, 24, Ease.Out), (Release, 27), (Release + 0.04f, -30), (0.7f, 0, Ease.Spring))
        .Stretch("Bow", (0.22f, 0.88f, Ease.Out), (Release, 0.86f), (Release + 0.04f, 1.12f), (0.7f, 1, Ease.Spring))
        .MoveX("Block", (Release, 0), (Release + 0.04f, -0.08f, Ease.Out), (0.6f, 0));

    /// <summary>
    /// Skull and jaw are 36 degrees apart, first as 26 + 10 and then as 22 + 14, and begin to close
    /// only 0.12 after Release, so the ball leaves through an open mouth.
    /// </summary>
    private static readonly AnimationClip Spitting = new AnimationClip("Spit", 0.75f)
        .MoveX("Head", (0.25f, -0.12f, Ease.Out), (Release, -0.13f), (Release + 0.06f, 0.12f, Ease.Out), (0.75f, 0))
        .Scale("Head", (0.28f, 1.16f, Ease.Out), (Release + 0.08f, 0.95f), (0.75f, 1, Ease.Spring))
        .TurnZ("Skull", (0.2f, 26, Ease.Out), (Release + 0.12f, 22), (0.6f, 0, Ease.In))
        .TurnZ("Jaw", (0.2f, -10, Ease.Out), (Release + 0.12f, -14), (0.6f, 0, Ease.In))
        .Scale("Coal", (Release, 1.7f, Ease.Out), (Release + 0.04f, 0.3f), (0.75f, 1));

    /// <summary>
    /// Three and two whole cycles bring both waves back to their start at 0.36, so the loop shows
    /// no jump.
    /// </summary>
    private static readonly AnimationClip Flickering = new AnimationClip("Flicker", 0.36f)
        .Wave("Shot", Channel.Stretch, 0.12f, cycles: 3)
        .Wave("Shot", Channel.TurnZ, 5, cycles: 2)
        .Loop();

    private static readonly AnimationClip Quivering = new AnimationClip("Quiver", 0.3f).Wave("Shot", Channel.TurnZ, 4).Loop();

    private static SceneObject BuildArrowCube()
    {
        var cube = Shooter("ArrowCube", Assets.Once(BuildArrow), ArrowSpeed, Sounds.ArrowShot);
        var block = cube.FlipContent!.Part("Block", ShooterMeshes.BowBlock);
        var bow = block.Part("Bow", ShooterMeshes.Bow);
        bow.Part("UpperString", ShooterMeshes.BowString, ShooterMeshes.BowTipX, ShooterMeshes.BowTipY).Turned(0, 0, -16);
        bow.Part("LowerString", ShooterMeshes.BowString, ShooterMeshes.BowTipX, -ShooterMeshes.BowTipY).Turned(0, 0, 196);
        block.Part("Nocked", ShooterMeshes.NockedArrow);
        block.Part("Spare", ShooterMeshes.SpareArrow);
        AddRhythms(cube, block.Part("Lid", ShooterMeshes.QuiverLid));

        var glint = block.AddEffect("Glint", new Vector3(0.6f, 0, 0), Effects.Flare.Scaled(0.8f), Effects.Sparkles.Scaled(0.7f));
        cube.FireSequence!.Pose(cube.FlipContent!, Loosing).Particles(glint);
        return cube.Object;
    }

    private static SceneObject BuildFireballCube()
    {
        var cube = Shooter("FireballCube", Assets.Once(BuildFireball), FireballSpeed, Sounds.FireballShot);
        cube.WorldObjectType = WorldObjectType.FireballCube;
        var look = cube.FlipContent!;
        look.Part("Plinth", ShooterMeshes.Plinth);
        // Jaw, coal and skull all hang on this joint, so Spitting can thrust and swell the whole
        // head while the plinth stands still.
        var head = look.Joint("Head", -0.26f, -0.08f);
        head.Part("Jaw", ShooterMeshes.Jaw);
        Lights.Add(head.Part("Coal", ShooterMeshes.Coal, 0.45f, -0.02f), 0x904010, range: 1.8f);
        AddRhythms(cube, head.Part("Skull", ShooterMeshes.Skull).Part("Eyelid", ShooterMeshes.Eyelid));

        var mouth = new Vector3(0.55f, -0.05f, 0);
        var flare = look.AddEffect("Flare", mouth, Effects.Flare.Colored(ShooterMeshes.Ember));
        var belch = look.AddEffect("Belch", mouth, Effects.Flames.Scaled(0.8f), Effects.Smoke.Scaled(0.6f));
        cube.FireSequence!.Pose(look, Spitting).Particles(flare).Particles(belch, Release);

        // A wind-up ends with the cube, or its shot would still be heard.
        Shatters(cube, look, Sounds.StoneBreak, ShooterMeshes.Terracotta, ShooterMeshes.Terracotta, ShooterMeshes.Ember)
            .DisableOnBreak.Add(cube.FireSequence.Object);
        return cube.Object;
    }

    /// <summary>A shooting cube whose look is still empty. Its wind-up is heard at once, and its shot when that leaves.</summary>
    private static ArrowSource Shooter(string name, SceneObject shot, float speed, Sound report)
    {
        var cube = GridTemplates.Create(name, new ArrowSource { BulletPrefab = shot, Speed = speed });
        cube.FlipContent = cube.Object.Joint("Look");
        cube.FireAudio = [Nearby(cube.Object, Sounds.TrapWindUp)];
        // The report comes at Release, while FireAudio holds the sound of the wind-up. The
        // builders extend this same sequence, so it has to exist before they add their pose and
        // particles.
        cube.FireSequence = Sequence.On(cube.Object, "Fire").Restoring().Sound(Nearby(cube.Object, report), Release);
        return cube;
    }

    /// <summary>
    /// Only the last pattern has two ones. The mark, a lid or an eyelid, is listed to be switched
    /// off for such a double, which sets it apart from the single shots.
    /// </summary>
    private static void AddRhythms(ArrowSource cube, SceneObject singleShotMark) => cube.Object.Add(new RandomizeArrowPattern
    {
        Patterns = ["100000", "1000000", "10000000", "1010000000"],
        DisableOnDoublePattern = [singleShotMark],
    });

    private static SceneObject BuildArrow()
    {
        var (shot, look) = Shot("Arrow", ShooterMeshes.Arrow, Quivering);
        var splinters = Effects.Debris.Colored(TrapShapes.Wood, TrapShapes.Danger).Scaled(0.55f);
        // The first effect is the trail; those after it make up the burst.
        Bursts(shot, look, Sounds.ArrowHit, Effects.Flames.Scaled(0.35f), splinters, Effects.Sparks);
        Lights.Add(look, 0x804818, range: 1.6f);
        return shot.Object;
    }

    private static SceneObject BuildFireball()
    {
        var (shot, look) = Shot("Fireball", ShooterMeshes.Fireball, Flickering);
        // Hung beside Shot and not on it, so the flicker leaves the halo steady.
        look.Part("Halo", ShooterMeshes.Halo, y: 0.2f, z: -0.1f, material: Materials.Glow);
        var blaze = Effects.Flames.With(style => style with { Burst = 16, Speed = (2, 5), Drag = 5 });
        Bursts(shot, look, Sounds.FireballHit, Effects.Flames.Scaled(0.6f), blaze, Effects.Flare.Scaled(0.7f), Effects.Sparks);
        Lights.Add(look, 0xE07020, range: 2.8f);
        return shot.Object;
    }

    // A shot strikes from the middle of the cell before its victim's, so it is drawn well forward.
    private static (Fireball Shot, SceneObject Look) Shot(string name, Mesh mesh, AnimationClip flight)
    {
        var shot = GridTemplates.Create(name, new Fireball(), layer: "Enemy", width: 0.7f, height: 0.7f);
        shot.Projectile = shot.Object.Add(new Projectile());
        shot.ParryAudio = shot.Object.AddSound(Sounds.Parry);
        var look = shot.Object.Joint("Look");
        // Both flight clips move a part named Shot, so the name has to stay the same whatever the
        // mesh.
        look.Part("Shot", mesh, y: 0.22f, z: -0.3f);
        look.Animate(flight);
        return (shot, look);
    }

    private static void Bursts(Fireball shot, SceneObject look, Sound sound, Effect trail, params ReadOnlySpan<Effect> burst)
    {
        var breakable = shot.Breaks(look, sound, burst);
        breakable.BreakAudio!.FadesWithDistance();
        // The trail streams from the shot's own object and not from the look, so it is listed here
        // to stop when the shot breaks.
        breakable.StopOnBreak.Add(shot.Object.AddStream("Trail", new Vector3(0, 0, -0.2f), trail, rate: 26));
    }
}
