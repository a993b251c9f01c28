/*
 * Checks overlap queries, rays, triggers, ragdolls and 2D picking with boxes one unit wide. Box
 * builds the colliders, and Listener notes what a trigger reports. The queries are asked straight
 * after a change, with no frame between, while triggers and ragdolls need frames to run.
 */
namespace Downspire.Tests;

public sealed class PhysicsTests : IDisposable
{
    private readonly HeadlessApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Queries_follow_boxes_as_their_parents_move_and_switch_off()
    {
        var section = Scenes.Main.Add("Section");
        var (own, near, far) = (Box(0, 0, section), Box(0, -3, section), Box(0, -5, section));
        // The box's nearest corner is at (0.5, 0.5), about 0.707 from the sphere's centre. A
        // radius of 0.75 reaches it and 0.65 does not, though a box drawn round the smaller sphere
        // would still overlap.
        Assert.Equal(1, Physics.OverlapSphere(new(1, 1, 0), 0.75f, new BoxCollider[4], Layers.Everything));
        Assert.Equal(0, Physics.OverlapSphere(new(1, 1, 0), 0.65f, new BoxCollider[4], Layers.Everything));

        // Moving only the parent must carry the boxes along at once, for the rays as well.
        section.LocalPosition = new(0, -1024, 0);
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.Down, 10, Layers.Everything, out _));
        Assert.True(Physics.Raycast(own.Bounds.Center, Vector3.Down, 10, Layers.Everything, out var hit));
        // The ray starts inside its own box and does not report it. The next box lies 3 below,
        // with its top face at 2.5.
        Assert.Equal((near, 2.5f), (hit.Collider, hit.Distance));

        near.Enabled = false;
        Physics.Raycast(own.Bounds.Center, Vector3.Down, 10, Layers.Everything, out hit);
        Assert.Same(far, hit.Collider);
    }

    [Fact]
    public void A_trigger_reports_overlaps_but_neither_neighbours_nor_colliders_that_switch_off()
    {
        var trigger = Box(0, 0);
        trigger.IsTrigger = true;
        var heard = trigger.Object.Add<Listener>().Heard;
        var walker = Box(1, 0);
        walker.Object.Add<RigidBody>();

        // At 1 the boxes only touch, which is no overlap. They meet at 0.9, stay together at 0.5,
        // part at 2 and meet again at 0.
        foreach (var x in new[] { 1, 0.9f, 0.5f, 2, 0 })
        {
            walker.Object.Position = new(x, 0, 0);
            app.Frames();
        }

        walker.Enabled = false;
        app.Frames();

        // There is no second "exit", as a collider that is switched off while inside leaves
        // without a report.
        Assert.Equal(["enter", "exit", "enter"], heard);
    }

    [Fact]
    public void A_ragdoll_holds_together_repeats_exactly_and_goes_back_to_its_place()
    {
        var trunk = Scenes.Main.Add("Trunk");
        var head = new SceneObject("Head", trunk) { LocalPosition = Vector3.Up };
        RigidBody[] bones = [trunk.AddBone(Vector3.One), head.AddBone(Vector3.One, Vector3.Up / 2, swing: 40)];

        // The comparison is exact, with no tolerance. Both throws must start from the same state,
        // so the second also shows that the first left nothing behind.
        Assert.Equal(Throw(), Throw());
        // Once the bones are kinematic again, trunk and head are back where they were built.
        Assert.Equal((Vector3.Zero, Vector3.Up), (trunk.Position, head.Position));

        Vector3 Throw()
        {
            foreach (var (index, bone) in bones.Index())
            {
                (bone.IsKinematic, bone.Velocity, bone.AngularVelocity) = (false, Vector3.Zero, Vector3.Zero);
                // The trunk gets twice the impulse and the head three times, so the two pull at
                // the joint.
                bone.AddImpulse(new Vector3(1, 1, -4) * (2 + index));
            }

            app.Seconds(1.5f);
            // Read before the bones turn kinematic, since that puts the head back.
            var reached = head.Position;
            // The head's place relative to the trunk may stray by a tenth at most, which shows
            // that the joint held.
            Assert.InRange(Vector3.Distance(head.LocalPosition, Vector3.Up), 0, 0.1f);
            Assert.InRange(reached.Z, -4, -1);
            Assert.InRange(reached.Y, -30, -5);
            Array.ForEach(bones, bone => bone.IsKinematic = true);
            return reached;
        }
    }

    [Fact]
    public void A_point_picks_the_nearest_boxes_first()
    {
        var boxes = Array.ConvertAll([2, 0, 3, 1],
            z => Scenes.Main.Add(new SceneObject("Box") { Position = new(0, 0, z) }).Add<BoxCollider2D>());
        var found = new BoxCollider2D[2];

        Assert.Equal(2, Physics2D.OverlapPoint(new(0.4f, 0), found, Layers.Everything));
        // All four boxes contain the point, but there is room for two: those at z = 0 and z = 1,
        // in that order, though they were added second and last.
        Assert.Equal([boxes[1], boxes[3]], found);
        // The boxes reach 0.5 to each side, so 0.4 is inside and 0.6 outside.
        Assert.Equal(0, Physics2D.OverlapPoint(new(0.6f, 0), found, Layers.Everything));
    }

    /// <summary>
    /// Without a parent each box gets a holder of its own, so moving one moves no other.
    /// </summary>
    private static BoxCollider Box(float x, float y, SceneObject? parent = null) =>
        new SceneObject("Box", parent ?? Scenes.Main.Add("Holder")) { LocalPosition = new(x, y, 0) }.Add<BoxCollider>();

    private sealed class Listener : Component
    {
        public List<string> Heard = [];

        protected override void OnTriggerEnter(BoxCollider other) => Heard.Add("enter");

        protected override void OnTriggerExit(BoxCollider other) => Heard.Add("exit");
    }
}
