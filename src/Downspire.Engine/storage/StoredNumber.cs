using System.Globalization;

namespace Downspire.Engine;

/// <summary>How a number that was stored or sent by someone else is read: from its text too, and whole only when it is.</summary>
public static class StoredNumber
{
    /// <summary>The finite number that the text spells in the invariant notation; null for any other text.</summary>
    public static double? Parse(string? text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number) ? number : null;

    /// <summary>The number as an int when it is a whole one in range; 6.0 is 6, but 6.5 and 1e30 are none.</summary>
    public static int? Whole(double number) =>
        double.IsInteger(number) && number is >= int.MinValue and <= int.MaxValue ? (int)number : null;

    /// <summary>The whole part of the number as an int when that is in range; 6.5 is 6 and -6.5 is -6, but 1e30 is none.</summary>
    public static int? WholePart(double number) => Whole(Math.Truncate(number));

    /// <summary>
    /// The digits of a whole number that no other digits could have been stored as; null for a fraction, and for a
    /// number so large that its neighbours are stored as the same, such as 12345678901234567890.
    /// </summary>
    public static string? Digits(double number) =>
        double.IsInteger(number) && Math.Abs(number) < 1L << 53 ? number.ToString("F0", CultureInfo.InvariantCulture) : null;
}
