using Jitter2;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Downspire.Engine;

/// <summary>Moves the bodies that have been let go. It costs nothing while there are none.</summary>
internal sealed class Ragdolls : IDisposable
{
    // Under the gravity that makes the digger's fall snappy, a thrown body would be gone before anyone saw it.
    private const float GravityShare = 0.55f;

    // A body thrown at the viewer stops just clear of the tower, long before the camera.
    private const float DepthDrag = 14;

    // Far out of sight, a body is left hanging.
    private const float LongestDrop = 80;

    private readonly List<RigidBody> waiting = [];
    private readonly List<Piece> pieces = [];
    private World? world;

    public void SetLoose(RigidBody body, bool loose)
    {
        world ??= CreateWorld();
        waiting.Remove(body);
        if (IndexOf(body) is >= 0 and var index)
            Drop(index);
        if (loose)
            waiting.Add(body);
    }

    public void Step(float seconds)
    {
        if (world is null || waiting.Count + pieces.Count == 0)
            return;

        foreach (var body in waiting)
            Admit(body, world);
        waiting.Clear();

        var drag = new Vector3(1, 1, MathF.Exp(-DepthDrag * seconds));
        foreach (var piece in pieces)
            (piece.Solved.Velocity, piece.Solved.AngularVelocity) = (piece.Body.Velocity * drag, piece.Body.AngularVelocity);
        world.Step(seconds, multiThread: false);
        foreach (var piece in pieces)
            piece.Place();

        for (var index = pieces.Count - 1; index >= 0; index--)
        {
            if (pieces[index].Solved.Position.Y < -LongestDrop)
                Drop(index);
        }
    }

    public void Dispose() => world?.Dispose();

    private static World CreateWorld()
    {
        var world = new World
        {
            Gravity = Physics.Gravity * GravityShare,
            AllowDeactivation = false,
            SolveMode = SolveMode.Deterministic
        };

        // One throwaway step has the solver compiled while a scene loads, and not at the first blow.
        Join(world, world.CreateRigidBody(), world.CreateRigidBody(), Vector3.UnitY, Vector3.UnitY, 30);
        world.Step(0.01f, multiThread: false);
        world.Clear();
        return world;
    }

    private static void Join(World world, SolverBody upper, SolverBody lower, Vector3 anchor, Vector3 axis, float swing)
    {
        world.CreateConstraint<BallSocket>(upper, lower).Initialize(anchor);
        world.CreateConstraint<ConeLimit>(upper, lower).Initialize(axis, AngularLimit.FromDegree(0, swing));
        world.CreateConstraint<TwistAngle>(upper, lower).Initialize(axis, axis, AngularLimit.FromDegree(-swing, swing));
    }

    private void Admit(RigidBody body, World world)
    {
        var part = body.Object;
        body.RememberPlacement();
        body.AngularVelocity *= body.Tumble;

        var above = body.Swing is null ? -1 : IndexOf(part.Parent?.GetInParents<RigidBody>());
        var upper = above < 0 ? null : pieces[above];
        var box = part.Get<BoxCollider>();
        var centre = (box?.Center ?? Vector3.Zero) * part.Scale;
        var piece = new Piece(body, world.CreateRigidBody(), upper?.Origin ?? part.Position, centre);
        var anchor = part.Position - piece.Origin;
        var inertia = body.Mass * MathF.Max(((box?.Size ?? Vector3.One) * part.Scale).LengthSquared(), 0.1f) / 18;
        piece.Solved.SetMassInertia(JSymmetricMatrix.Identity * inertia, body.Mass);
        piece.Solved.Damping = (0, 0);
        piece.Solved.Position = anchor + part.DirectionToWorld(centre);
        piece.Solved.Orientation = Quaternion.Normalize(part.Rotation);
        if (upper is not null)
            Join(world, upper.Solved, piece.Solved, anchor, part.DirectionToWorld(Vector3.UnitY), body.Swing!.Value);

        // Placing a part moves those below it, so they must come after it.
        var below = pieces.FindIndex(other => other.Body.Object.IsWithin(part));
        pieces.Insert(below < 0 ? pieces.Count : below, piece);
    }

    private int IndexOf(RigidBody? body)
    {
        var index = pieces.Count - 1;
        while (index >= 0 && pieces[index].Body != body)
            index--;
        return index;
    }

    private void Drop(int index)
    {
        world!.Remove(pieces[index].Solved);
        pieces.RemoveAt(index);
    }

    /// <summary>A body in the solver, whose positions count from where its ragdoll was let go: that keeps them precise.</summary>
    private sealed record Piece(RigidBody Body, SolverBody Solved, Vector3 Origin, Vector3 CentreOfMass)
    {
        public void Place()
        {
            (Body.Velocity, Body.AngularVelocity) = (Solved.Velocity, Solved.AngularVelocity);
            Body.Object.Rotation = Solved.Orientation;
            Body.Object.Position =
                Origin + (Vector3)Solved.Position - Vector3.Transform(CentreOfMass, (Quaternion)Solved.Orientation);
        }
    }
}
