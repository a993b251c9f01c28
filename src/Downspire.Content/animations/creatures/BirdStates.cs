/*
 * Builds the private clips of two birds and wires them into two state machines that read animator
 * parameters. The chicken moves between idling, running and fluttering by "velocity", "falling"
 * and "moving", and plays Peck or Cluck once on a trigger. The pigeon dozes until "awake", then
 * flies off to one side and has no rule that brings it back. State names come from the clips'
 * names, with "_Right" or "_Left" added by BothWays, so renaming a clip means changing the rules
 * too.
 */
using static Downspire.Content.CreatureRig;

namespace Downspire.Content;

/// <summary>The clips and state machines of the chicken and the pigeon.</summary>
internal static class BirdStates
{
    /// <summary>
    /// The states from which the chicken may start to flutter. Flutter itself is left out, as it is
    /// the state being entered.
    /// </summary>
    private const string Grounded = "Idle Peck Cluck Run_Right Run_Left";

    private static readonly AnimationClip Idle = new AnimationClip("Idle", 2.4f).Heading(35).Breathing().EyesShut(2.2f, 2.3f)
        .TurnY(Head, (0.7f, 0), (0.8f, 40), (1.6f, 40), (1.7f, 0)).Loop();

    /// <summary>
    /// Three stabs, at 0.15, 0.37 and 0.59 s, with the body rising to -32 degrees between them. The
    /// head stays bent until 0.6 s, and both are back at 0 when the clip ends.
    /// </summary>
    private static readonly AnimationClip Peck = new AnimationClip("Peck", 0.9f).Heading(65)
        .TurnX(Body, (0.15f, -52), (0.27f, -32), (0.37f, -56), (0.49f, -32), (0.59f, -56), (0.9f, 0))
        .TurnX(Head, (0.15f, -20), (0.6f, -20), (0.9f, 0));

    private static readonly AnimationClip Cluck = new AnimationClip("Cluck", 0.7f).Beating(55, 35, cycles: 4)
        .EyesShut(0.25f, 0.6f)
        .Stretch(Body, (0.3f, 1.15f), (0.7f, 1)).TurnX(Head, (0.3f, 25), (0.7f, 0)).Event(0, nameof(CreatureCues.Call));

    private static readonly AnimationClip Run = new AnimationClip("Run", 0.24f).Heading(65).Striding(55, 0.06f)
        .Tipped(Body, -14).Beating(30, 20).Loop();

    /// <summary>
    /// Two wing beats in 0.24 s, swinging between 40 and 130 degrees, while the legs kick in
    /// opposite directions.
    /// </summary>
    private static readonly AnimationClip Flutter = new AnimationClip("Flutter", 0.24f).Beating(85, 45, cycles: 2)
        .Wave(LegRight, Channel.TurnX, 35).Wave(LegLeft, Channel.TurnX, -35).Scale(Eyes, (0, 1.2f)).Loop();

    private static readonly AnimationClip Doze = new AnimationClip("Doze", 2.6f).Heading(50).Breathing(0.05f).EyesShut()
        .MoveY(Body, (0, -0.09f)).MoveY(Head, (0, -0.04f)).Wave(Head, Channel.TurnX, 7).Loop();

    // It leaves towards the viewer, which takes it in front of the floor above.
    private static readonly AnimationClip FlyOff = new AnimationClip("FlyOff", 1.8f).Heading(50).Beating(85, 50, cycles: 14)
        .MoveX(Stance, (0.5f, 1.2f, Ease.In), (1.8f, 10, Ease.Linear))
        .MoveY(Stance, (0.3f, 0.7f, Ease.Out), (1.8f, 6, Ease.Linear)).MoveZ(Stance, (0.3f, -1.2f))
        .Scale(Stance, (1.5f, 1), (1.8f, 0)).Scale(Eyes, (0, 1.3f))
        .Event(0.1f, nameof(CreatureCues.TakeOff)).Event(1.8f, nameof(CreatureCues.Vanish));

    /// <summary>For the ending's last picture.</summary>
    public static readonly AnimationClip Rejoice = new AnimationClip("Rejoice", 0.5f).Heading(30).Beating(70, 40, cycles: 3)
        .MoveY(Stance, (0.25f, 0.18f, Ease.Out), (0.5f, 0, Ease.In)).Loop();

    // The ending has it run with "falling" as the walker last left it, so running comes first.
    public static readonly StateMachine Chicken = new StateMachine().States(Idle, Peck, Cluck, Flutter).BothWays(Run)
        .When(animator => animator.GetFloat("velocity") > 0, "Run_Right")
        .When(animator => animator.GetFloat("velocity") < 0, "Run_Left")
        .When(animator => animator.GetBool("falling") && !animator.GetBool("moving"), "Flutter", Grounded)
        .When(animator => !animator.GetBool("falling"), "Idle", "Flutter")
        .After("Run_Right Run_Left", "Idle", fade: 0.2f, when: animator => !animator.GetBool("moving"))
        .On("idle1", "Peck", "Idle", fade: 0.1f).On("idle2", "Cluck", "Idle", fade: 0.1f).Fleeting("idle1", "idle2")
        .After("Peck Cluck", "Idle", fade: 0.15f);

    /// <summary>
    /// The second rule doesn't test the side, so it serves as the fallback and must stay below the
    /// first.
    /// </summary>
    public static readonly StateMachine Pigeon = new StateMachine().States(Doze).BothWays(FlyOff)
        .When(animator => animator.GetBool("awake") && IsRightOfDigger(animator), "FlyOff_Right", "Doze")
        .When(animator => animator.GetBool("awake"), "FlyOff_Left", "Doze");

    /// <summary>
    /// Makes the pigeon fly away from the digger. At equal positions it counts as being on the
    /// right, and leaves that way.
    /// </summary>
    private static bool IsRightOfDigger(Animator bird) => bird.Object.Position.X >= Game.Instance.Digger.Object.Position.X;
}
