/*
 * Builds four hidden hints on the same spot and, for each, a looping sequence named Swipe plus the
 * side. Starting a sequence shows its hint and moves both the hand and the key; the hint's
 * DeviceSwitch decides which of the two is seen. Because the hints overlap, only one sequence
 * should run at a time.
 */
namespace Downspire.Content;

/// <summary>The tutorial's four hints. Each shows a swiping hand or a key being pressed, according to the device.</summary>
public static class TutorialOverlay
{
    /// <summary>
    /// Shared by the key's clip and the hand's, so both loops have the same length whichever is
    /// visible.
    /// </summary>
    private const float Beat = 1.3f;
    /// <summary>
    /// Half the hand's travel: it goes from -0.45 to 0.45 about its rest, 0.9 in all.
    /// </summary>
    private const float Reach = 0.45f;

    private static readonly AnimationClip KeyPress = new AnimationClip(nameof(KeyPress), Beat)
        .MoveY(AnimationClip.Self, (0.3f, 0), (0.38f, -0.1f), (0.62f, -0.1f), (0.75f, 0))
        .Scale(AnimationClip.Self, (0.3f, 1), (0.38f, 0.86f), (0.62f, 0.86f), (0.85f, 1, Ease.Overshoot))
        .Tint(AnimationClip.Self, Hue.Gold.Light, (0.3f, 0), (0.38f, 1), (0.62f, 1), (0.8f, 0));

    /// <summary>
    /// Drawn once, pointing right; each hint turns the shared mesh to its own direction.
    /// </summary>
    private static Mesh Trail => Pieces.Once("SwipeTrail", () => new Collage()
        .Sticker(Cutout.Polygon(-0.7f, 0.04f, 0.3f, 0.15f, 0.3f, 0.38f, 0.75f, 0, 0.3f, -0.38f, 0.3f, -0.15f, -0.7f, -0.04f)
            .Grown(0.04f), Hue.Gold));

    public static void Build(Scene scene)
    {
        var root = scene.AddScreen();
        var hints = root.Group("Hints", 0, -3.9f);
        AddHint(root, hints, "Up", Vector3.Up, Icon.KeyUp);
        AddHint(root, hints, "Down", Vector3.Down, Icon.KeyDown);
        AddHint(root, hints, "Left", Vector3.Left, Icon.KeyLeft);
        AddHint(root, hints, "Right", Vector3.Right, Icon.KeyRight);

        // Being current, even so brief an outro stops the hint that is up.
        root.Outro(sound: false).Lasting(0.05f);
        root.Add(new GuiView { ZIndex = ZIndexes.Tutorial });
    }

    private static void AddHint(SceneObject view, SceneObject parent, string side, Vector3 direction, Icon keyIcon)
    {
        var hint = parent.Glass(6.8f, 2.2f).Hidden();
        hint.Animate(Motions.PopIn, realTime: true);

        var touch = hint.Group("Touch");
        touch.Paragraph($"HintSwipe{side}", 1.05f, 0, 4, 1.7f, 4.8f, outlined: true);
        touch.Picture("Trail", Trail, -2.2f, 0.05f).LocalRotation = Turn.Between(Vector3.Right, direction);
        // The clip moves and scales this group, so the icon inside keeps its own offset and tilt.
        var hand = touch.Group("Hand", -2.2f, 0.05f);
        hand.Icon(Icon.Hand, 0.3f, -0.3f, 0.85f).Turned(0, 0, 28);

        var keys = hint.Group("Keys");
        keys.Paragraph($"HintKey{side}", 1.05f, 0, 4, 1.7f, 4.8f, outlined: true);
        var key = keys.Icon(keyIcon, -2.2f, 0.05f, 1.5f);
        hint.Add(new DeviceSwitch { ForTouch = touch, ForKeys = keys });

        // Restoring hides the hint again once the loop is stopped.
        Sequence.On(view, $"Swipe{side}", realTime: true)
            .Show(hint).Pose(hand, Swipe(direction * Reach)).Pose(key, KeyPress).Loop().Restoring();
    }

    /// <summary>
    /// For Up the reach is (0, 0.45): X stays at 0 while Y rests at -0.45 until 0.3 s, then rises
    /// to 0.45 at 0.75 s. The hand has faded out by 1.2 s, so its jump back at 1.3 s is not seen.
    /// </summary>
    private static AnimationClip Swipe(Vector3 reach) => new AnimationClip(nameof(Swipe), Beat)
        .MoveX(AnimationClip.Self, (0, -reach.X), (0.3f, -reach.X), (0.75f, reach.X))
        .MoveY(AnimationClip.Self, (0, -reach.Y), (0.3f, -reach.Y), (0.75f, reach.Y))
        .Scale(AnimationClip.Self, (0, 1.25f), (0.25f, 1), (0.85f, 1), (1.15f, 1.2f))
        .Fade(AnimationClip.Self, (0, 0), (0.12f, 1), (1, 1), (1.2f, 0));
}
