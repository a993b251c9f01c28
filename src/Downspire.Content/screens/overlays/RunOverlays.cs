/*
 * Builds three independent screens, one per public method. Each method adds its own screen to the
 * scene, lays out its objects, and hands them to a view component on the screen's root, which
 * drives them from then on. The methods share no objects, so they can be called in any order or
 * left out singly.
 */
namespace Downspire.Content;

/// <summary>The small things that stand over a run: the bomb button, the combo's cheer and the frame rate.</summary>
public static class RunOverlays
{
    /// <summary>
    /// Grows with an overshoot until 0.16 s, holds until 0.62 s and is gone at 0.8 s. Scale begins
    /// and ends at zero, so nothing pops in or lingers.
    /// </summary>
    private static readonly AnimationClip Cheer = new AnimationClip(nameof(Cheer), 0.8f)
        .Scale(AnimationClip.Self, (0, 0), (0.16f, 1, Ease.Overshoot), (0.62f, 1), (0.8f, 0, Ease.Anticipate))
        .TurnZ(AnimationClip.Self, (0, -25), (0.5f, 7, Ease.Spring))
        .MoveY(AnimationClip.Self, (0, -0.7f), (0.3f, 0, Ease.Out), (0.8f, 0.2f));

    public static void Bombs(Scene scene)
    {
        var root = scene.AddScreen();
        var holder = root.Edge("BottomRight", 1, -1).Group("Holder", -1.3f, 1.35f);
        var face = holder.BlankButton("BombButton", 1.8f, 1.8f, Hue.Orange, 0, 0, radius: 0.9f);
        face.Picture("Bomb", Emblems.Bomb).Sized(1.2f).Animate(Motions.Sway, realTime: true);
        var count = face.Badge("2", Hue.Red, -0.72f, 0.62f, 0.85f);
        var key = face.Label("BombKey", 0, -0.95f, 2, Sizes.SmallText);
        face.Add(new DeviceSwitch { ForKeys = key.Object });

        // It takes no focus, so that the select key is free to drop a bomb.
        var button = face.Pressable(new BombButton { CountText = count, BombPrefab = BombTemplate.Build(), Focusable = false });

        root.Intro(sound: false).PopIn(0, holder);
        root.Outro(sound: false).PopOut(0, holder);
        // The button starts hidden and is left to the view. The badge call returns its text, so
        // the parent is passed as Counter to cover the plate as well as the number.
        root.Add(new ItemsView { ZIndex = ZIndexes.Items, BombsButton = button.Object.Hidden(), Counter = count.Object.Parent! });
    }

    public static void Combo(Scene scene)
    {
        var root = scene.AddScreen();
        var anchor = root.Group("Anchor");
        var shout = anchor.Group("Shout", 0, 1.35f);
        // The bang is stretched to twice its height. The label is its sibling, not its child, and
        // so keeps its proportions.
        shout.Picture("Bang", Emblems.Bang).LocalScale = new Vector3(2.9f, 1.45f, 1);
        shout.Label("Combo", 0, 0.03f, 2.2f);
        var stars = anchor.AddEffect("Stars", new Vector3(0, 1.2f, -1), Effects.Stars.Scaled(1.3f).OnScreen());

        // The clip poses only the shout. The stars hang under the anchor, where the shout's
        // scaling does not reach them.
        Sequence.On(root, "Combo", realTime: true).Pose(shout, Cheer).Particles(stars).Sound(root.ScreenSound(Sounds.Combo));
        root.Add(new ComboView
        {
            ZIndex = ZIndexes.Combo,
            ComboTextParent = anchor.Add<GuiTrack>(),
            ComboText = shout.Readout("", 0, -0.7f, 1),
        });
    }

    public static void FrameRate(Scene scene)
    {
        var root = scene.AddScreen();
        var corner = root.Edge("BottomLeft", -1, -1).Group("Corner", 0.8f, 0.6f);
        root.Add(new FPSView
        {
            Text = corner.Readout("0", 0, 0, 1.2f, Sizes.BodyText),
            Button = corner.TouchArea("Switch", 1.6f, 1.2f),
        });
    }
}
