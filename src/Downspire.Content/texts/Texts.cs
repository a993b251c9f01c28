namespace Downspire.Content;

/// <summary>The files beside this one: a table of terms per language, named by the language's code.</summary>
public static class Texts
{
    private static readonly Dictionary<Language, Lazy<TermTable>> Tables = Language.All
        .Where(language => ContentFiles.In("texts").Contains(PathOf(language)))
        .ToDictionary(language => language, language => new Lazy<TermTable>(() => Read(PathOf(language))));

    public static void Register(Catalog catalog)
    {
        foreach (var (language, table) in Tables)
            catalog.Asset(language.AssetName, () => table.Value);
    }

    private static string PathOf(Language language) => $"texts/{language.Code}.txt";

    private static TermTable Read(string path) => TermTable.Parse(path, ContentFiles.ReadText(path));
}
