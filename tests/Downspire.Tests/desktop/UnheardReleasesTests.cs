using Downspire.Desktop;

namespace Downspire.Tests;

public sealed class UnheardReleasesTests
{
    private const uint Left = 1, Right = 1 << 2, Back = 1 << 3, Last = 1u << 31, All = uint.MaxValue;

    // A press of the device's button, under the pointer's map and the length that the server gives it, while SDL
    // thinks these buttons held: the SDL button handed on, or 0 for none. First the mapping, the side buttons up to the
    // last that SDL holds, and the wheel; then the odd numbers, which hand on nothing: buttons before the first or
    // beyond SDL's 32 (X's 37 and 261 would otherwise be taken for the left button), an entry that turns the button off,
    // and a map's length that its room cannot hold or that is less than none.
    [Theory]
    [InlineData(1, new byte[] { 1, 2, 3 }, 3, Left, 1)]
    [InlineData(1, new byte[] { 1, 2, 3 }, 3, Right, 0)]
    [InlineData(1, new byte[] { 3, 2, 1 }, 3, Right, 3)]
    [InlineData(8, new byte[] { 1, 2, 3 }, 3, Back, 4)]
    [InlineData(36, new byte[0], 0, Last, 32)]
    [InlineData(4, new byte[] { 1, 2, 3, 4 }, 4, All, 0)]
    [InlineData(0, new byte[] { 1, 2, 3 }, 3, All, 0)]
    [InlineData(0, new byte[] { 1, 2, 3 }, 0, All, 0)]
    [InlineData(-1, new byte[] { 1, 2, 3 }, 3, All, 0)]
    [InlineData(int.MinValue, new byte[] { 1, 2, 3 }, 3, All, 0)]
    [InlineData(int.MaxValue, new byte[] { 1, 2, 3 }, 3, All, 0)]
    [InlineData(37, new byte[0], 0, Left, 0)]
    [InlineData(261, new byte[0], 0, Left, 0)]
    [InlineData(1, new byte[] { 0, 2, 3 }, 3, All, 0)]
    [InlineData(5, new byte[] { 1, 2, 3 }, 300, All, 0)]
    [InlineData(1, new byte[] { 1, 2, 3 }, -1, All, 0)]
    public void A_press_is_handed_on_only_as_a_button_that_SDL_holds(int deviceButton, byte[] map, int mapLength, uint held, int handedOn)
    {
        Assert.Equal(handedOn, UnheardReleases.HandedOn(deviceButton, map, mapLength, held));
    }
}
