/*
 * Voices the dragon from snore to death by stacking roars, breath and flame with low thuds, each
 * sound built by Effect on the world bus. At delays a layer within its sound, so one field can
 * hold a small sequence, and brackets let several layers share one delay or envelope. The two
 * flight sounds share WingBeat.
 */
using static Downspire.Content.Foley;
using static Downspire.Content.Instruments;
using static Downspire.Engine.Patch;

namespace Downspire.Content;

public static partial class Sounds
{
    /// <summary>
    /// Falls into two breaths: the bracketed growl and noise swell and fade together, then the gust
    /// enters at 1.4 s with a faint whistle just behind it.
    /// </summary>
    public static readonly Sound DragonSnore = Effect(2.9f, -27, () =>
        (Throat((46, 62), (260, 480)).Tremolo(21, 0.8f) + WhiteNoise.Band((350, 750)) * 0.3f).Swell(0.6f, 0.35f, 0.25f)
        + Gust((1100, 420), 1.2f).At(1.4f) * 0.35f
        + Sine((820, 760, 480)).Vibrato(6, 0.015f).Swell(0.25f, 0.3f, 0.5f).At(1.45f) * 0.08f);

    public static readonly Sound DragonWake = Effect(2.5f, -17, () =>
        Oink((70, 120), 0.22f) * 0.8f + Flap(700, 0.2f) * 0.6f + Roar((85, 165, 90), 1.7f).At(0.45f));

    public static readonly Sound DragonInhale = Effect(1.5f, -20, () =>
        Gust((260, 700, 1900), 1.25f) + Throat((55, 120), (300, 700)).Swell(0.9f, 0.2f, 0.15f) * 0.5f);

    public static readonly Sound DragonFire = Effect(2, -17, () =>
        Thud(75, 0.35f) * 0.7f + Flame(1.8f) + Roar((95, 115, 70), 1.1f) * 0.35f);

    public static readonly Sound DragonLand = Effect(1.4f, -17, () =>
        Thud(66, 0.5f) + Thud(84, 0.3f).At(0.11f) * 0.7f + Quake(0.03f, 0.2f, 0.8f) * 0.5f
        + Pebble(850).Scatter(12, 0.8f, 0.8f).At(0.1f) * 0.35f);

    public static readonly Sound DragonFlyby = Effect(1.9f, -21, () =>
        WingBeat().Repeat(4, 0.36f, 1.04f, 1.2f) + Gust((240, 800, 300), 1.6f) * 0.8f);

    public static readonly Sound DragonLaunch = Effect(1.7f, -21, () =>
        Thud(85, 0.2f) * 0.6f + WingBeat().Repeat(4, 0.3f, 1.06f, 0.65f) + Gust((350, 1000), 0.7f) * 0.4f);

    public static readonly Sound DragonRoar = Effect(1.3f, -18, () => Roar((80, 140, 85), 1.05f));

    public static readonly Sound DragonPain = Effect(1, -17, () => Thud(105, 0.22f) * 1.3f + Roar((210, 250, 100), 0.7f));

    /// <summary>
    /// The growl leads and the jaws shut 0.6 s in, so anything timed to the bite has to count from
    /// there.
    /// </summary>
    public static readonly Sound DragonBite = Effect(1.15f, -19, () =>
        Roar((75, 135), 0.6f) * 0.6f + (Knock(240, 0.12f) + Snap(1700, 0.05f) + Thud(100, 0.2f)).At(0.6f));

    public static readonly Sound DragonBelly = Effect(0.8f, -20, () => Boing((110, 190, 240), 0.6f) + Thud(95, 0.16f) * 0.8f);

    public static readonly Sound DragonSpit = Effect(0.9f, -20, () => Bubble((260, 75), 0.25f).Drive(2) + Flame(0.7f) * 0.9f);

    public static readonly Sound DragonBallHit = Effect(0.9f, -19, () =>
        Thud(88, 0.32f) + WhiteNoise.Low((2800, 260)).Decay(0.6f) + Crackle(12, 0.55f) * 0.4f);

    /// <summary>
    /// The second roar enters at 1 s, and the fall, its thud, quake and pebbles bracketed as one,
    /// at 2.6 s.
    /// </summary>
    public static readonly Sound DragonDeath = Effect(4, -16, () =>
        Roar((150, 240, 130), 1.2f) + Roar((170, 110, 48), 1.8f).Vibrato(6, 0.07f).At(1) * 0.85f
        + (Thud(60, 0.7f) * 1.5f + Quake(0.02f, 0.2f, 0.9f) * 0.6f + Pebble(800).Scatter(12, 0.9f, 0.8f) * 0.4f).At(2.6f),
        vary: 0);

    /// <summary>
    /// DragonFlyby and DragonLaunch both repeat this beat four times, 0.36 and 0.3 s apart, so a
    /// change here alters both.
    /// </summary>
    private static Patch WingBeat() => Flap(300, 0.24f) + Sine((105, 62)).Decay(0.2f, 0.06f) * 0.4f;
}
