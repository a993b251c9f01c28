namespace Downspire.Content;

/// <summary>The roaming dragon's part in an attack that is only for show. Its clips raise these methods by name.</summary>
public sealed class DragonActing : Component
{
    /// <summary>Carries all that is seen of it.</summary>
    public required SceneObject Stand;

    public required ParticleSystem Snores, Rubble, Draught, Jet;
    public required AudioSource InhaleAudio;

    private Vector3? perch;

    public void Approach() => perch = Object.Position;

    public void Snore() => Snores.Play();

    public void Grip() => Rubble.Play();

    public void Inhale()
    {
        Draught.Play();
        InhaleAudio.Play();
    }

    public void Exhale() => Jet.Play();

    // It may be sent to its next perch while it is still seen leaving the last one.
    protected override void OnLateFrame() => Stand.Position = perch ?? Object.Position;
}
