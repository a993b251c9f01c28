/*
 * Gives the traps their sounds: arrows, fireballs, spikes, pistons and the lift. Effect makes the
 * one-shots and Looped the single loop, LiftLoop, all on the world bus. The piston is split into
 * tremble, swing, impact and fold, so each stage can be started on its own, with the impact 6 dB
 * above the swing. Where a blow follows a movement, At holds it back inside the sound.
 */
using static Downspire.Content.Foley;
using static Downspire.Engine.Patch;

namespace Downspire.Content;

public static partial class Sounds
{
    public static readonly Sound ArrowShot = Effect(0.4f, -26, () => Bowstring());

    public static readonly Sound ArrowHit = Effect(0.4f, -26, () =>
        Knock(390) + Triangle((210, 180)).Tremolo(36, 0.9f).Decay(0.26f) * 0.5f);

    public static readonly Sound FireballShot = Effect(0.6f, -25, () => Bubble((330, 110), 0.16f) + Flame(0.4f) * 0.8f);

    public static readonly Sound FireballHit = Effect(0.6f, -24, () =>
        Thud(120, 0.15f) + WhiteNoise.Low((2600, 400)).Decay(0.35f) * 0.8f + Crackle(8, 0.35f) * 0.4f);

    public static readonly Sound Parry = Effect(0.7f, -20, () =>
        Clang(990, 0.4f) + Knock(420) * 0.8f + Bubble((600, 1700), 0.16f) * 0.4f, vary: 0.03f);

    public static readonly Sound TrapWindUp = Effect(0.5f, -28, () =>
        Knock(480, 0.03f).Repeat(6, 0.06f, 1.09f, 1.08f) + Triangle((160, 300)).Swell(0.25f, 0, 0.1f) * 0.15f);

    public static readonly Sound SpikesOut = Effect(0.45f, -25, () =>
        Gust((1200, 3600), 0.08f) * 0.8f + Clang(1250, 0.2f).At(0.05f) * 0.5f + Thud(170, 0.07f).At(0.05f) * 0.7f);

    /// <summary>
    /// Twelve knocks 0.045 s apart put the last near 0.5 s, which leaves about 0.2 s for it to die
    /// away; more repeats need a longer sound.
    /// </summary>
    public static readonly Sound PistonTremble = Effect(0.7f, -25, () =>
        (Knock(210, 0.04f) + Clang(520, 0.04f) * 0.3f).Repeat(12, 0.045f, 1.025f, 1.05f) + Quake(0.3f, 0.15f, 0.15f) * 0.6f);

    public static readonly Sound PistonSwing = Effect(0.7f, -25, () =>
        Gust((300, 1100, 700), 0.5f) + WhiteNoise.Band((3200, 1800)).Decay(0.2f) * 0.5f
        + Knock(330, 0.03f).Repeat(9, 0.05f, 1.05f) * 0.3f);

    public static readonly Sound PistonImpact = Effect(0.8f, -19, () =>
        Thud(78, 0.36f) + Clang(230, 0.35f) * 0.5f + Pebble(900).Scatter(6, 0.35f, 0.7f) * 0.3f);

    public static readonly Sound PistonFold = Effect(0.9f, -29, () =>
        Knock(460, 0.035f).Repeat(9, 0.08f, 0.96f) + Gust((1700, 600), 0.7f) * 0.35f);

    /// <summary>
    /// Both tremolos turn 15 times and the tone 150 times in the 1 s loop. A new length or rate has
    /// to keep these numbers whole, or the seam falls out of step.
    /// </summary>
    public static readonly Sound LiftLoop = Looped(1, -39, () =>
        (WhiteNoise.Band(520, 2).Tremolo(15, 0.8f) + Triangle(150).Tremolo(15, 0.5f) * 0.25f).Bed(1));

    public static readonly Sound Gnash = Effect(0.25f, -28, () => Knock(340, 0.04f) + Thud(130, 0.07f) * 0.6f);

    /// <summary>
    /// The rush comes first; the clang and the wobble share At(0.11f) and so land as one blow.
    /// </summary>
    public static readonly Sound Skewer = Effect(0.9f, -28, () =>
        Gust((700, 2600), 0.14f) + Clang(1050, 0.3f).At(0.11f) * 0.5f + Boing((240, 200), 0.5f).At(0.11f) * 0.4f);

    private static Patch Bowstring() =>
        Pluck(196).Low((3000, 700)).Decay(0.18f) + Knock(520, 0.03f) * 0.5f + Gust((2300, 1100), 0.2f) * 0.45f;
}
