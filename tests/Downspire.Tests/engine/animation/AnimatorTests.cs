/*
 * Runs a small state machine, and bare clips, on a body with one arm. Two witnesses write to the
 * same list: Listener hears the clip's events and Watch the entering and leaving of the punch
 * state. The tests therefore read the order of events from that list and the pose from the arm's
 * x, which is 5 at rest and 6 in a punch.
 */
namespace Downspire.Tests;

public sealed class AnimatorTests : IDisposable
{
    private static readonly AnimationClip Idle = new AnimationClip("Idle", 1).Loop();

    /// <summary>
    /// The events are given out of order on purpose of the test's expectations: the one at 0 must
    /// still be heard before the one at 0.03.
    /// </summary>
    private static readonly AnimationClip Punch = new AnimationClip("Punch", 0.05f)
        .Moved("ArmRight", 1, 0)
        .Event(0.03f, nameof(Listener.Strike))
        .Event(0, nameof(Listener.WindUp));

    /// <summary>
    /// Both triggers lead from Idle to Punch, and only "flinch" is fleeting. The zero fades make
    /// the arm's place exact, with no blend between 5 and 6.
    /// </summary>
    private static readonly StateMachine Boxer = new StateMachine()
        .States(Idle)
        .State("Punch", Punch, new Watch())
        .On("punch", to: "Punch", from: "Idle", fade: 0)
        .On("flinch", to: "Punch", from: "Idle")
        .After("Punch", "Idle", fade: 0)
        .Fleeting("flinch");

    /// <summary>
    /// Field initializers run from top to bottom, so the app stands before the scene is given the
    /// body.
    /// </summary>
    private readonly HeadlessApp app = new();
    private readonly SceneObject body = Scenes.Main.Add("Body");
    private readonly SceneObject arm;
    private readonly List<string> heard;

    public AnimatorTests()
    {
        arm = new SceneObject("ArmRight", body) { LocalPosition = new(5, 0, 0) };
        heard = body.Add<Listener>().Heard;
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_trigger_shows_at_once_and_a_long_frame_skips_no_event()
    {
        body.Animate(Boxer).SetTrigger("punch");

        // The frame is twice as long as the punch of 0.05 seconds, yet the punch must still be
        // seen once and raise both events.
        app.Runtime.RunFrame(0.1f);
        Assert.Equal(6, arm.LocalPosition.X);

        app.Frames();
        Assert.Equal(5, arm.LocalPosition.X);
        Assert.Equal(["enter", "wind-up", "strike", "exit"], heard);
    }

    [Theory]
    [InlineData("punch", 2)]
    [InlineData("flinch", 1)]
    public void A_trigger_waits_for_its_transition_unless_it_is_fleeting(string trigger, int punches)
    {
        var animator = body.Animate(Boxer);
        animator.SetTrigger("punch");
        app.Frames();

        // Set during the first punch, when no transition from Idle can take it. "punch" stays set
        // until Idle returns and gives a second punch; "flinch" is forgotten by then.
        animator.SetTrigger(trigger);
        app.Seconds(1);

        Assert.Equal(punches, heard.Count(word => word == "enter"));
    }

    [Fact]
    public void A_looping_clip_raises_its_events_on_every_lap_of_a_long_frame()
    {
        body.Animate(Punch.Loop());

        app.Runtime.RunFrame(0.09f);

        // With laps of 0.05 seconds the events fall at 0, 0.03, 0.05 and 0.08, all within the 0.09
        // of this frame.
        Assert.Equal(["wind-up", "strike", "wind-up", "strike"], heard);
    }

    [Fact]
    public void A_clone_made_in_mid_pose_keeps_the_rest_pose()
    {
        // Moves the arm to 6, so the clone is made while the arm is out of its rest place.
        Punch.Sample(body, 0);
        var clone = body.Clone();
        var clonedArm = clone.Find("ArmRight")!;
        clonedArm.Name = "ArmLeft";

        Punch.Mirrored("Other").Sample(clone, 0);

        // The mirrored clip moves the left arm by -1 from the rest place: 5 - 1 = 4. Had the clone
        // taken the pose for its rest, this would be 5.
        Assert.Equal(4, clonedArm.LocalPosition.X);
    }

    private sealed class Listener : Component
    {
        public List<string> Heard = [];

        public void WindUp() => Heard.Add("wind-up");

        public void Strike() => Heard.Add("strike");
    }

    /// <summary>
    /// The static state machine shares one Watch among the tests, so it keeps no state and finds
    /// the listener through the animator it is given.
    /// </summary>
    private sealed class Watch : StateBehaviour
    {
        public override void OnStateEnter(Animator animator) => animator.Object.Require<Listener>().Heard.Add("enter");

        public override void OnStateExit(Animator animator) => animator.Object.Require<Listener>().Heard.Add("exit");
    }
}
