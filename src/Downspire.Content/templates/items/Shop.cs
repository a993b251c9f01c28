/*
 * Builds the templates of the shop cubes and the room around the middle one. BuildCube makes a
 * display case with an icon, a price and a video badge, and hands these to a StoreCube, which
 * shows and fills them during play. Furnish then adds the awning, owl and lanterns to a cube.
 * Clips find the parts they move by name, so part names and clip keys must be changed together.
 */
namespace Downspire.Content;

/// <summary>The cubes that sell run items: hanging display cases, with the price on top, above the digger's crown.</summary>
public static class Shop
{
    /// <summary>Far enough forward to cover whatever hangs on the back wall.</summary>
    private const float RoomDepth = 0.3f;

    /// <summary>
    /// Both waves make whole cycles, one turn to two bobs, so the loop has no seam.
    /// </summary>
    private static readonly AnimationClip Display = new AnimationClip(nameof(Display), 2.8f)
        .Wave(AnimationClip.Self, Channel.TurnY, 20)
        .Wave(AnimationClip.Self, Channel.MoveY, 0.025f, cycles: 2)
        .Loop();

    /// <summary>
    /// The shaking dies away, the scale returns to 1 and the tint to 0, so the price tag is left as
    /// it was found.
    /// </summary>
    private static readonly AnimationClip Protest = new AnimationClip(nameof(Protest), 0.55f)
        .Wave(AnimationClip.Self, Channel.TurnZ, 14, cycles: 3, dying: true)
        .Scale(AnimationClip.Self, (0.08f, 1.35f, Ease.Out), (0.55f, 1))
        .Tint(AnimationClip.Self, Color.Hex(0xFF4040), (0.05f, 1), (0.35f, 1), (0.55f, 0));

    /// <summary>
    /// Head and Eyes are the names given in Furnish. Each track ends on the value it began with, so
    /// the loop does not jerk.
    /// </summary>
    private static readonly AnimationClip MindingTheShop = new AnimationClip(nameof(MindingTheShop), 5)
        .TurnZ("Head", (1, 0), (1.3f, 16, Ease.Overshoot), (2.4f, 16), (2.8f, -10, Ease.Overshoot), (3.8f, -10), (4.2f, 0))
        .Keys("Eyes", Channel.ScaleY, (0.5f, 1), (0.58f, 0.1f), (0.68f, 1), (3.2f, 1), (3.28f, 0.1f), (3.38f, 1))
        .Wave(AnimationClip.Self, Channel.Stretch, 0.03f, cycles: 2)
        .Loop();

    /// <summary>
    /// This and CubeWithRoom each call BuildCube, so the room is added to a cube of its own and not
    /// to the plain one.
    /// </summary>
    public static SceneObject Cube => Assets.Once(static () => BuildCube());

    /// <summary>The middle one of a shop's three cubes, which brings the room with it and leaves it behind when sold.</summary>
    public static SceneObject CubeWithRoom => Assets.Once(static () => Furnish(BuildCube()));

    private static SceneObject BuildCube()
    {
        var root = new SceneObject("StoreCube") { Layer = Layers.IndexOf("Cube") };
        var look = root.Joint("Look");
        var display = look.Part("Case", ShopModels.Case);
        var icon = display.Joint("Icon", 0, 0.01f, -0.42f);
        icon.Animate(Display, scattered: true);

        var badges = display.Joint("Badges", 0, 0.74f, -0.8f);
        var price = badges.Picture("Price", Tag(Hue.Purple));
        price.Icon(Icon.Firefly, -0.38f, 0.02f, 0.42f);
        var cost = price.Readout("", 0.17f, 0.01f, 0.7f, 3.3f, Theme.Accent);
        // The video badge sits in the same spot as the price and starts hidden; the cube is given
        // both as containers.
        var video = badges.Picture("Video", Tag(Hue.Gold)).Hidden();
        video.Icon(Icon.Video, size: 0.56f);

        var refusal = root.AddSound(Sounds.NotEnough);
        var cube = GridTemplates.Attach(root, new StoreCube
        {
            IconParent = icon,
            IconScale = new Vector3(0.72f),
            Cost = cost,
            CostContainer = price,
            AdContainer = video,
            AdPopover = AddBubble(video),
            NotEnoughUpSequence = Refusing("NotEnoughUp", 0.22f),
            NotEnoughDownSequence = Refusing("NotEnoughDown", -0.14f),
        });
        cube.Breaks(look, Sounds.Purchase,
            Effects.Debris.Colored(0xFFC93C, 0x6FEAD8), Effects.Sparkles.Scaled(1.5f), Effects.Motes, Effects.Flare);
        return root;

        // The case jumps to the knock's offset at once and springs back to 0: up for 0.22, down
        // for -0.14. It moves the case and not the root, so the cube's own position is untouched.
        // Both sequences share one sound.
        Sequence Refusing(string name, float knock) => Sequence.On(root, name)
            .Tween(display, Channel.MoveY, knock, 0, at: 0, seconds: 0.45f, Ease.Spring)
            .Pose(price, Protest)
            .Sound(refusal);
    }

    private static Mesh Tag(Hue hue) =>
        Pieces.Once((nameof(Shop), hue), () => new Collage().Sticker(Cutout.Box(1.2f, 0.4f, 0.16f), hue));

    // The cube lifts the bubble along its holder's z, so the holder lies on its back and the paper is stood up again.
    private static GuiView AddBubble(SceneObject badge)
    {
        // The turns of -90 here and 90 below cancel out, so the paper faces the player while the
        // bubble's z points along the height.
        var bubble = badge.Joint("Holder", z: -0.3f).Turned(-90, 0, 0).Joint("Bubble");
        var paper = bubble.Joint("Upright").Turned(90, 0, 0).Joint("Paper", 0.5f, -0.3f);
        paper.Bubble(2.8f, 1.2f, new Vector2(-0.9f, -1), 0.55f, 0.6f).Sized(0.6f).Paragraph("ShopFree", 0, 0, 2.3f, 0.9f, 6);
        // The clips move the paper and not the bubble, whose position the cube sets.
        Sequence.On(bubble, "Intro").Pose(paper, Motions.PopIn);
        Sequence.On(bubble, "Outro").Pose(paper, Motions.PopOut);
        return bubble.Add<GuiView>();
    }

    private static SceneObject Furnish(SceneObject cube)
    {
        // The room hangs on the cube's root and not on Look, the part that Breaks is given.
        var room = cube.Part("Room", ShopModels.Room, y: 0.08f, z: RoomDepth, material: Materials.BackWall);
        var awning = room.Part("Awning", ShopModels.Awning, 0, ShopModels.BeamHeight, -0.2f);
        awning.Joint("Sign", 0, 0.48f, -0.16f).Label("ShopSign", 0, 0, 2.1f, 5, Theme.Accent);

        var owl = room.Part("Owl", ShopModels.OwlBody, 1, 0.9f, -0.14f);
        // The eyes are a child of the head, so they tilt with it, while the clip plays on the
        // owl's body above both.
        owl.Part("Head", ShopModels.OwlHead, 0, 0.52f, -0.02f).Part("Eyes", ShopModels.OwlEyes, 0, 0.11f, -0.17f);
        owl.Animate(MindingTheShop);

        foreach (var x in (float[])[-2.85f, 2.85f])
        {
            room.Part("Lantern", ShopModels.Lantern, x, ShopModels.BeamHeight, -0.12f).Animate(Motions.Sway, scattered: true);
            // The light has a joint of its own on the room, 0.9 below the beam, so it stays put
            // while the lantern sways.
            Lights.Add(room.Joint("Glow", x, ShopModels.BeamHeight - 0.9f), 0xE09A50, range: 4);
        }

        return cube;
    }
}
