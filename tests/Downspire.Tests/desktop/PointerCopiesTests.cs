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

    // Ids that no device has: 0 and 1 stand for all devices and all master devices, and the server sends 16 bits. Such
    // an event is kept as it stands, and teaches nothing; the copies of a mouse with the last id there is are still
    // dropped.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(-1)]
    [InlineData(ushort.MaxValue + 1)]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    public void An_event_that_names_no_device_is_kept_and_is_no_ones_own(int id)
    {
        var copies = new PointerCopies(inputExtension: 131);
        const int LastMouse = ushort.MaxValue;
        (int Device, int Source)[] events =
            [(id, id), (Pointer, id), (LastMouse, LastMouse), (id, LastMouse), (Pointer, LastMouse)];

        var dropped = events.Select(e => copies.Drops(e.Device, e.Source)).ToArray();

        Assert.Equal([false, false, false, false, true], dropped);
        Assert.False(PointerCopies.IsOwn(id, id));
    }
}
