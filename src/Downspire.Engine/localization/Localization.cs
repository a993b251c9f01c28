namespace Downspire.Engine;

/// <summary>The texts of the host's language, with English standing in for whatever that lacks.</summary>
public static class Localization
{
    /// <summary>
    /// The name of the language in use, such as "Japanese". It stays the same for a whole run of the application.
    /// </summary>
    public static string Language => Runtime.State<Texts>().Language.Name;

    /// <summary>The text of a term; empty when there is no such term.</summary>
    public static string Get(string term) => Runtime.State<Texts>().Find(term) ?? "";

    private sealed class Texts
    {
        private readonly TermTable? own;
        private readonly TermTable? english = TableOf(Engine.Language.English);

        public Texts()
        {
            Language = Engine.Language.Find(Runtime.Current.Host.Language) ?? Engine.Language.English;
            own = TableOf(Language);
        }

        public Language Language { get; }

        public string? Find(string term) => own?.Find(term) ?? english?.Find(term);

        private static TermTable? TableOf(Language language) =>
            (TermTable?)Runtime.Current.Catalog.FindAsset(language.AssetName)?.Invoke();
    }
}
