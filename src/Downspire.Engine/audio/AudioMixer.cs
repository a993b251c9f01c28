namespace Downspire.Engine;

/// <summary>Named parameters, in decibels or as pitch factors, that steer the buses made from it.</summary>
public sealed class AudioMixer
{
    /// <summary>The level at and below which a bus is silent, in decibels.</summary>
    public const float Silence = -80;

    private readonly Dictionary<string, float> parameters = [];
    private readonly Dictionary<string, AudioBus> buses = [];

    public AudioBus this[string busName] => buses[busName];

    /// <summary>Adds a bus whose level is the sum of the volume parameters, which start at 0; its pitch starts at 1.</summary>
    public AudioMixer WithBus(string name, string[] volumeParameters, string? pitchParameter = null)
    {
        buses.Add(name, new AudioBus(volumeParameters, pitchParameter));
        foreach (var parameter in volumeParameters)
            parameters.TryAdd(parameter, 0);
        if (pitchParameter is not null)
            parameters.TryAdd(pitchParameter, 1);
        return this;
    }

    /// <summary>Sets a parameter; a name that no bus has is ignored.</summary>
    public void Set(string name, float value)
    {
        if (!parameters.ContainsKey(name))
            return;

        parameters[name] = value;
        foreach (var bus in buses.Values)
            bus.Follow(parameters);
    }

    public bool TryGet(string name, out float value) => parameters.TryGetValue(name, out value);
}
