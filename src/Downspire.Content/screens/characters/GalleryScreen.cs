/*
 * Builds the gallery with a scrolling wall of portraits below a fixed heading. Build nests the
 * wall in a rail and the rail in a window: the scroll moves the rail, while the intro and outro
 * slide the window, so the two movements do not disturb each other. The portraits are made before
 * GalleryWall, which takes them as a list, and the same scroll, wall and balance then go to the
 * CharacterSelectView. AddHeading lays out the pelmet and blocks presses beneath it.
 */
namespace Downspire.Content;

/// <summary>The gallery: a wall of portraits that scrolls away under a velvet pelmet.</summary>
public static class GalleryScreen
{
    /// <summary>
    /// Shared by the title, the back button and the balance, which keeps them on one line.
    /// </summary>
    private const float HeadingY = -0.85f;
    private const float PelmetWidth = 7.2f;

    private static readonly Hue Wallpaper = new(0x4FB4C0, 0x2A8496, 0x1D5674);

    private static Mesh Pelmet => Pieces.Once(nameof(Pelmet), () =>
    {
        const float Swag = 1.2f;

        // It reaches well above the window's edge, which a television's margin brings into view.
        var length = Cutout.Box(PelmetWidth, 8);
        // Made wider than a piece and then cut to it. The width is six swags, so the outer ovals,
        // centred at -3.6 and 3.6, are cut in half and the next piece supplies the other half.
        var cloth = Enumerable.Range(-3, 7).Aggregate(Cutout.Box(PelmetWidth + Swag, 3).At(0, -0.05f),
            (all, index) => all + Cutout.Oval(Swag + 0.1f, 0.6f).At(index * Swag, -1.5f));
        // The velvet is cut one percent wider than the piece, so neighbours overlap slightly and
        // no seam shows.
        return new Collage()
            .Fill(cloth.At(0, -0.14f) & length, Theme.Ink)
            .Fill(cloth.At(0, -0.09f) & length, Hue.Gold.Main)
            .Fill(cloth & length.Scaled(1.01f, 1), Color.Hex(0x5A1240), Color.Hex(0xC42D5C));
    });

    public static void Build(Scene scene)
    {
        var root = scene.AddScreen();
        root.Backdrop(Wallpaper);
        var festive = root.Group("Celebration").Backdrop(Hue.Pink).Hidden();

        var window = root.Group("Window");
        var rail = window.Joint("Rail", z: -1);
        var wall = rail.Joint("Wall");
        window.Add(new BoxCollider2D());
        var scroll = window.Add(new GuiScroll { Content = rail, Horizontal = false, MaxOffset = 3, Deacceleration = 32 });
        // Makes a portrait for each member of the cast, in the order of Cast.All, and at once,
        // since the spread fills the list here.
        List<Sitting> portraits = [.. Cast.All.Select(wall.AddPortrait)];

        // The inner group is what slides in and out; the edge that positions it is left alone.
        var top = root.Edge("Top", 0, 1).Group("Drop");
        var heading = AddHeading(top);
        var back = top.RoundButton(Icon.Back, Hue.Blue, -3.55f, HeadingY, Sizes.SmallButton);
        var balance = top.Counter(Icon.Gem, 3.12f, HeadingY, width: 2.2f);
        // Sits on the root and not on the wall, because it does its work while the wall is
        // inactive.
        root.Add(new GalleryBackstage
        {
            Wall = wall.Add(new GalleryWall
            {
                Portraits = portraits,
                Scroll = scroll,
                Heading = heading,
                Balance = balance.Object.Parent!,
                Festive = festive,
            }),
        });

        // Both the sound and its controller start at zero volume, so the music is silent until a
        // target is set.
        var music = root.AddSound(Sounds.GalleryMusic);
        music.Volume = 0;
        root.Intro().SlideIn(top, 0, 2).SlideIn(window, 0, -2.5f);
        root.Outro().SlideOut(top, 0, 2).SlideOut(window, 0, -2.5f);
        root.Add(new CharacterSelectView
        {
            ZIndex = ZIndexes.Gallery,
            BackButton = back,
            GuiScroll = scroll,
            CharactersParent = wall,
            LockedMaterial = PortraitArt.Iron,
            UnlockedMaterial = PortraitArt.Wood,
            FreeMaterial = PortraitArt.Gold,
            Loop = root.Add(new AudioSourceController { Audio = music, TargetVolume = 0 }),
            yinshiTxt = balance,
        });
    }

    private static SceneObject AddHeading(SceneObject top)
    {
        var heading = top.Group("Heading");
        // Five pieces side by side cover 5 * 7.2 = 36 units, the same width as the collider below.
        for (var length = -2; length <= 2; length++)
            heading.Picture("Pelmet", Pelmet, length * PelmetWidth);
        heading.Label("GalleryTitle", -0.5f, HeadingY, 3.9f, Sizes.TitleText, Theme.Accent);

        // Portraits that have slid under it must not be pressed through it.
        heading.Add(new BoxCollider2D { Size = new Vector2(PelmetWidth * 5, GalleryWall.HeadingHeight * 2) });
        heading.Add(new GuiView());
        return heading;
    }
}
