/*
 * Builds two screens that each lead up to one moment, Burst or SetFree, on the timeline of their
 * intro. Each puts its widgets under a stage, schedules their entrance around that moment and lets
 * Explode add the flash and particles to the same sequence. The view is created last, since it
 * takes the finished widgets, and the intro then gets a call that changes the picture under cover
 * of the flash. The outro fades the stage as a whole.
 */
namespace Downspire.Content;

/// <summary>The two great moments of a character: her lock bursts, and she escapes the tower.</summary>
public static class CelebrationScreens
{
    /// <summary>
    /// The second at which the lock gives way. It is also the length of Strain, whose key at 0.75
    /// and the rattles in Unlocked are fixed times that must stay before it.
    /// </summary>
    private const float Burst = 0.95f;
    private const float SetFree = 1.1f;
    private const float ButtonY = -4.95f;

    /// <summary>
    /// The shaking grows both wider and faster, because time scales the swing and its square drives
    /// the sine: at most 10 degrees at 0.5 s, and 19 at the end.
    /// </summary>
    private static readonly AnimationClip Strain = new AnimationClip(nameof(Strain), Burst)
        .Scale(AnimationClip.Self, (0, 0), (0.25f, 1, Ease.Overshoot), (0.75f, 1.1f), (Burst, 1.6f, Ease.In))
        .Drive(AnimationClip.Self, Channel.TurnZ, time => 20 * time * MathF.Sin(time * time * 42));

    public static void Unlocked(Scene scene)
    {
        // The sunburst, padlock, touch area, portrait and explosion all use this height, which
        // keeps them on one centre.
        const float PortraitY = 0.95f, PortraitHeight = 5.8f;
        var root = scene.AddScreen();
        var cover = root.Backdrop(Hue.Purple);
        cover.Sunburst(5, 0, PortraitY);
        var padlock = cover.Icon(Icon.Lock, 0, PortraitY, 3.4f);
        root.Blocker();

        var stage = root.Group("Stage");
        // Held back until the burst. The party that Explode adds is a sibling under the stage, not
        // a child of this, because its flash has to start 0.12 s earlier.
        var shown = stage.Group("Shown");
        var headline = AddHeadline(shown);
        var description = shown.DescriptionCard(-3.05f);
        var pose = shown.TouchArea("Pose", 4.5f, PortraitHeight, 0, PortraitY);
        var play = shown.WideButton("Play", Icon.Play, Hue.Green, 0, ButtonY - 0.05f, width: 3.8f);

        // Times are seconds from the start of the intro. The cover with the padlock goes at the
        // very moment the content appears, so there is no gap between them. The card slides
        // through the description's parent, as the description itself is only the text.
        var intro = root.Intro().Pose(padlock, Strain).Hide(cover, Burst).Show(shown, Burst)
            .Sound(root.ScreenSound(Sounds.Unlock), Burst - 0.26f)
            .Sound(root.ScreenSound(Sounds.MetalBreak), Burst)
            .Pose(headline.Object, Motions.Open, Burst + 0.1f)
            .SlideIn(description.Object.Parent!, 0, -1.5f, Burst + 0.3f)
            .PopIn(Burst + 0.5f, play.Object);
        // The gaps shrink from 0.2 to 0.13 s, in step with the quickening shake.
        foreach (var rattle in (float[])[0.3f, 0.5f, 0.65f, 0.78f])
            intro.Sound(root.ScreenSound(Sounds.Tick), rattle);
        Explode(intro, stage, PortraitY, Burst);
        root.Outro().Fade(stage, 1, 0, at: 0, seconds: 0.25f);

        var view = root.Add(new CharacterGetView
        {
            ZIndex = ZIndexes.CharacterDetails,
            PortraitSlot = root.PortraitSlot(PortraitY, PortraitHeight),
            CharacterName = headline,
            Description = description,
            PlayButton = play,
            PoseButton = pose,
        });
        // At 0.9 s, just before the content appears at 0.95, so the picture is asked for before it
        // is seen.
        intro.Call(view, static view => view.ShowCharacterPicture(), Burst - 0.05f);
    }

    public static void Escaped(Scene scene)
    {
        const float PortraitY = 0.3f;
        var root = scene.AddScreen();
        root.Blocker();
        var stage = root.Group("Stage");
        var headline = AddHeadline(stage);
        var stamp = stage.Ribbon("EscapedStamp", Hue.Teal, 0, -3.5f).Sized(0.8f);
        var play = stage.WideButton("EscapedContinue", Icon.Next, Hue.Green, 0, ButtonY);
        // A second flash, separate from the one in Explode: the screen opens white and clears
        // within half a second.
        var dawn = AddFlash(stage);

        // The stamp appears at 1.4 s and shrinks onto the page in 0.2 s, so its sound at 1.6 s
        // falls on the landing.
        var intro = root.Intro().Fade(dawn, 1, 0, at: 0, seconds: 0.5f).Hide(dawn, 0.5f)
            .Pose(headline.Object, Motions.Open, 0.3f)
            .Sound(root.ScreenSound(Sounds.Unlock), SetFree - 0.26f)
            .Show(stamp, SetFree + 0.3f).Scale(stamp, 2.5f, 1, SetFree + 0.3f, 0.2f, Ease.In)
            .Sound(root.ScreenSound(Sounds.Stamp), SetFree + 0.5f)
            .Show(play.Object, SetFree + 0.6f).PopIn(SetFree + 0.6f, play.Object);
        Explode(intro, stage, PortraitY, SetFree);
        root.Outro().Fade(stage, 1, 0, at: 0, seconds: 0.1f);

        var view = root.Add(new CharacterFreeView
        {
            ZIndex = ZIndexes.CharacterDetails,
            PortraitSlot = root.PortraitSlot(PortraitY, 6.6f),
            CharacterName = headline,
            PlayButton = play,
        });
        // The flash is fully opaque from 0.02 s before this moment to 0.02 s after it, which hides
        // the swap.
        intro.Call(view, static view => view.SwapPictureToFree(), SetFree);
    }

    /// <summary>
    /// No term is given here; the mesh goes to the view as the character's name.
    /// </summary>
    private static TextMesh AddHeadline(SceneObject parent) =>
        parent.Paragraph(null, 0, 4.85f, 8.2f, 1.8f, Sizes.TitleText, outlined: true);

    /// <summary>A white sheet over the window, to be faded through the holder that this returns.</summary>
    private static SceneObject AddFlash(SceneObject parent)
    {
        var flash = parent.Group("Flash");
        flash.Picture("Sheet", Pieces.Sheet(Color.White, Hue.Cream.Light)).Add(new WindowCover());
        return flash;
    }

    /// <summary>A flash at that moment, out of which stars and confetti fly; more of it keeps falling.</summary>
    private static void Explode(Sequence intro, SceneObject stage, float y, float at)
    {
        // Depth of the particles; a positive z puts them farther away than the text.
        const float BehindTheWords = 2;
        var party = stage.Group("Party");
        var confetti = Effects.Confetti.OnScreen();
        var burst = party.AddEffect("Burst", new Vector3(0, y, BehindTheWords),
            confetti.Scaled(1.5f).With(style => style with { Burst = 90, Cone = 110 }),
            Effects.Stars.Scaled(3.5f).OnScreen(),
            Effects.Shockwave.Scaled(5).OnScreen());
        // Prewarmed, so confetti is already in the air when the stream is shown at the burst.
        var rain = party.AddStream("Rain", new Vector3(0, 10, BehindTheWords), confetti.With(style => style with
        {
            Volume = new Vector3(16, 4, 0),
            Speed = (0, 1),
            Life = (5, 7),
            Prewarm = true,
        }), rate: 12);

        var flash = AddFlash(party);
        // Finds the sheet by its name, so that must match the one in AddFlash. The clip is posed
        // 0.12 s early, which centres its opaque stretch, 0.1 to 0.14, on the moment.
        var blaze = new AnimationClip("Blaze", 0.5f).Fade(AnimationClip.Self, (0, 0), (0.1f, 1), (0.14f, 1), (0.5f, 0))
            .Show("Sheet", 0.01f, 0.49f);
        intro.Pose(flash, blaze, at - 0.12f).Particles(burst, at).Show(rain.Object, at);
    }
}
