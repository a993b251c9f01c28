/*
 * Checks the tree of scene objects: what a clone copies or shares, how placement and activity
 * follow the parent, and what happens when hooks change a tree that is waking, dying or unloading.
 * Holder and Link give the clone test one reference of each shape to follow, while the hook tests
 * act through HookProbe.During.
 */
namespace Downspire.Tests;

public class SceneObjectTests
{
    [Fact]
    public void Clone_repoints_references_inside_the_tree_shares_the_rest_and_leaves_run_time_state()
    {
        using var app = new HeadlessApp();
        var (outside, template) = (new SceneObject("Outside"), new SceneObject("Template"));
        var child = new SceneObject("Child", template) { LocalPosition = Vector3.One, Layer = 3 };
        child.SetActive(false);
        var original = template.Add(new Holder
        {
            One = outside,
            Peer = child.Add<Holder>(),
            Many = [child, outside, null],
            Links = [new Link { Target = child }],
            Number = 4,
        });
        // This brings the original's counter to 1, so the copy's own first Count would return 2 if
        // the counter were cloned.
        original.Count();

        var copy = template.Clone().Require<Holder>();

        var copiedChild = copy.Object.Children[0];
        Assert.Equal((Vector3.One, 3, false), (copiedChild.LocalPosition, copiedChild.Layer, copiedChild.Active));
        Assert.Equal((outside, copiedChild.Get<Holder>(), 4, 1), (copy.One, copy.Peer, copy.Number, copy.Count()));
        Assert.Equal([copiedChild, outside, null], copy.Many);
        Assert.Same(copiedChild, copy.Links[0].Target);
        // Together with the line before, this shows that the Link itself was copied, since one
        // shared Link could not point at both children.
        Assert.Same(child, original.Links[0].Target);

        // A later clone of something else must not be led to this one's copies.
        outside.Add(new Holder { One = child });
        Assert.Same(child, outside.Clone().Require<Holder>().One);
    }

    [Fact]
    public void Reparenting_keeps_the_world_placement_and_follows_the_new_parent()
    {
        using var app = new HeadlessApp();
        var parent = Scenes.Main.Add("Parent");
        (parent.Position, parent.Rotation, parent.LocalScale) = (new Vector3(1, 2, 3), Turn.AboutZ(90), new Vector3(2));
        var child = Scenes.Main.Add("Child");
        var tip = new SceneObject("Tip", child) { LocalPosition = Vector3.UnitX };

        // The child's local values must be recomputed here. Kept as they were, they would put the
        // tip two units away from (1, 2, 3), as the parent is turned and doubled in size.
        child.SetParent(parent);
        Assert.True(Vector3.Distance(Vector3.UnitX, tip.Position) < 1e-4f);
        parent.Position += Vector3.UnitY;
        Assert.True(Vector3.Distance(new Vector3(1, 1, 0), tip.Position) < 1e-4f);

        parent.SetActive(false);
        Assert.False(tip.ActiveInScene);
        child.SetParent(null);
        Assert.True(tip.ActiveInScene);
        // The tip is below the child, so this would close a loop.
        Assert.Throws<ArgumentException>(() => child.SetParent(tip));
    }

    [Fact]
    public void Hooks_may_destroy_their_own_tree_while_it_wakes_or_dies()
    {
        using var app = new HeadlessApp();
        var template = new SceneObject("Template");
        // The lambda gets the clone's probe as self, so it destroys the clone's tree and not the
        // template. It runs in the destroy hook too, where it asks again for a tree that is
        // already dying.
        new SceneObject("a", template).Add(new HookProbe { During = static (self, _) => self.Object.Root.DestroyNow() });
        new SceneObject("b", template).Add<HookProbe>();

        var copy = template.Clone();
        app.Frames();

        Assert.False(copy.IsAlive);
        // The tree dies within a's create hook, so a is never enabled and b never gets created.
        Assert.Equal("a.create a.destroy", HookProbe.Take());
        Assert.Empty(Scenes.Main.Roots);
    }

    [Fact]
    public void Objects_that_a_hook_adds_to_an_unloading_scene_go_with_it()
    {
        SceneObject? debris = null;
        // Destroy is the last hook, so the variable ends up holding the object added while the
        // scene was unloading.
        void LeaveDebris(HookProbe self, string hook) => debris = hook == "destroy" ? self.Object.Scene!.Add("Debris") : null;
        using var app =
            new HeadlessApp(new Catalog().Scene("Test", scene => scene.Add("a").Add(new HookProbe { During = LeaveDebris })));
        Scenes.Load("Test");
        app.Frames();

        Scenes.Unload(Scenes.Main);
        app.Frames();

        Assert.False(debris!.IsAlive);
    }

    [Copied]
    private sealed class Link
    {
        public SceneObject? Target;
    }

    private sealed class Holder : Component
    {
        public SceneObject? One;
        public Holder? Peer;
        public List<SceneObject?> Many = [];
        public Link[] Links = [];

        /// <summary>
        /// Private state that a clone starts afresh, unlike the public fields and Number, which it
        /// takes over.
        /// </summary>
        private int counted;

        public int Number { get; set; }

        public int Count() => ++counted;
    }
}
