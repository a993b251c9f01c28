namespace Downspire.Content;

/// <summary>The boxes that wait on the tower top.</summary>
public static class PresentModels
{
    private static readonly Color Gold = 0xFFC93C;
    private static readonly Color DarkGold = 0xE08A1E;

    /// <summary>It stands on the origin, with a medal on its front for what is inside.</summary>
    public static Mesh Gift { get; } = new Model()
        .Box(0xFF6FA8, 0.86f, 0.7f, 0.8f, 0.04f).Graded(0xD2377F).At(0, 0.35f)
        .Box(0xFF8DBC, 0.96f, 0.2f, 0.9f, 0.04f).At(0, 0.76f)
        .Box(Gold, 0.2f, 0.88f, 0.93f, 0.02f).Graded(DarkGold).At(0, 0.44f)
        .Box(Gold, 0.98f, 0.22f, 0.2f, 0.02f).At(0, 0.77f)
        .Ring(Gold, 0.14f, 0.1f).Scaled(1.3f, 0.85f, 1.8f).Turned(25).At(0.21f, 1, -0.1f).Mirrored()
        .Ball(DarkGold, 0.09f).At(0, 0.93f, -0.16f)
        .Cylinder(0x3FD6C8, 0.31f, 0.06f, 0.02f).Turned(90, 0, 0).At(0, 0.37f, -0.48f).Glowing(0.7f)
        .Ring(Gold, 0.32f, 0.06f).At(0, 0.37f, -0.5f);

    /// <summary>A little theatre, standing on the origin, whose curtains have opened on a play sign.</summary>
    public static Mesh Theatre { get; } = new Model()
        .Box(0x9B6BFF, 0.92f, 0.86f, 0.84f, 0.06f).Graded(0x5836B0).At(0, 0.43f)
        .Extrude(Gold, Outline.RoundRectangle(0.8f, 0.68f, 0.12f), 0.06f).Graded(DarkGold).At(0, 0.44f, -0.43f)
        .Flat(0x62D3FF, Outline.RoundRectangle(0.68f, 0.56f, 0.08f)).Graded(0x2E6BE0).At(0, 0.44f, -0.465f).Glowing(0.8f)
        .Extrude(0xEE4349, [(0.1f, 0.72f), (0.34f, 0.72f), (0.34f, 0.16f), (0.26f, 0.16f), (0.28f, 0.42f)], 0.04f, 0)
        .At(0, 0, -0.48f).Mirrored()
        .Extrude(0xFFFFFF, [(-0.11f, 0.17f), (0.18f, 0), (-0.11f, -0.17f)], 0.05f, 0.01f).At(0, 0.43f, -0.5f).Glowing();

    public static Mesh Crown { get; } = new Model()
        .Cylinder(Gold, 0.22f, 0.13f, 0.02f).Graded(DarkGold).At(0, -0.08f)
        .Add(new Model().Cone(Gold, 0.09f, 0.2f, sides: 6).Ball(0xFFF4E0, 0.04f).At(0, 0.2f))
        .At(0, -0.03f, -0.17f).Around(5, Vector3.Up)
        .Ball(0xFF4B7D, 0.05f).At(0, -0.08f, -0.22f)
        .All().Glowing(0.35f);
}
