/*
 * Drives the mixer's levels and the game's time scale, either at once or through routines. The
 * public fades capture the present value and hand Fade a callback that interpolates from there to
 * the target, so a new fade sets out from wherever the last one had got to. UpdateWorldVolume uses
 * the same path to mute the world while it is covered.
 */
namespace Downspire;

public sealed partial class Game
{
    // The mixer's parameters. Volumes are in decibels.
    public const string WorldVolume = "worldVolume";
    public const string MusicVolume = "musicVolume";
    public const string ScreenVolume = "uisfxVolume";
    public const string WorldPitch = "worldPitch";
    public const string SlowMotionDuck = "duckSlowMoVolume";
    public const float Silent = -80;

    private const float Ducked = -20;
    private const float CoverFadeTime = 0.4f;

    private bool lastVisibleFullscreenView;

    /// <summary>Sets the mixer's levels from the settings and the pause.</summary>
    public void UpdateMusicAndSFX()
    {
        // A pause silences music and world, but not the screen's own sounds.
        AudioMixer.Set(MusicVolume, Level(Save.Music && !GameTime.Paused));
        AudioMixer.Set(ScreenVolume, Level(Save.SFX));
        AudioMixer.Set(WorldVolume, Level(Save.SFX && !GameTime.Paused));
    }

    /// <summary>Starts easing into or out of slow motion. Every fade runs on real time, and outlives its caller.</summary>
    public Routine FadeTime(float targetTimeScale, float targetPitch, float length)
    {
        var startScale = GameTime.GetTimeScale(SlowMoPriority.Game);
        var startPitch = AudioMixer.TryGet(WorldPitch, out var pitch) ? pitch : 1;
        // The duck switches at once instead of easing, and lifts only for a target pitch of
        // exactly 1.
        AudioMixer.Set(SlowMotionDuck, targetPitch == 1 ? 0 : Ducked);
        return StartRoutine(Fade(length, share =>
        {
            GameTime.Slow(float.Lerp(startScale, targetTimeScale, share), SlowMoPriority.Game);
            AudioMixer.Set(WorldPitch, float.Lerp(startPitch, targetPitch, share));
        }));
    }

    /// <summary>
    /// Puts back at once the three values that FadeTime changes.
    /// </summary>
    public void ResetFadeTime()
    {
        GameTime.Slow(1, SlowMoPriority.Game);
        AudioMixer.Set(WorldPitch, 1);
        AudioMixer.Set(SlowMotionDuck, 0);
    }

    public Routine FadeMixer(string name, float targetVolume, float time)
    {
        // A parameter the mixer does not report is taken to start at 0 dB. The interpolation runs
        // in decibels, so halfway from 0 to -80 is -40.
        var start = AudioMixer.TryGet(name, out var volume) ? volume : 0;
        return StartRoutine(Fade(time, share => AudioMixer.Set(name, float.Lerp(start, targetVolume, share))));
    }

    public Routine FadeAudio(AudioSource audio, float targetVolume, float time)
    {
        var start = audio.Volume;
        return StartRoutine(Fade(time, share => audio.Volume = float.Lerp(start, targetVolume, share)));
    }

    private static float Level(bool audible) => audible ? 0 : Silent;

    /// <summary>
    /// The clock starts when the routine takes its first step, not when Fade is called. A length of
    /// zero skips the loop, and with it the division, and goes straight to the end value.
    /// </summary>
    private static IEnumerable<Wait> Fade(float length, Action<float> apply)
    {
        for (var start = Time.Real; Time.RealSince(start) < length;)
        {
            apply(Maths.Clamp01(Tween.CubicEaseInOut(Time.RealSince(start) / length, 0, 1, 1)));
            yield return Wait.Frame;
        }

        // The last frame in the loop falls short of the full length, so this lands exactly on the
        // target.
        apply(1);
    }

    private void UpdateWorldVolume()
    {
        var covered = FullscreenViewOrTransition() || !Ready;
        // Acts only on a change; otherwise each call would start another fade.
        if (covered == lastVisibleFullscreenView)
            return;

        lastVisibleFullscreenView = covered;
        FadeMixer(WorldVolume, Level(!covered && Save.SFX), CoverFadeTime);
    }
}
