/*
 * Builds each pig as a tree of named parts under the stance it is given. The public methods start
 * with Upright or OnAllFours, which make the body, legs and tail and finish in AddHead. What comes
 * back is the head, so headgear and tusks are chained straight onto the call. Trimmings for the
 * torso are added afterwards by finding Body again, so the builder must have run first. Headgear,
 * weapons and the swish are static meshes shared between pigs, while bodies are built anew on each
 * call. The pigs face along negative z.
 */
using static Downspire.Content.CreatureRig;

namespace Downspire.Content;

/// <summary>The four pigs. Nothing on top of them is pointed, since all of them can be stomped.</summary>
internal static class PigModels
{
    /// <summary>
    /// Static initialisers run from top to bottom, so the colours have to stay above the meshes
    /// that use them.
    /// </summary>
    private static readonly Color Pink = 0xFF9FB4, Ginger = 0xFFB27A, Bristle = 0xB8784C, Hoof = 0x5A3440, Wood = 0x8A5630;
    private static readonly Color Steel = 0xC9D6E8, DarkSteel = 0x7384A6, Gold = 0xFFC93C, Ivory = 0xFFF6DC;

    private static readonly Mesh Cap = new Model()
        .Dome(0xD9913A, 0.27f, sides: 14).Scaled(1.05f, 0.8f, 1).At(0, 0.13f, 0.02f)
        .Cylinder(0x8C4F22, 0.295f, 0.05f, sides: 14).At(0, 0.15f, 0.02f)
        .Tube(0xF0384A, 0.05f, 0.085f, [(0, 0.33f, -0.06f), (0, 0.39f, 0.08f), (0, 0.3f, 0.25f)], sides: 8);

    /// <summary>
    /// The visor's front face lies at z = -0.24 - 0.16 / 2 = -0.32, and the slits are centred on it
    /// so that they stand out by 0.01. Four slits in steps of 0.1 from x = -0.15 end at 0.15, which
    /// keeps them central.
    /// </summary>
    private static readonly Mesh Helm = new Model()
        .Cylinder(Steel, 0.3f, 0.22f, bevel: 0.07f, sides: 14).Graded(DarkSteel).At(0, 0.25f, 0.02f)
        .Box(DarkSteel, 0.5f, 0.13f, 0.16f).At(0, 0.22f, -0.24f)
        .Box(Ink, 0.035f, 0.08f, 0.02f, bevel: 0).At(-0.15f, 0.22f, -0.32f).Repeated(4, 0.1f, 0)
        .Ball(Steel, 0.07f, 0.2f, 0.2f, sides: 10).At(0.27f, 0.02f, 0.06f).Mirrored()
        .Ball(Gold, 0.045f, sides: 8).At(0.32f, 0.18f, -0.04f).Mirrored()
        .Tube(0x3F8CFF, 0.05f, 0.1f, [(0, 0.37f, 0), (0, 0.44f, 0.14f), (0, 0.32f, 0.32f)], sides: 8);

    private static readonly Mesh RamHelm = new Model()
        .Dome(DarkSteel, 0.28f, sides: 14).Scaled(1, 0.75f, 1).At(0, 0.13f)
        .Box(Steel, 0.26f, 0.17f, 0.14f, bevel: 0.05f).Turned(20, 0, 0).At(0, 0.24f, -0.22f)
        .Tube(Ivory, 0.095f, 0.03f,
        [
            (0.15f, 0.24f, -0.08f), (0.26f, 0.33f, 0.08f), (0.32f, 0.2f, 0.25f), (0.34f, 0, 0.18f), (0.36f, -0.02f, 0),
            (0.38f, 0.11f, -0.02f),
        ], sides: 8).Graded(Gold).Mirrored();

    /// <summary>
    /// The origin is the grip, where Upright puts the hand. The shaft is 0.66 long about y = 0.22,
    /// so 0.11 of it shows below the hand. The head is drawn facing sideways, then turned to cut
    /// along z.
    /// </summary>
    private static readonly Mesh Axe = new Model()
        .Cylinder(Wood, 0.032f, 0.66f, sides: 6).At(0, 0.22f)
        .Extrude(Steel, [(0, 0.05f), (0.22f, 0.16f), (0.29f, 0), (0.22f, -0.16f), (0, -0.05f)], 0.06f)
        .Turned(0, 90, 0).At(0, 0.42f).Glowing(0.3f);

    /// <summary>
    /// The guard is already long in z, so only the blade needs the turn to line up with it.
    /// </summary>
    private static readonly Mesh Sword = new Model()
        .Cylinder(Wood, 0.032f, 0.2f, sides: 6)
        .Box(Gold, 0.07f, 0.06f, 0.26f, bevel: 0.02f).At(0, 0.11f)
        .Extrude(Steel, [(-0.06f, 0.13f), (0.06f, 0.13f), (0.075f, 0.56f), (0, 0.68f), (-0.075f, 0.56f)], 0.05f)
        .Turned(0, 90, 0).Glowing(0.3f);

    private static readonly Mesh Swish = new Model().Ring(Color.White, 0.66f, 0.1f, degrees: 85).Glowing();

    public static void Warrior(SceneObject stance) => Upright(stance, 0x3FAE6A, Axe).Part("Cap", Cap).AddBone(new(0.3f));

    public static void Knight(SceneObject stance)
    {
        Upright(stance, Steel, Sword).Part(Armour, Helm);
        stance.Find(Body)!.Part("Pauldrons", new Model().Dome(DarkSteel, 0.14f, sides: 10).At(0.25f, 0.08f).Mirrored());
    }

    public static void Ram(SceneObject stance)
    {
        OnAllFours(stance, Ginger, 0xFF8A78).Part("Helm", RamHelm).AddBone(new(0.3f));
        // The cylinder is laid along the body before it is scaled, so the scale's x and y shape
        // its cross section: 0.306 by 0.288, just outside the body's 0.29 by 0.27.
        stance.Find(Body)!.Part("Blanket", new Model()
            .Cylinder(0xD8324A, 0.3f, 0.24f, bevel: 0.03f, sides: 14).Turned(90, 0, 0).Scaled(1.02f, 0.96f, 1).At(0, 0.01f, 0.12f)
            .Ball(Gold, 0.03f, 0.06f, 0.06f, sides: 8).At(0.3f, 0.02f, 0.12f).Mirrored());
    }

    public static void Wild(SceneObject stance)
    {
        OnAllFours(stance, Bristle, 0xF09A94).Part("Tusks", new Model()
            .Tube(Ivory, 0.05f, 0.012f, [(0.13f, -0.16f, -0.2f), (0.22f, -0.14f, -0.34f), (0.24f, 0.04f, -0.42f)], sides: 6)
            .Mirrored().Glowing(0.4f));
        stance.Find(Body)!.Part("Mane", new Model()
            .Ball(0x6B3B2E, 0.11f, 0.13f, 0.11f, sides: 8).At(0, 0.33f, -0.14f).Repeated(4, 0, -0.04f, 0.14f)
            .Ball(0xE8C08C, 0.03f, 0.025f, 0.17f, sides: 8).At(0.24f, 0.12f, 0.14f).Repeated(2, 0.04f, -0.11f).Mirrored());
    }

    /// <summary>
    /// Returns the head. The body's height, the leg joint and the sole of the trotter cancel out,
    /// 0.28 - 0.12 - 0.16 = 0, so the pig stands on the stance's origin; a change to one needs a
    /// change to another.
    /// </summary>
    private static SceneObject Upright(SceneObject stance, Color tunic, Mesh weapon)
    {
        var body = stance.Part(Body, new Model()
            .Ball(tunic, 0.26f, 0.22f, 0.24f, sides: 14)
            .Cylinder(Hoof, 0.262f, 0.06f, sides: 14).Scaled(1, 1, 0.93f).At(0, -0.05f)
            .Box(Gold, 0.11f, 0.09f, 0.04f, bevel: 0).At(0, -0.05f, -0.245f)
            .Ball(Pink, 0.08f, sides: 8).At(0.27f, 0, -0.04f).Mirrored(), y: 0.28f);
        stance.Sized(0.94f);
        body.Pair(LegRight, Trotter(Pink), 0.12f, -0.12f);
        body.Part(Tail, Curl(Pink), 0, -0.03f, 0.22f);
        // The pink ball at the weapon's origin is the hand. It is part of the same mesh, so hand
        // and grip stay together.
        body.Joint(Weapon, 0, 0.02f, -0.22f)
            .Part("Blade", new Model().Add(weapon).Ball(Pink, 0.075f, sides: 8)).AddBone(new(0.4f));
        // The swish hangs beside the stance, not under it, so it doesn't follow the stance's
        // movement or size. The stance must therefore have a parent before this runs.
        stance.Parent!.Part(Trail, Swish, 0, 0.35f, -0.5f).Hidden();
        return AddHead(body, Pink, 0xFF7396, 0.33f, -0.02f);
    }

    /// <summary>
    /// Returns the head, and keeps the hooves on the ground by the same sum as Upright: 0.36 - 0.2
    /// - 0.16 = 0.
    /// </summary>
    private static SceneObject OnAllFours(SceneObject stance, Color hide, Color snout)
    {
        var body = stance.Part(
            Body, new Model().Ball(hide, 0.29f, 0.27f, 0.36f, sides: 14).Graded(hide.Darker(0.15f)).At(0, 0, 0.08f), y: 0.36f);
        body.Pair(LegRight, Trotter(hide), 0.15f, -0.2f, -0.1f);
        body.Pair(HindRight, Trotter(hide), 0.15f, -0.2f, 0.25f);
        body.Part(Tail, Curl(snout), 0, 0.08f, 0.41f);
        return AddHead(body, hide, snout, 0.08f, -0.2f);
    }

    /// <summary>
    /// The position is relative to the body's centre. The snout is turned to point along z before
    /// it is widened, and its front ends at -0.27 - 0.14 / 2 = -0.34, which is where the nostrils
    /// sit.
    /// </summary>
    private static SceneObject AddHead(SceneObject body, Color hide, Color snout, float y, float z)
    {
        var head = body.Part(Head, new Model()
            .Ball(hide, 0.29f, 0.25f, 0.26f, sides: 16).Glowing(0.25f)
            .Cylinder(snout, 0.095f, 0.14f, bevel: 0.03f, sides: 12).Turned(90, 0, 0).Scaled(1.3f, 1, 1).At(0, -0.09f, -0.27f)
            .Glowing(0.3f)
            .Ball(Hoof, 0.024f, 0.038f, 0.012f, sides: 6).At(0.048f, -0.09f, -0.34f).Mirrored()
            .Ball(snout, 0.075f, 0.13f, 0.04f, sides: 8).Turned(-60).At(0.31f, 0.12f).Mirrored(), 0, y, z);
        head.AddEyes(0.068f, 0.125f, 0.05f, -0.215f);
        return head;
    }

    /// <summary>
    /// The origin is the top joint, about which the leg swings. The sole is at -0.13 - 0.06 / 2 =
    /// -0.16, a depth that both body builders count on.
    /// </summary>
    private static Mesh Trotter(Color hide) => new Model()
        .Cylinder(hide, 0.07f, 0.14f, sides: 8).At(0, -0.04f)
        .Cylinder(Hoof, 0.078f, 0.06f, sides: 8).At(0, -0.13f);

    private static Mesh Curl(Color hide) => new Model()
        .Tube(hide, 0.028f, 0.018f, [(0, 0, 0), (0, 0.02f, 0.11f), (0.02f, 0.11f, 0.1f), (0.04f, 0.07f, 0.04f)], sides: 5);
}
