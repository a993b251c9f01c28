namespace Downspire;

/// <summary>
/// A cell of the tower: a section's index, and a column and row inside it. Rows grow downward. With the section -1 it is
/// a step between cells instead.
/// </summary>
public readonly record struct Coord(int Section, int x, int y)
{
    /// <summary>No cell. It is also the step that goes nowhere.</summary>
    public static readonly Coord None = new(0, 0);
    public static readonly Coord Right = new(1, 0);
    public static readonly Coord Left = new(-1, 0);
    public static readonly Coord Up = new(0, -1);
    public static readonly Coord Down = new(0, 1);

    public Coord(int x, int y) : this(-1, x, y)
    {
    }

    /// <summary>What occupies this cell.</summary>
    public WorldObject? Tile => World.Instance.GetTile(this);

    /// <summary>The middle of this cell in the world.</summary>
    public Vector3 Center => World.Instance.GetPositionFromCoord(this);

    public static implicit operator Coord(Vector3 vector) => new((int)vector.X, -(int)vector.Y);

    public static implicit operator Coord(Vector2 vector) => new((int)vector.X, -(int)vector.Y);

    /// <summary>Nothing is carried across sections: the sum may need <see cref="Normalize"/>.</summary>
    public static Coord operator +(Coord a, Coord b) => new(Math.Max(a.Section, b.Section), a.x + b.x, a.y + b.y);

    public static Coord operator *(Coord step, int times) => new(step.Section, step.x * times, step.y * times);

    /// <summary>The offset from b to a, counting the rows of the sections between; none when one of those is gone.</summary>
    public static Coord operator -(Coord a, Coord b)
    {
        if (a.Section < 0 || b.Section < 0)
            return new(a.Section < 0 ? b.Section : a.Section, a.x - b.x, a.y - b.y);
        if (a.Section == b.Section)
            return new(a.x - b.x, a.y - b.y);

        var rowsBetween = 0;
        for (var index = Math.Min(a.Section, b.Section); index < Math.Max(a.Section, b.Section); index++)
        {
            if (World.Instance.GetSection(index) is not { } section)
                return None;
            rowsBetween += section.Rows;
        }

        return new(b.Section, a.x - b.x, a.y - b.y + (a.Section > b.Section ? rowsBetween : -rowsBetween));
    }

    /// <summary>The same cell in the section that really holds its row, or <see cref="None"/>.</summary>
    public Coord Normalize() => World.Instance.NormalizeCoord(this);

    public override int GetHashCode() => unchecked(Section * 1000000 + x * 1000 + y);

    public override string ToString() => FormattableString.Invariant($"({Section}, {x}, {y})");
}
