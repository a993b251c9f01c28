namespace Downspire.Content;

/// <summary>
/// What hangs on the back wall. It is all dim and flat against the stones, so that nothing here is taken for a thing to hit.
/// Each piece is drawn about the middle of the cells it covers.
/// </summary>
public sealed partial class WallFeatures(CubeTheme theme)
{
    private static readonly Color Wood = 0x8A5A44;
    private static readonly Color Iron = 0x4A4A66;
    private static readonly Color Brass = 0xB08D4A;
    private static readonly Color Gloom = 0x1A1428;

    private Color Stone => theme.BackWall.Lighter(0.22f);

    private Color Cloth => theme.Spooky ? 0x6A3FA0 : 0xA83A66;

    public Background.Feature[] All() =>
    [
        Feature(Torch, 1, 1, weight: 7, copies: 4),
        Feature(Lantern, 1, 2, weight: 1.6f, copies: 2),
        Feature(Chandelier, 3, 2, weight: 0.4f),
        Feature(TallWindow, 1, 2, weight: 1.5f, copies: 2),
        Feature(RoseWindow, 2, 2, weight: 0.8f),
        Feature(Banner, 1, 2, weight: 1.6f, copies: 2),
        Feature(Bunting, 4, 1, weight: 0.6f),
        Feature(Portrait, 2, 2, weight: 0.6f),
        Feature(Bookcase, 2, 2, weight: 0.6f),
        Feature(Clock, 1, 2, weight: 0.8f),
        Feature(Peephole, 1, 1, weight: 1.5f),
        Feature(Patch, 1, 1, weight: 2, copies: 3),
        Feature(PotionShelf, 2, 1, weight: 3, alignment: Background.AlignmentType.Left),
        Feature(Drainpipe, 1, 2, weight: 3, alignment: Background.AlignmentType.Left),
        Feature(Gears, 2, 2, weight: 2, alignment: Background.AlignmentType.Right),
        Feature(Cobweb, 1, 1, weight: theme.Spooky ? 14 : 4, copies: 2, alignment: Background.AlignmentType.Right),
    ];

    /// <summary>Adds a part that is shaded like the wall it hangs on.</summary>
    private static SceneObject Hang(SceneObject parent, string name, Mesh mesh, float x = 0, float y = 0, float z = 0) =>
        parent.Part(name, mesh, x, y, z, Materials.BackWall);

    private static void Swing(SceneObject part, float degrees, float seconds) =>
        part.Animate(new AnimationClip("Swing", seconds).Wave(AnimationClip.Self, Channel.TurnZ, degrees).Loop(), scattered: true);

    private Background.Feature Feature(
        Action<SceneObject> furnish, int columns, int rows, float weight, int copies = 1, Background.AlignmentType alignment = default)
    {
        // A feature takes the place of the plain wall in its cells, so it brings its own.
        var root = new SceneObject(furnish.Method.Name) { LocalPosition = new(0, 0, WallMeshes.BackWallDepth) };
        var stones = new Model().Add(theme.Wall.BackWall).Repeated(columns, 1, 0).Repeated(rows, 0, -1);
        root.Add(new MeshRenderer { Mesh = stones, Material = Materials.Stones });
        furnish(root.Joint("Middle", (columns - 1) / 2f, (1 - rows) / 2f, -0.05f));
        return new Background.Feature
        {
            Object = root,
            Columns = columns,
            Rows = rows,
            Weight = weight,
            PoolSize = copies,
            AlignmentType = alignment,
        };
    }
}
