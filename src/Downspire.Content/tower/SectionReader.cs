/*
 * Parses the text of one section file into a SectionData in two passes. The first takes each line
 * as a legend line, a header or a grid row; headers go straight into the data, while legend and
 * rows are only collected. The second measures the grid and places cubes and marks, so a legend
 * line or header may also follow the rows that need it. Each instance reads one file, and its line
 * field tracks the place to name when a FormatException is rethrown.
 */
using static Downspire.SectionDataList;

namespace Downspire.Content;

/// <summary>
/// Reads a section file: header lines ("name: value"), legend lines ("x = kind options") and the rows of the grid, with
/// blank lines and "//" comments anywhere. docs/sections.md describes it for a designer.
/// </summary>
public sealed partial class SectionReader
{
    private readonly string path;
    private readonly SectionData data;
    /// <summary>
    /// Holds the file's own meanings, then the defaults that the grid turns out to use, each with
    /// the line to blame for it.
    /// </summary>
    private readonly Dictionary<char, (int Line, LegendEntry Entry)> legend = [];
    private readonly List<(int Line, string Cells)> rows = [];
    /// <summary>
    /// Kept because a missing enemy spot is noticed only after the last line has been read.
    /// </summary>
    private int enemiesLine;

    // The line that is blamed for a mistake.
    private int line = 1;

    private SectionReader(string path, bool flippable)
    {
        this.path = path;
        // The file's name is the section's name and also decides whether it counts as a transition
        // or a loading section.
        var name = Path.GetFileNameWithoutExtension(path);
        data = new SectionData
        {
            Name = name,
            Flippable = flippable,
            IsTransition = name.Contains("Transition"),
            IsLoadingSection = name.Contains("Loading"),
        };
    }

    /// <param name="columns">How long every row must be; null to take that from the first.</param>
    /// <param name="flippable">Whether it may be mirrored, unless the file says otherwise.</param>
    /// <exception cref="FormatException">Names the file, the line and the reason.</exception>
    public static SectionData Read(string path, string text, int? columns, bool flippable) =>
        new SectionReader(path, flippable).Read(text, columns);

    private SectionData Read(string text, int? columns)
    {
        try
        {
            foreach (var (index, raw) in text.Split('\n').Index())
            {
                line = index + 1;
                // Trim also removes the '\r' of Windows line ends, which would otherwise count as
                // a cell of a row.
                ReadLine(raw.Split("//")[0].Trim());
            }

            // Needs all rows, and must precede PlaceCubes, which compares columns with
            // data.Columns.
            Measure(columns);
            PlaceCubes();
            PlaceMarks();
            return data;
        }
        catch (FormatException mistake)
        {
            // Reasons are written without a full stop, because it is added here. Exceptions of
            // other types pass through without path and line.
            throw new FormatException($"{path}, line {line}: {mistake.Message}.");
        }
    }

    private void ReadLine(string text)
    {
        // The order of the tests matters: a legend line is recognised by its second to fourth
        // characters, before a ": " in its meaning could make it a header. A row can contain no
        // spaces, so text that has one and fits neither form is rejected.
        if (text is [var symbol, ' ', '=', ' ', .. var meaning])
            Define(symbol, meaning);
        else if (text.Split(": ", 2) is [var name, var value])
            ReadHeader(name, new Words(value));
        else if (text.Contains(' '))
            throw new FormatException("this is no header, no legend line and no row");
        else if (text != "")
            rows.Add((line, text));
    }

    private void Define(char symbol, string meaning)
    {
        // The meaning is parsed before TryAdd runs, so a bad option is reported ahead of a
        // duplicate symbol. A file can redefine a default character, since defaults are entered
        // only for symbols still absent when the grid is placed.
        if (Legend.IsMark(symbol) || !legend.TryAdd(symbol, (line, LegendEntry.Parse(meaning))))
            throw new FormatException($"'{symbol}' has a meaning already");
    }

    private void ReadHeader(string name, Words words)
    {
        switch (name)
        {
            case "width":
                data.Width = words.Next("a width") is [var digit and ('0' or '5' or '7' or '9')]
                    ? digit - '0'
                    : throw new FormatException("the width must be 5, 7 or 9, or 0 for a section that is never drawn");
                break;
            case "weight":
                data.Weight = words.Number(0, 100);
                break;
            case "tags":
                data.Tags = words.Rest();
                break;
            case "mirror":
                data.Flippable = words.Next("yes or no") switch
                {
                    "yes" => true,
                    "no" => false,
                    var other => throw new FormatException($"\"{other}\" is neither yes nor no"),
                };
                break;
            case "random rows":
                words.Rest().ForEach(ReadRandomRows);
                break;
            // "enemies: 3 crab pig" gives a count of 3 and two templates. At least one kind is
            // required, and a fraction in the count is cut off, so 2.5 becomes 2.
            case "enemies":
                (data.HasRandomizeEnemiesScript, data.Count, enemiesLine) = (true, (int)words.Number(1, 20), line);
                data.Enemies = [Legend.KindNamed(words.Next("a kind of enemy")).Template()];
                data.Enemies.AddRange(words.Rest().Select(kind => Legend.KindNamed(kind).Template()));
                break;
            case "camera volume":
                (data.CameraTarget, data.CameraTargetBoxColliderSize) = ReadBox(words);
                break;
            case "camera frame":
                (data.Frame, data.FrameBoxColliderSize) = ReadBox(words);
                break;
            default:
                throw new FormatException($"there is no header named \"{name}\"");
        }

        // Headers that take the rest of the words leave none, so this catches surplus words after
        // those with a fixed number of values.
        if (words.HasMore)
            throw new FormatException($"\"{words.Next("")}\" is one word too many");
    }

    private void ReadRandomRows(string option)
    {
        data.HasSectionRandomizerScript = true;
        switch (option)
        {
            case "first": data.RandomizeFirst = true; break;
            case "middle": data.RandomizeMid = true; break;
            case "last": data.RandomizeLast = true; break;
            case "unbreakables": data.AllowLastUnbreakables = true; break;
            case "filled": data.FillLast = true; break;
            default: throw new FormatException($"\"{option}\" is none of first, middle, last, unbreakables and filled");
        }
    }

    // Left, top, width and height, in cells from the section's top-left corner.
    private (Vector3 Center, Vector3 Size) ReadBox(Words words)
    {
        if (!data.HasCameraTarget)
            throw new FormatException("only a transition or the end section holds the camera");

        // The words are consumed in argument order. "0 2 11 8" gives the corner (0, -2), the size
        // (11, 8, 1) and the centre (5.5, -6, 0), as y points up while the file counts downwards.
        var corner = new Vector3(words.Number(-50, 50), -words.Number(-50, 50), 0);
        var size = new Vector3(words.Number(1, 50), words.Number(1, 50), 1);
        return (corner + new Vector3(size.X, -size.Y, 0) / 2, size);
    }
}
