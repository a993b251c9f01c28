/*
 * Offers small recipes that the sounds of the game are mixed from: each method returns a Patch,
 * and nothing is rendered here. Simple noises such as Snap, Bubble and Throat go into larger ones
 * such as Crackle, Poof and Roar, so a change to a simple one is heard in all that use it. Lengths
 * are in seconds, and a pitch given as several numbers glides through them in turn.
 */
using static Downspire.Engine.Patch;

namespace Downspire.Content;

/// <summary>The noises that the effects are put together from.</summary>
internal static class Foley
{
    /// <summary>Something heavy meeting something solid.</summary>
    public static Patch Thud(float pitch, float length) =>
        Sine((pitch * 1.9f, pitch * 0.8f, pitch * 0.55f)).Drive(1.6f).Decay(length)
        + WhiteNoise.Low((pitch * 12, pitch * 2)).Decay(length * 0.6f) * 0.55f;

    /// <summary>Hollow wood.</summary>
    public static Patch Knock(float pitch, float length = 0.08f) =>
        Sine((pitch * 1.08f, pitch)).Decay(length, 0.001f)
        + Sine(pitch * 2.57f).Decay(length * 0.45f, 0.001f) * 0.4f
        + Snap(pitch * 3, 0.012f) * 0.4f;

    /// <summary>
    /// Supplies the click at the start of Knock and Clang and of some instruments, hence the very
    /// short default.
    /// </summary>
    public static Patch Snap(float pitch, float length = 0.025f) => WhiteNoise.Band(pitch, 2.5f).Decay(length, 0.0006f);

    /// <summary>A chip of stone.</summary>
    public static Patch Pebble(float pitch) =>
        WhiteNoise.Band(pitch, 5).Decay(0.05f, 0.001f) + Sine(pitch * 0.6f).Decay(0.03f) * 0.4f;

    /// <summary>Struck metal, whose overtones are no multiples of its pitch.</summary>
    public static Patch Clang(float pitch, float length) =>
        Sine(pitch).Decay(length, 0.001f)
        + Sine(pitch * 1.51f).Decay(length * 0.7f, 0.001f) * 0.55f
        + Sine(pitch * 2.76f).Decay(length * 0.45f, 0.001f) * 0.4f
        + Sine(pitch * 4.07f).Decay(length * 0.2f, 0.001f) * 0.2f
        + Snap(2400, 0.02f) * 0.6f;

    /// <summary>Air pushed aside.</summary>
    public static Patch Gust(Sweep pitch, float length) => WhiteNoise.Band(pitch, 2.4f).Swell(length * 0.4f, 0, length * 0.6f);

    public static Patch Bubble(Sweep pitch, float length = 0.08f) => Sine(pitch).Decay(length, 0.004f);

    public static Patch Boing(Sweep pitch, float length) => Triangle(pitch).Vibrato(17, 0.11f).Decay(length, 0.005f);

    /// <summary>
    /// The noise falls to under half its starting pitch, as from 1500 to 700 for a pitch of 1000,
    /// which gives the downward stroke of a wing.
    /// </summary>
    public static Patch Flap(float pitch, float length) =>
        WhiteNoise.Band((pitch * 1.5f, pitch * 0.7f), 1.3f).Decay(length, length / 3);

    /// <summary>
    /// The last snap is by default a quarter as loud, so the crackling dies away; a loop would want
    /// 1.
    /// </summary>
    public static Patch Crackle(int count, float span, float lastGain = 0.25f) =>
        Snap(1900, 0.012f).Scatter(count, span, 0.8f, lastGain);

    /// <summary>
    /// The shares of both envelopes add up to the whole length. The number of crackles grows with
    /// it to keep them equally dense: half a second has 6 + 8 = 14.
    /// </summary>
    public static Patch Flame(float length) =>
        WhiteNoise.Low((500, 1700, 380), 1.1f).Tremolo(23, 0.35f).Swell(length * 0.12f, length * 0.35f, length * 0.53f)
        + WhiteNoise.Low(190).Swell(length * 0.1f, length * 0.4f, length * 0.5f) * 0.7f
        + Crackle(6 + (int)(length * 16), length) * 0.4f;

    /// <summary>
    /// Two bands tremble at different rates, 7 and 11, so their beats rarely fall together and the
    /// rumble stays uneven.
    /// </summary>
    public static Patch Quake(float attack, float sustain, float release) =>
        (WhiteNoise.Low(95, 1.6f).Tremolo(7, 0.4f) + WhiteNoise.Band(230, 1.5f).Tremolo(11, 0.6f) * 0.55f)
        .Swell(attack, sustain, release);

    /// <summary>A throat: a buzz through the two resonances of a mouth. Give it an envelope.</summary>
    public static Patch Throat(Sweep pitch, Sweep mouth) =>
        Saw(pitch).Band(mouth, 3.5f) + Saw(pitch).Band(mouth * 2.3f, 5) * 0.4f + Triangle(pitch) * 0.35f;

    /// <summary>
    /// The fast tremolo chops the voice into a grunt. The envelope lasts 0.015 + 0.95 * length, so
    /// about the length asked for.
    /// </summary>
    public static Patch Oink(Sweep pitch, float length) =>
        Throat(pitch, (480, 950, 620)).Tremolo(42, 0.65f).Swell(0.015f, length * 0.55f, length * 0.4f);

    /// <summary>
    /// Pitch and mouth both rise and fall within the one short note, which makes it a syllable.
    /// </summary>
    public static Patch Cluck(float pitch, float length = 0.08f) =>
        Throat((pitch * 0.8f, pitch * 1.15f, pitch * 0.85f), (800, 1250, 900)).Swell(0.006f, length * 0.4f, length * 0.6f);

    /// <summary>
    /// The saw lies just off an octave below the throat, so the two beat slowly against each other.
    /// One envelope over the sum makes all three layers start and end together.
    /// </summary>
    public static Patch Roar(Sweep pitch, float length) =>
        (Throat(pitch, (340, 760, 380)).Vibrato(27, 0.05f).Tremolo(31, 0.5f)
            + Saw(pitch * 0.503f).Low((300, 900, 260), 1.5f).Vibrato(19, 0.04f) * 0.6f
            + WhiteNoise.Band((500, 1200, 450), 1.6f).Tremolo(26, 0.5f) * 0.55f)
        .Swell(length * 0.12f, length * 0.45f, length * 0.43f);

    /// <summary>The puff of smoke in which every creature goes.</summary>
    public static Patch Poof() =>
        Bubble((260, 820), 0.07f) * 0.7f + WhiteNoise.Low((2600, 300)).Decay(0.28f) * 0.6f + Thud(130, 0.14f) * 0.8f;

    public static Patch Twinkle(int count, float span) => Instruments.Bell(2000, 0.1f).Scatter(count, span, 0.55f);

    /// <summary>A few notes at a steady pace, in seconds per step.</summary>
    public static Patch Jingle(Instrument instrument, float step, string notes) => new Score(60 / step).Melody(instrument, notes);
}
