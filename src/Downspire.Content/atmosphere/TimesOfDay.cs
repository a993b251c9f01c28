/*
 * Defines the looks of night, dawn, day and dusk as ready-made objects, which Cycle then lists in
 * that order. Position in Cycle carries meaning, with day at index 2, so nothing may be put in
 * before it. Static fields initialise from top to bottom, so Cycle has to stay below the four
 * looks or it would hold nulls. Each look gives five sky, three cloud and five land colours.
 */
namespace Downspire.Content;

public static class TimesOfDay
{
    public static readonly TimeOfDay Night = new()
    {
        Sky = [0x4A5AA8, 0x35418C, 0x222A6B, 0x161B4D, 0x0D1033],
        Clouds = [0x2C3578, 0x46549E, 0x7F8FD0],
        Land = [0x101A3C, 0x18274F, 0x223468, 0x303F84, 0x8494D6],
        Inside = new(0.6f, 0.63f, 0.84f),
        Outside = new(0.62f, 0.72f, 1.02f),
        Shadows = 0x060A22,
        Saturation = 0.88f,
        Stars = 1,
    };

    public static readonly TimeOfDay Dawn = new()
    {
        Sky = [0xFFF0B4, 0xFFD6A0, 0xFFB4B0, 0xB9B0EE, 0x6FA4F4],
        Clouds = [0xD99CC6, 0xFFCFC8, 0xFFF6E0],
        Land = [0x3F7F76, 0x6A9C8E, 0x9F9CC0, 0xCCA6CE, 0xFFF0E4],
        Inside = new(0.94f, 0.88f, 0.92f),
        Outside = new(1.16f, 1.04f, 1),
        Shadows = 0x10061A,
        Saturation = 1.04f,
        Lamps = 0.75f,
        Stars = 0.12f,
    };

    /// <summary>
    /// Shadows and Stars are not set here, so they keep whatever TimeOfDay starts them with.
    /// </summary>
    public static readonly TimeOfDay Day = new()
    {
        Sky = [0xE6FAF4, 0xBCEEFA, 0x86D4FC, 0x54B0F8, 0x3388EC],
        Clouds = [0xA9CFF2, 0xE2F1FF, 0xFFFFFF],
        Land = [0x3F9A58, 0x6CBC74, 0x7CBDB4, 0x8DB8E4, 0xFFFFFF],
        Inside = new(0.94f, 0.94f, 0.96f),
        Outside = new(1.12f, 1.11f, 1.05f),
        Saturation = 1.06f,
        Lamps = 0.6f,
    };

    public static readonly TimeOfDay Dusk = new()
    {
        Sky = [0xFFD070, 0xFF9A56, 0xE8607A, 0x8E4494, 0x40327E],
        Clouds = [0x8A4488, 0xE87480, 0xFFC48A],
        Land = [0x33224E, 0x542E66, 0x843E78, 0xB85682, 0xFFC0A0],
        Inside = new(0.84f, 0.73f, 0.82f),
        Outside = new(1.16f, 0.88f, 0.8f),
        Shadows = 0x14061C,
        Lamps = 0.9f,
        Stars = 0.4f,
    };

    /// <summary>The game takes the third for the day.</summary>
    public static readonly IReadOnlyList<TimeOfDay> Cycle = [Night, Dawn, Day, Dusk];
}
