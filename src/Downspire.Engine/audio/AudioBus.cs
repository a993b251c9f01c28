/*
 * Caches a gain and pitch that sources read, recomputed from the mixer's parameters whenever
 * AudioMixer.Set changes one.
 */
namespace Downspire.Engine;

/// <summary>A group of sources that an <see cref="AudioMixer"/> turns up, down and slows together.</summary>
public sealed class AudioBus
{
    private readonly string[] volumeParameters;
    private readonly string? pitchParameter;

    internal AudioBus(string[] volumeParameters, string? pitchParameter)
    {
        this.volumeParameters = volumeParameters;
        this.pitchParameter = pitchParameter;
    }

    public float Gain { get; private set; } = 1;

    public float Pitch { get; private set; } = 1;

    /// <summary>
    /// Every name must already be a key, which WithBus ensures; a missing one throws.
    /// </summary>
    internal void Follow(Dictionary<string, float> parameters)
    {
        var decibels = 0f;
        foreach (var parameter in volumeParameters)
            decibels += parameters[parameter];
        // -20 dB gives 0.1; exact zero at the floor lets looping sources release their voices.
        Gain = decibels <= AudioMixer.Silence ? 0 : MathF.Pow(10, decibels / 20);
        Pitch = pitchParameter is null ? 1 : parameters[pitchParameter];
    }
}
