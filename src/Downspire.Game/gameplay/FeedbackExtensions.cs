namespace Downspire;

/// <summary>Ways of playing sounds, sequences and particles that many objects share.</summary>
public static class FeedbackExtensions
{
    /// <summary>Starts or stops a loop, leaving it alone when it is already as wanted.</summary>
    public static void SetPlaying(this AudioSource source, bool playing)
    {
        if (playing == source.IsPlaying)
            return;

        if (playing)
            source.Play();
        else
            source.Stop();
    }

    public static void Replay(this Sequence sequence)
    {
        sequence.Stop();
        sequence.Play();
    }

    /// <summary>
    /// Moves an effect and has each of its systems emit its burst there, so that one effect can mark many cells.
    /// </summary>
    public static void BurstAt(this ParticleSystem effect, Vector3 position)
    {
        effect.Object.Position = position;
        Burst(effect.Object);
    }

    private static void Burst(SceneObject part)
    {
        if (part.Get<ParticleSystem>() is { } system)
            system.Emit(system.Burst);
        for (var index = 0; index < part.Children.Count; index++)
            Burst(part.Children[index]);
    }
}
