namespace Downspire.Content;

/// <summary>
/// The game's fonts. Each starts with the main typeface, so that digits and Latin letters look alike in all languages.
/// </summary>
public static class Fonts
{
    /// <summary>
    /// The game quarters a text's outline when it swaps in a language's font; these fonts are drawn to make up for it.
    /// </summary>
    private const float SwappedEdgeScale = 4;

    private static readonly Typeface Rounded = Open("main.ttf", weight: 0.024f);
    private static readonly Typeface Chinese = Open("chinese.otf", weight: 0.003f);

    public static readonly Font Main = new(Rounded, Chinese);

    private static readonly Dictionary<string, Font> ByResourceName = new()
    {
        ["Arial Unicode Japanese"] = ForLanguage(Open("japanese.otf", weight: 0.005f), Chinese),
        ["Arial Unicode Chinese"] = ForLanguage(Chinese),
        ["Arial Unicode Russian Turkish"] = ForLanguage(Chinese),
        ["Arial Unicode Korean"] = ForLanguage(Open("korean.otf", weight: 0.006f), Chinese),
    };

    public static void Register(Catalog catalog)
    {
        foreach (var (name, font) in ByResourceName)
            catalog.Asset(name, () => font);
    }

    private static Font ForLanguage(params Typeface[] faces) => new([Rounded, .. faces]) { EdgeScale = SwappedEdgeScale };

    private static Typeface Open(string fileName, float weight)
    {
        using var file = ContentFiles.Open("fonts/" + fileName);
        return new Typeface(file, weight);
    }
}
