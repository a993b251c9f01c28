using System.Collections.Concurrent;

namespace Downspire.Engine;

public sealed partial class Runtime
{
    private readonly ConcurrentQueue<Action> posted = new();
    private readonly Queue<Entity> doomed = new();

    /// <summary>Whether the application is paused. No game frame runs while it is.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Has work done on the main thread at the start of the next frame, paused or not. Any thread may call it.</summary>
    public void Post(Action work) => posted.Enqueue(work);

    /// <summary>Pauses or resumes the application, with its focus, at the start of the next frame.</summary>
    public void SetPaused(bool paused) => Post(() => ApplyPause(paused));

    /// <summary>Runs one frame that stands for <paramref name="realDelta"/> real seconds.</summary>
    public void RunFrame(float realDelta)
    {
        current = this;
        DeliverPosted();
        if (IsPaused)
            return;

        Timeline.BeginFrame(realDelta, Host.Clock.GetTimestamp());
        Input.BeginFrame();
        DeliverNativeMessages();
        SceneLoader.FinishLoads();
        Hooks.RunFirstFrames();

        while (Timeline.TakeStep())
        {
            Hooks.Run(Hook.PhysicsStep);
            Physics.Step();
            Routines.ResumeAfterStep();
        }

        Gestures.Recognize(Input.Pointers);
        Hooks.Run(Hook.Frame);
        Routines.ResumeInFrame();
        Hooks.Run(Hook.Animate);
        Hooks.Run(Hook.LateFrame);
        Hooks.Run(Hook.Effects);
        Audio.Update(realDelta);

        while (doomed.TryDequeue(out var entity))
            entity.DestroyNow();
    }

    internal void DestroyAfterFrame(Entity entity) => doomed.Enqueue(entity);

    private void DeliverPosted()
    {
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
        {
            try
            {
                work();
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }

    private void ApplyPause(bool paused)
    {
        if (paused == IsPaused)
            return;

        IsPaused = paused;
        Audio.Mute(paused || Audio.Paused);
        Hooks.Run(paused ? Hook.LoseFocus : Hook.Resume);
        Hooks.Run(paused ? Hook.Pause : Hook.GainFocus);
        if (!paused)
            return;

        Input.Interrupt();
        Preferences.Flush();
    }
}
