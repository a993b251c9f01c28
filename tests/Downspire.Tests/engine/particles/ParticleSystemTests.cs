/*
 * Counts living particles as time passes, for bursts and for steady streams. All styles derive
 * from one whose particles live for one second, so the expected numbers follow from the burst or
 * the rate and the time that has run.
 */
namespace Downspire.Tests;

public class ParticleSystemTests
{
    private static readonly ParticleStyle Style = new() { Mesh = new Model().Quad(Color.White), Life = 1, Speed = (1, 2) };

    [Fact]
    public void A_burst_plays_with_its_layers_ends_by_itself_and_leaves_the_shared_generator_alone()
    {
        using var app = new HeadlessApp();
        var top = Scenes.Main.Add("Effect").Add(new ParticleSystem { Style = Style with { Burst = 3 } });
        var layer = new SceneObject("Layer", top.Object).Add(new ParticleSystem { Style = Style with { Burst = 5 } });
        var chance = Chance.State;

        // Playing the top system also starts the one on its child object, with its own burst.
        top.Play();
        Assert.Equal((3, 5), (top.Particles.Length, layer.Particles.Length));
        // Just longer than a particle's life, so both bursts have died out and the systems must
        // have stopped by themselves.
        app.Seconds(1.1f);

        Assert.False(top.IsPlaying || layer.IsPlaying);
        // Speeds vary between 1 and 2, but the chance for that must not come from the generator
        // that the game shares.
        Assert.Equal(chance, Chance.State);
    }

    [Fact]
    public void A_stream_follows_its_rate_and_its_switch_and_only_a_real_time_one_goes_on_in_a_pause()
    {
        using var app = new HeadlessApp();
        var stream = Scenes.Main.Add("Stream").Add(new ParticleSystem { Style = Style with { Rate = 20 }, PlayOnEnable = true });
        var screen = Scenes.Main.Add("Screen").Add(new ParticleSystem { Style = stream.Style with { RealTime = true }, PlayOnEnable = true });
        app.Seconds(2);
        // After two seconds each stream is steady: 20 a second, living one second, make about 20
        // particles.
        stream.Emitting = screen.Emitting = false;

        Time.Scale = 0;
        app.Seconds(2);

        // With the game's time stopped, the stream's particles neither age nor vanish. The
        // real-time ones live out their second, and no new ones come.
        Assert.InRange(stream.Particles.Length, 19, 21);
        Assert.Equal(0, screen.Particles.Length);
    }
}
