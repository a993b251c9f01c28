/*
 * Swaps a text's font, material and spacing when the current language has an entry in the table,
 * and otherwise leaves the text as it is.
 */
namespace Downspire;

/// <summary>Gives texts a font that covers the script of the current language.</summary>
public static class LocalizeUtil
{
    public static readonly IReadOnlyDictionary<string, string> LanguageFonts = new Dictionary<string, string>
    {
        ["Japanese"] = "Arial Unicode Japanese",
        ["Chinese (Traditional)"] = "Arial Unicode Chinese",
        ["Chinese (Simplified)"] = "Arial Unicode Chinese",
        ["Russian"] = "Arial Unicode Russian Turkish",
        ["Turkish"] = "Arial Unicode Russian Turkish",
        ["Korean"] = "Arial Unicode Korean",
    };

    public static void LocalizeFont(TextMesh text)
    {
        if (!LanguageFonts.TryGetValue(Localization.Language, out var fontName))
            return;

        // Works on a copy, so that other texts with the same material keep their look.
        var material = text.Material.Copy();
        text.Font = Assets.Load<Font>(fontName);
        // Glyphs are looked up in the new font's atlas, so the material must draw from it too.
        material.MainTexture = text.Font.Atlas;
        Thin(material, "_FaceDilate");
        Thin(material, "_OutlineWidth");
        text.Material = material;
        text.Bold = false;
        text.LineSpacing = 0;
        text.CharacterSpacing = 0;
    }

    // Dense scripts clog under the weight that suits Latin letters.
    private static void Thin(Material material, string property)
    {
        // Only values above zero shrink, 0.2 to 0.05 for example; the rest stay.
        if (material.GetFloat(property) is > 0 and var width)
            material.SetFloat(property, width * 0.25f);
    }
}
