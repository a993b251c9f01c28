/*
 * Poses the spider for EnemyStates.Spider, from a scuttle through a rearing wind-up to a leap.
 */
using static Downspire.Content.CreatureRig;

namespace Downspire.Content;

internal static class SpiderClips
{
    public static readonly AnimationClip Idle = new AnimationClip("Idle", 1).Breathing().Loop();

    /// <summary>
    /// Lift is offset from swing by a phase of 0.25, so the front legs circle instead of sliding to
    /// and fro. The left pair has the opposite signs and lifts as the right one lowers.
    /// </summary>
    public static readonly AnimationClip Run = new AnimationClip("Run", 0.3f).Heading(42).Beating(4, 10)
        .Wave(LegRight, Channel.TurnY, 14).Wave(LegLeft, Channel.TurnY, -14)
        .Wave(LegRight, Channel.MoveY, 0.03f, phase: 0.25f).Wave(LegLeft, Channel.MoveY, -0.03f, phase: 0.25f)
        .Wave(HindRight, Channel.TurnZ, 10).Wave(HindLeft, Channel.TurnZ, 10).Wave(Head, Channel.TurnZ, 3).Loop();

    public static readonly AnimationClip WindUp = new AnimationClip("WindUp", 0.45f).Heading(50).Warning()
        .MoveX(Stance, (0, -0.08f)).Tipped(Body, 30).MoveY(Body, (0, 0.1f)).Beating(55, 14, cycles: 4).Scale(Head, (0, 1.15f));

    /// <summary>
    /// It is 0.45 forward from time 0, hops until 0.18 s and is drawn back almost to its place by
    /// the end.
    /// </summary>
    public static readonly AnimationClip Strike = new AnimationClip("Strike", 0.45f).Heading(68)
        .MoveX(Stance, (0, 0.45f), (0.22f, 0.45f), (0.45f, 0.05f)).MoveY(Stance, (0.07f, 0.15f), (0.18f, 0))
        .Tipped(Body, -12).Scale(Head, (0, 1.3f), (0.45f, 1));
}
