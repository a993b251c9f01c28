/*
 * Matches the pictures of two folders by file name and sorts each pair into equal, edge noise or
 * beyond noise. Run loads both into the same pixel format, since PictureDifference works on their
 * raw bytes, and keeps the three tallies. Names found in one folder only are listed afterwards,
 * and the tallies with those lists decide the exit code.
 */
using System.CommandLine;
using SkiaSharp;

namespace Downspire.Playtest;

internal sealed class CompareVerb : Command
{
    public CompareVerb() : base("compare",
        "Compares two folders of shots pixel by pixel and lists every picture that differs. A pixel's difference is the " +
        $"largest of its colour channels', in levels of 255. A picture differs only by edge noise when each of its " +
        $"differing pixels differs by at most {PictureDifference.NoiseLevels} levels, lies on an edge of the old " +
        $"picture (a neighbour {PictureDifference.EdgeContrast} levels or more away) and has no differing neighbour; " +
        "that much comes from rounding in another order of drawing. Anything more is listed as differing beyond noise, " +
        "to be opened and looked at. Exits with 1 when a picture differs beyond noise or is missing from either folder.")
    {
        var old = new Argument<DirectoryInfo>("OLD") { Description = "The shots to compare against." };
        var @new = new Argument<DirectoryInfo>("NEW") { Description = "The shots to compare." };
        Arguments.Add(old);
        Arguments.Add(@new);
        SetAction(parsed => Run(parsed.GetRequiredValue(old), parsed.GetRequiredValue(@new)));
    }

    private static int Run(DirectoryInfo old, DirectoryInfo @new)
    {
        var oldNames = Names(old);
        var newNames = Names(@new);
        var (equal, noise, beyond) = (0, 0, 0);
        // Sets have no order of their own; sorting by ordinal value makes two runs over the same
        // folders print the same list.
        foreach (var name in oldNames.Intersect(newNames).Order(StringComparer.Ordinal))
        {
            // Disposed at the end of each turn, also on continue, so only one pair of bitmaps is
            // held at a time.
            using var oldPicture = Load(Path.Combine(old.FullName, name));
            using var newPicture = Load(Path.Combine(@new.FullName, name));
            // Pixels can only be paired at equal sizes, so a changed size counts as beyond noise
            // without looking further.
            if (oldPicture.Width != newPicture.Width || oldPicture.Height != newPicture.Height)
            {
                beyond++;
                Console.WriteLine($"{name}: {oldPicture.Width}x{oldPicture.Height} became {newPicture.Width}x{newPicture.Height}");
                continue;
            }

            var difference = PictureDifference.Of(oldPicture.GetPixelSpan(), newPicture.GetPixelSpan(),
                oldPicture.Width, oldPicture.Height);
            // Equal pictures are counted but not printed, which leaves only differences in the
            // list.
            if (difference.Equal)
            {
                equal++;
                continue;
            }

            if (difference.WithinNoise)
                noise++;
            else
                beyond++;
            Console.WriteLine($"{name}: {difference.DifferingPixels} of {difference.Pixels} pixels differ, by up to " +
                $"{difference.LargestDifference} ({difference.BeyondNoiseLevels} by more than {PictureDifference.NoiseLevels}); " +
                (difference.WithinNoise ? "only edge noise" : $"{difference.BeyondNoise} beyond edge noise"));
        }

        // Missing means gone from the new folder, added means absent from the old one. Either kind
        // fails the run, so a shot added on purpose also gives 1.
        var missing = oldNames.Except(newNames).Order(StringComparer.Ordinal).ToList();
        var added = newNames.Except(oldNames).Order(StringComparer.Ordinal).ToList();
        foreach (var name in missing)
            Console.WriteLine($"{name}: only in {old.FullName}");
        foreach (var name in added)
            Console.WriteLine($"{name}: only in {@new.FullName}");

        // Unmatched names are not in the sum: 8 equal, 1 noise, 1 beyond and 2 missing read as 10
        // pictures compared.
        Console.WriteLine($"{equal + noise + beyond} pictures compared: {equal} equal, {noise} differ only by edge noise, " +
            $"{beyond} differ beyond it; {missing.Count} missing, {added.Count} new.");
        // Noise alone still gives 0, and so do two folders without pictures.
        return beyond + missing.Count + added.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Looks only at the folder itself, not below it, and drops the path so that names from both
    /// folders can match. A folder that does not exist throws.
    /// </summary>
    private static HashSet<string> Names(DirectoryInfo folder) =>
        folder.GetFiles("*.png").Select(file => file.Name).ToHashSet();

    /// <summary>
    /// Asks for RGBA with unpremultiplied alpha whatever the file holds, so that the same byte
    /// means the same channel in both pictures. A file that cannot be opened or decoded throws and
    /// ends the whole comparison instead of being skipped.
    /// </summary>
    private static SKBitmap Load(string path)
    {
        using var codec = SKCodec.Create(path) ?? throw new InvalidDataException($"{path} is not a picture.");
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        return SKBitmap.Decode(codec, info) ?? throw new InvalidDataException($"{path} cannot be read as RGBA.");
    }
}
