using Downspire.Desktop;

namespace Downspire.Tests;

public sealed class PointerCopiesTests
{
    private const int Pointer = 2, Mouse = 8, Tablet = 9;

    // A press and its release, each told of by the mouse itself and then by the pointer that it drives, with a tablet
    // beside it whose clicks only the pointer tells of: those are all the tablet has, and must stay.
    [Fact]
    public void Only_the_pointers_copies_of_a_mouse_that_sends_its_own_are_dropped()
    {
        var copies = new PointerCopies(inputExtension: 131);
        (int Device, int Source)[] events =
            [(Pointer, Tablet), (Mouse, Mouse), (Pointer, Mouse), (Pointer, Tablet), (Mouse, Mouse), (Pointer, Mouse)];

        var dropped = events.Select(e => copies.Drops(e.Device, e.Source)).ToArray();

        Assert.Equal([false, false, true, false, false, true], dropped);
    }
}
