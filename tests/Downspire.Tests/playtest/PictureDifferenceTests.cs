namespace Downspire.Tests;

public class PictureDifferenceTests
{
    // A 4x3 picture: a dark left half and a light right half, so that columns 1 and 2 lie on the edge between them.
    private static byte[] Halves()
    {
        var rgba = new byte[4 * 3 * 4];
        for (var pixel = 0; pixel < 12; pixel++)
        {
            var level = (byte)(pixel % 4 < 2 ? 40 : 200);
            rgba.AsSpan(pixel * 4, 4).Fill(level);
            rgba[pixel * 4 + 3] = 255;
        }

        return rgba;
    }

    [Theory]
    // changed pixels (x, y, channel, by): differing, largest, beyond noise, by more than the noise's levels
    [InlineData(new int[0], 0, 0, 0, 0)]
    [InlineData(new[] { 1, 1, 0, 1 }, 1, 1, 0, 0)] // a level on the edge: noise
    [InlineData(new[] { 2, 0, 2, -2, 1, 2, 1, 2 }, 2, 2, 0, 0)] // two levels, apart, on the edge: noise
    [InlineData(new[] { 1, 1, 1, 3 }, 1, 3, 1, 1)] // three levels is more than rounding
    [InlineData(new[] { 0, 1, 0, 1 }, 1, 1, 1, 0)] // a level away from any edge
    [InlineData(new[] { 1, 0, 0, 1, 1, 1, 0, 1 }, 2, 1, 2, 0)] // two neighbours together are a patch, not noise
    public void Counts_differing_pixels_and_tells_edge_noise_from_a_change(
        int[] changes, int differing, int largest, int beyondNoise, int beyondLevels)
    {
        var old = Halves();
        var changed = Halves();
        for (var change = 0; change < changes.Length; change += 4)
        {
            var (x, y, channel, by) = (changes[change], changes[change + 1], changes[change + 2], changes[change + 3]);
            changed[(y * 4 + x) * 4 + channel] = (byte)(changed[(y * 4 + x) * 4 + channel] + by);
        }

        var difference = PictureDifference.Of(old, changed, 4, 3);

        Assert.Equal((12, differing, largest, beyondNoise, beyondLevels), (difference.Pixels, difference.DifferingPixels,
            difference.LargestDifference, difference.BeyondNoise, difference.BeyondNoiseLevels));
    }

    [Fact]
    public void Alpha_is_not_a_difference_and_pictures_of_another_size_are_refused()
    {
        var changed = Halves();
        changed[3] = 0;

        Assert.True(PictureDifference.Of(Halves(), changed, 4, 3).Equal);
        Assert.Throws<ArgumentException>(() => PictureDifference.Of(Halves(), Halves(), 3, 3));
    }
}
