/*
 * Plays audio by letting SDL ask for samples as it needs them. Open takes the default device, and
 * AddOutput gives each AudioOutput a stream bound to it. SDL then calls Feed, which finds the
 * output through a GCHandle, lets it mix and puts the samples into the stream. Streams and handles
 * collect in feeds until Dispose releases them.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Downspire.Desktop;

/// <summary>The system's default sound output, which pulls from each <see cref="AudioOutput"/> on a thread of its own.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int ChunkSamples = 512 * AudioOutput.Channels;

    private static readonly SDL_AudioSpec Format = new()
    {
        format = SDL_AUDIO_F32,
        channels = AudioOutput.Channels,
        freq = AudioOutput.SampleRate,
    };

    private readonly SDL_AudioDeviceID device;
    private readonly List<(nint Stream, GCHandle Output)> feeds = [];

    private SoundDevice(SDL_AudioDeviceID device) => this.device = device;

    /// <summary>Null when there is no device to be had; the game then plays in silence.</summary>
    public static SoundDevice? Open(ILogSink log)
    {
        HushSystemLibrary();
        var format = Format;
        // SDL reads the hint when it opens a device, so it has to be set first.
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, "512"u8);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            && SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format) is not 0 and var device)
        {
            return new SoundDevice(device);
        }

        log.Write(LogLevel.Warning, $"There is no sound device, so the game is silent ({SDL_GetError()}).");
        return null;
    }

    public AudioOutput AddOutput()
    {
        var (output, format) = (new AudioOutput(), Format);
        // SDL holds only a number that the garbage collector can't see, so this handle keeps the
        // output alive until Dispose.
        var handle = GCHandle.Alloc(output);
        var stream = SDL_CreateAudioStream(&format, &format);
        feeds.Add(((nint)stream, handle));
        // The callback is in place before the stream is bound, so the device does not pull from a
        // stream without a source.
        SDL_SetAudioStreamGetCallback(stream, &Feed, GCHandle.ToIntPtr(handle));
        SDL_BindAudioStream(device, stream);
        return output;
    }

    public void Dispose()
    {
        // The order matters: a handle may be freed only once its stream is gone, or Feed could
        // look up a dead one.
        SDL_CloseAudioDevice(device);
        foreach (var (stream, output) in feeds)
        {
            SDL_DestroyAudioStream((SDL_AudioStream*)stream);
            output.Free();
        }
    }

    // Where there is no sound card, Linux's sound library would fill the terminal with its search for one.
    private static void HushSystemLibrary()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        const int frameBytes = sizeof(float) * AudioOutput.Channels;
        var output = (AudioOutput)GCHandle.FromIntPtr(handle).Target!;
        var chunk = stackalloc float[ChunkSamples];
        // Rounds the request up to whole frames. With two channels a frame has 8 bytes, so 20
        // bytes become 3 frames, or 6 samples. A request of 1200 frames is mixed in pieces of 512,
        // 512 and 176, and one of zero bytes mixes nothing.
        for (var left = (neededBytes + frameBytes - 1) / frameBytes * AudioOutput.Channels; left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            output.Mix(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
