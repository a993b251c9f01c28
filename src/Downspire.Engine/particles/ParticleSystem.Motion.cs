/*
 * Ages, moves and draws the live particles, which sit packed in the first count slots of the
 * array. Emit fills slots through NewParticle, Advance calls Move to step them and close gaps, and
 * Submit turns each into a mesh draw without changing it. With a Local style, positions and
 * velocities are in the object's space, and its world matrix is applied only on measuring or
 * drawing.
 */
namespace Downspire.Engine;

public sealed partial class ParticleSystem
{
    public override Bounds Bounds
    {
        get
        {
            if (count == 0)
                return new Bounds(Object.Position, Vector3.Zero);

            var (min, max) = (particles[0].Position, particles[0].Position);
            foreach (ref var particle in Particles)
                (min, max) = (Vector3.Min(min, particle.Position), Vector3.Max(max, particle.Position));
            // Positions are centres without the weave, so the box grows by a whole mesh at
            // StartSize and by Wander, the furthest Weave can shift a particle along one axis.
            var margin = Style.Mesh.Bounds.Size * StartSize + new Vector3(Style.Wander);
            var bounds = Bounds.Between(min - margin, max + margin);
            return Style.Local ? bounds.Transformed(Object.WorldMatrix) : bounds;
        }
    }

    internal override void Submit(RenderList list)
    {
        foreach (ref var particle in Particles)
        {
            var elapsed = particle.Lifetime - particle.Life;
            // With 0.5 left of a Lifetime of 2, elapsed is 1.5 and age 0.75.
            var age = elapsed / particle.Lifetime;
            var matrix = Matrix4x4.CreateScale(particle.Size * (Style.Growth?.Evaluate(age) ?? 1));
            if (Style.Facing != ParticleFacing.Upright)
                matrix *= Matrix4x4.CreateFromQuaternion(RotationOf(particle, elapsed));
            // Set after scale and rotation, so neither displaces it. The weave is added only here
            // and never builds up in Position.
            matrix.Translation = particle.Position + Weave(particle.Phase, elapsed) * Style.Wander;

            var color = Style.EndColor is { } end ? Color.Lerp(particle.Color, end, age) : particle.Color;
            var tint = color.WithAlpha(color.A * (Style.Fade?.Evaluate(age) ?? 1)) * FadedTint;
            list.Add(Style.Mesh, Material, Style.Local ? matrix * Object.WorldMatrix : matrix, tint, PropertyBlock);
        }
    }

    private static Vector3 Weave(float phase, float time) => new(MathF.Sin(phase + time * 2.3f), MathF.Sin(phase * 3 + time * 3.1f), 0);

    private Quaternion RotationOf(in Particle particle, float elapsed) => Style.Facing == ParticleFacing.AlongPath
        ? Turn.Between(Vector3.Up, particle.Velocity)
        : Turn.About(particle.Axis, particle.Angle + particle.Spin * elapsed);

    private Particle NewParticle()
    {
        var random = Runtime.State<Scatter>().Random;
        var inBox = new Vector3(random.Value(), random.Value(), random.Value()) - new Vector3(0.5f);
        var heading = Vector3.Transform(Style.Direction, Turn.AboutZ(random.Range(-Style.Cone, Style.Cone)));
        var life = Style.Life.Draw(random);
        // Dividing by Most makes StartSize the largest size and keeps the proportions: a spread of
        // 1 to 2 with a StartSize of 4 gives 2 to 4.
        return new Particle
        {
            Position = StartPoint(inBox),
            Velocity = (Style.Local ? heading : Object.DirectionToWorld(heading)) * Style.Speed.Draw(random),
            Life = life,
            Lifetime = life,
            Size = Style.Size.Draw(random) * StartSize / Style.Size.Most,
            Color = random.Pick(Style.Colors),
            Axis = Style.Facing == ParticleFacing.Tumbling ? random.UnitVector() : Vector3.Forward,
            Angle = random.Range(0f, 360),
            Spin = Style.Spin.Draw(random) * (random.Range(0, 2) * 2 - 1),
            Phase = random.Range(0, MathF.Tau),
        };
    }

    private Vector3 StartPoint(Vector3 inBox)
    {
        if (ShapeSource is not { IsAlive: true, Bounds: var shape })
            return Style.Local ? inBox * Style.Volume : Object.Position + Object.DirectionToWorld(inBox * Style.Volume);

        // Z is pinned to -0.5, which puts the point on the face of the bounds with the lowest z.
        var onFront = shape.Center + (inBox with { Z = -0.5f }) * shape.Size;
        return Style.Local ? Object.ToLocal(onFront) : onFront;
    }

    private void Move(float delta)
    {
        // The exponential makes drag independent of step length: two half steps slow a particle by
        // the same factor as one whole step.
        var slowing = MathF.Exp(-Style.Drag * delta);
        var kept = 0;
        // Survivors slide down in order over the expired. If B of A, B, C expires, C lands in slot
        // 1 and count becomes 2. The write slot never passes the read slot, so no unread particle
        // is lost.
        foreach (ref var particle in Particles)
        {
            particle.Life -= delta;
            particle.Velocity = (particle.Velocity + Style.Gravity * delta) * slowing;
            particle.Position += particle.Velocity * delta;
            if (particle.Life > 0)
                particles[kept++] = particle;
        }

        count = kept;
    }

    private sealed class Scatter
    {
        public readonly RandomGenerator Random = new(Runtime.Current.Host.Seed);
    }
}
