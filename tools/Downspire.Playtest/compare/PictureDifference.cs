namespace Downspire.Playtest;

/// <summary>
/// How two pictures of the same size differ, pixel by pixel. A pixel differs by the largest of its three colour
/// channels' differences, in levels of 255; alpha is left out, since every shot is opaque.
/// </summary>
public sealed record PictureDifference(
    int Pixels, int DifferingPixels, int LargestDifference, int BeyondNoise, int BeyondNoiseLevels)
{
    /// <summary>The most that a pixel may differ by and still be the noise of an edge.</summary>
    public const int NoiseLevels = 2;

    /// <summary>How far apart, in levels, two pixels next to each other must be for there to be an edge between them.</summary>
    public const int EdgeContrast = 24;

    public bool Equal => DifferingPixels == 0;

    /// <summary>
    /// Whether every differing pixel is edge noise: it differs by no more than <see cref="NoiseLevels"/>, it lies on an
    /// edge of the old picture, and none of its eight neighbours differs too. Rounding in a different order of drawing
    /// moves an edge's blend by a level or so; a change a player could see changes more, or a patch of pixels together.
    /// </summary>
    public bool WithinNoise => BeyondNoise == 0;

    /// <summary>Compares two pictures given as RGBA bytes, row by row, of the same width and height.</summary>
    public static PictureDifference Of(ReadOnlySpan<byte> old, ReadOnlySpan<byte> @new, int width, int height)
    {
        if (old.Length != width * height * 4 || @new.Length != old.Length)
            throw new ArgumentException($"Both pictures must hold {width}x{height} RGBA pixels.");

        var differences = new int[width * height];
        var (differing, largest, beyondLevels) = (0, 0, 0);
        for (var pixel = 0; pixel < differences.Length; pixel++)
        {
            var difference = Distance(old, @new, pixel, pixel);
            differences[pixel] = difference;
            largest = Math.Max(largest, difference);
            differing += difference > 0 ? 1 : 0;
            beyondLevels += difference > NoiseLevels ? 1 : 0;
        }

        var beyondNoise = 0;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var difference = differences[y * width + x];
                if (difference > 0 && !IsEdgeNoise(old, differences, width, height, x, y))
                    beyondNoise++;
            }
        }

        return new PictureDifference(differences.Length, differing, largest, beyondNoise, beyondLevels);
    }

    private static bool IsEdgeNoise(ReadOnlySpan<byte> old, int[] differences, int width, int height, int x, int y)
    {
        var pixel = y * width + x;
        if (differences[pixel] > NoiseLevels)
            return false;

        var onEdge = false;
        for (var dy = -1; dy <= 1; dy++)
        {
            for (var dx = -1; dx <= 1; dx++)
            {
                var (nx, ny) = (x + dx, y + dy);
                if ((dx, dy) == (0, 0) || nx < 0 || ny < 0 || nx >= width || ny >= height)
                    continue;
                var neighbour = ny * width + nx;
                if (differences[neighbour] > 0)
                    return false;
                onEdge |= Distance(old, old, pixel, neighbour) >= EdgeContrast;
            }
        }

        return onEdge;
    }

    private static int Distance(ReadOnlySpan<byte> first, ReadOnlySpan<byte> second, int firstPixel, int secondPixel)
    {
        var largest = 0;
        for (var channel = 0; channel < 3; channel++)
            largest = Math.Max(largest, Math.Abs(first[firstPixel * 4 + channel] - second[secondPixel * 4 + channel]));
        return largest;
    }
}
