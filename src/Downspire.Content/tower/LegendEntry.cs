using static Downspire.SectionDataList;

namespace Downspire.Content;

/// <summary>What one character of a grid stands for: a kind with its options, and perhaps "or" another.</summary>
internal sealed class LegendEntry
{
    private LegendEntry(string text)
    {
        var words = new Words(text);
        var kind = Legend.KindNamed(words.Next("a kind of cube"));
        Cube = new Cube { CubePrefab = kind.Template(), Hermetic = kind.Sealed };
        while (words.HasMore)
            ReadOption(words);
    }

    /// <summary>The pattern for every cube of this character.</summary>
    public Cube Cube { get; }

    /// <summary>What may stand in the same cell instead.</summary>
    public LegendEntry? Alternative { get; private set; }

    /// <summary>The character whose cubes, paired in reading order, may stand elsewhere instead.</summary>
    public char? InsteadOf { get; private set; }

    /// <summary>The mark of the cells to which the cube may move.</summary>
    public char? MovesTo { get; private set; }

    public static LegendEntry Parse(string text)
    {
        var choices = text.Split(" or ", StringSplitOptions.TrimEntries).ToList();
        var orNothing = choices.Count > 1 && choices.Remove("nothing");
        var entry = new LegendEntry(choices[0]) { Alternative = choices.Count > 1 ? new LegendEntry(choices[1]) : null };
        entry.Cube.InactiveAlternative = orNothing;

        var alternatives = choices.Count - 1 + (entry.InsteadOf is null ? 0 : 1);
        if (alternatives > 1 || entry.Alternative?.InsteadOf is not null)
            throw new FormatException("a cube can have only one alternative");
        if (orNothing && alternatives == 0)
            throw new FormatException("\"or nothing\" needs an alternative; a cube on its own takes \"chance\"");
        return entry;
    }

    private void ReadOption(Words words)
    {
        switch (words.Next("an option"))
        {
            case "left": Cube.Direction = Vector3.Left; break;
            case "right": Cube.Direction = Vector3.Right; break;
            case "up": Cube.Direction = Vector3.Up; break;
            case "down": Cube.Direction = Vector3.Down; break;
            case "sealed": Cube.Hermetic = true; break;
            case "open": Cube.Hermetic = false; break;
            case "outer-left": Cube.Outleft = true; break;
            case "outer-right": Cube.Outright = true; break;
            case "chance": (Cube.HasCubeRandomizeActiveScript, Cube.Likelihood) = (true, words.Number(0, 1)); break;
            case "moves": (Cube.HasRandomizeStartPositionScript, MovesTo) = (true, words.Symbol()); break;
            case "instead-of": InsteadOf = words.Symbol(); break;
            case "on-unbreakable" when Cube.CubePrefab.Get<Spike>() is not null: Cube.EnableOnlyOnUnbreakable = true; break;
            case var option: throw new FormatException($"\"{option}\" is no option for this kind of cube");
        }
    }
}
