/*
 * Start runs a routine at once up to its first wait and lists it only if it is still running then.
 * ResumeInFrame also drops the ended routines, which ResumeAfterStep leaves in place.
 */
namespace Downspire.Engine;

/// <summary>Resumes the waiting routines of one runtime, in the order they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> waiting = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routine.Start();
        if (routine.IsRunning)
            waiting.Add(routine);
        return routine;
    }

    public void ResumeAfterStep()
    {
        // The count is taken beforehand, so a routine started by one of these calls waits for the
        // next step.
        for (int index = 0, count = waiting.Count; index < count; index++)
            waiting[index].ResumeAfterStep();
    }

    public void ResumeInFrame()
    {
        var (count, kept, frame) = (waiting.Count, 0, Time.Frame);
        for (var index = 0; index < count; index++)
        {
            var routine = waiting[index];
            routine.ResumeInFrame(frame);
            // If the second of three has ended, the third moves to index 1 and RemoveRange(2, 1)
            // closes the gap, ahead of routines started meanwhile.
            if (routine.IsRunning)
                waiting[kept++] = routine;
            else
                routine.Stop();
        }

        waiting.RemoveRange(kept, count - kept);
    }
}
