using System.Text.RegularExpressions;

namespace Downspire.Content;

/// <summary>
/// Reads the files of the shaders folder. A line <c>#include "name"</c> stands for another file of that folder.
/// </summary>
public static partial class Shaders
{
    [GeneratedRegex("^#include \"(.+)\"", RegexOptions.Multiline)]
    private static partial Regex Include { get; }

    public static Shader Load(string name, Blending blending = Blending.Opaque, bool twoSided = false) =>
        new(name, Read(name)) { Blending = blending, TwoSided = twoSided };

    private static string Read(string name) =>
        Include.Replace(ContentFiles.ReadText($"shaders/{name}.glsl"), include => Read(include.Groups[1].Value));
}
