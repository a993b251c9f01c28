namespace Downspire.Engine;

/// <summary>A sound of known length, whose samples are computed only when there is something to play them on.</summary>
public class AudioClip(string name, float length, Func<Recording> render)
{
    public string Name { get; } = name;

    /// <summary>Seconds at normal pitch.</summary>
    public float Length { get; } = length;

    /// <summary>A long clip takes megabytes, so it is rendered at its first play and kept only while it is in use.</summary>
    public bool IsLong => Length > 10;

    /// <summary>How many sources may sound this clip at once; beyond that the faintest are left out.</summary>
    public int MaxVoices { get; init; } = 3;

    /// <summary>Computes the samples afresh, which may take a good part of a second. Any thread may call it.</summary>
    public Recording Render() => render();

    public override string ToString() => Name;
}
