/*
 * Defines the sounds of the surroundings: two long stereo loops for day and night, made by
 * Backdrop, and single far-off noises, made by Distant. Each field keeps a recipe as a function,
 * so setting up the class synthesises nothing; the patch is built when the sound is rendered. The
 * numbers before the recipe are length and level, and the events of a recipe are timed to fit
 * within that length.
 */
using System.Runtime.CompilerServices;
using static Downspire.Content.Foley;
using static Downspire.Content.Instruments;
using static Downspire.Engine.Patch;

namespace Downspire.Content;

public static partial class Sounds
{
    /// <summary>
    /// Four bird calls, at 1.2, 5.1, 9.4 and 13 seconds, shifted in pitch and place so that two
    /// calls do not sound like four plays.
    /// </summary>
    public static readonly Sound DayAmbience = Backdrop(16, -35, () =>
        Wind(16) + Warble().At(1.2f).Pan(-0.6f) * 0.1f + Chirps().At(5.1f).Pan(0.7f) * 0.08f
        + Warble().Pitched(0.84f).At(9.4f).Pan(0.3f) * 0.07f + Chirps().Pitched(1.12f).At(13).Pan(-0.4f) * 0.06f);

    /// <summary>
    /// Two crickets at different paces, 0.62 and 0.81 seconds, drift against each other. The second
    /// ends at about 15.8, just inside the loop of 16.
    /// </summary>
    public static readonly Sound NightAmbience = Backdrop(16, -37, () =>
        Wind(16).Pitched(0.65f) + Cricket().Repeat(9, 0.62f).Repeat(2, 8).Pan(-0.6f) * 0.08f
        + Cricket().Pitched(0.86f).Repeat(7, 0.81f).Repeat(2, 7.5f).At(3.3f).Pan(0.7f) * 0.06f);

    public static readonly Sound Thunder = Distant(4.5f, -27, () =>
        WhiteNoise.Low((900, 200, 90)).Tremolo(6, 0.5f).Decay(3.6f, 0.08f) + Quake(0.5f, 0.6f, 2.6f) * 0.6f);

    /// <summary>
    /// So low a saw is heard as separate pulses, and the narrow band makes each ring like wood.
    /// </summary>
    public static readonly Sound Creak = Distant(1.8f, -34, () =>
        Saw((24, 46, 30)).Band((520, 760, 600), 9).Swell(0.2f, 0.5f, 0.3f));

    public static readonly Sound Drip = Distant(2, -34, () =>
        Bubble((650, 1500), 0.06f) + Bubble((800, 1700), 0.05f).At(0.55f) * 0.6f + Bubble((600, 1300), 0.06f).At(0.8f) * 0.3f);

    public static readonly Sound WindHowl = Distant(4.5f, -33, () =>
        WhiteNoise.Band((330, 620, 380), 14).Swell(1.6f, 0.4f, 1.9f) + Gust((300, 800, 350), 3.8f) * 0.4f);

    /// <summary>
    /// The filter takes off the click and dulls the top partial, near 1197, as distance would.
    /// </summary>
    public static readonly Sound FarBell = Distant(5, -34, () => Clang(294, 2.6f).Low(1100).Repeat(2, 1.5f));

    public static readonly Sound Owl = Distant(2.4f, -34, () =>
        Sine((370, 410, 360)).Swell(0.05f, 0.1f, 0.15f) + Sine((390, 370)).Swell(0.03f, 0.04f, 0.07f).At(0.6f) * 0.7f
        + Sine((380, 405, 335)).Tremolo(13, 0.3f).Swell(0.06f, 0.25f, 0.3f).At(0.8f));

    public static readonly Sound Crow = Distant(2, -35, () =>
        Throat((380, 440, 330), (1000, 1350, 950)).Tremolo(65, 0.7f).Swell(0.03f, 0.1f, 0.12f).Repeat(3, 0.38f, 0.97f, 0.8f));

    public static readonly Sound Trickle = Distant(2.2f, -36, () =>
        Pebble(1100).Scatter(13, 1.3f, 0.7f) + Gust((1500, 700), 1.2f) * 0.15f);

    /// <summary>
    /// The caller's name is that of the field being set, so renaming a field renames its sound.
    /// </summary>
    private static Sound Backdrop(float length, float level, Func<Patch> recipe, [CallerMemberName] string name = "") =>
        new(name, SoundBus.Ambience, new Mixdown(length, level) { Loop = true, Stereo = true, Echo = 0.4f }, recipe);

    /// <summary>
    /// The first gust fades at 0.55 of the length, after the second has begun at half: for 16
    /// seconds, at 8.8 and 8. The wind thus passes from left to right without a gap.
    /// </summary>
    private static Patch Wind(float length) =>
        WhiteNoise.Low(330).Bed(length) * 0.5f + Gust((280, 640, 330), length * 0.55f).Pan(-0.5f) * 0.5f
        + Gust((420, 560, 260), length * 0.6f).At(length / 2).Pan(0.5f) * 0.42f;

    private static Patch Warble() =>
        Sine((2000, 2700, 2300)).Swell(0.02f, 0.05f, 0.05f).Repeat(2, 0.19f, 1.1f)
        + Sine((2600, 2000)).Vibrato(26, 0.07f).Swell(0.04f, 0.2f, 0.15f).At(0.42f) * 0.8f;

    private static Patch Chirps() => Sine((3100, 2100)).Swell(0.01f, 0.02f, 0.03f).Repeat(5, 0.11f, 0.98f, 0.9f);

    /// <summary>
    /// Each pulse lasts 0.026 seconds and the next starts after 0.038, so the chirp stays a rattle
    /// of four.
    /// </summary>
    private static Patch Cricket() => Sine(3500).Swell(0.006f, 0.008f, 0.012f).Repeat(4, 0.038f);
}
