/*
 * Defines what the screens play: clicks, whooshes, chimes, fanfares and the wheel. Cue builds the
 * one-shots on the screens bus, with no pitch variation unless vary is given, and drops the echo
 * under 0.5 s, so NotEnough at 0.48 s is dry while Stamp at 0.5 s is not. Looped defaults to the
 * world bus, so the loops here pass SoundBus.Screens. The mission chimes pass names because the
 * default would give all three the name of their list.
 */
using static Downspire.Content.Foley;
using static Downspire.Content.Instruments;
using static Downspire.Engine.Patch;

namespace Downspire.Content;

public static partial class Sounds
{
    public static readonly Sound Click = Cue(0.14f, -27, () => Knock(620, 0.06f) + Bubble((480, 900), 0.06f) * 0.7f, vary: 0.03f);

    public static readonly Sound Whoosh = Cue(0.32f, -31, () => Gust((350, 1100, 1900), 0.28f), vary: 0.06f);

    public static readonly Sound WhooshOut = Cue(0.3f, -32, () => Gust((1700, 900, 330), 0.26f), vary: 0.06f);

    public static readonly Sound Pop = Cue(0.14f, -27, () =>
        Bubble((300, 750, 1000), 0.1f) + Snap(1500, 0.008f) * 0.2f, vary: 0.1f);

    public static readonly Sound Tick = Cue(0.06f, -33, () => Knock(1050, 0.03f), vary: 0.03f);

    public static readonly Sound Stamp = Cue(0.5f, -22, () =>
        Thud(135, 0.17f) + Knock(310, 0.09f) * 0.7f + Snap(1500, 0.04f) * 0.4f, vary: 0.03f);

    /// <summary>One for each count of missions done, each starting where the one before ended.</summary>
    public static readonly IReadOnlyList<Sound> MissionChimes =
    [
        Cue(1.2f, -22, () => Chime("g4 c5 e5 - -"), name: "MissionChime1"),
        Cue(1.3f, -21, () => Chime("c5 e5 g5 - -"), name: "MissionChime2"),
        Cue(1.6f, -20, () => Chime("e5 g5 b5 c6+e5 - - -") + Twinkle(6, 0.5f).At(0.3f) * 0.25f, name: "MissionChime3"),
    ];

    /// <summary>
    /// Finale's 0.66 s is where the last chord falls: it is the seventh step, so 6 * 0.11. Change
    /// the notes or the step and that time has to follow, as must the root, here C.
    /// </summary>
    public static readonly Sound MissionSetComplete = Cue(2.2f, -19, () =>
        Jingle(Brass, 0.11f, "e4+g4 . f4+a4 g4+b4 . g4+d5 g4+c5+e5 - - - - -") + Finale(0.66f, "c3"));

    public static readonly Sound Combo = Cue(0.7f, -23, () =>
        Jingle(Marimba, 0.05f, "d5 a5 d6+f#5") + Bubble((400, 1300), 0.12f) * 0.5f, vary: 0.02f);

    public static readonly Sound JarPour = Cue(2.5f, -26, () =>
        (Bubble((420, 640), 0.05f) + Bell(1260, 0.01f) * 0.35f).Repeat(34, 0.062f, 1.017f) + Twinkle(16, 2) * 0.3f);

    /// <summary>
    /// Sixteen notes of 0.2 s fill the 3.2 s loop exactly. The tones at 262.5 and 392.5 complete
    /// 840 and 1256 whole cycles in it, and the tremolo 8, so the bed ends in step with its start.
    /// </summary>
    public static readonly Sound JarLoop = Looped(3.2f, -31, () =>
        Jingle(Bell, 0.2f, "c6 g5 e6 g5 d6 a5 g6 e6 c6 a5 e6 g5 d6 g5 a5 b5")
        + (Sine(262.5f) + Sine(392.5f)).Tremolo(2.5f, 0.5f).Bed(3.2f) * 0.15f,
        SoundBus.Screens);

    public static readonly Sound Multiply = Cue(1, -21, () =>
        Thud(140, 0.14f) + Jingle(Marimba, 0.06f, "c5+g4 e5 g5 c6+e6") * 0.7f);

    public static readonly Sound NewBest = Cue(2, -19, () =>
        Jingle(Brass, 0.1f, "a4 d5 f#5 e5 . c#5 d5+f#5+a4 - - - -") + Finale(0.6f, "d3"));

    /// <summary>
    /// Brass and tuba share a step of 0.13 s and reach the final chord together on the twelfth, at
    /// 11 * 0.13 = 1.43 s, where Finale enters. The harp run is on its last notes when the brass
    /// begins at 0.26 s.
    /// </summary>
    public static readonly Sound Unlock = Cue(3.2f, -18, () =>
        Jingle(Harp, 0.04f, "f3 a3 c4 f4 g4 a4 c5 f5") * 0.6f
        + Jingle(Brass, 0.13f, ". . a4+c5 - f4+a4 bb4+d5 - bb4+f5 c5+e5 - c5+g5 a4+c5+f5 - - - - - -")
        + Jingle(Tuba, 0.13f, ". . f2 - . bb2 - . c3 - . f2 - - - - - -") * 0.8f + Finale(1.43f, "f2"));

    public static readonly Sound Reward = Cue(1.6f, -20, () =>
        Chime("f5 a5 g5 c6+a5 - - -") + Bubble((300, 950), 0.1f) + Twinkle(8, 0.7f).At(0.25f) * 0.3f);

    /// <summary>
    /// The second knock comes at 0.21 s, together with bb3 on the fourth step, 3 * 0.07.
    /// </summary>
    public static readonly Sound NotEnough = Cue(0.48f, -25, () =>
        Jingle(Clarinet, 0.07f, "eb4 - . bb3 - -") + Knock(220).Repeat(2, 0.21f, 0.85f) * 0.4f);

    /// <summary>
    /// Two beats 0.22 s apart, then quiet, so the loop's length of 1 s sets the pulse at 60 a
    /// minute.
    /// </summary>
    public static readonly Sound Heartbeat = Looped(1, -29, () =>
        Sine((130, 70, 55)).Drive(2).Decay(0.16f, 0.008f).Repeat(2, 0.22f, 1.15f, 0.7f), SoundBus.Screens);

    public static readonly Sound Lose = Cue(2.2f, -23, () =>
        Jingle(Clarinet, 0.16f, "a4 f4 g4 e4 - c#4 d4 - - -") + Jingle(Bass, 0.16f, "d3 - - a2 - - d2 - - -") * 0.6f);

    public static readonly Sound WheelSpin = Cue(8, -25, () => Gust((300, 1500, 400), 1.2f) * 0.5f + WheelPegs());

    public static readonly Sound Typing = Looped(0.96f, -33, () =>
        (Knock(700, 0.025f) + Bubble((520, 600), 0.035f) * 0.6f).Scatter(14, 0.96f, 0.2f, 1), SoundBus.Screens);

    public static readonly Sound Rumble = Cue(3, -21, () =>
        Quake(0.5f, 1.4f, 1) + Pebble(750).Scatter(20, 2.4f, 0.9f, 0.7f).At(0.2f) * 0.25f);

    public static readonly Sound Collapse = Cue(6, -17, () =>
        Quake(0.4f, 3, 2.4f) + (Thud(85, 0.45f) + WhiteNoise.Low((1900, 250)).Decay(0.6f) * 0.7f).Scatter(9, 4.2f, 0.5f, 0.5f)
        + Pebble(800).Scatter(70, 5.2f, 1) * 0.4f);

    public static readonly Sound Surprise = Cue(0.7f, -22, () =>
        Boing((300, 800, 950), 0.3f) + Jingle(Marimba, 0.06f, "f#5 c6+f#5") * 0.6f);

    public static readonly Sound Sparkle = Cue(1.3f, -27, () =>
        Jingle(Bell, 0.06f, "e6 b5 g#6 e6 b6") * 0.8f + Twinkle(6, 0.5f).At(0.2f) * 0.4f);

    /// <summary>
    /// Both instruments read the same notes at the same step, so they strike together, the bell at
    /// twice the pitch.
    /// </summary>
    private static Patch Chime(string notes) => Jingle(Marimba, 0.09f, notes) + Jingle(Bell, 0.09f, notes).Pitched(2) * 0.4f;

    /// <summary>The drum, cymbal and glitter under a fanfare's last chord.</summary>
    private static Patch Finale(float time, string root) =>
        (Timpani(Score.PitchOf(root), 0.6f) * 0.7f + Cymbal * 0.22f + Twinkle(7, 0.7f) * 0.2f).At(time);

    /// <summary>The pegs passing the pointer, ever more slowly.</summary>
    private static Patch WheelPegs()
    {
        // The first gap is about 0.05 s and the last about 0.6 s; peg 83 sounds near 7.8 s, inside
        // WheelSpin's 8 s. Dividing by 83.4 keeps the fraction below 1 for that peg. A divisor
        // under 83 would make the base negative, and Pow would return NaN.
        const int Pegs = 84;
        return Together(Enumerable.Range(0, Pegs).Select(peg =>
            Knock(peg % 2 == 0 ? 820 : 730, 0.035f).At(8.6f * (1 - MathF.Pow(1 - peg / (Pegs - 0.6f), 0.44f)))));
    }
}
