namespace Downspire.Engine;

/// <summary>A language that the application speaks.</summary>
public sealed record Language(string Name, string Code)
{
    public static readonly Language English = new("English", "en");
    public static readonly Language SimplifiedChinese = new("Chinese (Simplified)", "zh-Hans");
    public static readonly Language TraditionalChinese = new("Chinese (Traditional)", "zh-Hant");

    public static readonly IReadOnlyList<Language> All =
    [
        English, SimplifiedChinese, TraditionalChinese,
        new("Japanese", "ja"), new("Korean", "ko"), new("Russian", "ru"), new("Turkish", "tr"),
    ];

    /// <summary>The name of the catalogue asset that holds this language's <see cref="TermTable"/>.</summary>
    public string AssetName => "Texts/" + Code;

    /// <summary>
    /// The language with that name, code or locale ("Japanese", "ja", "zh_TW.UTF-8"); null when it is not spoken.
    /// </summary>
    public static Language? Find(string nameOrLocale)
    {
        if (All.FirstOrDefault(language => language.Name.Equals(nameOrLocale, StringComparison.OrdinalIgnoreCase)) is { } named)
            return named;

        var parts = nameOrLocale.ToLowerInvariant().Split('-', '_', '.', '@');
        if (parts[0] != "zh")
            return All.FirstOrDefault(language => language.Code == parts[0]);

        // The script, when it is given, says more than the region.
        return parts is [_, "hant" or "tw" or "hk" or "mo", ..] ? TraditionalChinese : SimplifiedChinese;
    }
}
