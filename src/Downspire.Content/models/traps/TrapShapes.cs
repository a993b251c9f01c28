namespace Downspire.Content;

/// <summary>The colours and small shapes that make the traps one family.</summary>
internal static class TrapShapes
{
    public static readonly Color Steel = 0x6888B8, Iron = 0x3A4668, Blade = 0xF4F8FF, Brass = 0xFFC84A;
    public static readonly Color Wood = 0xC9803F, Danger = 0xF03E3E, Ink = 0x241630, Ivory = 0xFFF4DC;

    /// <summary>A bright point that stands on the origin. It shines a little, so that it shows in the darkest corner.</summary>
    public static Mesh Point(float radius, float height) =>
        new Model().Cone(Blade, radius, height, sides: 6).Graded(0x8FA6CC).Faceted().Glowing(0.35f);

    /// <summary>For what turns round to face left, and then shows its back.</summary>
    public static Model BothSides(Mesh front) => new Model().Add(front).Add(front).Scaled(1, 1, -1);

    /// <summary>One rivet in each corner of a square.</summary>
    public static Mesh Rivets(float fromCentre, float z) =>
        new Model().Ball(0xDCE8FA, 0.045f, sides: 6).At(fromCentre, fromCentre, z).Around(4, Vector3.UnitZ);

    public static Mesh EyeWhites(float radius) => new Model()
        .Flat(Ink, Outline.Circle(radius + 0.025f, sides: 12)).At(radius * 1.2f, 0, 0.005f).Mirrored()
        .Flat(Color.White, Outline.Circle(radius, sides: 12)).Glowing(0.6f).At(radius * 1.2f, 0).Mirrored();

    public static Mesh Pupils(float eyeRadius) =>
        new Model().Flat(Ink, Outline.Circle(eyeRadius * 0.52f, sides: 8)).At(eyeRadius * 1.2f, 0, -0.01f).Mirrored();

    public static Mesh Frown(float eyeRadius) => new Model()
        .Box(Ink, eyeRadius * 2.5f, eyeRadius * 0.6f, 0.03f, bevel: 0).Turned(20).At(eyeRadius * 1.2f, eyeRadius, -0.03f)
        .Mirrored();
}
