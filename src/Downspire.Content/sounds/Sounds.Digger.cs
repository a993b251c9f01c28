/*
 * Holds the sounds of the digger and what it meets: moves, the hammer and armour, pickups and
 * bombs. Effect makes the one-shots and Looped the two loops, Slide and ArmorLoop, whose inner
 * rhythms have to fit their length. Effect lets the pitch vary by 0.06 unless told otherwise, so
 * the recipes built on Jingle notes pass vary: 0 and keep their written pitch.
 */
using static Downspire.Content.Foley;
using static Downspire.Content.Instruments;
using static Downspire.Engine.Patch;

namespace Downspire.Content;

public static partial class Sounds
{
    public static readonly Sound Land = Effect(0.25f, -29, () =>
        Thud(125, 0.11f) + WhiteNoise.Band(900, 1).Decay(0.08f) * 0.25f, vary: 0.1f);

    public static readonly Sound Swing = Effect(0.25f, -29, () =>
        Gust((450, 1500, 600), 0.14f) + Gust((220, 420), 0.12f) * 0.5f, vary: 0.12f);

    public static readonly Sound HitUnbreakable = Effect(0.6f, -23, () =>
        Clang(620, 0.34f) + Thud(170, 0.08f) * 0.8f, vary: 0.04f);

    /// <summary>
    /// The tremolo turns 15 times a second, so 1.2 s holds 18 whole turns and the end meets the
    /// start. Bed and Scatter are given the same 1.2 s; change all three together.
    /// </summary>
    public static readonly Sound Slide = Looped(1.2f, -35, () =>
        WhiteNoise.Band(750, 1.2f).Tremolo(15, 0.5f).Bed(1.2f) + Pebble(1300).Scatter(16, 1.2f, 0.5f, 1) * 0.4f);

    public static readonly Sound HammerFall = Effect(0.6f, -20, () =>
        Thud(85, 0.32f) + Gust((1400, 300), 0.25f) * 0.4f + Pebble(900).Scatter(7, 0.3f, 0.6f) * 0.45f);

    public static readonly Sound FireHammer = Effect(0.7f, -22, () => Flame(0.5f) + Bubble((160, 420), 0.15f) * 0.5f);

    public static readonly Sound ArmorBreak = Effect(1, -19, () =>
        Clang(440, 0.5f) + Thud(120, 0.18f) + Clang(1150, 0.14f).Scatter(7, 0.5f, 0.5f).At(0.05f) * 0.45f);

    /// <summary>
    /// Each frequency completes whole cycles in the 2 s loop: 196 gives 392, and the slowest
    /// tremolo, 2, gives 4. A value such as 196.3 would leave the wave out of step at the seam.
    /// </summary>
    public static readonly Sound ArmorLoop = Looped(2, -40, () =>
        (Sine(196).Tremolo(2, 0.4f) + Sine(294).Tremolo(3, 0.5f) * 0.6f + Sine(588).Tremolo(5, 0.9f) * 0.2f).Bed(2));

    public static readonly Sound DiggerDeath = Effect(1.1f, -18, () =>
        Thud(110, 0.25f) + Throat((620, 700, 300), (950, 520)).Vibrato(9, 0.03f).Swell(0.02f, 0.2f, 0.3f).At(0.03f) * 0.5f
        + Boing((330, 110), 0.6f).At(0.1f) * 0.4f, vary: 0.02f);

    public static readonly Sound Revive = Effect(1.8f, -20, () =>
        Jingle(Harp, 0.055f, "c4 g4 c5 d5 e5 g5 a5 c6") + Jingle(Bell, 0.1f, "e6+c6+g5 - - -").At(0.45f) * 0.45f
        + Gust((300, 2400), 0.6f) * 0.3f, vary: 0);

    public static readonly Sound Firefly = Effect(0.5f, -27, () =>
        Bubble((700, 1250), 0.04f) * 0.5f + Bell(1175, 0.02f) * 0.5f + Bell(1760, 0.03f).At(0.045f) * 0.7f);

    /// <summary>
    /// The chord is the fourth step, at 3 * 0.07 = 0.21 s, and the twinkle follows at 0.22 s.
    /// </summary>
    public static readonly Sound ItemGet = Effect(1.2f, -21, () =>
        Jingle(Marimba, 0.07f, "g4 c5 e5 g5+c6 - -") + Twinkle(5, 0.4f).At(0.22f) * 0.3f, vary: 0);

    public static readonly Sound Purchase = Effect(1.1f, -21, () =>
        Knock(420) + Clang(1400, 0.1f).Scatter(4, 0.12f, 0.3f) * 0.4f + Jingle(Bell, 0.1f, ". g5+b5 c6+e6 -") * 0.6f, vary: 0);

    public static readonly Sound GiftOpen = Effect(1.4f, -20, () =>
        Poof() + Jingle(Bell, 0.07f, ". f5 a5 c6 g6 f6 - -") * 0.7f + Twinkle(7, 0.6f).At(0.3f) * 0.25f, vary: 0);

    public static readonly Sound BombDrop = Effect(0.45f, -24, () =>
        Bubble((420, 170), 0.12f) + Knock(240).At(0.06f) * 0.6f + Crackle(7, 0.25f).At(0.08f) * 0.4f);

    public static readonly Sound Explosion = Effect(1.7f, -16, () =>
        Thud(70, 0.7f) + WhiteNoise.Drive(3).Low((2800, 420, 110)).Decay(1.3f) * 1.2f
        + Pebble(800).Scatter(14, 0.9f, 0.9f).At(0.12f) * 0.3f);
}
