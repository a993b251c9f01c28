/*
 * Wing beats from Flying underlie all four clips, each of which then adds its own pose for
 * EnemyStates.BabyDragon to turn into states.
 */
using static Downspire.Content.CreatureRig;

namespace Downspire.Content;

internal static class BabyDragonClips
{
    public static readonly AnimationClip Idle = Flying(new("Idle", 0.6f), beats: 2).Loop();

    public static readonly AnimationClip Run = Flying(new("Run", 0.6f), beats: 2).Heading(52).Tipped(Body, -12).Loop();

    /// <summary>It fills its belly with air.</summary>
    public static readonly AnimationClip WindUp = Flying(new("WindUp", 0.55f), beats: 4).Heading(52).Warning()
        .Moved(Stance, -0.08f, -0.06f, -0.3f).Tipped(Body, 18).Tipped(Head, 14).Scale(Body, (0, 1.18f)).Tipped(Jaw, -25);

    public static readonly AnimationClip Strike = Flying(new("Strike", 0.6f), beats: 3).Heading(72)
        .MoveX(Stance, (0, 0.12f)).MoveY(Stance, (0, -0.1f)).Tipped(Body, -28).Tipped(Head, -6).Tipped(Jaw, -42);

    /// <summary>
    /// Wings and trunk share one count of beats, so the bob keeps time. Length sets the pace: 4
    /// beats in 0.55 s for WindUp, against 2 in 0.6 s for Run.
    /// </summary>
    private static AnimationClip Flying(AnimationClip clip, int beats) =>
        clip.Beating(-5, 32, beats).Wave(Body, Channel.MoveY, 0.035f, beats, phase: 0.4f).Wave(Tail, Channel.TurnX, 14);
}
