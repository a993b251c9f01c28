using System.Runtime.InteropServices;

namespace Downspire.Engine;

/// <summary>
/// Silent samples to work in, outside the managed heap: the dozen megabytes that a tune needs go back at once, instead of
/// lying about until a full collection.
/// </summary>
internal readonly unsafe ref struct Scratch(int length)
{
    private readonly void* memory = NativeMemory.AllocZeroed((nuint)length, sizeof(float));

    public Span<float> Samples => new(memory, length);

    public void Dispose() => NativeMemory.Free(memory);
}
