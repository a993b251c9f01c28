namespace Downspire.Engine;

public enum Blending
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>A program for the graphics device, with the fixed state that it is drawn in. Runtimes may share one.</summary>
public sealed class Shader(string name, string source)
{
    public string Name => name;

    /// <summary>GLSL for both stages, which tell themselves apart by the macros VERTEX and FRAGMENT.</summary>
    public string Source => source;

    public Blending Blending { get; init; }

    /// <summary>Whether triangles show from behind too.</summary>
    public bool TwoSided { get; init; }

    /// <summary>The macros that this run defines in every shader, with spaces between them.</summary>
    public static string Keywords => Runtime.State<EnabledKeywords>().Text;

    public static void EnableKeyword(string keyword)
    {
        if (!Keywords.Split(' ').Contains(keyword))
            Runtime.State<EnabledKeywords>().Text = $"{Keywords} {keyword}".Trim();
    }

    public override string ToString() => name;

    private sealed class EnabledKeywords
    {
        public string Text = "";
    }
}
