namespace Downspire.Content;

/// <summary>The colours of the tower's fabric in one season, and the meshes made in them.</summary>
public sealed class CubeTheme
{
    public static readonly CubeTheme Default = new()
    {
        Clay = 0xF09A50,
        Mortar = 0x8E4330,
        Moss = 0x8FD44A,
        MossShade = 0x4C9A3C,
        Blossom = 0xFF7FB0,
        Stone = 0xB0A6C8,
        StoneShade = 0x7A719E,
        Ivy = 0x58B050,
        Steel = 0x6888B8,
        BackWall = 0x4A4070,
        Paint = 0x2FB7C0,
        Daylight = 0xFFC060,
        Firefly = 0xFFE24A,
    };

    public static readonly CubeTheme Halloween = new()
    {
        Spooky = true,
        Clay = 0xE87E38,
        Mortar = 0x6E2A2A,
        Moss = 0x9E68DC,
        MossShade = 0x58349C,
        Blossom = 0xB8FF6A,
        Stone = 0x8FA5A2,
        StoneShade = 0x566870,
        Ivy = 0xC8502C,
        Steel = 0x7880AC,
        BackWall = 0x38485A,
        Paint = 0x7A52C4,
        Daylight = 0xB8FFC0,
        Firefly = 0xC8FF50,
    };

    /// <summary>Pumpkins and candles in place of apples and flowers.</summary>
    public bool Spooky { get; init; }

    /// <summary>What can be dug: warm.</summary>
    public required Color Clay { get; init; }

    public required Color Mortar { get; init; }

    public required Color Moss { get; init; }

    public required Color MossShade { get; init; }

    public required Color Blossom { get; init; }

    /// <summary>The outer walls: cool.</summary>
    public required Color Stone { get; init; }

    public required Color StoneShade { get; init; }

    public required Color Ivy { get; init; }

    public required Color Steel { get; init; }

    public required Color BackWall { get; init; }

    /// <summary>The wheelbarrow's tray.</summary>
    public required Color Paint { get; init; }

    /// <summary>What falls in through the windows.</summary>
    public required Color Daylight { get; init; }

    public required Color Firefly { get; init; }

    internal FloorMeshes Floor => field ??= new(this);

    internal WallMeshes Wall => field ??= new(this);

    internal PropMeshes Props => field ??= new(this);
}
