/*
 * Builds the dragon of the last fight and hangs it, switched off, in a given section. AddTo
 * dresses the dragon figure in crown and collar, then puts on its root a FinalDragon, which holds
 * the fight's settings, sounds and ending, and a LairDragonCues, which answers the clips' events
 * and shows hits. The Halloween form also changes the ember's light, the flames and the fireball,
 * which all follow the one flag.
 */
namespace Downspire.Content;

/// <summary>The dragon as it bars the gate: larger than on the wing, and in its finery.</summary>
public static class LairDragon
{
    /// <summary>In the section: its belly then begins with the ninth column.</summary>
    public const float X = 9.35f;

    private const float Size = 1.22f;

    private static readonly Color Gold = 0xFFC93C;

    /// <summary>
    /// A point 0.3 long that leans out 14 degrees from (0.21, 0.1) ends near (0.283, 0.391), and
    /// its ball sits there, at (0.285, 0.4). If the cones are moved or turned, the balls must
    /// follow.
    /// </summary>
    private static readonly Mesh Crown = new Model()
        .Cylinder(Gold, 0.27f, 0.16f, 0.02f, sides: 12).At(0, 0.08f)
        .Cone(Gold, 0.11f, 0.3f, sides: 6).Turned(-14).At(0.21f, 0.1f).Around(6, Vector3.Up)
        .Ball(0xFFF4DC, 0.05f).At(0.285f, 0.4f).Around(6, Vector3.Up)
        .Ball(0x4FD6FF, 0.06f).At(0, 0.08f, -0.27f).Around(6, Vector3.Up).All().Glowing(0.45f);

    /// <summary>
    /// Eighteen beads on a radius of 0.55 lie about 0.19 apart and are 0.2 wide, so they close into
    /// an unbroken ring.
    /// </summary>
    private static readonly Mesh Collar = new Model()
        .Ball(Gold, 0.1f, sides: 8).At(0.55f, 0).Around(18, Vector3.Up).Turned(-14)
        .Ball(Gold, 0.22f, 0.26f, 0.1f, sides: 10).Turned(0, -40, 0).At(0.5f, -0.3f, -0.46f)
        .Ball(0x4FD6FF, 0.14f, 0.18f, 0.12f, sides: 6).Faceted().Turned(0, -40, 0).At(0.54f, -0.3f, -0.51f).All().Glowing(0.45f);

    /// <summary>One cell of its body. A hammer only bounces off it.</summary>
    public static SceneObject HitBox =>
        Assets.Once(static () => GridTemplates.Create("FinalDragonHitBox", new FinalDragonHitBox(), layer: "Default").Object);

    /// <summary>Adds it switched off, under the name by which the section's hit boxes look for it.</summary>
    public static SceneObject AddTo(SceneObject section, string name, WorldEvent form, float floor, Ending ending)
    {
        var haunted = form == WorldEvent.Halloween;
        var flames = haunted ? LairEffects.Haunted(Effects.Flames) : Effects.Flames;
        var root = section.Joint(name, X, floor).Hidden();
        var figure = root.AddDragon(form);
        // The negative x mirrors the figure without changing its size. What hangs directly on the
        // root, such as the dust, is neither mirrored nor enlarged.
        figure.LocalScale = new(-Size, Size, Size);
        figure.Find("Skull")!.Part("Crown", Crown, 0.2f, 0.86f).Turned(0, 0, -8);
        figure.Find(DragonRig.Neck[0])!.Part("Collar", Collar, 0, 0.16f);
        Lights.Add(figure.Find(DragonRig.Ember)!, haunted ? 0x90FF70 : 0xFFA050, range: 4);

        var (body, mouth) = (figure.Find(DragonRig.Body)!, figure.Find(DragonRig.Mouth)!);
        // Shared by the hurt and the burst effects: the negative z brings them out in front of the
        // body.
        var front = new Vector3(0.6f, 0, -1.3f);
        var dragon = root.Add(new FinalDragon
        {
            Animator = root.Animate(LairDragonClips.Machine),
            FireStart = mouth,
            Fireball = LairFireball.Template(haunted),
            FireParticles = mouth.AddEffect("Spit", flames, Effects.Flare),
            AttackPeriod = LairDragonClips.VolleyPeriod,
            HitPoints = 8,
            AttackAudio = root.AddSound(Sounds.DragonRoar),
            HitAudio = root.AddSound(Sounds.DragonPain),
            MusicAudio = root.AddSound(Sounds.DragonMusic),
            LandAudio = root.AddSound(Sounds.DragonLand),
            BiteAudio = root.AddSound(Sounds.DragonBite),
            BellyHit = root.AddSound(Sounds.DragonBelly),
            Ending = ending,
        });
        // The cues compare HitPoints with a copy that starts at 0: on the first frame 8 < 0 is
        // false, so no stars show, while a later drop from 8 to 7 sets them off.
        root.Add(new LairDragonCues
        {
            Dragon = dragon,
            Dust = root.AddEffect("Thump", new Vector3(0, 0.2f, -1.4f), LairEffects.Thump, LairEffects.Treasure),
            Stars = body.AddEffect("Hurt", front, Effects.Stars.Scaled(2), Effects.Shockwave.Scaled(2), LairEffects.Treasure),
            Snap = mouth.AddEffect("Snap", Effects.Sparks.Scaled(1.4f), Effects.Shockwave),
            Burst = body.AddEffect("Burst", front, flames.Scaled(3), Effects.Flare.Scaled(3), Effects.Shockwave.Scaled(4)),
            Exhaust = mouth.AddEffect("Exhaust", flames.Scaled(1.2f).Streaming(70), Effects.Smoke.Streaming(20)),
            WingAudio = root.AddSound(Sounds.DragonFlyby),
            RoarAudio = root.AddSound(Sounds.DragonWake),
            DeathAudio = root.AddSound(Sounds.DragonDeath),
        });
        return root;
    }
}
