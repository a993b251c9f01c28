namespace Downspire.Content;

/// <summary>Pieces that fit the shared figure, for costumes to start from.</summary>
public static partial class Wardrobe
{
    public const float HammerReach = 0.56f;

    public static readonly Color Gold = 0xFFCB38, Cream = 0xFFF8EC, Wood = 0xB9733E, Steel = 0xC3D0E4, Soot = 0x33283F;

    /// <summary>A wing with fingers, rooted at the origin and spread to the right.</summary>
    public static Outline BatWing =>
        [(0, 0.06f), (0.2f, 0.22f), (0.36f, 0.16f), (0.46f, -0.04f), (0.35f, 0), (0.29f, -0.12f), (0.2f, -0.04f), (0.11f,
            -0.14f), (0, -0.06f)];

    /// <summary>A leaf, petal or feather that stands on the origin.</summary>
    public static Outline Leaf(float width, float length) =>
        Outline.Of([(0, 0), (width * 0.38f, length * 0.18f), (width / 2, length * 0.45f), (width * 0.34f, length * 0.76f), (0,
            length)])
            .Symmetric();

    public static Outline Bolt(float height) => new(Outline
        .Of([(-0.1f, 0.5f), (0.3f, 0.5f), (0.1f, 0.12f), (0.34f, 0.12f), (-0.2f, -0.5f), (-0.06f, -0.08f), (-0.3f, -0.08f)])
        .Points.Select(point => point * height));

    /// <summary>A flame that stands on the origin.</summary>
    public static Outline Flame(float height) => new(Outline
        .Of([(0, 0), (0.3f, 0.14f), (0.33f, 0.42f), (0.14f, 0.7f), (0.1f, 1), (-0.18f, 0.7f), (-0.34f, 0.38f), (-0.28f, 0.12f)])
        .Smoothed(2).Points.Select(point => point * height));

    public static Outline Blossom(float radius) =>
        new(Outline.Circle(radius, 25).Points.Select((point, index) => index % 5 == 0 ? point * 0.5f : point));

    public static Outline Cog(float radius) =>
        new(Outline.Circle(radius, 32).Points.Select((point, index) => index % 4 < 2 ? point : point * 0.76f));
}
