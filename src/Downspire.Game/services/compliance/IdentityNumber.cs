using System.Globalization;

namespace Downspire;

/// <summary>The form of a resident's identity number under GB 11643: region, date of birth, serial and check character.</summary>
public static class IdentityNumber
{
    public const int Length = 18;

    private const string Regions =
        "11,12,13,14,15,21,22,23,31,32,33,34,35,36,37,41,42,43,44,45,46,50,51,52,53,54,61,62,63,64,65,71,81,82,91,";

    /// <summary>ISO 7064 MOD 11-2: the check character for each remainder of the weighted sum.</summary>
    private const string CheckCharacters = "10x98765432";

    private static ReadOnlySpan<int> Weights => [7, 9, 10, 5, 8, 4, 2, 1, 6, 3, 7, 9, 10, 5, 8, 4, 2];

    public static bool IsValid(string number) =>
        number.Length == Length
        && number[..^1].All(char.IsAsciiDigit)
        && Regions.Contains(number[..2] + ",", StringComparison.Ordinal)
        && DateOnly.TryParseExact(number[6..14], "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out _)
        && char.ToLowerInvariant(number[^1]) == CheckCharacterOf(number);

    private static char CheckCharacterOf(string digits)
    {
        var sum = 0;
        for (var index = 0; index < Weights.Length; index++)
            sum += (digits[index] - '0') * Weights[index];
        return CheckCharacters[sum % CheckCharacters.Length];
    }
}
