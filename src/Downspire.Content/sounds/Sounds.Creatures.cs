/*
 * Defines the voices of the creatures, with a wind-up, strike, run and death for each attacker and
 * a few sounds for chicken and pigeon. Effect makes sounds that play once and Looped those that
 * repeat, both from a length, a level and a recipe that is only run for rendering. For each
 * attacker the levels climb from run to wind-up to strike to death, so that steps stay beneath the
 * warnings. The deaths share Poof and differ in the cry laid over it.
 */
using static Downspire.Content.Foley;
using static Downspire.Engine.Patch;

namespace Downspire.Content;

public static partial class Sounds
{
    public static readonly Sound CrabWindUp = Effect(0.5f, -24, () => Pincer().Repeat(4, 0.085f, 1.1f, 1.1f));

    /// <summary>
    /// The gust leads, and the claws snap shut at 0.05 and 0.09 seconds, so the swing is heard
    /// before the bite.
    /// </summary>
    public static readonly Sound CrabStrike = Effect(0.35f, -22, () =>
        Gust((900, 2500), 0.08f) * 0.6f + (Pincer() + Knock(430)).Repeat(2, 0.04f, 0.8f).At(0.05f));

    /// <summary>
    /// Ten knocks scattered over the full 0.8 seconds of the loop. The last gain of 1 keeps them
    /// from fading, which would be heard as a pulse at each restart.
    /// </summary>
    public static readonly Sound CrabRun = Looped(0.8f, -37, () => Knock(1050, 0.02f).Scatter(10, 0.8f, 0.25f, 1));

    public static readonly Sound CrabDeath = Effect(0.7f, -21, () =>
        Poof() + Pincer().Scatter(5, 0.25f, 0.5f) * 0.6f + Bubble((500, 1000), 0.05f).Scatter(5, 0.35f, 0.6f).At(0.12f) * 0.5f);

    public static readonly Sound WarriorPigWindUp = Effect(0.6f, -23, () =>
        Oink((120, 150, 130), 0.1f) + Oink((130, 170, 240), 0.26f).At(0.14f) + Clang(900, 0.1f) * 0.2f);

    public static readonly Sound WarriorPigStrike = Effect(0.45f, -22, () =>
        Gust((500, 2000, 700), 0.18f) + Oink((230, 140), 0.15f) * 0.7f);

    /// <summary>
    /// The loop is exactly two steps of 0.32 seconds; change one and the other must follow, or the
    /// gait limps at the seam. The armour clinks 0.04 after each foot.
    /// </summary>
    public static readonly Sound WarriorPigRun = Looped(0.64f, -36, () =>
        Thud(170, 0.06f).Repeat(2, 0.32f, 0.88f) + Clang(1250, 0.05f).Repeat(2, 0.32f, 1.12f).At(0.04f) * 0.12f);

    public static readonly Sound WarriorPigDeath = Effect(0.8f, -20, () =>
        Poof() + Oink((380, 620, 250), 0.36f) * 0.7f + Clang(760, 0.15f).Repeat(3, 0.11f, 1.05f, 0.55f).At(0.2f) * 0.3f);

    public static readonly Sound WildPigWindUp = Effect(0.6f, -23, () =>
        (Oink((85, 110, 80), 0.14f) + Flap(900, 0.11f) * 0.8f).Repeat(2, 0.2f, 1.18f));

    public static readonly Sound WildPigStrike = Effect(0.5f, -21, () =>
        Oink((150, 290, 180), 0.26f) + Gust((300, 1100), 0.22f) * 0.8f + Thud(110, 0.1f) * 0.6f);

    /// <summary>
    /// A gallop: three hoofbeats 0.075 apart, then the same again after 0.36, which is half the
    /// loop. The grunt at 0.24 falls into the pause between them.
    /// </summary>
    public static readonly Sound WildPigRun = Looped(0.72f, -31, () =>
        (Thud(140, 0.06f) + Knock(310, 0.04f) * 0.5f).Repeat(3, 0.075f, 1.1f, 0.85f).Repeat(2, 0.36f, 0.95f)
        + Oink((90, 75), 0.09f).At(0.24f) * 0.3f);

    public static readonly Sound WildPigDeath = Effect(0.8f, -20, () => Poof() + Oink((280, 480, 150), 0.45f) * 0.8f);

    /// <summary>
    /// The hiss swells over 0.25 seconds and ends at 0.43, while six bubbles, 0.06 apart, climb
    /// beneath it as a countdown to the strike.
    /// </summary>
    public static readonly Sound SpiderWindUp = Effect(0.55f, -25, () =>
        WhiteNoise.Band((1500, 3000), 4).Tremolo(27, 0.9f).Swell(0.25f, 0.08f, 0.1f)
        + Bubble((700, 900), 0.03f).Repeat(6, 0.06f, 1.08f) * 0.4f);

    public static readonly Sound SpiderStrike = Effect(0.35f, -23, () =>
        Bubble((1400, 350), 0.1f) * 0.7f + Snap(2000).Repeat(2, 0.05f, 0.75f) + Gust((2600, 1000), 0.12f) * 0.6f);

    public static readonly Sound SpiderRun = Looped(0.9f, -39, () => Pebble(1700).Scatter(16, 0.9f, 0.3f, 1));

    public static readonly Sound SpiderDeath = Effect(0.7f, -21, () =>
        Poof() + Triangle((1100, 1400, 420)).Vibrato(30, 0.1f).Decay(0.35f) * 0.6f + Bubble((500, 160), 0.12f).At(0.05f) * 0.6f);

    /// <summary>
    /// Breath and voice both last 0.42 seconds, so they break off together before the flame.
    /// </summary>
    public static readonly Sound BabyDragonWindUp = Effect(0.6f, -24, () =>
        Gust((500, 1900), 0.42f) * 0.7f + Throat((300, 360, 560), (700, 1300)).Tremolo(24, 0.5f).Swell(0.2f, 0.12f, 0.1f) * 0.6f);

    /// <summary>
    /// The roar covers only the first half of the flame, which then burns on alone.
    /// </summary>
    public static readonly Sound BabyDragonStrike = Effect(0.7f, -22, () => Roar((330, 420, 260), 0.25f) * 0.5f + Flame(0.5f));

    /// <summary>
    /// Two wingbeats of 0.3 seconds fill the loop exactly.
    /// </summary>
    public static readonly Sound BabyDragonRun = Looped(0.6f, -35, () => Flap(520, 0.12f).Repeat(2, 0.3f, 1.15f, 0.8f));

    public static readonly Sound BabyDragonDeath = Effect(0.9f, -20, () =>
        Poof() + Throat((560, 720, 280), (1200, 600)).Vibrato(13, 0.06f).Swell(0.02f, 0.2f, 0.28f) * 0.6f
        + Crackle(6, 0.4f) * 0.3f);

    public static readonly Sound StrikeImpact = Effect(0.4f, -24, () => Thud(125, 0.16f) + Snap(1300, 0.05f) * 0.7f);

    /// <summary>
    /// Bed holds the sound steady for the full 0.8 seconds of the loop, with no swell that would
    /// mark its start.
    /// </summary>
    public static readonly Sound EnemyFall = Looped(0.8f, -32, () =>
        (WhiteNoise.Band(650, 2).Tremolo(5, 0.4f) + Triangle(520).Vibrato(7.5f, 0.08f) * 0.25f).Bed(0.8f));

    /// <summary>
    /// Eight flaps of 0.12 seconds make up the 0.96 of the loop. The clucks are 0.48 apart, half of
    /// it, so they stay evenly spaced across the restart.
    /// </summary>
    public static readonly Sound ChickenFlap = Looped(0.96f, -31, () =>
        Flap(950, 0.06f).Repeat(8, 0.12f) + Cluck(470).At(0.1f) * 0.5f + Cluck(540).At(0.58f) * 0.4f);

    /// <summary>
    /// Two short clucks and a long, higher one; it ends near 0.52, within the 0.7 of the sound.
    /// </summary>
    public static readonly Sound ChickenCluck = Effect(0.7f, -26, () =>
        Cluck(410).Repeat(2, 0.13f, 1.04f) + Cluck(610, 0.22f).At(0.29f));

    public static readonly Sound ChickenDeath = Effect(0.9f, -20, () =>
        Poof() + Cluck(520) + Cluck(760, 0.36f).Vibrato(22, 0.05f).At(0.09f) * 0.8f
        + Flap(1000, 0.05f).Repeat(6, 0.08f, 1, 0.75f) * 0.5f);

    /// <summary>
    /// The flaps keep their pace but change from one to the next, as the bird gets away; the last
    /// begins at 0.765 seconds.
    /// </summary>
    public static readonly Sound PigeonFlyAway = Effect(1.1f, -26, () =>
        Flap(1050, 0.055f).Repeat(10, 0.085f, 1.025f, 0.84f) + Coo(0.25f) * 0.4f);

    public static readonly Sound PigeonDeath = Effect(0.6f, -24, () =>
        Poof() + Coo(0.16f).Pitched(1.4f) * 0.7f + Flap(1200, 0.05f).Repeat(4, 0.07f, 1, 0.7f) * 0.5f);

    /// <summary>
    /// Wood and a click make one snap of a claw, shared by the crab's wind-up, strike and death, so
    /// that it is known by the same noise throughout.
    /// </summary>
    private static Patch Pincer() => Knock(900, 0.03f) + Snap(2400, 0.015f) * 0.7f;

    /// <summary>
    /// The three parts of the envelope add up to length. The low filter takes the edge off the
    /// triangle, and the tremolo gives the purr.
    /// </summary>
    private static Patch Coo(float length) =>
        Triangle((380, 500, 360)).Low(900).Tremolo(24, 0.6f).Swell(length * 0.25f, length * 0.35f, length * 0.4f);
}
