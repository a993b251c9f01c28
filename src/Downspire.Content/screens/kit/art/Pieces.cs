using System.Collections.Concurrent;

namespace Downspire.Content;

/// <summary>The pictures that screens are assembled from, centred on the origin. Each size and hue is drawn once.</summary>
public static class Pieces
{
    /// <summary>How far a button's face stands above the middle of its picture.</summary>
    public const float ButtonRise = 0.06f;

    private const float Line = 0.06f;

    private static readonly ConcurrentDictionary<object, Mesh> Drawn = new();

    /// <summary>The mesh of a collage, drawn at the first call with this key.</summary>
    public static Mesh Once(object key, Func<Collage> draw) => Drawn.GetOrAdd(key, static (_, draw) => draw().ToMesh(), draw);

    public static Mesh Button(float width, float height, float radius, Hue hue) =>
        Once((nameof(Button), width, height, radius, hue), () => DrawButton(width, height, radius, hue));

    /// <summary>The halo around the button that keys and pads act on.</summary>
    public static Mesh FocusRing(float width, float height, float radius) =>
        Once((nameof(FocusRing), width, height, radius), () => new Collage()
            .Soft(Inset(width, height, radius, -0.19f), Hue.Gold.Main.WithAlpha(0.9f), 0.24f)
            .Fill(Inset(width, height, radius, -0.2f), Theme.Ink)
            .Fill(Inset(width, height, radius, -0.16f), Color.Hex(0xFFE014), Color.Hex(0xFF9E14)));

    /// <summary>Cream paper in a riveted frame.</summary>
    public static Mesh Panel(float width, float height, Hue frame) => Once((nameof(Panel), width, height, frame), () =>
    {
        const float Radius = 0.7f;

        // The layers under the paper are rings, so that a large panel is not painted six times over.
        var hollow = Inset(width, height, Radius, 0.5f);
        var paper = Inset(width, height - 0.12f, Radius, 0.3f).At(0, 0.06f);
        var rim = Inset(width, height - 0.14f, Radius, Line).At(0, 0.07f);
        var rivets = Cutout.Disc(0.13f).At(width / 2 - 0.32f, 0.44f - height / 2).Mirrored();
        return new Collage()
            .Soft(Cutout.Box(width - 0.1f, 1.6f, Radius).At(0, 0.68f - height / 2), Theme.Shadow, 0.25f)
            .Fill(Cutout.Box(width, height, Radius) - hollow, Theme.Ink)
            .Fill(Inset(width, height, Radius, Line) - hollow, frame.Dark)
            .Fill(rim - hollow, frame.Light, frame.Main)
            .Fill(paper.Grown(0.045f) - hollow, frame.Dark)
            .Fill(paper - hollow, Hue.Cream.Dark)
            .Fill(Inset(width, height - 0.22f, Radius, 0.3f).At(0, 0.01f), Hue.Cream.Light, Hue.Cream.Main)
            .Inked(rivets, 0.035f)
            .Moulded(rivets, Hue.Gold, 0.04f);
    });

    /// <summary>A hollow in a panel's paper, which groups what lies in it.</summary>
    public static Mesh Well(float width, float height) => Once((nameof(Well), width, height), () => new Collage()
        .Fill(Cutout.Box(width, height, 0.35f).At(0, -0.04f), Color.White)
        .Fill(Cutout.Box(width, height, 0.35f), Hue.Cream.Dark)
        .Fill(Cutout.Box(width, height - 0.07f, 0.35f).At(0, -0.035f), Color.Lerp(Hue.Cream.Main, Hue.Cream.Dark, 0.38f)));

    /// <summary>Dark glass, for counters and words that stand over the game.</summary>
    public static Mesh Glass(float width, float height) => Once((nameof(Glass), width, height), () =>
    {
        var radius = MathF.Min(height / 2, 0.45f);
        var pane = Cutout.Box(width, height, radius);
        return new Collage()
            .Fill(pane, Theme.Ink.WithAlpha(0.84f), Theme.Ink.WithAlpha(0.72f))
            .Fill(pane - Inset(width, height, radius, 0.035f), Color.White.WithAlpha(0.16f), Color.White.WithAlpha(0.34f));
    });

    /// <summary>A band 1.25 high with folded tails; <paramref name="width"/> includes the tails.</summary>
    public static Mesh Ribbon(float width, Hue hue) => Once((nameof(Ribbon), width, hue), () =>
    {
        var (end, fold) = (width / 2 - 0.1f, width / 2 - 0.75f);
        var tails = Cutout.Polygon(fold - 0.5f, 0.2f, end, 0.2f, end - 0.3f, -0.29f, end, -0.78f, fold - 0.5f, -0.78f)
            .Grown(0.04f).Mirrored();
        var creases = Cutout.Polygon(fold - 0.54f, -0.5f, fold, -0.5f, fold - 0.54f, -0.83f).Mirrored();
        var band = Cutout.Box(fold * 2, 1.16f, 0.16f).At(0, 0.02f);
        return new Collage()
            .Inked(tails, Line)
            .Fill(tails, Color.Lerp(hue.Main, hue.Dark, 0.35f), hue.Dark)
            .Fill(creases, Color.Lerp(hue.Dark, Theme.Ink, 0.6f))
            .Inked(band, Line)
            .Moulded(band, hue, 0.11f)
            .Fill(Cutout.Pill(fold * 2 - 0.3f, 0.07f).At(0, 0.49f), Color.White.WithAlpha(0.5f));
    });

    /// <summary>A scalloped seal, one unit across.</summary>
    public static Mesh Badge(Hue hue) => Once((nameof(Badge), hue), () => new Collage()
        .Sticker(Cutout.Star(12, 0.43f, 0.36f).Grown(0.04f), hue)
        .Fill(Cutout.Disc(0.35f) - Cutout.Disc(0.325f), Color.White.WithAlpha(0.55f)));

    /// <summary>A speech bubble whose tail reaches to <paramref name="tip"/>.</summary>
    public static Mesh Bubble(float width, float height, Vector2 tip) => Once((nameof(Bubble), width, height, tip), () =>
    {
        var radius = MathF.Min(height / 2, 0.45f);
        var room = new Vector2(width / 2 - radius, height / 2 - radius);
        var root = Vector2.Clamp(tip, -room, room);
        var across = Vector2.Normalize(new Vector2(root.Y - tip.Y, tip.X - root.X)) * radius * 0.85f;
        var tail = Cutout.Polygon(root.X + across.X, root.Y + across.Y, tip.X, tip.Y, root.X - across.X, root.Y - across.Y);
        var bubble = Cutout.Box(width, height, radius) + tail.Grown(0.03f);
        return new Collage().Inked(bubble, Line).Moulded(bubble, Hue.Cream, 0.08f);
    });

    /// <summary>White rays that fade out at a radius of one.</summary>
    public static Mesh Sunburst => Once(nameof(Sunburst), () =>
    {
        const int Rays = 14;
        var (lit, faded) = (Color.White.WithAlpha(0.55f), Color.White.WithAlpha(0));
        var picture = new Collage().Soft(Cutout.Disc(0.1f), Color.White.WithAlpha(0.4f), 0.45f);
        for (var ray = 0; ray < Rays; ray++)
            picture.Triangle((Vector2.Zero, lit), (OnRim(ray), faded), (OnRim(ray + 0.5f), faded));
        return picture;

        static Vector2 OnRim(float ray) => new(MathF.Cos(ray * MathF.Tau / Rays), MathF.Sin(ray * MathF.Tau / Rays));
    });

    /// <summary>A faint wallpaper that repeats every two units and is large enough for any usual window.</summary>
    public static Mesh Diamonds => Once(nameof(Diamonds), () =>
    {
        var (picture, color) = (new Collage(), Color.White.WithAlpha(0.05f));
        for (var y = -18; y <= 18; y += 2)
        {
            for (var x = -22; x <= 22; x += 2)
            {
                picture.Triangle((new(x - 1, y), color), (new(x + 1, y), color), (new(x, y + 1), color));
                picture.Triangle((new(x - 1, y), color), (new(x + 1, y), color), (new(x, y - 1), color));
            }
        }

        return picture;
    });

    /// <summary>A unit square with hard edges, shading from top to bottom.</summary>
    public static Mesh Sheet(Color top, Color bottom) => Once((nameof(Sheet), top, bottom), () => new Collage()
        .Triangle((new(-0.5f, -0.5f), bottom), (new(-0.5f, 0.5f), top), (new(0.5f, 0.5f), top))
        .Triangle((new(-0.5f, -0.5f), bottom), (new(0.5f, 0.5f), top), (new(0.5f, -0.5f), bottom)));

    private static Collage DrawButton(float width, float height, float radius, Hue hue)
    {
        var body = Cutout.Box(width, height, radius);
        var face = Inset(width, height, radius, Line).At(0, ButtonRise * 2.2f) & Inset(width, height, radius, Line);
        var inner = Inset(width, height - ButtonRise * 2, radius, Line + 0.07f).At(0, ButtonRise);
        var sky = width > height ? Cutout.Box(width, height) : Cutout.Oval(width * 1.8f, height);
        var gloss = inner & sky.At(0, height * 0.53f);
        var corner = new Vector2(radius - width / 2, height / 2 - radius) + new Vector2(-0.68f, 0.73f) * (radius - 0.22f);
        return new Collage()
            .Soft(Inset(width, height, radius, 0.05f).At(0, -0.11f), Theme.Shadow, 0.12f)
            .Fill(body, Theme.Ink)
            .Fill(Inset(width, height, radius, Line), hue.Dark)
            .Fill(face, Color.Lerp(hue.Main, hue.Light, 0.75f), hue.Main)
            .Fill(gloss, Color.White.WithAlpha(0.36f), Color.White.WithAlpha(0.1f))
            .Fill(Cutout.Oval(0.2f, 0.11f).Turned(42).At(corner.X, corner.Y), Color.White.WithAlpha(0.85f));
    }

    private static Cutout Inset(float width, float height, float radius, float by) =>
        Cutout.Box(width - by * 2, height - by * 2, MathF.Max(radius - by, 0.05f));
}
