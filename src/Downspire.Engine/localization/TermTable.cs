namespace Downspire.Engine;

/// <summary>The texts of one language, by term.</summary>
public sealed class TermTable
{
    private readonly Dictionary<string, string> texts = [];

    public IReadOnlyDictionary<string, string> Texts => texts;

    /// <summary>
    /// Reads lines of the form "Term = text". A line that starts with # is a comment, and \n in a text is a line break.
    /// </summary>
    /// <exception cref="FormatException">A line is malformed; the message names the file and the line.</exception>
    public static TermTable Parse(string fileName, string content)
    {
        var table = new TermTable();
        foreach (var (index, line) in content.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            if (line is "" or ['#', ..])
                continue;

            var sides = line.Split('=', 2, StringSplitOptions.TrimEntries);
            if (sides is not [{ Length: > 0 } term, var text] || term.Any(char.IsWhiteSpace))
                throw Mistake("expected \"Term = text\"");
            if (text == "")
                throw Mistake($"{term} has no text");
            if (!table.texts.TryAdd(term, text.Replace("\\n", "\n")))
                throw Mistake($"{term} is defined twice");

            FormatException Mistake(string reason) => new($"{fileName}, line {index + 1}: {reason}.");
        }

        return table;
    }

    public string? Find(string term) => texts.GetValueOrDefault(term);
}
