/*
 * Combines a cube's sides into a mask from 0 to 15, which also indexes TileParts.Parts.
 */
namespace Downspire;

[Flags]
public enum TileSide
{
    None = 0,
    Left = 1,
    Right = 2,
    Top = 4,
    Down = 8,
    All = Left | Right | Top | Down,
}
