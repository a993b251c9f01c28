/*
 * Declares the four options, parses the arguments and hands an Options record to the function
 * passed to Invoke, with null for what was left out. A mistake found while parsing, by the library
 * or by ParseSize, is reported before that function is ever called, and Invoke returns its own
 * status for it. OpeningScene combines the chosen opening with a region to name the first scene.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Drawing;
using System.Globalization;

namespace Downspire.Desktop;

/// <summary>What the command line asks for. Null leaves the choice to the system.</summary>
public sealed record Options(string? DataFolder, Size? Size, string? Language, string? Opening)
{
    private const int LargestSide = 16384;
    private const int UsageError = 2;

    /// <summary>Runs the program with the options given, prints the help, or reports a mistake in one line.</summary>
    public static int Invoke(string[] arguments, Func<Options, int> run)
    {
        var folder = new Option<string>("--data-dir") { HelpName = "DIR", Description = "Where progress and the log are kept." };
        var size = new Option<Size?>("--size") { HelpName = "WxH", Description = "The window's size.", CustomParser = ParseSize };
        var language = new Option<string>("--language")
        {
            HelpName = "NAME",
            Description = $"A name or code: {string.Join(", ", Engine.Language.All.Select(known => known.Code))}.",
        };
        var opening = new Option<string>("--opening") { Description = "The first screen. By default it follows the region." };
        // Any other word is a parsing mistake, so the command line gives OpeningScene just these
        // two or null to tell apart.
        opening.AcceptOnlyFromAmong("consent", "boot");

        var command = new RootCommand("Downspire: hammer your way down the tower.") { folder, size, language, opening };
        command.SetAction(given =>
            run(new Options(given.GetValue(folder), given.GetValue(size), given.GetValue(language), given.GetValue(opening))));

        var parsed = command.Parse(arguments);
        if (parsed.Errors is not [var mistake, ..])
            return parsed.Invoke();

        // Splitting at white space and joining with single spaces folds a message of several lines
        // into one.
        var words = mistake.Message.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        Console.Error.WriteLine($"downspire: {string.Join(' ', words)} (--help lists the options)");
        return UsageError;
    }

    /// <summary>The consent window carries out the rules of mainland China, so only that region gets it unasked.</summary>
    public string OpeningScene(string region) =>
        (Opening ?? (region == "CN" ? "consent" : "boot")) == "consent" ? "Consent" : "Boot";

    private static Size? ParseSize(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        // 720x960 gives a width of 720 and a height of 960, while 720, 720x and 1x2x3 all end in
        // the error below.
        if (text.Split('x', 'X') is [var first, var second] && Side(first) is { } width && Side(second) is { } height)
            return new Size(width, height);

        argument.AddError($"'{text}' is not a size such as 720x960, with sides from 1 to {LargestSide}.");
        return null;
    }

    /// <summary>
    /// NumberStyles.None takes digits alone, so a sign or a space gives null, as do 0, 16385 and a
    /// number too large for an int.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) && side is >= 1 and <= LargestSide
            ? side
            : null;
}
