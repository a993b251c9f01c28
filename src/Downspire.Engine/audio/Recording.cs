namespace Downspire.Engine;

/// <summary>The samples of a clip: one channel, or two interleaved. Sixteen bits keep minutes of music small.</summary>
public sealed record Recording(short[] Samples, int Channels)
{
    public const int Rate = 44100;

    public int Frames => Samples.Length / Channels;
}
