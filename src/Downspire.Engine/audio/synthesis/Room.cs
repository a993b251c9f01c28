namespace Downspire.Engine;

/// <summary>A small stone hall: two diffusers, then four delay lines that feed one another ever duller echoes.</summary>
internal sealed class Room
{
    private const float Feedback = 0.76f;
    private const float Brightness = 0.45f;
    private const float Diffusion = 0.6f;

    // The lengths are primes, so that the echoes never pile up into a note.
    private readonly Line first = new(241), second = new(557);
    private readonly Line a = new(1433), b = new(1867), c = new(2251), d = new(2797);
    private Vector4 dulled;

    /// <summary>Takes a sample and gives the reverberation on the left and on the right.</summary>
    public Vector2 Echo(float sample)
    {
        // The tiny offset keeps a dying echo out of the range of floats that processors are slow with.
        var diffused = Diffuse(second, Diffuse(first, sample + 1e-12f));
        dulled += (new Vector4(a.Oldest, b.Oldest, c.Oldest, d.Oldest) - dulled) * Brightness;
        var back = dulled * (Feedback / 2);
        a.Push(diffused + back.X + back.Y + back.Z + back.W);
        b.Push(diffused + back.X - back.Y + back.Z - back.W);
        c.Push(diffused + back.X + back.Y - back.Z - back.W);
        d.Push(diffused + back.X - back.Y - back.Z + back.W);
        return new Vector2(dulled.X - dulled.Z, dulled.Y - dulled.W) / 2;
    }

    private static float Diffuse(Line line, float sample)
    {
        var oldest = line.Oldest;
        var fed = sample + oldest * Diffusion;
        line.Push(fed);
        return oldest - fed * Diffusion;
    }

    private sealed class Line(int length)
    {
        private readonly float[] samples = new float[length];
        private int at;

        public float Oldest => samples[at];

        public void Push(float sample)
        {
            samples[at] = sample;
            at = at + 1 == samples.Length ? 0 : at + 1;
        }
    }
}
