/*
 * Builds the birds in layers that pass the head along. Bird makes the body, tail, wings, legs and
 * face and returns the head; Hen adds a wattle and returns it again; the public methods hang a
 * comb, hat or collar on it. The pigeon calls Bird directly and so has no wattle. A change in Bird
 * therefore reaches all of them.
 */
using static Downspire.Content.CreatureRig;

namespace Downspire.Content;

/// <summary>The chicken and the pigeon.</summary>
internal static class BirdModels
{
    /// <summary>
    /// Static fields are set in the order they are written, so Night must stay above WitchHat,
    /// which reads it.
    /// </summary>
    private static readonly Color Yolk = 0xFFB62E, Comb = 0xF5384A, Slate = 0xA9B6D6, Night = 0x5B3A96;

    /// <summary>
    /// Warped bends just the cone, as the brim is already placed and the band comes later. The
    /// shift grows with the square of the height: none at the base, 0.34 * 0.34 * 1.2, or about
    /// 0.14, backward at the tip.
    /// </summary>
    private static readonly Mesh WitchHat = new Model()
        .Cylinder(Night, 0.25f, 0.03f, sides: 14)
        .Cone(Night, 0.15f, 0.34f, sides: 10).Warped(point => point with { Z = point.Z + point.Y * point.Y * 1.2f })
        .Cylinder(0x9BF03C, 0.148f, 0.06f, sides: 10).At(0, 0.045f).Glowing(0.6f)
        .All().Turned(15, 0, 0);

    public static void Chicken(SceneObject stance) => Hen(stance, Color.White, 0xF2E2C8).Part("Comb", new Model()
        .Ball(Comb, 0.04f, 0.075f, 0.055f, sides: 8).At(0, 0.19f, -0.07f).Repeated(3, 0, -0.005f, 0.075f).Glowing(0.3f));

    /// <summary>A hen as round and orange as a pumpkin, in a witch's hat.</summary>
    public static void HalloweenChicken(SceneObject stance) =>
        Hen(stance, 0xFF9430, Night).Part("Hat", WitchHat, y: 0.14f).AddBone(new(0.3f));

    /// <summary>
    /// The size is set on the stance, which carries every part, so the whole bird shrinks together.
    /// </summary>
    public static void Pigeon(SceneObject stance)
    {
        var head = Bird(stance, Slate, 0x76839F, 0xFF8FA0, tailLift: 80);
        head.Part("Collar", new Model().Ball(0x4FD0A8, 0.175f, 0.13f, 0.17f, sides: 12).Graded(0xA56BE0).At(0, -0.14f, 0.02f));
        stance.Sized(0.85f);
    }

    private static SceneObject Hen(SceneObject stance, Color plumage, Color wings)
    {
        var head = Bird(stance, plumage, wings, Yolk, tailLift: 35);
        head.Part("Wattle", new Model().Ball(Comb, 0.035f, 0.06f, 0.035f, sides: 8).At(0, -0.12f, -0.15f));
        return head;
    }

    private static SceneObject Bird(SceneObject stance, Color plumage, Color wings, Color horn, float tailLift)
    {
        var body = stance.Part(Body, new Model().Ball(plumage, 0.23f, 0.21f, 0.27f, sides: 14).Glowing(0.3f), y: 0.31f);
        // The feathers are modelled pointing up and tipped back by tailLift, so 35 gives a cocked
        // tail and 80 one that is nearly level.
        body.Part(Tail, new Model()
            .Ball(wings, 0.05f, 0.17f, 0.06f, sides: 8).At(0, 0.12f).Turned(22, 0, 20).Mirrored()
            .Ball(plumage, 0.055f, 0.2f, 0.07f, sides: 8).At(0, 0.14f)
            .All().Turned(tailLift, 0, 0).Glowing(0.3f), 0, 0.03f, 0.19f);
        // The wing hangs below its origin, so it turns at the shoulder.
        body.Pair(ArmRight, new Model()
            .Ball(wings, 0.045f, 0.15f, 0.17f, sides: 10).At(0.03f, -0.1f, 0.03f).Glowing(0.2f), 0.2f, 0.1f);
        // The soles come to 0.31 - 0.15 - 0.14 - 0.022, which is about zero, so the bird stands on
        // the ground.
        body.Pair(LegRight, new Model()
            .Cylinder(horn, 0.022f, 0.15f, sides: 5).At(0, -0.07f)
            .Ball(horn, 0.055f, 0.022f, 0.08f, sides: 6).At(0, -0.14f, -0.03f), 0.09f, -0.15f);

        // Turning the upright cone by -95 degrees points the beak forward and slightly down.
        var head = body.Part(Head, new Model()
            .Ball(plumage, 0.17f, sides: 14).Glowing(0.3f)
            .Cone(horn, 0.06f, 0.14f, sides: 6).Turned(-95, 0, 0).At(0, -0.04f, -0.14f).Glowing(0.3f), 0, 0.27f, -0.12f);
        head.AddEyes(0.055f, 0.085f, 0.035f, -0.125f);
        return head;
    }
}
