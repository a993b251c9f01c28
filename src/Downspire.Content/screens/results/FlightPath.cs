namespace Downspire.Content;

/// <summary>
/// Leads the particles of its object along an arc that dives into a target. The two ends move apart as the window changes
/// shape, so no fixed speed and gravity would hit it.
/// </summary>
public sealed class FlightPath : Component
{
    private const float Spread = 0.7f;

    /// <summary>How far down the arc bends, as a share of the drop, so that it passes under the counters.</summary>
    private const float Sag = 0.3f;

    public required ParticleSystem Flock;
    public required SceneObject Target;

    protected override void OnLateFrame()
    {
        var end = Object.ToLocal(Target.Position) with { Z = 0 };
        foreach (ref var particle in Flock.Particles)
        {
            var along = 1 - particle.Life / particle.Lifetime;
            var (sin, cos) = MathF.SinCos(particle.Phase);
            var bend = new Vector3(end.X + (cos - 0.5f) * Spread, end.Y * Sag + sin * Spread, 0);
            particle.Position = Vector3.Lerp(bend * along, Vector3.Lerp(bend, end, along), along);
        }
    }
}
