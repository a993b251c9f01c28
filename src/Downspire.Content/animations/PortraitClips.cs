/*
 * Looping poses for the gallery and cutscenes, and the machine that steps through a costume's
 * choice of them. Each clip begins and ends alike, so it can repeat until a trigger moves her on.
 * Run also serves the ending, where it is mirrored, so a change here shows there too.
 */
using static Downspire.Content.FigureAuthoring;
using static Downspire.Content.Rig;

namespace Downspire.Content;

/// <summary>Looping poses for a figure in the gallery and in cutscenes.</summary>
public static partial class PortraitClips
{
    public static readonly AnimationClip Greet = Pose("Greet", 1.6f, turn: 10).Carrying().Looking(Joy, 0.5f, 1.1f)
        .TurnZ(ArmRight, (0, 62)).Wave(ArmRight, Channel.TurnZ, 24, 4).Scale(ArmRight, (0, 1.2f))
        .TurnZ(Head, (0, 7)).Wave(Body, Channel.TurnZ, 3, 2).Wave(Locks, Channel.TurnZ, 6, 2, -0.2f)
        .Wave(Root, Channel.Stretch, 0.025f, 4)
        .Loop();

    /// <summary>
    /// Arms, hammer and stretch have the same values at 0 s and 0.62 s, in the crouch between two
    /// jumps. She is in the air from 0.08 s to 0.52 s.
    /// </summary>
    public static readonly AnimationClip Cheer = Pose("Cheer", 0.62f, turn: 8).Looking(Joy).Shouting()
        .Wielding([(0, -80), (0.25f, -125), (0.62f, -80)], [(0, 40), (0.25f, 26), (0.62f, 40)])
        .TurnZ(ArmRight, (0, 30), (0.25f, 80), (0.62f, 30))
        .MoveY(Root, (0.08f, 0), (0.3f, 0.22f, Ease.Out), (0.52f, 0, Ease.In))
        .Stretch(Root, (0, 0.86f), (0.16f, 1.12f), (0.5f, 1), (0.62f, 0.86f))
        .TurnZ(FootLeft, (0.3f, -40), (0.52f, 0)).TurnZ(FootRight, (0.3f, 40), (0.52f, 0))
        .Wave(Locks, Channel.Stretch, 0.14f, phase: 0.1f).MoveY(Hat, (0.3f, 0), (0.46f, 0.08f), (0.6f, 0))
        .Loop();

    /// <summary>
    /// She winds up by 20 degrees, then turns 380 the other way to -360, a whole turn, so the loop
    /// starts over facing the same way.
    /// </summary>
    public static readonly AnimationClip Twirl = Pose("Twirl", 1.8f, turn: 12).Looking(Joy, 0.2f, 1.3f)
        .Wielding([(0.3f, -95), (1, -95), (1.4f, CarryArm)], [(0.3f, 50), (1, 50), (1.4f, CarryHammer)])
        .TurnY(Root, (0.2f, 20), (1.1f, -360)).MoveY(Root, (0.2f, 0), (0.6f, 0.1f), (1.05f, 0))
        .Stretch(Root, (0.2f, 0.88f), (0.45f, 1.08f), (1.15f, 0.9f), (1.45f, 1))
        .TurnZ(ArmRight, (0.3f, 55), (1.2f, 55), (1.6f, 0)).Jolted(10)
        .Loop();

    /// <summary>For one who is still locked up.</summary>
    public static readonly AnimationClip Mope = Pose("Mope", 3.4f, turn: 12)
        .Wielding([(0, -35)], [(0, 96)]).TurnZ(ArmRight, (0, -22))
        .Hide(Smile).Show(Frown).Keys(Eyes, Channel.ScaleY, (0, 0.8f))
        .Turned(Head, -12, 0, -7).Wave(Head, Channel.TurnY, 12).Wave(Locks, Channel.TurnZ, 3, phase: -0.2f)
        .Stretch(Root, (0, 0.95f), (1.4f, 1.02f), (2, 0.93f), (3.4f, 0.95f))
        .Loop();

    /// <summary>
    /// Two hops in each loop, highest at 0.1 s and 0.3 s, one for each foot. The 0.4 in the formula
    /// has to match the clip's length.
    /// </summary>
    public static readonly AnimationClip Run = Pose("Run", 0.4f, turn: 42).Wielding([(0, -72)], [(0, 40)])
        .Drive(Root, Channel.MoveY, time => 0.09f * MathF.Abs(MathF.Sin(time / 0.4f * MathF.Tau)))
        .TurnZ(Body, (0, -9)).Wave(Root, Channel.Stretch, 0.06f, 2, -0.2f)
        .Wave(FootLeft, Channel.TurnX, 32).Wave(FootRight, Channel.TurnX, -32).Wave(ArmRight, Channel.TurnZ, 35)
        .TurnZ(Locks, (0, -10)).Wave(Locks, Channel.TurnZ, 8, 2).Wave(Hammer, Channel.TurnZ, 7, 2, -0.3f)
        .Wave(Train, Channel.TurnZ, 10, 2)
        .Loop();

    /// <summary>She stands, and goes on to her next pose at every trigger "change_pose".</summary>
    public static StateMachine PosesOf(Costume costume)
    {
        // Idle comes first, so a costume without poses still has one state, which then leads to
        // itself.
        AnimationClip[] round = [FigureClips.Idle, .. costume.Poses];
        // The remainder closes the ring: with three poses the round has four clips, and index 3
        // leads to (3 + 1) % 4 = 0, back to Idle. Transitions go by clip name, so no name may
        // occur twice in a round.
        return round.Index().Aggregate(new StateMachine().States(round), (machine, pose) =>
            machine.On("change_pose", to: round[(pose.Index + 1) % round.Length].Name, from: pose.Item.Name, fade: 0.15f));
    }
}
