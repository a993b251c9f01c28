using System.Collections.Immutable;
using static Downspire.Content.DragonBodyMeshes;

namespace Downspire.Content;

/// <summary>
/// The dragon's rig: it sits on the origin facing right, about 4.5 tall to its horns and 5 from snout to tail. A negative
/// scale in x faces it left. Near and far are as the viewer sees them. <see cref="DragonPose"/> is the easy way to move it.
/// </summary>
public static class DragonRig
{
    /// <summary>At its feet: for squash, stretch and travel.</summary>
    public const string Root = "Haunches";

    /// <summary>At its middle: for leaning.</summary>
    public const string Body = "Trunk";

    /// <summary>Carries no other part, so it may swell and wobble by itself.</summary>
    public const string Belly = "Belly";

    public const string Head = "DragonHead", Jaw = "Jaw";

    /// <summary>An empty point between the teeth, and the ball of fire behind it.</summary>
    public const string Mouth = "Mouth", Ember = "Ember";

    public const float BodyHeight = 1.15f;

    public static readonly ImmutableArray<string> Neck = ["Neck1", "Neck2", "Neck3"];
    public static readonly ImmutableArray<string> Tail = ["Tail1", "Tail2", "Tail3", "Tail4", "Tail5", "Tail6"];

    // The near one, then the far one.
    public static readonly ImmutableArray<string> Lids = Both("Lid"), Brows = Both("Brow"), Nostrils = Both("Nostril"),
        Arms = Both("Arm"), Legs = Both("Leg"), Wings = Both("Wing"), WingTips = Both("WingTip");

    private static readonly Form Everyday = new(DragonHide.Everyday), Halloween = new(DragonHide.Halloween);

    /// <summary>Adds the dragon and returns the object to play clips on. With no form given, it dresses for the season.</summary>
    public static SceneObject AddDragon(this SceneObject parent, WorldEvent? form = null)
    {
        var figure = parent.Joint("DragonFigure");
        var body = figure.Joint(Root).Joint(Body, y: BodyHeight);
        Part(body, Belly, static form => form.Body.Torso);

        var link = body;
        for (var index = 0; index < Neck.Length; index++)
            link = Part(link, Neck[index], static form => form.Body.Neck, index == 0 ? new(0.12f, 0.72f, 0) : new(0, NeckLink, 0));

        // Turned to three quarters, so that both eyes show while the joint still nods in the screen's plane.
        var skull = Part(link.Joint(Head, y: NeckLink), "Skull", static form => form.Head.Skull, new(0, 0, -0.1f)).Turned(0, 24, 0);
        Part(skull, Jaw, static form => form.Head.Jaw, new(0.2f, -0.04f, 0));
        skull.Joint(Mouth, 1.3f, -0.15f);
        skull.Part(Ember, DragonHeadMeshes.Ember, 0.78f, -0.24f).Hidden();

        link = body;
        for (var index = 0; index < Tail.Length; index++)
        {
            link = link.Joint(Tail[index], index == 0 ? -0.62f : -TailLink * (1 - 0.06f * index), index == 0 ? -0.55f : 0);
            Part(link, "Link", static form => form.Body.Tail).LocalScale = new Vector3(MathF.Pow(0.8f, index)) { X = 1 - 0.1f * index };
        }

        Part(link, "TailTip", static form => form.Body.TailTip, new(-0.3f, 0, 0));

        for (var side = 0; side < 2; side++)
        {
            var z = side * 2 - 1;
            var eye = Part(skull, "Eye", static form => form.Head.Eye, new(0.46f, 0.66f, 0.29f * z)).Turned(0, -48 - 22 * side, 0);
            Part(eye, Lids[side], static form => form.Head.Lid).Turned(34, 0, 0);
            Part(eye, Brows[side], static form => form.Head.Brow, new(0, 0.31f, -0.12f)).LocalScale = new(-z, 1, 1);
            skull.Joint(Nostrils[side], 1.26f, 0.5f, 0.28f * z);
            Part(body, Arms[side], static form => form.Body.Arm, new(0.25f + 0.35f * side, 0.38f, 0.74f * z - 0.2f * side));
            Part(body, Legs[side], static form => form.Body.Leg, new(-0.25f + 0.55f * side, -0.4f, 0.78f * z));
            var wing = Part(body, Wings[side], static form => form.Body.Wing, new(-0.5f + 0.15f * side, 0.55f, 0.66f * z));
            Part(wing, WingTips[side], static form => form.Body.WingTip, new(Wrist, -0.03f));
        }

        new AnimationClip("Sit", 1).Holding(DragonPose.Sitting).Sample(figure, 0);
        return figure;

        SceneObject Part(SceneObject joint, string name, Func<Form, Mesh> mesh, Vector3 at = default)
        {
            var part = joint.Part(name, mesh(form == WorldEvent.Halloween ? Halloween : Everyday), at.X, at.Y, at.Z);
            if (form is null)
            {
                part.Add(new DragonMesh
                {
                    DefaultDragonMesh = mesh(Everyday),
                    HalloweenDragonMesh = mesh(Halloween),
                    DefaultDragonMaterial = Materials.World,
                    HalloweenDragonMaterial = Materials.World,
                });
            }

            return part;
        }
    }

    private static ImmutableArray<string> Both(string part) => [part + "Near", part + "Far"];

    private sealed class Form(DragonHide hide)
    {
        public DragonHeadMeshes Head { get; } = new(hide);

        public DragonBodyMeshes Body { get; } = new(hide);
    }
}
