/*
 * Turns an anti-aliased coverage mask into signed distances in pixels. Signed seeds two grids of
 * squared distances, one to the shape and one to the ground, has Spread relax each in place, and
 * subtracts their roots. Squares are kept until then because they add up across the two axes,
 * which lets SpreadAlong treat one line at a time.
 */
namespace Downspire.Engine;

/// <summary>Exact distances on a grid in linear time, by the lower envelope of parabolas along columns and then rows.</summary>
internal static class DistanceTransform
{
    private const float Far = 1e9f;

    /// <summary>Each pixel's distance to the edge of an anti-aliased shape: positive inside, negative outside.</summary>
    public static float[] Signed(ReadOnlySpan<byte> coverage, int width, int height)
    {
        var (toShape, toGround) = (new float[width * height], new float[width * height]);
        for (var index = 0; index < toShape.Length; index++)
        {
            // Coverage stands in for the edge's place within a pixel: 51 gives 0.2 - 0.5 = -0.3,
            // so toShape gets 0.09, toGround 0, and the result beside no nearer edge is -0.3.
            var depth = coverage[index] / 255f - 0.5f;
            toShape[index] = coverage[index] == 0 ? Far : depth < 0 ? depth * depth : 0;
            toGround[index] = coverage[index] == 255 ? Far : depth > 0 ? depth * depth : 0;
        }

        Spread(toShape, width, height);
        Spread(toGround, width, height);
        for (var index = 0; index < toShape.Length; index++)
            toShape[index] = MathF.Sqrt(toGround[index]) - MathF.Sqrt(toShape[index]);
        return toShape;
    }

    private static void Spread(float[] squares, int width, int height)
    {
        for (var x = 0; x < width; x++)
            SpreadAlong(squares.AsSpan(x), width, height);
        for (var y = 0; y < height; y++)
            SpreadAlong(squares.AsSpan(y * width), 1, width);
    }

    private static void SpreadAlong(Span<float> squares, int stride, int length)
    {
        // A copy, since the last loop overwrites squares while parabolas further along are still
        // to be read.
        Span<float> heights = stackalloc float[length];
        Span<int> apexes = stackalloc int[length];
        Span<float> starts = stackalloc float[length + 1];
        (heights[0], starts[0], starts[1]) = (squares[0], float.NegativeInfinity, float.PositiveInfinity);

        for (int at = 1, last = 0; at < length; at++)
        {
            heights[at] = squares[at * stride];
            float crossing;
            for (; ; last--)
            {
                var apex = apexes[last];
                // Where the two parabolas meet: height 4 at 0 and height 0 at 3 give (0 - 4 + 9) /
                // 6, about 0.83. A crossing at or before the last start means that parabola is
                // nowhere lowest, so it is dropped. The first start is minus infinity, which ends
                // the search.
                crossing = (heights[at] - heights[apex] + (at * at - apex * apex)) / (2 * (at - apex));
                if (crossing > starts[last])
                    break;
            }

            last++;
            (apexes[last], starts[last], starts[last + 1]) = (at, crossing, float.PositiveInfinity);
        }

        for (int at = 0, lowest = 0; at < length; at++)
        {
            // The infinite last start stops this walk at the final parabola.
            while (starts[lowest + 1] < at)
                lowest++;
            var apex = apexes[lowest];
            squares[at * stride] = heights[apex] + (at - apex) * (at - apex);
        }
    }
}
