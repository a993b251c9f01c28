namespace Downspire;

/// <summary>
/// Shows a cube's edges, joints and ornaments according to its neighbours. Every pick is seeded from an id, so the same
/// neighbours always give the same pieces.
/// </summary>
public sealed class TileParts : Component
{
    private const int MaskCount = (int)TileSide.All + 1;
    private const int CubesPerOrnamented = 6;

    public float OrnametChance = 1;
    public float JointChance = 1;
    public WorldObject? Tile;
    public SceneObject[] Mid = [];
    public SceneObject[] MidOutleft = [];
    public SceneObject[] MidOutright = [];

    /// <summary>By side mask. A mask without pieces has no entry, which keeps the many copies of a cube small.</summary>
    public PartsPerSide?[] Parts = [];

    public bool OnlyOut;
    public bool OnlyIn;
    public bool OnlyOutLeft;
    public bool OnlyOutRight;

    // The sides that had a neighbour when the cube was first seen: ornaments do not sprout where the digger has dug.
    private TileSide initialEmptySides = TileSide.All;

    public static TileSide GetSides(string name)
    {
        return Named(TileSide.Left) | Named(TileSide.Right) | Named(TileSide.Top) | Named(TileSide.Down);

        TileSide Named(TileSide side) => name.Contains(side.ToString()) ? side : TileSide.None;
    }

    /// <summary>For a template's author: sorts the children into the lists by their names.</summary>
    public void Initialize()
    {
        (Mid, MidOutleft, MidOutright, Parts) = ([], [], [], new PartsPerSide?[MaskCount]);
        foreach (var child in Object.Children)
        {
            if (!child.Name.Contains("Middle"))
                AddPart(child);
            else if (child.Name.Contains("Outleft"))
                MidOutleft = [.. MidOutleft, child];
            else if (child.Name.Contains("Outright"))
                MidOutright = [.. MidOutright, child];
            else
                Mid = [.. Mid, child];
        }
    }

    /// <param name="sides">The sides without a matching neighbour.</param>
    /// <param name="occupied">The sides with any neighbour.</param>
    public void UpdateSides(TileSide sides, TileSide occupied)
    {
        if (Tile is not null)
        {
            Object.SetActive(Suits(Tile));
            if (!Object.Active)
                return;
        }

        if (initialEmptySides == TileSide.All)
            initialEmptySides = occupied;

        ShowMiddle();
        if (Parts.Length > 0)
            ShowParts(sides);
    }

    private static void ShowOnly(SceneObject[] pieces, int shown)
    {
        for (var index = 0; index < pieces.Length; index++)
            pieces[index].SetActive(index == shown);
    }

    private void AddPart(SceneObject child)
    {
        var mask = GetSides(child.Name);
        var isOrnament = child.Name.Contains("Ornament");
        if (mask == TileSide.None && !isOrnament)
            return;

        var parts = Parts[(int)mask] ??= new PartsPerSide();
        if (isOrnament)
            parts.Ornaments = [.. parts.Ornaments, child];
        else if (child.Name.Contains("Joint"))
            parts.Joints = [.. parts.Joints, child];
        else
            parts.Sides = [.. parts.Sides, child];
        child.SetActive(false);
    }

    private bool Suits(WorldObject tile) =>
        (tile.Outleft || tile.Outright ? !OnlyIn : !OnlyOut) && (tile.Outleft || !OnlyOutLeft) && (tile.Outright
        || !OnlyOutRight);

    private void ShowMiddle()
    {
        var variants = Tile switch
        {
            { Outright: true } when MidOutright.Length > 0 => MidOutright,
            { Outleft: true } when MidOutleft.Length > 0 => MidOutleft,
            _ => Mid,
        };

        Chance.Seed(Id);
        var shown = Chance.Range(0, variants.Length);
        foreach (var pieces in (ReadOnlySpan<SceneObject[]>)[Mid, MidOutleft, MidOutright])
            ShowOnly(pieces, pieces == variants ? shown : -1);
    }

    private void ShowParts(TileSide sides)
    {
        Chance.Seed(Object.Id);
        var ornamented = Chance.Range(0, CubesPerOrnamented) == 0;
        for (var mask = TileSide.None; mask <= TileSide.All; mask++)
        {
            if (Parts[(int)mask] is not { } parts)
                continue;

            var open = (mask & sides) != 0;
            EnableRandom(parts.Sides, mask, 1, open);
            EnableRandom(parts.Ornaments, mask, OrnametChance, open && ornamented && (mask & initialEmptySides) == 0);
            EnableRandom(parts.Joints, mask, JointChance, !open);
        }
    }

    private void EnableRandom(SceneObject[] pieces, TileSide side, float chance, bool wanted)
    {
        var shown = -1;
        if (wanted && pieces.Length > 0)
        {
            Chance.Seed(Id + (int)side);
            if (Chance.Value() >= 1 - chance)
                shown = Chance.Range(0, pieces.Length);
        }

        ShowOnly(pieces, shown);
    }

    [Copied]
    public sealed class PartsPerSide
    {
        public SceneObject[] Sides = [];
        public SceneObject[] Ornaments = [];
        public SceneObject[] Joints = [];
    }
}
