/*
 * Defines the sounds of cubes cracking and breaking and of the cart, each a static field that
 * Effect builds on the world bus. A recipe adds up layers, such as a low thud, a sharper contact
 * and scattered fragments. Method calls and * bind tighter than +, so a factor like * 0.6f weighs
 * only its own layer and sets the balance, while the level in decibels sets the loudness of the
 * whole. The field's name becomes the sound's name.
 */
using static Downspire.Content.Foley;
using static Downspire.Content.Instruments;
using static Downspire.Engine.Patch;

namespace Downspire.Content;

public static partial class Sounds
{
    // Heard more than anything else in the game: short, round and never twice at the same pitch.
    public static readonly Sound CubeBreak = Effect(0.45f, -22, () =>
        Thud(150, 0.13f) + Knock(330, 0.07f) * 0.6f + WhiteNoise.Band((1700, 600), 1).Decay(0.13f) * 0.7f
        + Pebble(1100).Scatter(6, 0.2f, 0.7f).At(0.03f) * 0.45f, vary: 0.13f);

    public static readonly Sound StoneBreak = Effect(0.6f, -21, () =>
        Thud(110, 0.2f) + Snap(1900, 0.05f) * 0.8f + WhiteNoise.Low((2400, 400)).Decay(0.25f) * 0.6f
        + Pebble(950).Scatter(10, 0.36f, 0.8f) * 0.6f, vary: 0.1f);

    public static readonly Sound WoodBreak = Effect(0.55f, -22, () =>
        Thud(140, 0.1f) * 0.7f + Snap(1500, 0.06f) + Knock(260, 0.12f)
        + Knock(520).Scatter(6, 0.3f, 0.6f).At(0.03f) * 0.55f, vary: 0.1f);

    public static readonly Sound MetalBreak = Effect(0.8f, -21, () =>
        Thud(120, 0.16f) + Clang(340, 0.35f) * 0.7f + Clang(820, 0.12f).Scatter(5, 0.4f, 0.5f) * 0.4f);

    public static readonly Sound Cracking = Effect(0.65f, -26, () =>
        Snap(1300, 0.04f) + Pebble(700).Repeat(7, 0.07f, 1.09f) * 0.6f + Crackle(13, 0.5f, 1.4f) * 0.5f
        + Quake(0.1f, 0.3f, 0.15f) * 0.3f);

    public static readonly Sound Crumble = Effect(0.8f, -23, () =>
        Thud(95, 0.2f) * 0.7f + WhiteNoise.Low((1500, 300)).Decay(0.5f) * 0.6f + Pebble(750).Scatter(15, 0.55f, 0.9f) * 0.7f);

    /// <summary>
    /// The knock and thud come at once; the rattle waits until 0.07 s and the squeak until 0.12 s,
    /// so both trail the kick.
    /// </summary>
    public static readonly Sound CartKick = Effect(0.6f, -22, () =>
        Knock(230, 0.13f) + Thud(130, 0.1f) * 0.7f + Knock(430, 0.04f).Repeat(6, 0.06f, 1.02f, 0.8f).At(0.07f) * 0.45f
        + Triangle((950, 1350, 1150)).Swell(0.03f, 0.04f, 0.06f).At(0.12f) * 0.12f);

    public static readonly Sound CartStop = Effect(0.5f, -23, () =>
        Thud(120, 0.15f) + Knock(280, 0.1f).Repeat(3, 0.075f, 1.12f, 0.5f) + Clang(700, 0.12f) * 0.2f);
}
