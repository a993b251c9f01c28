/*
 * Mixes sound by hand, without a device, and checks the samples. Every source plays a constant
 * level, so a sample's value tells directly which gains were applied and how many sources were
 * heard. The constructor waits until the clip is rendered; after that, Play starts a source and
 * Listen runs frames and mixes their sound in step.
 */
namespace Downspire.Tests;

public sealed class AudioOutputTests : IDisposable
{
    private const float Level = 0.1f;

    // A steady level instead of a wave, so that the mix shows the sum of the gains.
    private readonly AudioClip steady = new("Steady", 1, () =>
        new Recording([.. Enumerable.Repeat((short)(Level * short.MaxValue), Recording.Rate)], 1));

    private readonly AudioOutput output = new();
    private readonly HeadlessApp app;

    public AudioOutputTests()
    {
        app = new HeadlessApp(launch: new Launch { Audio = output });
        var probe = Play(steady, loop: true);
        // The clip becomes audible only some time after it is first played, so this polls frame by
        // frame until a sample is above zero.
        Assert.True(SpinWait.SpinUntil(() => Listen(1).Max() > 0, TimeSpan.FromSeconds(20)), "The clip was never rendered.");
        probe.Stop();
        // Uses up the probe's fade, so that each test begins in silence.
        Listen();
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void Muting_pausing_and_stopping_each_fade_to_silence_without_a_click()
    {
        var mixer = new AudioMixer().WithBus("Music", ["volume"]);
        var source = Play(steady, loop: true);
        source.Bus = mixer["Music"];
        (Action Change, float Expected)[] steps =
        [
            (() => mixer.Set("volume", -20), Level / 10),
            (() => mixer.Set("volume", -80), 0),
            (() => mixer.Set("volume", 0), Level),
            (() => app.Runtime.SetPaused(true), 0),
            (() => app.Runtime.SetPaused(false), Level),
            (() => source.Object.DestroyNow(), 0),
        ];

        // The leading zero makes the very first sample count as a step up from silence.
        List<float> heard = [0];
        foreach (var (change, expected) in steps)
        {
            change();
            heard.AddRange(Listen());
            Assert.Equal(expected, heard[^1], 1e-4f);
        }

        // No two neighbouring samples may differ by more than a hundredth of the level, so a full
        // fade must spread over at least a hundred steps.
        Assert.InRange(heard.Zip(heard.Skip(1), (before, after) => MathF.Abs(after - before)).Max(), 0, Level / 100);
    }

    [Fact]
    public void A_crowd_of_one_clip_is_heard_as_its_loudest_few_and_shots_of_one_moment_as_one()
    {
        var loops = new[] { 0.1f, 0.1f, 1, 0.1f, 1, 0.1f, 0.5f }.Select(volume => Play(steady, loop: true, volume)).ToList();
        // Only the three loudest count: 1 + 1 + 0.5 = 2.5. All seven together would give 2.9.
        Assert.Equal(2.5f * Level, Listen()[^1], 1e-3f);

        loops.ForEach(loop => loop.Stop());
        for (var cube = 0; cube < 9; cube++)
            Play(steady, loop: false);
        // Nine shots started with no frame between them sound like one, not like nine or three.
        Assert.Equal(Level, Listen()[^1], 1e-3f);
    }

    [Fact]
    public void An_overloaded_mix_stays_below_full_scale()
    {
        var loud = new AudioMixer().WithBus("Loud", ["volume"]);
        // 40 decibels are a factor of 100, which would lift the level of 0.1 to 10.
        loud.Set("volume", 40);
        Play(steady, loop: false).Bus = loud["Loud"];

        Assert.InRange(Listen().Max(), 0.8f, 0.9f);
    }

    private static AudioSource Play(AudioClip clip, bool loop, float volume = 1) =>
        Scenes.Main.Add("Speaker").Add(new AudioSource { Clip = clip, Loop = loop, Volume = volume, PlayOnEnable = true });

    /// <summary>
    /// Mixes a sixtieth of a second after each frame, so the default of 12 gives 0.2 seconds, long
    /// enough for the fades to finish. The last sample is then the settled level.
    /// </summary>
    private float[] Listen(int frames = 12)
    {
        const int PerFrame = AudioOutput.SampleRate / 60 * AudioOutput.Channels;
        var heard = new float[frames * PerFrame];
        for (var frame = 0; frame < frames; frame++)
        {
            app.Frames();
            output.Mix(heard.AsSpan(frame * PerFrame, PerFrame));
        }

        return heard;
    }
}
