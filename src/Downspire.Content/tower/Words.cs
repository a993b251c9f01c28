/*
 * Splits a line at its spaces into a queue that legend entries and headers consume from the front,
 * with a FormatException for a word that is missing or does not fit.
 */
using System.Globalization;

namespace Downspire.Content;

/// <summary>The words of a line in a section file, taken one by one.</summary>
internal sealed class Words(string line)
{
    private readonly Queue<string> left = new(line.Split(' ', StringSplitOptions.RemoveEmptyEntries));

    public bool HasMore => left.Count > 0;

    public string Next(string expected) =>
        left.TryDequeue(out var word) ? word : throw new FormatException($"{expected} is missing");

    public float Number(float least, float most)
    {
        var word = Next("a number");
        // The invariant culture keeps "0.5" readable under any system locale. NaN parses but fails
        // both comparisons, so it is refused too.
        return float.TryParse(word, CultureInfo.InvariantCulture, out var number) && number >= least && number <= most
            ? number
            : throw new FormatException(FormattableString.Invariant($"\"{word}\" is not a number from {least} to {most}"));
    }

    public char Symbol() =>
        Next("a character") is [var symbol] ? symbol : throw new FormatException("a single character was expected");

    public List<string> Rest()
    {
        // Copied before the queue is emptied, so HasMore is false afterwards.
        List<string> rest = [.. left];
        left.Clear();
        return rest;
    }
}
