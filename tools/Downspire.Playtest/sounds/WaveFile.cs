/*
 * Writes a recording as a 16-bit PCM WAV file, a header of 44 bytes and then the samples,
 * replacing a file already at that path.
 */
using System.Runtime.InteropServices;

namespace Downspire.Playtest;

internal static class WaveFile
{
    public static void Write(string path, Recording recording)
    {
        // The size after RIFF leaves out the tag and itself: 44 - 8 = 36, plus the data.
        const int HeaderRest = 36, FormatSize = 16;
        const short Uncompressed = 1, Bits = 16;
        var data = MemoryMarshal.AsBytes(recording.Samples.AsSpan());
        var frameSize = (short)(recording.Channels * sizeof(short));

        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderRest + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(FormatSize);
        file.Write(Uncompressed);
        // BinaryWriter takes a field's width from the argument's type, so without the cast this
        // would fill four bytes and shift all that follows.
        file.Write((short)recording.Channels);
        file.Write(Recording.Rate);
        file.Write(Recording.Rate * frameSize);
        file.Write(frameSize);
        file.Write(Bits);
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
