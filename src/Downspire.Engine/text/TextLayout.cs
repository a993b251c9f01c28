namespace Downspire.Engine;

/// <summary>A text broken into lines at the largest size that fits its box. It only measures: no glyph is drawn for it.</summary>
internal sealed class TextLayout
{
    private const float UnitsPerFontSize = 0.1f;
    private const float LineHeight = 1.22f;
    private const float Tolerance = 1e-4f;
    private const int SearchSteps = 7;

    /// <summary>From the middle of a line down to its baseline, in ems: capitals and ideographs then sit in the middle.</summary>
    private const float Baseline = 0.37f;

    private string? text;
    private TextStyle style;
    private float widest;
    private bool splitsWord;

    public List<Letter> Letters { get; } = [];

    public List<Line> Lines { get; } = [];

    /// <summary>Rises with every new layout.</summary>
    public int Version { get; private set; }

    public float FontSize { get; private set; }

    public bool Overflows { get; private set; }

    /// <summary>The size of an em in the object's units.</summary>
    public float Em => FontSize * UnitsPerFontSize;

    public Vector2 Size => new Vector2(widest, (Lines.Count - 1) * Pitch + 1) * Em;

    private float Pitch => LineHeight + style.LineSpacing;

    /// <summary>Lays the text out, unless it and its style are those of last time.</summary>
    public void Update(string newText, in TextStyle newStyle)
    {
        if (newText == text && newStyle == style)
            return;

        (text, style) = (newText, newStyle);
        Version++;
        Markup.Read(text, style, Letters);
        Overflows = !Fits(style.MaxFontSize) && !Shrink();
        if (Lines.Count > 1 && style is { Wrap: true, Box.X: > 0, Alignment: TextAlignment.Center } && !splitsWord)
            Balance();
    }

    /// <summary>Where the pen starts a line, in ems.</summary>
    public Vector2 StartOf(int line) =>
        new(-Lines[line].Width * (int)style.Alignment / 2, ((Lines.Count - 1) / 2f - line) * Pitch - Baseline);

    private bool Shrink()
    {
        var (small, large) = (MathF.Min(style.MinFontSize, style.MaxFontSize), style.MaxFontSize);
        for (var step = 0; step < SearchSteps; step++)
        {
            var middle = (small + large) / 2;
            (small, large) = Fits(middle) ? (middle, large) : (small, middle);
        }

        return Fits(small);
    }

    /// <summary>Narrows the lines as far as their number allows, so that no word is left alone on the last one.</summary>
    private void Balance()
    {
        var (count, narrow, wide) = (Lines.Count, 0f, widest);
        for (var step = 0; step < SearchSteps; step++)
        {
            var middle = (narrow + wide) / 2;
            Break(middle);
            (narrow, wide) = Lines.Count > count || splitsWord ? (middle, wide) : (narrow, middle);
        }

        Break(wide);
    }

    private bool Fits(float fontSize)
    {
        FontSize = fontSize;
        Break(style is { Wrap: true, Box.X: > 0 } ? style.Box.X / Em : float.PositiveInfinity);
        return !splitsWord && Within(Size.X, style.Box.X) && Within(Size.Y, style.Box.Y);

        static bool Within(float size, float limit) => limit <= 0 || size <= limit + Tolerance;
    }

    private void Break(float room)
    {
        Lines.Clear();
        (widest, splitsWord) = (0, false);
        for (var start = 0; start <= Letters.Count;)
        {
            var (end, next) = EndOfLine(start, room);
            var width = 0f;
            for (var index = start; index < end; index++)
                width += Letters[index].Advance;
            Lines.Add(new Line(start, end, width));
            (widest, start) = (MathF.Max(widest, width), next);
        }
    }

    private (int End, int Next) EndOfLine(int start, float room)
    {
        var (width, lastBreak) = (0f, start);
        for (var index = start; index < Letters.Count; index++)
        {
            var letter = Letters[index];
            if (letter.CodePoint == '\n')
                return (index, index + 1);
            if (index > start && LineBreaks.Allowed(Letters[index - 1].CodePoint, letter.CodePoint))
                lastBreak = index;

            width += letter.Advance;
            if (width <= room + Tolerance || letter.CodePoint == ' ' || index == start)
                continue;

            splitsWord |= lastBreak == start;
            var next = lastBreak == start ? index : lastBreak;
            var end = next;
            while (end > start && Letters[end - 1].CodePoint == ' ')
                end--;
            return (end, next);
        }

        return (Letters.Count, Letters.Count + 1);
    }

    /// <summary>The letters from <paramref name="Start"/> up to <paramref name="End"/>, and their width in ems.</summary>
    public readonly record struct Line(int Start, int End, float Width);
}
