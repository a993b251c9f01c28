/*
 * Both benchmarks create a HeadlessApp first, then clone the tree that Tree builds, in which an
 * Idler sits on each node. One times the cloning itself, round by round; the other lets the clone
 * idle, sets Doze routines waiting on some of its Idlers, and averages the allocation over many
 * frames.
 */
using System.Diagnostics;

namespace Downspire.Playtest;

/// <summary>Measures the engine alone, on made-up scenes.</summary>
public static class EngineBench
{
    /// <summary>The median time to clone a tree of 1,000 objects, each with a component, into a running scene.</summary>
    public static double CloneMilliseconds()
    {
        using var app = new HeadlessApp();
        var tree = Tree(1000);
        var times = new double[301];
        for (var round = 0; round < times.Length; round++)
        {
            var start = Stopwatch.GetTimestamp();
            var copy = tree.Clone();
            times[round] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            // Removed outside the timed span, so that copies do not pile up from round to round.
            copy.DestroyNow();
            app.Frames();
        }

        // With 301 rounds this is index 150, which has 150 times on either side.
        return times.Order().ElementAt(times.Length / 2);
    }

    /// <summary>The bytes that a frame allocates with 5,000 idle objects and 100 waiting routines.</summary>
    public static long IdleFrameBytes()
    {
        const int frames = 600;
        using var app = new HeadlessApp();
        foreach (var idler in Tree(5000).Clone().GetAllInChildren<Idler>().Take(100))
            idler.StartRoutine(Doze());
        // Run before the first reading, so the routines' start is not counted.
        app.Frames(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < frames; frame++)
            app.Runtime.RunFrame(HeadlessApp.FrameTime);
        // Whole-number division: a total under 600 bytes gives 0.
        return (GC.GetAllocatedBytesForCurrentThread() - before) / frames;
    }

    private static SceneObject Tree(int size)
    {
        List<SceneObject> nodes = [];
        while (nodes.Count < size)
        {
            // Four children to a node: nodes 1 to 4 hang from node 0, 5 to 8 from node 1.
            var node = new SceneObject("Node", nodes.Count == 0 ? null : nodes[(nodes.Count - 1) / 4]);
            node.Add(new Idler { Neighbour = node.Parent, Weight = nodes.Count });
            nodes.Add(node);
        }

        return nodes[0];
    }

    private static IEnumerable<Wait> Doze()
    {
        while (true)
        {
            yield return Wait.Seconds(0.5f);
            yield return Wait.Step;
        }
    }

    private sealed class Idler : Component
    {
        public SceneObject? Neighbour;
        public float Weight;

        protected override void OnFrame() => Weight += Neighbour is null ? 0 : Time.Delta;
    }
}
