namespace Downspire.Content;

/// <summary>
/// The last of the tower to go under. The real top was freed long ago, so this one stands in for it. Its origin is the
/// middle of the roof.
/// </summary>
internal static class TowerTop
{
    public const int Storeys = 20;

    private const int WallX = 3;

    public static readonly Mesh Pennant = new Model()
        .Extrude(0xFF5D8F, [(0, 0.42f), (0, -0.42f), (1.5f, -0.36f), (1.15f, 0), (1.5f, 0.36f)], 0.06f)
        .Extrude(Color.White, Outline.Heart(0.5f), 0.1f).At(0.55f, 0).Glowing(0.4f);

    public static readonly Mesh Pole = new Model()
        .Cylinder(0xFFF0D8, 0.05f, 2.8f).At(0, 1.4f).Ball(0xFFC93C, 0.13f).At(0, 2.85f);

    /// <summary>
    /// Each stripe is 0.28 wide and the next has a radius smaller by 0.28, so the six touch without
    /// overlapping, from 6.2 down to 4.52.
    /// </summary>
    public static readonly Mesh Rainbow = new Color[] { 0xFF6B7A, 0xFFA94A, 0xFFE566, 0x7BE36B, 0x58C4FF, 0xB08CFF }.Index()
        .Aggregate(new Model(), (bow, stripe) => bow.Add(Arc(stripe.Item, 6.2f - 0.28f * stripe.Index, 0.28f)).Glowing(0.85f));

    public static void AddTo(SceneObject top, CubeTheme theme)
    {
        // It spans y -1 to -20, from under the roof row to the foot of the walls. Dividing by 2f
        // matters: whole numbers would give 10 instead of 10.5.
        top.Part("BackWall", new Model().Quad(theme.BackWall, WallX * 2, Storeys - 1), 0, -(Storeys + 1) / 2f,
            WallMeshes.BackWallDepth, Materials.Stones);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            top.Part("Merlon", theme.Wall.Merlon, side * WallX, 0.5f);

        for (var row = 0; row < Storeys; row++)
        {
            var y = -0.5f - row;
            top.Part("Wall", row % 4 == 3 ? theme.Wall.Window : theme.Wall.LeftFaces[row % 3], -WallX, y);
            top.Part("Wall", row % 4 == 3 ? theme.Wall.Window : theme.Wall.RightFaces[row % 3], WallX, y);
            // Floors come at rows 0, 4, 8, 12 and 16, five blocks wide from x -2 to 2. The holes
            // below the roof fall at x 0, 2, -1 and 1.
            for (var x = 1 - WallX; x < WallX && row % 4 == 0; x++)
            {
                // Each floor under the roof has the hole that she dug.
                if (row > 0 && x == row * 3 % 5 - 2)
                    continue;

                top.Part("Floor", theme.Floor.Blocks[(x + WallX + row) % theme.Floor.Blocks.Length], x, y);
                // x & 1 is 0 or 1 for negative x too, where x % 2 would give -1 and fall outside
                // the array.
                top.Part("Moss", theme.Floor.Moss[x & 1], x, y);
            }
        }
    }

    private static Model Arc(Color color, float radius, float width)
    {
        const int Steps = 36;
        var ways = Enumerable.Range(0, Steps + 1).Select(step => step * MathF.PI / Steps)
            .Select(angle => new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
        // The inner edge runs backwards, so that the outline goes once round the stripe without
        // crossing itself.
        var (outer, inner) = (ways.Select(way => way * radius), ways.Reverse().Select(way => way * (radius - width)));
        return new Model().Flat(color, new Outline(outer.Concat(inner)));
    }
}
