using System.Runtime.InteropServices;

namespace Downspire.Desktop;

/// <summary>
/// Lets a software GL driver keep the memory that it takes and gives back every frame, for its vertex buffers and shaded
/// corners. By default the C library hands a few megabytes back to the system at the end of each frame, and the next frame
/// pays again to have them zeroed page by page.
/// </summary>
internal static partial class DriverMemory
{
    private const int TrimThreshold = -1, MmapThreshold = -3;
    private const int Kept = 8 << 20, LargestFromTheHeap = 4 << 20;

    public static void Keep()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            mallopt(TrimThreshold, Kept);
            mallopt(MmapThreshold, LargestFromTheHeap);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library other than GNU's trims in its own way.
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);
}
