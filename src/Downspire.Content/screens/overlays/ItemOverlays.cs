/*
 * Assembles two in-game screens: the card for an item on sale and the brief show of an item just
 * obtained. Shop builds its text fields and item models and hands them to an InGameStoreItemView;
 * Obtained prepares a holder, an icon template and two named sequences for an ItemGetView. The
 * clips at the top are shared timings, and Obtained's sequences add their own flight path to
 * Flourish.
 */
namespace Downspire.Content;

/// <summary>The pop-ups that tell what a shop cube sells, and show off what has just been obtained.</summary>
public static class ItemOverlays
{
    // Keys do not move the digger while the item is on show, so it is brief.
    private const float ShowTime = 0.85f;
    /// <summary>
    /// The flight takes the remaining 0.3 seconds. Keep this between 0.22, when the item has
    /// reached full size, and 0.7, since Shine's last key comes 0.15 later and must fall within
    /// ShowTime.
    /// </summary>
    private const float Leaves = 0.55f;

    private static readonly AnimationClip Rock =
        new AnimationClip(nameof(Rock), 3).Wave(AnimationClip.Self, Channel.TurnY, 18).Loop();

    private static readonly AnimationClip Flourish = new AnimationClip(nameof(Flourish), ShowTime)
        .Scale(AnimationClip.Self, (0, 0), (0.22f, 1, Ease.Overshoot), (Leaves, 1), (ShowTime, 0.2f, Ease.In))
        .TurnZ(AnimationClip.Self, (0, -30), (Leaves, 0, Ease.Spring));

    /// <summary>
    /// The rays are gone at 0.7, halfway through the item's flight.
    /// </summary>
    private static readonly AnimationClip Shine = new AnimationClip(nameof(Shine), ShowTime)
        .Scale(AnimationClip.Self, (0, 0), (0.18f, 1, Ease.Out), (Leaves, 1), (Leaves + 0.15f, 0, Ease.In));

    public static void Shop(Scene scene)
    {
        var root = scene.AddScreen();
        var card = root.Edge("Bottom", 0, -1).Group("Card", 0, 1.6f);
        card.Panel(8.3f, 2.7f);
        // The key shares one cache with the other Pieces, so it must stay unique or another
        // picture would be returned. The position matches the icons' stage below; move both
        // together.
        card.Picture("Plate", Pieces.Once("ItemPlate", () => new Collage().Sticker(Cutout.Disc(0.8f), Hue.Teal)), -2.72f, 0.04f);
        var title = card.Readout("", -1.65f, 0.55f, 5.2f, color: Theme.Accent).Aligned(TextAlignment.Left);
        var description = card.Paragraph(null, -1.65f, -0.3f, 5.2f, 1, 3.7f).Aligned(TextAlignment.Left);

        var icons = card.Group("Stage", -2.72f, 0.04f).Joint("Icons", z: -1.5f).Sized(1.3f);
        // Every run item's model is placed at the same spot under one parent, which the view
        // receives as IconParent.
        foreach (var (name, mesh) in RunItems.Models)
            icons.Part(name, mesh, material: Materials.Gui).Animate(Rock, realTime: true);

        root.Intro(sound: false).SlideIn(card, 0, -1.5f).PopIn(0.05f, icons).Sound(root.ScreenSound(Sounds.Pop));

        // Quick, since the next cube's pop-up waits for this one to go.
        root.Outro(sound: false).Move(card, Vector3.Zero, Vector3.Down, 0, 0.1f, Ease.In).Fade(card, 1, 0, 0, 0.1f);
        root.Add(new InGameStoreItemView
        {
            ZIndex = ZIndexes.StoreItem,
            Title = title,
            Description = description,
            IconParent = icons,
        });
    }

    public static void Obtained(Scene scene)
    {
        var root = scene.AddScreen();
        var stage = root.Group("Stage", 0, 2);
        var rays = stage.Sunburst(3.2f);
        var stars = stage.Group("Burst").AddEffect("Stars", Vector3.Zero,
            Effects.Stars.Scaled(2).OnScreen(), Effects.Sparkles.Scaled(2.6f).OnScreen());
        var holder = stage.Joint("Holder", z: -3);

        // It flies off to where it will be shown from now on.
        Presenting("Intro", towards: new Vector3(0.6f, 2.3f, 0));
        Presenting("IntroBomb", towards: new Vector3(3.2f, -6.6f, 0));
        root.Add(new ItemGetView
        {
            ZIndex = ZIndexes.ItemGet,
            IconTemplate = holder.Joint("IconTemplate").Sized(2.3f),
            GuiMaterial = Materials.Gui,
        });

        // The two sequences differ only in name and destination. Sideways the item waits at 0
        // until Leaves; vertically it first rises from -1.5 to 0 by 0.22, then both axes reach the
        // target at ShowTime.
        void Presenting(string name, Vector3 towards) => Sequence.On(root, name, realTime: true)
            .Pose(rays, Shine)
            .Pose(holder, Flourish
                .MoveX(AnimationClip.Self, (Leaves, 0), (ShowTime, towards.X, Ease.In))
                .MoveY(AnimationClip.Self, (0, -1.5f), (0.22f, 0, Ease.Out), (Leaves, 0), (ShowTime, towards.Y, Ease.In)))
            .Particles(stars, at: 0.1f)
            .Sound(root.ScreenSound(Sounds.ItemGet));
    }
}
