/*
 * Builds a dartboard and a skewer that flies into it. One clip moves both parts by name, and
 * DelayedAnimation receives that animation, the skewer, the sound and a trigger WorldObject.
 */
namespace Downspire.Content;

/// <summary>A target on the wall of a landing, into which somebody throws a skewer of sweets when the digger drops by.</summary>
public static class Dartboard
{
    /// <summary>
    /// The skewer starts 2 to the right, unseen, and lands at 0.12 seconds. Both parts begin to
    /// shake at that moment, so the three times must be changed together.
    /// </summary>
    private static readonly AnimationClip Throw = new AnimationClip("Throw", 0.9f)
        .MoveX("Skewer", (0, 2), (0.12f, 0, Ease.Linear))
        .Fade("Skewer", (0, 0), (0.05f, 1))
        .TurnZ("Skewer", (0.12f, 0), (0.15f, 14), (0.9f, 0, Ease.Spring))
        .TurnZ("Board", (0.12f, 0), (0.17f, 8), (0.9f, 0, Ease.Spring));

    public static SceneObject Template => Assets.Once(Build);

    private static SceneObject Build()
    {
        var root = new SceneObject("Dartboard");
        var rings = new Model().Cylinder(0x8A5A44, 0.42f, 0.08f, 0.02f).Turned(90, 0, 0);
        // Smaller rings lie further forward, so each covers the middle of the one before.
        for (var ring = 0; ring < 4; ring++)
            rings.Flat(ring % 2 == 0 ? 0xE8DCC0 : 0xC84A5A, Outline.Circle(0.35f - ring * 0.09f, sides: 16)).At(0, 0, -0.045f - ring * 0.003f);
        root.Part("Board", rings, z: WallMeshes.BackWallDepth - 0.08f, material: Materials.BackWall);

        // The stick starts at its origin, so it quivers about the tip that is stuck in the board.
        var skewer = root.Part("Skewer", new Model()
            .Box(0xE8C898, 0.75f, 0.03f, 0.03f, 0).At(0.37f, 0)
            .Ball(0xFF9AC0, 0.085f).At(0.25f, 0)
            .Ball(0xFFF4E0, 0.085f).At(0.41f, 0)
            .Ball(0x9ADC8A, 0.085f).At(0.57f, 0)
            .All().Turned(18), z: 0.35f, material: Materials.BackWall);

        // It only watches its section, and leaves its cell free.
        root.Add(new DelayedAnimation
        {
            WO = root.Add(new WorldObject { IsTrigger = true }),
            Animation = root.Add(new Animation { Clip = Throw }),
            FlashSkewer = skewer,
            Clip = root.AddSound(Sounds.Skewer),
        });
        return root;
    }
}
