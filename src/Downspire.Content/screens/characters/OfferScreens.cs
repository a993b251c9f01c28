/*
 * Builds the gallery's two offer screens and its gift note, and hands the parts of each to a view
 * component. Unlock and Trial both start with AddOffer, which lays out the portrait slot,
 * description card, button row and back button and sets up the animations in and out; each then
 * fills the row with its own buttons. The view is added last, since it takes references to the
 * finished parts. No code here chooses among buttons that share a place.
 */
namespace Downspire.Content;

/// <summary>The offers of a character, laid over the zoomed gallery, and the note about one that a gift has lent.</summary>
public static class OfferScreens
{
    private const float PortraitY = 1.6f;
    private const float PortraitHeight = 6;
    private const float CardY = -2.65f;
    private const float ButtonY = -4.8f;
    private const float ButtonHeight = 1.45f;

    /// <summary>
    /// Three swings in 0.45 seconds are 0.15 seconds each, reaching 0.2 sideways at first and dying
    /// away.
    /// </summary>
    private static readonly AnimationClip Refuse = new AnimationClip(nameof(Refuse), 0.45f)
        .Wave(AnimationClip.Self, Channel.MoveX, 0.2f, cycles: 3, dying: true);

    private static readonly AnimationClip Vanish = new AnimationClip(nameof(Vanish), 0.1f).Fade(AnimationClip.Self, (0.1f, 0));

    /// <summary>
    /// The view gets three ways to pay. The videos button is 6.6 wide about the middle of the row,
    /// so it covers the place of the other two and can't be shown along with them.
    /// </summary>
    public static void Unlock(Scene scene)
    {
        var (root, slot, description, row, back) = AddOffer(scene);

        // The face is filled first and made pressable only in the view's initialiser. Pressable
        // puts the button on the ancestor that has the collider, not on the face. This one spans
        // -4 to -0.6 and the next -0.2 to 4, so widening either eats into a gap of 0.4.
        var full = row.BlankButton("FullPrice", 3.4f, ButtonHeight, Hue.Green, -2.3f, 0);
        full.Icon(Icon.Gem, -0.95f, 0, 0.9f);
        var price = full.Readout("", 0.5f, 0, 1.8f, 6);

        var half = row.BlankButton("HalfPrice", 4.2f, ButtonHeight, Hue.Gold, 1.9f, 0);
        half.Icon(Icon.Video, -1.4f, 0, 0.85f);
        half.Readout("+", -0.73f, 0, 0.5f);
        half.Icon(Icon.Gem, -0.15f, 0, 0.72f);
        var halfPrice = half.Readout("", 1.05f, 0, 1.55f, 6);
        half.Ribbon("UnlockHalfPrice", Hue.Red, 0, 0.75f).Sized(0.42f);

        var videos = row.BlankButton("Videos", 6.6f, ButtonHeight, Hue.Gold, 0, 0);
        videos.Icon(Icon.Video, -2.5f, 0, 0.9f);
        videos.Label("UnlockWatch", -0.2f, 0, 3.4f);
        // The count starts empty, as the two prices do, and its text mesh goes to the view to be
        // filled.
        var count = videos.Glass(1.35f, 0.8f, 2.35f).Readout("", 0, 0.02f, 1.1f, 5, Theme.Accent);

        var warning = AddWarning(root);
        root.Add(new CharacterBuyView
        {
            ZIndex = ZIndexes.CharacterDetails,
            PortraitSlot = slot,
            BackButton = back,
            DescriptionText = description,
            YingshiButton = full.Pressable(new GuiButton()),
            YingshiVideoButton = half.Pressable(new GuiButton()),
            VideoButton = videos.Pressable(new GuiButton()),
            yingshiTxt = price,
            HalfPriceText = halfPrice,
            adCountTxt = count,
            YingshiNotEnough = warning,
        });
    }

    /// <summary>
    /// Both buttons have the same place and size, so only one of them can be of use at a time.
    /// </summary>
    public static void Trial(Scene scene)
    {
        var (root, slot, description, row, back) = AddOffer(scene);
        root.Add(new TryCharacterView
        {
            ZIndex = ZIndexes.CharacterDetails,
            PortraitSlot = slot,
            BackButton = back,
            DescriptionText = description,
            WatchAdButton = row.WideButton("TryForVideo", Icon.Video, Hue.Gold, 0, 0, 7.4f, ButtonHeight),
            PlayButton = row.WideButton("TryForFree", Icon.Play, Hue.Green, 0, 0, 7.4f, ButtonHeight),
        });
    }

    public static void GiftMessage(Scene scene)
    {
        // The note hangs from the bottom edge, 4 above it, so it keeps that distance whatever the
        // window's height.
        var root = scene.AddScreen();
        var note = root.Edge("Bottom", 0, -1).Glass(7.4f, 1.4f, 0, 4);
        note.Icon(Icon.Gift, -2.95f, 0.05f, 1.1f).Animate(Motions.Sway, realTime: true);
        // With no term, the paragraph has no words of its own; the view receives it as Name.
        var text = note.Paragraph(null, 0.6f, 0, 5.6f, 1.15f, outlined: true);
        // The usual sounds of the intro and outro are turned off, and the sparkle takes the place
        // of the first.
        root.Intro(sound: false).Pose(note, Motions.Open).Sound(root.ScreenSound(Sounds.Sparkle));
        root.Outro(sound: false).Pose(note, Motions.Close);
        root.Add(new CharacterDealMessageView { ZIndex = ZIndexes.Message, Name = text });
    }

    /// <summary>What both offers share; the row is for their buttons.</summary>
    private static (SceneObject Root, CharacterSelectItem Slot, TextMesh Description, SceneObject Row, GuiButton Back) AddOffer(
        Scene scene)
    {
        var root = scene.AddScreen();
        root.Blocker();
        var slot = root.PortraitSlot(PortraitY, PortraitHeight);
        var description = root.DescriptionCard(CardY);
        // The card is the parent of the text, and it is what must slide and fade; moving the text
        // alone would leave its card behind.
        var card = description.Object.Parent!;
        var row = root.Group("Row", 0, ButtonY);
        var back = root.Edge("Top", 0, 1).RoundButton(Icon.Back, Hue.Blue, -3.55f, -0.85f, Sizes.SmallButton);
        root.Intro().SlideIn(card, 0, -2, at: 0.1f).SlideIn(row, 0, -2, at: 0.18f);
        // With no gap the three vanish together, in a tenth of a second.
        root.Outro().Stagger([card, row, back.Object], Vanish, gap: 0);
        return (root, slot, description, row, back);
    }

    // The view switches the text's own object, so the sign hangs from the text.
    private static TextMesh AddWarning(SceneObject root)
    {
        // It stands at the height of the description card, so it is brought forward in depth to
        // lie over it, with its sign 0.1 behind the letters.
        var warning = root.Group("Warning", 0, CardY).Paragraph("UnlockNotEnough", 0, 0, 6.8f, 1.3f, 5, outlined: true);
        warning.Object.LocalPosition += Vector3.Back;
        warning.Object.Hidden().Part("Sign", Pieces.Button(7.7f, 1.75f, 0.5f, Hue.Red), z: 0.1f, material: Theme.Paper);
        // The shake and the sound belong to the text's object, which starts hidden, so that the
        // sound comes when the warning is switched on and not when the screen opens.
        warning.Object.Animate(Refuse, realTime: true);
        warning.Object.AddSound(Sounds.NotEnough, playOnEnable: true);
        return warning;
    }
}
