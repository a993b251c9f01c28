namespace Downspire.Engine;

public struct Particle
{
    /// <summary>In the world, or in the emitter's space when the style is <see cref="ParticleStyle.Local"/>.</summary>
    public Vector3 Position;

    /// <summary>The seconds left. Setting it to 0 ends the particle.</summary>
    public float Life;

    /// <summary>The seconds that it was born with.</summary>
    public float Lifetime;

    /// <summary>An angle of its own, in radians, that keeps it out of step with the others.</summary>
    public float Phase;

    internal Vector3 Velocity;
    internal Vector3 Axis;
    internal Color Color;
    internal float Size;
    internal float Angle;
    internal float Spin;
}
