/*
 * Pause, Resume, Slow and NormalSpeed change a State held by the runtime, and Apply then works out
 * the engine's scale afresh from it. A pause overrides the slots without clearing them, so slow
 * motion requested meanwhile takes effect on Resume. Listeners hear only real changes of the pause
 * flag, after the new scale is in place.
 */
namespace Downspire;

/// <summary>
/// Owns the time scale: a pause, and slow motion under priority slots. The physics step shrinks with the scale, so that
/// slow motion keeps its 60 steps a real second and stays smooth.
/// </summary>
public static class GameTime
{
    public static event Action? OnPause
    {
        add => Current.OnPause += value;
        remove => Current.OnPause -= value;
    }

    public static event Action? OnResume
    {
        add => Current.OnResume += value;
        remove => Current.OnResume -= value;
    }

    public static bool Paused => Current.Paused;

    private static State Current => Runtime.State<State>();

    public static void Pause() => SetPaused(true);

    public static void Resume() => SetPaused(false);

    public static void Slow(float timeScale, SlowMoPriority priority)
    {
        Current.SlowMos[(int)priority] = timeScale;
        Apply();
    }

    public static void NormalSpeed(SlowMoPriority priority) => Slow(1, priority);

    public static float GetTimeScale(SlowMoPriority priority) => Current.SlowMos[(int)priority];

    private static void SetPaused(bool paused)
    {
        if (paused == Paused)
            return;

        Current.Paused = paused;
        Apply();
        (paused ? Current.OnPause : Current.OnResume)?.Invoke();
    }

    private static void Apply()
    {
        if (Paused)
        {
            Time.Scale = 0;
            return;
        }

        // The first slot that is not 1 wins outright and nothing is multiplied: Highest at 1 and
        // Game at 0.5 give 0.5, which turns a base step of 1/60 into 1/120.
        var slot = Array.FindIndex(Current.SlowMos, scale => scale != 1);
        Time.Scale = slot < 0 ? 1 : Current.SlowMos[slot];
        Time.Step = Current.BaseStep * Time.Scale;
    }

    private sealed class State
    {
        /// <summary>
        /// Captured when the state is created, so Time.Step must already hold its full-speed value.
        /// </summary>
        public readonly float BaseStep = Time.Step;
        public readonly float[] SlowMos = [.. Enumerable.Repeat(1f, (int)SlowMoPriority.Count)];
        public bool Paused;
        public Action? OnPause;
        public Action? OnResume;
    }
}
