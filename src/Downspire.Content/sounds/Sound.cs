namespace Downspire.Content;

/// <summary>A clip made from a recipe, with the way it is meant to be played.</summary>
public sealed class Sound(string name, SoundBus bus, Mixdown mixdown, Func<Patch> recipe)
    : AudioClip(name, mixdown.Length, () => mixdown.Render(recipe()))
{
    public SoundBus Bus { get; } = bus;

    public bool Loop { get; } = mixdown.Loop;

    public float PitchVariation { get; init; }
}
