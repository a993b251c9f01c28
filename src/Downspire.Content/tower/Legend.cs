namespace Downspire.Content;

/// <summary>Something that a section file can place.</summary>
/// <param name="Name">What a legend line calls it.</param>
/// <param name="Sealed">Whether it stops fire and the dragons' sight, unless the line says otherwise.</param>
public sealed record CubeKind(string Name, Func<SceneObject> Template, bool Sealed = false);

/// <summary>What the characters of a section's grid stand for, unless the file gives them a meaning of its own.</summary>
public static class Legend
{
    public const char Empty = '.';
    public const char Start = '@';

    /// <summary>An empty cell in which the "enemies" line may put one.</summary>
    public const char EnemySpot = '?';

    /// <summary>One line for each kind, with the characters that place it and the options that those give it.</summary>
    private static readonly (CubeKind Kind, (char Symbol, string Options)[] Symbols)[] Table =
    [
        (new("wall", () => Cubes.Border, Sealed: true), [('#', "")]),
        (new("window", () => Cubes.Window), [('|', "")]),
        (new("battlement", () => Cubes.Battlement, Sealed: true), [('M', "")]),
        (new("floor", () => Cubes.Floor, Sealed: true), [('=', ""), ('+', "open")]),
        (new("unbreakable", () => Cubes.Unbreakable, Sealed: true), [('X', "")]),
        (new("arrow", () => Traps.ArrowCube, Sealed: true), [('<', "left"), ('>', "right")]),
        (new("fireball", () => Traps.FireballCube), [('{', "left"), ('}', "right")]),
        (new("spike", () => Traps.Spike), [('^', ""), ('A', "on-unbreakable")]),
        (new("stalactite", () => Traps.Stalactite), [('V', "")]),
        (new("lift", () => Traps.Lift), [('L', "")]),
        (new("ram-sideways", () => Traps.SidewaysRam), [('H', "")]),
        (new("ram-upright", () => Traps.UprightRam), [('I', "")]),
        (new("stalker", () => Traps.Stalker), [('Q', "")]),
        (new("piston", () => Traps.Piston, Sealed: true), [('T', "down"), ('U', "up"), ('[', "right"), (']', "left")]),
        (new("crab", () => Creatures.Crab), [('c', "")]),
        (new("pig", () => Creatures.WarriorPig), [('p', "")]),
        (new("knight-pig", () => Creatures.KnightPig), [('k', "")]),
        (new("ram-pig", () => Creatures.RamPig), [('r', "")]),
        (new("wild-pig", () => Creatures.WildPig), [('w', "")]),
        (new("spider", () => Creatures.Spider), [('s', "")]),
        (new("baby-dragon", () => Creatures.BabyDragon), [('d', "")]),
        (new("pigeon", () => Creatures.Pigeon), [('g', "")]),
        (new("cracked", () => Cubes.Cracked, Sealed: true), [('~', "")]),
        (new("shop", () => Shop.Cube), [('$', "")]),
        (new("shop-room", () => Shop.CubeWithRoom), []),
        (new("cart", () => Cubes.Push), [('C', "")]),
        (new("coin", () => Cubes.Coin), [('o', "")]),
        (new("dragon-body", () => LairDragon.HitBox), []),
    ];

    public static IEnumerable<CubeKind> Kinds => Table.Select(entry => entry.Kind);

    /// <summary>The legend lines that every file starts with.</summary>
    public static IEnumerable<KeyValuePair<char, string>> Lines =>
        Table.SelectMany(
            entry => entry.Symbols, (entry, use) => KeyValuePair.Create(use.Symbol, $"{entry.Kind.Name} {use.Options}"));

    /// <summary>Marks stand for no cube. The digits are for the "moves" option to refer to.</summary>
    public static bool IsMark(char symbol) => symbol is Empty or Start or EnemySpot || char.IsAsciiDigit(symbol);

    public static CubeKind KindNamed(string name) =>
        Kinds.FirstOrDefault(kind => kind.Name == name)
            ?? throw new FormatException($"there is no kind of cube named \"{name}\"");
}
