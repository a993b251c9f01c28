/*
 * Names nine skin colours, running from light to dark, for costumes to use as Skin.
 */
namespace Downspire.Content;

internal static class SkinTone
{
    public static readonly Color Porcelain = 0xFFE8DA, Peach = 0xFFD9BA, Sand = 0xF3CB9C, Honey = 0xE3AC74, Olive = 0xD2A273;
    public static readonly Color Amber = 0xC98A56, Copper = 0xB06F44, Chestnut = 0x965A38, Umber = 0x7C4A31;
}
