/*
 * Assembles three creatures under a stance that the caller supplies. Each method hangs a body on
 * the stance, then attaches limbs and a head to the body, so that they follow it. Pair makes the
 * left limb by mirroring the right one, and AddEyes adds the open eyes along with hidden
 * expressions. Offsets are relative to the parent part, so raising a body raises what hangs from
 * it. SpiderLeg supplies the spider's legs, turned to different angles.
 */
using static Downspire.Content.CreatureRig;

namespace Downspire.Content;

/// <summary>The crab, the spider and the baby dragon.</summary>
internal static class BeastModels
{
    private static readonly Color Shell = 0xF5483A, Cream = 0xFFE9C2, Plum = 0xB573FF, Mint = 0x3FD6B0, Amber = 0xFFB23D;

    public static void Crab(SceneObject stance)
    {
        var body = stance.Part(Body, new Model()
            .Ball(Shell, 0.36f, 0.23f, 0.28f, sides: 16).Graded(0xC22A38).Glowing(0.2f)
            .Ball(Cream, 0.27f, 0.12f, 0.22f, sides: 12).At(0, -0.11f, -0.05f)
            .Cone(Color.White, 0.095f, 0.42f, sides: 8).Graded(0xFFB88A).At(0, 0.17f, 0.04f).Glowing(0.4f)
            .Cone(Color.White, 0.08f, 0.33f, sides: 8).Graded(0xFFB88A).Turned(-22).At(0.17f, 0.14f, 0.04f).Mirrored()
            .Glowing(0.4f)
            .Ring(Ink, 0.06f, 0.025f, degrees: 130).At(0, -0.1f, -0.29f), y: 0.32f);
        // The eyes sit on the shell itself, so the head is a joint without a mesh that gives them
        // a parent under the usual name.
        body.Joint(Head).AddEyes(0.088f, 0.11f, 0.09f, -0.25f);
        // Three legs share one mesh and swing together. Their feet end at 0.32 - 0.1 - 0.2 = 0.02,
        // and the tube's end radius of 0.02 brings them to the ground, so the body's height and
        // the leg's length must change together.
        body.Pair(LegRight, new Model()
            .Tube(0xD93A34, 0.04f, 0.02f, [(0, 0, 0), (0.15f, -0.03f, 0), (0.19f, -0.2f, 0)], sides: 5).At(0.06f, 0, 0.1f)
            .Repeated(3, -0.085f, 0, -0.13f), 0.17f, -0.1f);

        // The arm starts at the origin, which becomes the shoulder it turns about. The mesh is
        // made once and serves both sides.
        Mesh claw = new Model()
            .Tube(Shell, 0.04f, 0.04f, [(0, 0, 0), (0.1f, 0.06f, 0)], sides: 5)
            .Ball(0xFF6A4A, 0.115f, 0.11f, 0.09f, sides: 10).At(0.12f, 0.13f)
            .Tube(0xFF8A5E, 0.07f, 0.015f, [(0.17f, 0.16f, 0), (0.2f, 0.27f, 0), (0.14f, 0.37f, 0)], sides: 6)
            .Tube(0xFF8A5E, 0.05f, 0.012f, [(0.07f, 0.17f, 0), (0.03f, 0.25f, 0), (0.06f, 0.32f, 0)], sides: 6);
        // Pair returns the right arm and the left, and each gets a bone of its own.
        foreach (var arm in body.Pair(ArmRight, claw, 0.28f, -0.06f, -0.17f))
            arm.AddBone(new(0.25f));
    }

    public static void Spider(SceneObject stance)
    {
        // The abdomen lies behind the body's origin, leaving room for the head in front. Its
        // stripes are rings sized to its cross-section: at z = 0.1 it is about 0.26 wide to each
        // side, so a ring of 0.25 sits half sunk in the surface.
        var body = stance.Part(Body, new Model()
            .Ball(Plum, 0.28f, 0.27f, 0.29f, sides: 14).Graded(0x7C45D0).At(0, 0.13f, 0.2f).Glowing(0.25f)
            .Ring(0xFFD83D, 0.25f, 0.06f).At(0, 0.13f, 0.1f)
            .Ring(0xFFD83D, 0.235f, 0.06f).At(0, 0.13f, 0.33f), y: 0.3f);
        var head = body.Part(Head, new Model()
            .Ball(Plum.Lighter(0.15f), 0.24f, 0.2f, 0.2f, sides: 14).Glowing(0.25f)
            .Ball(0xC8FF6A, 0.035f, sides: 6).At(0.06f, 0.16f, -0.12f).Mirrored().Glowing()
            .Cone(Color.White, 0.04f, 0.13f, sides: 6).Turned(170).At(0.07f, -0.1f, -0.16f).Mirrored()
            .Glowing(0.6f), 0, 0, -0.15f);
        head.AddEyes(0.085f, 0.1f, 0.03f, -0.16f, white: 0xEFFFB8);

        // Each part holds a leg of either side, so that the eight step in two alternating sets.
        foreach (var (name, first) in new[] { (LegRight, 0), (LegLeft, 1) })
            body.Part(name, new Model().Add(SpiderLeg(first * 32 - 24)).Add(SpiderLeg(172 + first * 32)));
        // With the next pair this completes the eight. The right side has legs at 32, 8, -24 and
        // -55 degrees, and the left has their mirror images at 148, 172, 204 and 235, so changing
        // an angle here without the loop above upsets the spacing.
        body.Pair(ArmRight, SpiderLeg(32), 0.04f, -0.01f, -0.04f);
        body.Pair(HindRight, SpiderLeg(-55), 0.02f, 0, 0.05f);
    }

    public static void BabyDragon(SceneObject stance)
    {
        // Feet and hands are part of the body mesh and cannot move by themselves, as the arm names
        // go to the wings.
        var body = stance.Part(Body, new Model()
            .Ball(Mint, 0.2f, 0.22f, 0.2f, sides: 12).Glowing(0.2f)
            .Ball(Cream, 0.15f, 0.17f, 0.12f, sides: 10).At(0, -0.02f, -0.1f)
            .Ball(Mint, 0.07f, 0.06f, 0.1f, sides: 8).At(0.12f, -0.2f, -0.07f).Mirrored()
            .Ball(Mint, 0.045f, 0.045f, 0.08f, sides: 6).At(0.15f, 0.04f, -0.17f).Mirrored(), y: 0.25f);
        body.Part(Tail, new Model()
            .Tube(Mint, 0.1f, 0.025f, [(0, 0, 0), (0, -0.05f, 0.18f), (0, 0.07f, 0.33f)], sides: 8)
            .Cone(Amber, 0.08f, 0.15f, sides: 6).Turned(35, 0, 0).At(0, 0.06f, 0.32f), 0, -0.08f, 0.12f);
        // The tube follows the outline's corners at (0.22, 0.36) and (0.5, 0.2) to form the wing's
        // leading edge, so the two must be edited together. All makes the backward sweep turn
        // membrane and edge alike.
        body.Pair(ArmRight, new Model()
            .Extrude(Amber,
                [(0, 0), (0.14f, -0.04f), (0.2f, 0.07f), (0.33f, 0.04f), (0.37f, 0.17f), (0.5f, 0.2f), (0.22f, 0.36f)], 0.03f, 0)
            .Graded(0xFF7A45).Glowing(0.4f)
            .Tube(Mint, 0.03f, 0.015f, [(0, 0, 0), (0.22f, 0.36f, 0), (0.5f, 0.2f, 0)], sides: 5)
            .All().Turned(0, -35, 0), 0.1f, 0.06f, 0.13f);

        var head = body.Part(Head, new Model()
            .Ball(Mint, 0.25f, 0.22f, 0.22f, sides: 16).Glowing(0.25f)
            .Ball(Mint.Lighter(0.3f), 0.16f, 0.095f, 0.15f, sides: 12).At(0, -0.07f, -0.2f).Glowing(0.25f)
            .Ball(Ink, 0.02f, sides: 6).At(0.06f, -0.02f, -0.32f).Mirrored()
            .Ball(Cream, 0.045f, 0.09f, 0.045f, sides: 8).Turned(25, 0, -18).At(0.13f, 0.23f, 0.05f).Mirrored(), 0, 0.3f, -0.06f);
        head.AddEyes(0.078f, 0.12f, 0.07f, -0.17f);
        // The jaw hangs from the head and its pieces lie ahead of the joint, so turning it swings
        // the front open like a hinge. The glowing mouth tops out at 0.055, above the jaw's 0.03,
        // and is not buried in it.
        head.Part(Jaw, new Model()
            .Ball(Cream, 0.13f, 0.05f, 0.15f, sides: 10).At(0, -0.02f, -0.12f)
            .Ball(0xFF7A2A, 0.09f, 0.04f, 0.11f, sides: 8).At(0, 0.015f, -0.12f).Glowing(), 0, -0.13f, -0.05f);
    }

    /// <summary>A leg that points to the right, swung forward by that many degrees.</summary>
    private static Mesh SpiderLeg(float degrees) => new Model()
        .Tube(0xA070F0, 0.04f, 0.03f, [(0.1f, 0, 0), (0.3f, 0.13f, 0), (0.41f, 0, 0), (0.45f, -0.25f, 0)], sides: 5)
        .Glowing(0.25f)
        .Ball(0xFFD83D, 0.045f, sides: 6).At(0.45f, -0.26f)
        .All().Turned(0, degrees, 0);
}
