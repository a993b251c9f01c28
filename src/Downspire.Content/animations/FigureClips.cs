/*
 * Holds the clips for standing, stepping, falling, gliding and landing. Apart from Blink and
 * KnockedOut, each starts from Pose, directly or through Gliding, takes the hammer in hand by
 * Carrying or Wielding, and then adds its own keys and waves. Waves in the looping clips make
 * whole cycles, so the end meets the beginning. DiggerStates uses most of these clips for both
 * sides, and PortraitClips opens its round of poses with Idle.
 */
using static Downspire.Content.FigureAuthoring;
using static Downspire.Content.Rig;

namespace Downspire.Content;

/// <summary>How a figure stands, steps and falls, facing right.</summary>
public static class FigureClips
{
    /// <summary>
    /// Drives the animated object itself and no part of the rig. The eyes close at 2.06 s, then
    /// twice in a row at 4.86 s and 5.02 s, and are open at both ends of the loop.
    /// </summary>
    public static readonly AnimationClip Blink = new AnimationClip("Blink", 5.3f)
        .Keys(AnimationClip.Self, Channel.ScaleY, (2, 1), (2.06f, 0.1f), (2.16f, 1), (4.8f, 1), (4.86f, 0.1f), (4.95f, 1),
            (5.02f, 0.1f), (5.12f, 1))
        .Loop();

    /// <summary>
    /// Hair, train and head run behind the body by different phases, so they do not all turn at the
    /// same moment.
    /// </summary>
    public static readonly AnimationClip Idle = Pose("Idle", 2.2f).Carrying()
        .Wave(Root, Channel.Stretch, 0.028f, 2)
        .Wave(Body, Channel.TurnZ, 1.5f)
        .Wave(Head, Channel.TurnZ, 3, phase: -0.15f)
        .Wave(Locks, Channel.TurnZ, 4, phase: -0.35f)
        .Wave(Train, Channel.TurnZ, 5, phase: -0.3f)
        .Wave(Hammer, Channel.TurnZ, 3, 2, -0.2f)
        .Wave(ArmRight, Channel.TurnZ, 6, 2, -0.15f)
        .Loop();

    /// <summary>
    /// The hop is over at 0.17 s and the squash follows at 0.19 s. Arm and hammer end on the
    /// carrying angles, where Idle holds them, so the change to Idle does not make them jump.
    /// </summary>
    public static readonly AnimationClip Step = Pose("Step", 0.26f, turn: 36)
        .Wielding([(0.08f, -75), (0.26f, CarryArm)], [(0.08f, 42), (0.2f, 16), (0.26f, CarryHammer)])
        .MoveY(Root, (0.08f, 0.15f, Ease.Out), (0.17f, 0, Ease.In))
        .Stretch(Root, (0.05f, 1.12f), (0.15f, 1), (0.19f, 0.86f), (0.26f, 1))
        .TurnZ(Body, (0.05f, -14, Ease.Out), (0.18f, 6), (0.26f, 0))
        .TurnZ(FootRight, (0.06f, 55), (0.18f, 0)).TurnZ(FootLeft, (0.06f, -60), (0.18f, 0))
        .TurnZ(ArmRight, (0.08f, 45), (0.26f, 0))
        .Jolted(-18);

    /// <summary>
    /// An arm at -112 puts the hand above the shoulder: minus the cosine of -112 degrees is about
    /// 0.37 of the arm's length. The feet move against each other.
    /// </summary>
    public static readonly AnimationClip Fall = Pose("Fall", 0.36f, turn: 14)
        .Wielding([(0, -112)], [(0, 32)]).Shouting()
        .Stretch(Root, (0, 1.12f)).MoveY(Hat, (0, 0.08f)).TurnX(Head, (0, -6))
        .Stretch(Locks, (0, 0.72f)).MoveY(Locks, (0, 0.07f))
        .TurnZ(ArmRight, (0, 65)).Wave(ArmRight, Channel.TurnZ, 25, 2)
        .Wave(FootLeft, Channel.MoveY, 0.04f, 2).Wave(FootRight, Channel.MoveY, -0.04f, 2)
        .Wave(Locks, Channel.TurnZ, 7, 2).Wave(Hat, Channel.TurnZ, 10).Wave(Hammer, Channel.TurnZ, 6)
        .Wave(Train, Channel.TurnZ, 12, 2)
        .Loop();

    /// <summary>In heavy boots she comes down behind her hammer.</summary>
    public static readonly AnimationClip HammerFall = Pose("HammerFall", 0.2f, turn: 18)
        .Wielding([(0, 25)], [(0, -158)]).MoveZ(Hammer, (0, -0.2f)).Looking(Squint).Shouting()
        .MoveY(Root, (0, 0.26f)).Stretch(Root, (0, 1.1f)).TurnZ(Body, (0, -10)).TurnZ(ArmRight, (0, -85))
        .TurnZ(FootLeft, (0, -60)).TurnZ(FootRight, (0, -45))
        .MoveY(Hat, (0, 0.1f)).Stretch(Locks, (0, 0.7f)).MoveY(Locks, (0, 0.08f))
        .Wave(Root, Channel.MoveX, 0.012f, 2).Wave(Locks, Channel.TurnZ, 8).Wave(Hat, Channel.TurnZ, 8)
        .Loop();

    /// <summary>
    /// Shares its base with OpenCanopy and Steer, so arm, hammer and canopy hold still when one
    /// gives way to another.
    /// </summary>
    public static readonly AnimationClip Glide = Gliding("Glide", 1.3f)
        .Wave(Body, Channel.TurnZ, 6).Wave(Locks, Channel.TurnZ, 8, phase: -0.2f)
        .Wave(FootLeft, Channel.TurnZ, 25, 2).Wave(FootRight, Channel.TurnZ, -25, 2)
        .Wave(Parachute, Channel.Stretch, 0.03f, 2)
        .Loop();

    /// <summary>
    /// Plays once. The canopy's width has keys of its own and is full at 0.2 s, while its overall
    /// size takes the whole 0.25 s.
    /// </summary>
    public static readonly AnimationClip OpenCanopy = Gliding("OpenCanopy", 0.25f)
        .Scale(Parachute, (0, 0.2f), (0.25f, 1, Ease.Overshoot))
        .Keys(Parachute, Channel.ScaleX, (0, 0.3f), (0.2f, 1))
        .Stretch(Root, (0.12f, 1.14f), (0.25f, 1));

    /// <summary>
    /// She leans furthest at 0.1 s and is level again at the end, ready for Glide.
    /// </summary>
    public static readonly AnimationClip Steer = Gliding("Steer", 0.36f)
        .TurnZ(Body, (0.1f, -26, Ease.Out), (0.36f, 0)).TurnY(Head, (0.1f, -18), (0.36f, 0)).Jolted(-18);

    /// <summary>
    /// Opens already squashed to 0.8, because she has touched the ground when it starts. The first
    /// arm key lies after zero, so Wielding puts the carrying angle before it.
    /// </summary>
    public static readonly AnimationClip Land = Pose("Land", 0.28f)
        .Wielding([(0.06f, -45), (0.28f, CarryArm)], [(0.07f, 46), (0.28f, CarryHammer, Ease.Overshoot)])
        .Stretch(Root, (0, 0.8f), (0.04f, 0.7f, Ease.Out), (0.15f, 1.08f), (0.28f, 1))
        .MoveY(Hat, (0.05f, -0.03f), (0.15f, 0.07f), (0.25f, 0))
        .Stretch(Locks, (0.07f, 1.2f), (0.17f, 0.9f), (0.28f, 1))
        .TurnZ(ArmRight, (0.05f, 40), (0.28f, 0));

    /// <summary>The face of her ragdoll, with her stance made even so that the bones are not thrown askew.</summary>
    public static readonly AnimationClip KnockedOut = new AnimationClip("KnockedOut", 0)
        .Looking(Dazed).Shouting().Hide(Squint).Hide(Joy).Hide(TrailLeft).Hide(TrailRight).Hide(Parachute).Scale(Root, (0, 1));

    /// <summary>
    /// Show has to follow Pose, which hides the canopy.
    /// </summary>
    private static AnimationClip Gliding(string name, float seconds) => Pose(name, seconds, turn: 14)
        .Wielding([(0, -50)], [(0, 125)]).TurnZ(ArmRight, (0, 75)).Show(Parachute).Looking(Joy);
}
