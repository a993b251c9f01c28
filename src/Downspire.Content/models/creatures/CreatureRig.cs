namespace Downspire.Content;

/// <summary>
/// The parts and features that creatures have in common. Each is modelled facing the viewer with its feet on the origin,
/// and its clips turn the <see cref="Stance"/> to the side that it is heading for.
/// </summary>
internal static class CreatureRig
{
    public const string Stance = "Stance", Body = "Body", Head = "Head", Jaw = "Jaw", Tail = "Tail", Armour = "Armour";
    public const string LegLeft = "LegLeft", LegRight = "LegRight", HindLeft = "HindLeft", HindRight = "HindRight";
    public const string ArmLeft = "ArmLeft", ArmRight = "ArmRight", Weapon = "Weapon", Trail = "Trail";
    public const string Eyes = "Eyes", Shut = "Shut", Dazed = "Dazed", Scowl = "Scowl", Alert = "Alert";

    public static readonly Color Ink = 0x2A1428;

    public static readonly Mesh AlertSign = new Model()
        .Flat(Ink, Outline.Star(9, 0.3f, 0.22f)).At(0, 0, 0.02f)
        .Flat(0xFFD83D, Outline.Star(9, 0.26f, 0.185f))
        .Flat(0xD81E2C, [(-0.025f, -0.035f), (0.025f, -0.035f), (0.05f, 0.16f), (-0.05f, 0.16f)]).At(0, 0, -0.02f)
        .Flat(0xD81E2C, Outline.Circle(0.042f, sides: 10)).At(0, -0.11f, -0.02f)
        .All().Glowing();

    /// <summary>Adds a pair of eyes with all their expressions, <paramref name="apart"/> to each side of the middle.</summary>
    public static void AddEyes(this SceneObject head, float radius, float apart, float y, float z, Color? white = null)
    {
        var face = head.Joint("Face", 0, y, z);
        var (front, line) = (-radius * 0.75f, radius * 0.2f);
        face.Part(Eyes, new Model()
            .Ball(white ?? Color.White, radius, radius * 1.15f, radius * 0.7f, sides: 12).At(apart, 0).Mirrored().Glowing(0.7f)
            .Ball(Ink, radius * 0.58f, radius * 0.7f, radius * 0.4f, sides: 10).At(apart - line / 2, -line / 2, front * 0.65f)
            .Mirrored()
            .Ball(Color.White, line, sides: 6).At(-apart - line, line, front * 1.15f).Repeated(2, 2 * apart, 0).Glowing());
        face.Part(Shut, new Model()
            .Ring(Ink, radius * 0.8f, line * 2, degrees: 150).Turned(180).At(apart, line, front * 0.6f).Mirrored()).Hidden();
        face.Part(Dazed, new Model()
            .Box(Ink, radius * 2.2f, line * 2.2f, line, bevel: 0).Turned(45).Mirrored().At(apart, 0, front).Mirrored()).Hidden();
        face.Part(Scowl, new Model()
            .Box(Ink, radius * 2.4f, radius * 0.6f, radius * 0.8f, bevel: 0).Turned(26).At(apart, radius * 0.85f, front * 0.7f)
            .Mirrored()).Require<MeshRenderer>().Enabled = false;
    }

    /// <summary>Adds a part on the right, and its mirror image on the left.</summary>
    public static SceneObject[] Pair(this SceneObject parent, string rightName, Mesh mesh, float x, float y, float z = 0) =>
    [
        parent.Part(rightName, mesh, x, y, z),
        parent.Part(rightName.Replace("Right", "Left"), new Model().Add(mesh).Scaled(-1, 1, 1), -x, y, z),
    ];
}
