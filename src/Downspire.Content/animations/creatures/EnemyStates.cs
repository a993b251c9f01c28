/*
 * Assembles one state machine for each kind of enemy from the clips of its kind. Striker builds
 * the trigger-driven attack: prepare, wind-up, wait, strike, run. Charger builds the same poses
 * from the phase of an EnemyDash instead. Both end with Pacing, which turns the enemy as
 * "direction" changes, and some enemies then add states of their own. Rules refer to states by
 * text, so the clips passed in must be named "Idle", "Run", "WindUp" and "Strike", whatever their
 * fields are called.
 */
namespace Downspire.Content;

/// <summary>The enemies' state machines. A wind-up and a strike are held poses, and the fade into each is its motion.</summary>
internal static class EnemyStates
{
    private const float Turning = 0.16f, Rearing = 0.15f, Striking = 0.09f;
    private const string Walking = "Idle Run_Right Run_Left";

    private static readonly (string Name, int Sign)[] Sides = [("Right", 1), ("Left", -1)];

    /// <summary>
    /// A crab is squashed only out of the Walking states; a "steppedOn" during an attack lapses, as
    /// the trigger is fleeting.
    /// </summary>
    public static readonly StateMachine Crab = Striker(CrabClips.Idle, CrabClips.Run, CrabClips.WindUp, CrabClips.Strike)
        .States(CrabClips.Squashed).On("steppedOn", "Squashed", Walking).Fleeting("steppedOn").After("Squashed", "Idle");

    /// <summary>
    /// The rule into Reel names no source state, so falling back can break off an attack as well.
    /// </summary>
    public static readonly StateMachine Pig = Striker(PigClips.Guard, PigClips.March, PigClips.Heave, PigClips.Chop)
        .States(PigClips.Reel)
        .When(IsReeling, "Reel", fade: 0.04f)
        .When(animator => !IsReeling(animator), "Idle", "Reel");

    /// <summary>
    /// Sleep is passed in as the opening, which puts it ahead of Idle in the machine. Waking leads
    /// through Startle to Idle.
    /// </summary>
    public static readonly StateMachine WildPig =
        Striker(PigClips.Stand, PigClips.Gallop, PigClips.Paw, PigClips.Butt, new StateMachine().States(PigClips.Sleep))
            .States(PigClips.Startle, PigClips.Tumble)
            .When(animator => !animator.GetBool("asleep"), "Startle", "Sleep")
            .After("Startle", "Idle")
            .When(animator => animator.GetBool("falling"), "Tumble", Walking)
            .When(animator => !animator.GetBool("falling"), "Idle", "Tumble");

    public static readonly StateMachine Spider =
        Striker(SpiderClips.Idle, SpiderClips.Run, SpiderClips.WindUp, SpiderClips.Strike);

    public static readonly StateMachine BabyDragon =
        Striker(BabyDragonClips.Idle, BabyDragonClips.Run, BabyDragonClips.WindUp, BabyDragonClips.Strike);

    public static readonly StateMachine RamPig = Charger();

    private static StateMachine Striker(
        AnimationClip idle, AnimationClip run, AnimationClip windUp, AnimationClip strike, StateMachine? opening = null)
    {
        // Wait is the wind-up looped under another name, which holds the pose until "attack"
        // arrives.
        var machine = (opening ?? new()).States(idle).BothWays(run).BothWays(windUp).BothWays(strike)
            .BothWays(windUp.Named("Wait").Loop(), new EnemyAttackWait())
            .Fleeting("cancelAttack");
        foreach (var (side, _) in Sides)
        {
            // Only the prepare trigger names a side. "attack" has none, and the Wait state that it
            // finds decides which strike follows.
            machine = machine
                .On("cancelAttack", "Idle", $"WindUp_{side} Wait_{side} Strike_{side}")
                .On($"attack{side}Prepare", $"WindUp_{side}", fade: Rearing)
                .After($"WindUp_{side}", $"Wait_{side}")
                .On("attack", $"Strike_{side}", $"Wait_{side}", Striking)
                .After($"Strike_{side}", $"Run_{side}", Turning);
        }

        return Pacing(machine);
    }

    // A charge sets no triggers, so its poses follow the phase that it is in.
    private static StateMachine Charger()
    {
        var machine = new StateMachine().States(PigClips.Stand).BothWays(PigClips.Trot)
            .BothWays(PigClips.Paw.Event(0, nameof(CreatureCues.Brace)).Loop())
            .BothWays(PigClips.Butt.Event(0, nameof(CreatureCues.Charge)));
        foreach (var (side, sign) in Sides)
        {
            // Only bracing reads the direction. Charging and recovering go by the state already
            // reached, so a charge keeps its side. Without an EnemyDash the phase is null and none
            // of these rules applies.
            machine = machine
                .When(animator => PhaseOf(animator) == DashPhase.Bracing && Heads(animator, sign),
                    $"WindUp_{side}", fade: Rearing)
                .When(animator => PhaseOf(animator) == DashPhase.Charging, $"Strike_{side}", $"WindUp_{side}", Striking)
                .When(animator => PhaseOf(animator) == DashPhase.None, $"Run_{side}", $"WindUp_{side} Strike_{side}", Turning);
        }

        return Pacing(machine);
    }

    /// <summary>
    /// Attack poses aren't among the sources, so an enemy doesn't turn round in the middle of one.
    /// </summary>
    private static StateMachine Pacing(StateMachine machine) => machine
        .When(animator => Heads(animator, 1), "Run_Right", "Idle Run_Left", Turning)
        .When(animator => Heads(animator, -1), "Run_Left", "Idle Run_Right", Turning);

    /// <summary>
    /// A direction of -1 times a sign of -1 gives 1, which passes; 0.3 passes for neither side, and
    /// the current state stays.
    /// </summary>
    private static bool Heads(Animator animator, int sign) => animator.GetFloat("direction") * sign > 0.5f;

    private static bool IsReeling(Animator animator) => animator.Object.GetInParents<Enemy>() is { FallingBack: true };

    private static DashPhase? PhaseOf(Animator animator) => animator.Object.GetInParents<EnemyDash>()?.Phase;
}
