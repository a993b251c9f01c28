/*
 * Translates a pattern of beats into the timing of an ArrowSource: the silence before the first
 * shot becomes its Offset, the gaps between shots its Period.
 */
namespace Downspire;

/// <summary>Gives an arrow source one of several rhythms, starting at a random beat.</summary>
public sealed class RandomizeArrowPattern : CubeRandomizer
{
    public float SecondsPerBeat = 0.4f;

    /// <summary>One character to a beat: "1" fires, any other is silent.</summary>
    public List<string> Patterns = [];

    public List<SceneObject?> DisableOnDoublePattern = [];

    public override void Randomize(TileMap section)
    {
        if (Object.Get<ArrowSource>() is not { } source)
            return;

        var pattern = Chance.Pick(Patterns);
        foreach (var part in DisableOnDoublePattern)
            part?.SetActive(!pattern.StartsWith("101", StringComparison.Ordinal));

        // At 0.4 s a beat, "0110" gives an offset of 0.4 and periods of 0.4 and 1.2: the tail of
        // 0.8 runs on into the lead of 0.4, and the sum is the pattern's 1.6.
        List<float> periods = [];
        var (silence, hasFired) = (0f, false);
        foreach (var beat in pattern)
        {
            if (beat == '1')
            {
                if (hasFired)
                    periods.Add(silence);
                else
                    source.Offset = silence;
                (silence, hasFired) = (0, true);
            }

            silence += SecondsPerBeat;
        }

        source.Period = [.. periods, silence + source.Offset];
        // Shifted only now, since the last period above needs the unshifted lead.
        source.Offset += Chance.Range(0, pattern.Length) * SecondsPerBeat;
    }
}
