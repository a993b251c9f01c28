/*
 * Holds the instruments as recipes: drums without a pitch are properties, and the tuned ones are
 * methods, nearly all taking a pitch and the note's seconds, the form in which a melody can play
 * them. Struck and plucked ones add a fixed ring to the note's length, while blown and bowed ones
 * swell for a share of it. Brass and Strings both start from Section, which has no envelope of its
 * own.
 */
using static Downspire.Engine.Patch;

namespace Downspire.Content;

/// <summary>The toy orchestra.</summary>
internal static class Instruments
{
    public static Patch Kick => Sine((150, 58, 44)).Drive(1.4f).Decay(0.2f) + Foley.Snap(1400, 0.01f) * 0.12f;

    public static Patch Snare => WhiteNoise.Band((2600, 1700), 0.8f).Decay(0.14f) + Triangle((230, 170)).Decay(0.08f) * 0.6f;

    public static Patch Shaker => WhiteNoise.Band(6000, 1.8f).Decay(0.05f, 0.008f);

    public static Patch WoodBlock => Foley.Knock(880, 0.05f);

    public static Patch Cymbal => WhiteNoise.Band((5600, 4200), 1.1f).Decay(1.6f, 0.006f);

    /// <summary>
    /// The pitch drops as on a slackening skin: 100 starts at 135 and sinks to 90.
    /// </summary>
    public static Patch Tom(float pitch) =>
        Sine((pitch * 1.35f, pitch, pitch * 0.9f)).Decay(0.22f) + Foley.Snap(pitch * 5) * 0.25f;

    public static Patch Timpani(float pitch, float seconds) =>
        Sine((pitch * 1.04f, pitch, pitch)).Decay(0.6f + seconds / 2)
        + Sine(pitch * 1.5f).Decay(0.5f) * 0.45f + Sine(pitch * 2).Decay(0.35f) * 0.3f + WhiteNoise.Low(600).Decay(0.06f) * 0.4f;

    /// <summary>
    /// The overtone two octaves up dies within 0.09 seconds, leaving the hit of the mallet at the
    /// start and a pure tone after it.
    /// </summary>
    public static Patch Marimba(float pitch, float seconds) =>
        Sine(pitch).Decay(0.4f + seconds / 2) + Sine(pitch * 4).Decay(0.09f) * 0.22f + Sine(pitch * 2).Decay(0.2f) * 0.12f;

    /// <summary>
    /// The third partial is slightly off a whole multiple, for a metallic shimmer.
    /// </summary>
    public static Patch Bell(float pitch, float seconds) =>
        Sine(pitch).Decay(0.35f + seconds * 2) + Sine(pitch * 2).Decay(0.2f + seconds) * 0.2f
        + Sine(pitch * 3.01f).Decay(0.12f) * 0.1f;

    public static Patch Keys(float pitch, float seconds) => Fm(pitch, 1, 1.7f, 0.9f).Decay(0.3f + seconds * 1.4f, 0.004f);

    public static Patch Harp(float pitch, float seconds) => Pluck(pitch).Low(2600).Decay(0.8f + seconds, 0.003f);

    /// <summary>
    /// The same string as the harp, but its filter closes as it sounds and its ring is far shorter:
    /// 0.16 seconds beyond the note against 0.8.
    /// </summary>
    public static Patch Lute(float pitch, float seconds) => Pluck(pitch).Low((3800, 1400)).Decay(0.16f + seconds);

    public static Patch Bass(float pitch, float seconds) =>
        Sine(pitch).Decay(0.25f + seconds * 1.2f, 0.006f) * 0.7f
        + Saw(pitch).Low((900, 320, 200)).Decay(0.2f + seconds, 0.005f) * 0.55f;

    public static Patch Tuba(float pitch, float seconds) =>
        Saw(pitch).Low((300, 620, 260), 1.1f).Swell(0.02f, seconds * 0.6f, 0.07f) * 0.7f;

    public static Patch Flute(float pitch, float seconds) =>
        (Sine(pitch) + Sine(pitch * 2) * 0.2f + Sine(pitch * 3) * 0.08f).Vibrato(5.2f, 0.004f)
            .Swell(0.03f, seconds * 0.75f, 0.1f) * 0.55f
        + WhiteNoise.Band(pitch * 2, 5).Decay(0.1f, 0.015f) * 0.07f;

    /// <summary>
    /// The filter moves in multiples of the pitch, so high and low notes keep the same colour. At
    /// 3.4 it lets in the third harmonic, the first that a square wave has above its root.
    /// </summary>
    public static Patch Clarinet(float pitch, float seconds) =>
        Square(pitch).Low((pitch * 2.2f, pitch * 3.4f, pitch * 2)).Vibrato(5, 0.003f).Swell(0.02f, seconds * 0.72f, 0.07f) * 0.5f;

    public static Patch Brass(float pitch, float seconds) =>
        Section(pitch, 0.003f).Low((pitch * 2 + 300, pitch * 2.5f + 900, pitch * 1.5f + 300), 0.9f)
            .Swell(0.025f, seconds * 0.78f, 0.09f);

    /// <summary>
    /// Slow to speak and to fade: a note of 0.5 seconds lasts 0.2 + 0.4 + 0.35 = 0.95, so it runs
    /// into the next one.
    /// </summary>
    public static Patch Strings(float pitch, float seconds) =>
        Section(pitch, 0.004f).Low(1300).Swell(0.2f, seconds * 0.8f, 0.35f);

    /// <summary>
    /// Two saws tuned apart, one to each side, sound like several players: 440 with a spread of
    /// 0.003 gives 438.7 and 441.3.
    /// </summary>
    private static Patch Section(float pitch, float spread) =>
        Saw(pitch * (1 - spread)).Pan(-0.4f) * 0.45f + Saw(pitch * (1 + spread)).Vibrato(5.4f, 0.003f).Pan(0.4f) * 0.35f;
}
