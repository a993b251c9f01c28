/*
 * Drives a stack of step enumerators, the innermost on top, from one wait to the next. Start runs
 * up to the first wait, and ResumeAfterStep or ResumeInFrame goes on from there, all through Run,
 * which logs an exception and ends the routine. Once it is no longer running, Stop disposes
 * whatever is left on the stack.
 */
namespace Downspire.Engine;

/// <summary>Work that spans frames, started by <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    // Keeps a wait of exactly n frames from lasting n + 1 through rounding.
    private const double Slack = 1e-5;

    private readonly Component owner;
    /// <summary>
    /// Compared in IsRunning: once the object's count has moved on, the routine stays ended, even
    /// if the object is active again.
    /// </summary>
    private readonly int ownerDeactivations;
    private readonly Stack<IEnumerator<Wait>> calls = new(1);
    private Wait wait;
    private int waitFrame;
    private bool ended;
    private bool executing;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        ownerDeactivations = owner.Object.Deactivations;
        ended = !owner.Object.ActiveInScene;
        calls.Push(steps.GetEnumerator());
    }

    public bool IsRunning => !ended && owner.IsAlive && owner.Object.Deactivations == ownerDeactivations;

    /// <summary>Ends the routine where it waits. Its finally blocks run.</summary>
    public void Stop()
    {
        ended = true;
        // An enumerator can't be disposed while its own MoveNext runs. When the steps stop their
        // own routine, only the flag is set, and Run calls Stop again once they have returned.
        if (executing)
            return;

        while (calls.TryPop(out var call))
        {
            try
            {
                call.Dispose();
            }
            catch (Exception exception)
            {
                Log.Error(exception, owner);
            }
        }
    }

    internal void Start() => Run(onlyIfDue: false);

    internal void ResumeAfterStep()
    {
        if (wait.Kind == WaitKind.Step)
            Run(onlyIfDue: false);
    }

    internal void ResumeInFrame(int frame)
    {
        // A wait begun in frame 7 is not looked at before frame 8, so a routine started during a
        // frame doesn't go on twice in it.
        if (wait.Kind != WaitKind.Step && frame != waitFrame)
            Run(onlyIfDue: true);
    }

    private void Run(bool onlyIfDue)
    {
        executing = true;
        try
        {
            if (IsRunning && (!onlyIfDue || IsDue()))
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Log.Error(exception, owner);
            ended = true;
        }

        executing = false;
        if (!IsRunning)
            Stop();
    }

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            if (!calls.Peek().MoveNext())
            {
                // The steps that yielded this call go on in the next turn of the loop, within the
                // same frame.
                calls.Pop().Dispose();
                ended |= calls.Count == 0;
                continue;
            }

            (wait, waitFrame) = (calls.Peek().Current, Time.Frame);
            // Nested steps, and a condition that is already met, go round the loop at once. Any
            // other wait returns, so even Seconds(0) lasts until a later frame.
            if (wait.Kind == WaitKind.Steps)
                calls.Push(((IEnumerable<Wait>)wait.Subject!).GetEnumerator());
            else if (wait.Kind is not (WaitKind.Until or WaitKind.While) || !IsDue())
                return;
        }
    }

    private bool IsDue() => wait.Kind switch
    {
        WaitKind.GameTime => Time.Now >= wait.Moment - Slack,
        WaitKind.RealTime => Time.Real >= wait.Moment - Slack,
        WaitKind.Until => ((Func<bool>)wait.Subject!)(),
        WaitKind.While => !((Func<bool>)wait.Subject!)(),
        _ => true,
    };
}
