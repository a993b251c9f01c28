/*
 * Builds one state machine from fourteen clips, each entered once as it is and once mirrored,
 * under the clip's name plus "Right" or "Left". Build folds Blows, then Moves, then Settling over
 * both sides, and each adds the transitions of one side. States are named by joined strings, so a
 * clip's name, its place in the lists below and the suffix have to agree. Outside code steers the
 * machine through triggers such as "hitLeft" and "move", the float "velocity" and the bools
 * "falling", "parachute" and "hammerfall".
 */
using static Downspire.Content.FigureClips;
using static Downspire.Content.HammerClips;

namespace Downspire.Content;

/// <summary>The digger's animator. Every state comes once for each side, which is how she remembers where she faces.</summary>
internal static class DiggerStates
{
    /// <summary>
    /// These three lists together name the fourteen clips in Build; a new clip needs its name in
    /// one of them, or no transition will leave its states.
    /// </summary>
    private const string Hits = "HitSide HitDown HitUp WallHitSide WallHitDown WallHitUp";
    private const string Grounded = "Idle Step Land";
    private const string Airborne = "Fall HammerFall OpenCanopy Glide Steer";

    // The share of a hit that always shows before a step or a fall takes over.
    private const float FollowThrough = 0.5f;

    /// <summary>
    /// Has to stay above Machine: static fields are set in the order they are written, and Build
    /// reads this one.
    /// </summary>
    private static readonly string[] Sides = ["Right", "Left"];

    public static readonly StateMachine Machine = Build();

    private static StateMachine Build()
    {
        var machine = new StateMachine().Fleeting("move", "fallLeft", "fallRight");
        var knockOut = new KnockOut();
        AnimationClip[] clips =
        [
            Idle, Step, Land, Fall, HammerFall, OpenCanopy, Glide, Steer,
            HitSide, HitDown, HitUp, WallHitSide, WallHitDown, WallHitUp,
        ];
        // One KnockOut serves all 28 states, which works because it keeps no data of its own.
        foreach (var clip in clips)
        {
            machine = machine
                .State(clip.Name + "Right", clip, knockOut)
                .State(clip.Name + "Left", clip.Mirrored(clip.Name), knockOut);
        }

        return Sides.Aggregate(Sides.Aggregate(Sides.Aggregate(machine, Blows), Moves), Settling);
    }

    private static StateMachine Blows(StateMachine machine, string side)
    {
        // Every state on this side, so a hit can also start from another hit or in the air.
        var facing = Facing(side, $"{Hits} {Grounded} {Airborne}");
        // Side hits name no source states and may turn her round; hits down and up start only from
        // this side and so keep it.
        return machine
            .On("hit" + side, "HitSide" + side)
            .On("wallHit" + side, "WallHitSide" + side, fade: 0)
            .On("hitDown", "HitDown" + side, facing)
            .On("hitUp", "HitUp" + side, facing)
            .On("wallHitDown", "WallHitDown" + side, facing)
            .On("wallHitUp", "WallHitUp" + side, facing);
    }

    private static StateMachine Moves(StateMachine machine, string side)
    {
        var (sign, other) = side == "Right" ? (1, "Left") : (-1, "Right");
        // The three conditions overlap, since Falling is part of each, so the two special falls
        // are declared before the plain one.
        machine = Interrupting(machine, side, "OpenCanopy", animator => Falling(animator) && Gliding(animator));
        machine = Interrupting(machine, side, "HammerFall", animator => Falling(animator) && animator.GetBool("hammerfall"));
        machine = Interrupting(machine, side, "Fall", Falling);
        // The plain condition leaves out this side's own step, as it would stay true while she
        // moves; only a new "move" repeats that step. After a hit, a step waits for 0.3 of the
        // clip.
        return machine
            .On("fall" + side, "Steer" + side, Either(Airborne), fade: 0.06f)
            .When(Stepping, "Step" + side, $"{Either("Idle Land")} Step{other}", fade: 0.05f)
            .On("move", "Step" + side, "Step" + side, fade: 0.05f, when: Stepping)
            .After(Either(Hits), "Step" + side, fade: 0.05f, exit: 0.3f, when: Stepping)
            .When(animator => !Falling(animator), "Land" + side, Facing(side, Airborne), fade: 0.03f)
            .When(Gliding, "OpenCanopy" + side, Facing(side, "Fall HammerFall"));

        // The sign makes one test serve both sides: a velocity of -1.5 gives 1.5 for the left and
        // -1.5 for the right.
        bool Stepping(Animator animator) => animator.GetFloat("velocity") * sign > 1;
    }

    /// <summary>
    /// Idle, Fall, HammerFall and Glide are not listed as sources, because their clips loop.
    /// </summary>
    private static StateMachine Settling(StateMachine machine, string side) => machine
        .After(Facing(side, "OpenCanopy Steer"), "Glide" + side)
        .After(Facing(side, $"{Hits} Step Land"), "Idle" + side);

    /// <summary>
    /// From the ground the change is immediate, but a hit first shows its half: 0.17 s of HitSide,
    /// which is past the blow at 0.1 s.
    /// </summary>
    private static StateMachine Interrupting(StateMachine machine, string side, string state, Func<Animator, bool> condition) =>
        machine
            .When(condition, state + side, Facing(side, Grounded), fade: 0.1f)
            .After(Facing(side, Hits), state + side, fade: 0.12f, exit: FollowThrough, when: condition);

    private static bool Falling(Animator animator) => animator.GetBool("falling");

    private static bool Gliding(Animator animator) => animator.GetBool("parachute");

    /// <summary>
    /// "Idle Step" for "Right" becomes "IdleRight StepRight". Names need exactly one space between
    /// them, or an empty name would yield a bare "Right".
    /// </summary>
    private static string Facing(string side, string states) => string.Join(' ', states.Split(' ').Select(state => state + side));

    private static string Either(string states) => $"{Facing("Right", states)} {Facing("Left", states)}";

    /// <summary>Her animator is disabled only to make way for her ragdoll.</summary>
    private sealed class KnockOut : StateBehaviour
    {
        /// <summary>
        /// Ordinary transitions leave states too, so the dazed face is applied only when the
        /// animator has been switched off.
        /// </summary>
        public override void OnStateExit(Animator animator)
        {
            if (!animator.Enabled)
                KnockedOut.Sample(animator.Object, 0);
        }
    }
}
