/*
 * Lays out the offer to go on after a loss, and hands its moving parts to SaveMeView. Build makes
 * a card with a dial, a count of hearts, two offer buttons and a button to decline. The countdown
 * text starts out empty and the ring full, since running them is left to the view. The ring's mesh
 * and texture are shared static fields, while its material is copied for each build.
 */
namespace Downspire.Content;

/// <summary>The continue offer: a beating heart in a ring that runs out, set low to leave the digger in sight.</summary>
public static class ContinueScreen
{
    private const float RingRadius = 0.95f;
    private const float ButtonWidth = 3.2f;
    private const float ButtonHeight = 1.25f;

    private static readonly Mesh RingQuad = new Model().Quad(Color.White, RingRadius * 2, RingRadius * 2);

    /// <summary>
    /// The radius is 0 in the middle and 1 at the edge of the picture. Alpha is full within 0.0725
    /// of radius 0.86 and gone at 0.085, so the band reaches from 0.775 to 0.945 with soft rims.
    /// That covers the groove in the dial, which is cut from 0.78 to 0.94 of RingRadius.
    /// </summary>
    private static readonly Texture RingTexture = Texture.Paint(192, 192, (u, v) =>
    {
        var radius = Vector2.Distance(new Vector2(u, v), new Vector2(0.5f)) * 2;
        return Color.Lerp(Hue.Orange.Light, Hue.Gold.Light, v)
            .WithAlpha(Maths.Clamp01((0.085f - MathF.Abs(radius - 0.86f)) * 80));
    });

    /// <summary>
    /// A strong beat at 0.08 and a weaker one at 0.3, then rest from 0.55 until the clip loops
    /// after one second.
    /// </summary>
    private static readonly AnimationClip Beat = new AnimationClip(nameof(Beat), 1)
        .Scale(AnimationClip.Self, (0.08f, 1.13f, Ease.Out), (0.2f, 1), (0.3f, 1.08f, Ease.Out), (0.55f, 1))
        .Loop();

    public static void Build(Scene scene)
    {
        var root = scene.AddScreen();
        root.Dimmer(0.45f);
        var card = root.Group("Card", 0, -2.55f);
        card.Panel(8.1f, 4.5f);
        card.Ribbon("ContinueTitle", Hue.Pink, 0, 2.15f, 8.6f).Sized(0.78f);

        var dial = card.Picture("Dial", Pieces.Once("ContinueDial", () => new Collage()
            .Fill(Cutout.Disc(RingRadius), Theme.Ink)
            .Fill(Cutout.Disc(RingRadius * 0.94f) - Cutout.Disc(RingRadius * 0.78f), Hue.Purple.Dark)), 0, 0.6f);
        // The material is a copy because the next line sets its texture, which would otherwise
        // change for everything that uses RadialCut.
        var timer = dial.Group("Timer").Add(new MeshRenderer { Mesh = RingQuad, Material = Materials.RadialCut.Copy() });
        timer.Material.MainTexture = RingTexture;
        dial.Icon(Icon.Heart, 0, -0.03f, 1.2f).Animate(Beat, realTime: true);
        var seconds = dial.Readout("", 0, 0.03f, 1, 7);
        dial.AddSound(Sounds.Heartbeat, playOnEnable: true);
        var hearts = card.Counter(Icon.Heart, 2.4f, 0.6f, width: 1.8f);

        var row = card.Group("Row", 0, -1.13f);
        row.Add(new Lineup { Spacing = ButtonWidth + 0.4f });
        var video = OfferButton(row, Hue.Gold, Icon.Video, "ContinueVideo");
        var spend = OfferButton(row, Hue.Green, Icon.Heart, "ContinueHearts");
        var dismiss = card.WideButton("ContinueDecline", Icon.Close, Hue.Stone, 0, -2.75f, width: 3.4f, height: 0.9f);

        root.PopsUp(card);
        root.Add(new SaveMeView
        {
            ZIndex = ZIndexes.SaveMe,
            TimerText = seconds,
            Timer = timer,
            SaveMeCoinsText = hearts,
            SaveMeLeft = video.Face.Pressable(new SaveMeButton { AdContainer = video.Face }),
            SaveMeRight = spend.Face.Pressable(new SaveMeButton { HeartsContainer = spend.Face, HeartsText = spend.Label }),
            DismissButton = dismiss,
        });
    }

    /// <summary>
    /// Returns the face without making it pressable, since the two offers need different
    /// SaveMeButton settings. The label comes along because the hearts offer passes it on as
    /// HeartsText.
    /// </summary>
    private static (SceneObject Face, TextMesh Label) OfferButton(SceneObject row, Hue hue, Icon icon, string term)
    {
        var face = row.BlankButton(term, ButtonWidth, ButtonHeight, hue, 0, 0);
        face.Icon(icon, -0.98f, 0, 0.78f);
        return (face, face.Label(term, 0.48f, 0, 1.65f));
    }
}
