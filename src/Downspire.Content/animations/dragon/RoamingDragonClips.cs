/*
 * Builds the roaming dragon's clips and joins them into two state machines: Peaceful runs from
 * sleep through waking to out of sight, and States goes on from there with attacks from either
 * side. Clips share a few base poses, so that one can start where the one before it stopped.
 * Attacking makes a named set of the attack clips for each side. Static fields are initialised
 * from top to bottom, so poses must stay above the clips that use them, and clips above the
 * machines.
 */
using static Downspire.Content.DragonPose;
using static Downspire.Content.DragonRig;
using static Downspire.Engine.Ease;

namespace Downspire.Content;

/// <summary>
/// What the roaming dragon does. Asleep, its origin is the top left corner of the tower's first section; attacking, it is the
/// middle of a window in the left wall, and the same clips are flipped for the right.
/// </summary>
public static class RoamingDragonClips
{
    /// <summary>The parts that the clips need beside the rig's. The first flips it; the second turns its fire about.</summary>
    public const string Facing = "Facing", Aim = "Aim", MouthGlow = "MouthGlow", RowGlow = "RowGlow";

    /// <summary>Behind the battlements, so that the digger passes in front of its nose.</summary>
    public static readonly Vector3 Bed = new(2.8f, -1.3f, 1.45f);

    public static readonly Vector3 OverItsNose = Bed + new Vector3(2.7f, 1.2f, -1);

    /// <summary>With its tail down the wall.</summary>
    public static readonly DragonPose Abed = Sleeping with { TailRoot = 84, Tail = 105 };

    // In front of the wall, which it overlaps: beside the widest level there is little sky left to hang in.
    private static readonly Vector3 Perch = new(-1.05f, -2.5f, -1.5f);

    /// <summary>
    /// The attack keeps returning to this pose: Cling settles into it by 0.42, Breathe begins and
    /// ends with it, and GiveUp and Leave begin with it.
    /// </summary>
    private static readonly DragonPose Clinging = new()
    {
        Lean = 4,
        Neck = -4,
        Gaze = -6,
        Scowl = 0.8f,
        Arms = 28,
        Legs = 62,
        TailRoot = 62,
        Tail = 70,
        Wings = 4,
        Spread = 0.75f,
    };

    /// <summary>
    /// Ends Approach and opens Cling, so that the landing has no jump in pose.
    /// </summary>
    private static readonly DragonPose Braking = Clinging with { Lean = 12, Neck = -20, Legs = 50, Tail = -30, Jaw = 18, Spread = 1 };
    private static readonly DragonPose Crouched = Clinging with { X = 0.2f, Y = -0.35f, Neck = 10, Gaze = 25, Wings = -10, Spread = 1 };
    private static readonly DragonPose Soaring = Flying with { Lean = -12, Gaze = 40, TailRoot = 70, Wings = 10 };

    /// <summary>
    /// The first and last poses are the same, so the loop closes without a jerk. The body is
    /// fullest at 1.3 and empty by 1.9, and the snore at 1.45 falls within that breath out.
    /// </summary>
    public static readonly AnimationClip Sleep = At(Bed, "Sleep", 3.2f)
        .Posing((0, Abed, Smooth),
            (1.3f, Abed with { Y = -0.22f, Swell = 0.13f, Gaze = 7, Neck = -56, Jaw = 16, Wings = 92, Spread = 0.3f }, Smooth),
            (1.9f, Abed with { Swell = -0.02f, Gaze = -6 }, Smooth), (3.2f, Abed, Smooth))
        .Swishing(3)
        .Event(0, nameof(Dragon.DragonSleepStart)).Event(1.45f, nameof(Dragon.DragonSleepStart))
        .Event(1.45f, nameof(DragonActing.Snore)).Loop();

    /// <summary>
    /// The head trembles only while the roar is held, from 0.7 to 1.9, about 8 times a second (50 /
    /// 2π). The root's keys stay at 0 until 2.3, when the crouch is reached and LaunchEvent is
    /// raised, so these times must move together.
    /// </summary>
    public static readonly AnimationClip Wake = At(Bed, "Wake", 3.8f)
        .Posing((0, Abed, Smooth), (0.12f, Abed with { Lids = -0.2f, Gaze = 12, Neck = -40, Spread = 0.5f }, Out),
            (0.35f, Abed with { Lids = 0.2f, Scowl = 1, Neck = -45 }, Smooth), (0.7f, Roaring with { X = 1 }, Overshoot),
            (1.9f, Roaring with { X = 1, Gaze = 12, Lean = -8 }, Smooth),
            (2.3f, DragonPose.Sitting with { X = 1, Y = -0.3f, Lean = -30, Gaze = 20, Legs = 30, Scowl = 1, Spread = 1 }, Smooth),
            (2.6f, Soaring with { X = 1 }, Out))
        .Drive(Head, Channel.TurnZ, time => time is > 0.7f and < 1.9f ? 3 * MathF.Sin(time * 50) : 0)
        .MoveY(Root, (2.3f, 0), (2.7f, 2.5f, Out), (3.8f, 26, In)).MoveX(Root, (2.3f, 0), (3.8f, 6))
        .Flapping(3.3f, (2.2f, 0), (2.4f, 1)).Swishing(7, 5)
        .Event(0.6f, nameof(Dragon.ShakeEvent)).Event(2.3f, nameof(Dragon.LaunchEvent));

    /// <summary>Out of sight. After an attack it lasts long enough to give the player a breather.</summary>
    public static readonly AnimationClip Away = new AnimationClip("Away", 1.2f).Hide(Facing);

    /// <summary>
    /// The descent slows in stages: 13 units in the first 0.15 seconds, 6.8 in the next 0.4, and
    /// 2.2 in the last 0.45. Both axes end at 0 because Cling has no such keys and stays at Perch.
    /// </summary>
    private static readonly AnimationClip Approach = At(Perch, "Approach", 1)
        .Posing((0, Flying with { Lean = -80, Gaze = -45 }, Smooth), (0.35f, Flying, Smooth), (0.8f, Braking, Smooth))
        .MoveX(Root, (0, -2.5f), (0.8f, -0.6f, Out), (1, 0, In))
        .MoveY(Root, (0, 22), (0.15f, 9, Linear), (0.55f, 2.2f, Linear), (0.85f, 0.7f, Out), (1, 0, In))
        .Flapping(3).Swishing(7, 2)
        .Event(0, nameof(DragonActing.Approach)).Event(0, nameof(Dragon.CanAbortAttack));

    /// <summary>
    /// CanAbortAttack comes at 0.45, when the pose has settled and the clip is nearly over. It is
    /// the last chance, as no abort leads out of Breathe.
    /// </summary>
    private static readonly AnimationClip Cling = At(Perch, "Cling", 0.5f)
        .Posing((0, Braking, Smooth), (0.1f, Clinging with { X = 0.2f, Y = -0.25f, Neck = -22, Lids = 0.8f, Wings = -16 }, Out),
            (0.42f, Clinging, Overshoot))
        .Swishing(8)
        .Event(0, nameof(Dragon.LandEvent)).Event(0, nameof(Dragon.ShakeEvent)).Event(0, nameof(DragonActing.Grip))
        .Event(0.45f, nameof(Dragon.CanAbortAttack));

    /// <summary>
    /// The body swells until 1.2; then, within 0.1 seconds, the neck snaps from 12 to -28 and the
    /// jaw opens from 8 to 48. That pose, AttackEvent and the start of RowGlow share the time 1.3,
    /// with Exhale just ahead at 1.28, so shift them together.
    /// </summary>
    private static readonly AnimationClip Breathe = At(Perch, "Breathe", 2.4f)
        .Posing((0, Clinging, Smooth),
            (1.1f, Clinging with { Y = 0.3f, Neck = 6, Gaze = 32, Jaw = 36, Swell = 0.28f, Ember = 1.2f, Lids = 0.3f, Spread = 1 }, Smooth),
            (1.2f, Clinging with { Y = 0.35f, Neck = 12, Gaze = 38, Jaw = 8, Swell = 0.32f, Ember = 0.9f, Lids = 1, Spread = 1 }, Smooth),
            (1.3f, Clinging with { Y = 0.25f, Neck = -28, Gaze = 12, Jaw = 48, Swell = 0.15f, Ember = 1.2f, Scowl = 1, Spread = 1 }, Out),
            (1.95f, Clinging with { Y = 0.2f, Neck = -18, Gaze = 10, Jaw = 42, Swell = -0.08f, Ember = 0.8f, Scowl = 1 }, Smooth),
            (2.2f, Clinging with { Lids = 0.5f, Scowl = 0.2f }, Smooth), (2.4f, Clinging, Smooth))
        .Drive(Head, Channel.TurnZ, time => time is > 0.7f and < 1.95f ? 1.8f * MathF.Sin(time * 60) : 0)
        .Swishing(5, 4)
        .Show(MouthGlow).Fade(MouthGlow, (0, 0), (1.2f, 1), (1.95f, 1), (2.3f, 0))
        .Show(RowGlow, 1.3f).Fade(RowGlow, (1.3f, 0.3f), (1.5f, 1), (1.9f, 1), (2.4f, 0))
        .Event(0, nameof(DragonActing.Inhale)).Event(1.28f, nameof(DragonActing.Exhale)).Event(1.3f, nameof(Dragon.AttackEvent));

    /// <summary>It finds the row empty, and looks down after her.</summary>
    private static readonly AnimationClip GiveUp = At(Perch, "GiveUp", 0.55f)
        .Posing((0, Clinging, Smooth), (0.2f, Clinging with { Neck = -24, Gaze = -42, Scowl = -0.8f, Lids = -0.2f }, Overshoot),
            (0.55f, Clinging with { Gaze = -25, Scowl = 1, Lids = 0.4f }, In));

    /// <summary>
    /// Crouched is reached at 0.18, just as the root starts to move and LaunchEvent is raised.
    /// </summary>
    private static readonly AnimationClip Leave = At(Perch, "Leave", 1.2f)
        .Posing((0, Clinging, Smooth), (0.18f, Crouched, Smooth), (0.45f, Soaring with { Lean = 14 }, Out))
        .MoveX(Root, (0.18f, 0), (0.5f, -0.5f, Out), (1.2f, -1.5f)).MoveY(Root, (0.18f, 0), (0.45f, 1.6f, Out), (1.2f, 24, In))
        .Flapping(3.3f, (0, 0), (0.25f, 1)).Swishing(7, 2)
        .Event(0.18f, nameof(Dragon.LaunchEvent));

    /// <summary>
    /// Sleep loops, so only the awake flag leads out of it. Away has no way out here, so the dragon
    /// stays gone.
    /// </summary>
    public static readonly StateMachine Peaceful = new StateMachine()
        .States(Sleep, Wake, Away)
        .When(static animator => animator.GetBool("awake"), "Wake", from: "Sleep")
        .After("Wake", "Away", fade: 0);

    /// <summary>
    /// A landing is taken only from Circling, so the 1.2 seconds of Away come between two attacks.
    /// </summary>
    public static readonly StateMachine States = Peaceful
        .State("Circling", Away).After("Away", "Circling", fade: 0)
        .Attacking("Left", clip => clip)
        .Attacking("Right", clip => clip.Keys(Facing, Channel.ScaleX, (0, -1)).TurnZ(Aim, (0, 180)));

    private static AnimationClip At(Vector3 place, string name, float seconds) =>
        new AnimationClip(name, seconds).Moved(Root, place.X, place.Y, place.Z);

    /// <summary>
    /// States are named after their clips plus the side, so the strings below must match the clips'
    /// names. For Left the path is Circling, ApproachLeft, ClingLeft, BreatheLeft, LeaveLeft, Away.
    /// An abort in Approach cuts straight to Away, but in Cling it goes through GiveUp and Leave,
    /// because the dragon already hangs on the wall and has to take off again.
    /// </summary>
    private static StateMachine Attacking(this StateMachine machine, string side, Func<AnimationClip, AnimationClip> flip) => machine
        .States([.. new[] { Approach, Cling, Breathe, GiveUp, Leave }.Select(clip => flip(clip).Named(clip.Name + side))])
        .On("landing" + side, to: "Approach" + side, from: "Circling", fade: 0)
        .On("abort", to: "Away", from: "Approach" + side, fade: 0)
        .On("abort", to: "GiveUp" + side, from: "Cling" + side)
        .After("Approach" + side, "Cling" + side)
        .After("Cling" + side, "Breathe" + side)
        .After("Breathe" + side, "Leave" + side)
        .After("GiveUp" + side, "Leave" + side)
        .After("Leave" + side, "Away", fade: 0);
}
