/*
 * Poses the crab for EnemyStates.Crab, with the right claw as its weapon: it swells in WindUp and
 * is thrust out in Strike. Turns of the body stay at 20 degrees or less.
 */
using static Downspire.Content.CreatureRig;

namespace Downspire.Content;

/// <summary>The crab goes sideways, and so faces the viewer throughout.</summary>
internal static class CrabClips
{
    public static readonly AnimationClip Idle = new AnimationClip("Idle", 1).Breathing().Beating(0, 6).Loop();

    public static readonly AnimationClip Run = new AnimationClip("Run", 0.8f).Heading(14).Beating(0, 10, cycles: 2)
        .Wave(LegRight, Channel.TurnZ, 16, cycles: 4).Wave(LegLeft, Channel.TurnZ, 16, cycles: 4, phase: 0.25f)
        .Wave(Body, Channel.TurnZ, 4, cycles: 2).Wave(Body, Channel.MoveY, 0.015f, cycles: 4).MoveX(Head, (0, 0.03f)).Loop();

    public static readonly AnimationClip WindUp = new AnimationClip("WindUp", 0.45f).Heading(20).Warning()
        .MoveX(Stance, (0, -0.1f)).TurnZ(Body, (0, 20)).MoveY(Body, (0, 0.05f))
        .Scale(ArmRight, (0, 1.55f)).Wave(ArmRight, Channel.TurnZ, 12, cycles: 4);

    /// <summary>
    /// Lunge and claw are already out at time 0, so the fade from the wind-up does the thrusting.
    /// Both hold for a while and draw back by 0.5 s.
    /// </summary>
    public static readonly AnimationClip Strike = new AnimationClip("Strike", 0.5f).Heading(10)
        .MoveX(Stance, (0, 0.22f), (0.3f, 0.22f), (0.5f, 0.05f)).TurnZ(Body, (0, -10))
        .Scale(ArmRight, (0, 1.7f), (0.25f, 1.7f), (0.5f, 1.1f)).TurnZ(ArmRight, (0, -45)).MoveY(ArmRight, (0, 0.1f));

    /// <summary>
    /// Has no heading, and so serves both sides as a single state. It is flattest at 0.06 s and
    /// springs back to full height at 0.6 s.
    /// </summary>
    public static readonly AnimationClip Squashed = new AnimationClip("Squashed", 0.6f).EyesShut(until: 0.4f)
        .Stretch(Stance, (0.06f, 0.7f), (0.4f, 0.8f), (0.6f, 1, Ease.Overshoot)).Beating(-25);
}
