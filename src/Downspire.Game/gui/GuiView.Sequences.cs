/*
 * Runs the view's animations, looked up by name in a dictionary that AddSequence fills. Play,
 * GoToFirstFrame and GoToLastFrame go through MakeCurrent, which stops the former sequence before
 * it rewinds the new one. The end action fires from OnFrame once the current sequence stands at
 * its end, or from StopCurrentSequence, so a subclass that overrides OnFrame must call the base.
 */
namespace Downspire;

// A view animates through the named sequences among its children. One is current and may carry an end action; the
// "Single" operations run others beside it.
public partial class GuiView
{
    private const string SequenceSuffix = "Sequence";

    private readonly Dictionary<string, Sequence> sequences = [];
    private Sequence? current;
    private Action? endAction;

    public IReadOnlyDictionary<string, Sequence> Sequences => sequences;

    public bool IsPlaying => current is { IsPlaying: true };

    public bool HasSequence(string name) => sequences.ContainsKey(name);

    public bool IsPlayingSequence(string name) => IsPlaying && IsCurrent(name);

    public bool IsPlayingSingle(string name) => sequences.GetValueOrDefault(name) is { IsPlaying: true };

    /// <summary>Makes a sequence current and plays it. <paramref name="onEnd"/> runs once, when it ends or is stopped.</summary>
    public void Play(string name, Action? onEnd = null)
    {
        // With an unknown name the former sequence has been stopped by now, but the new end action
        // is dropped and never runs.
        if (MakeCurrent(name) is not { } sequence)
            return;

        endAction = onEnd;
        sequence.Play();
    }

    public IEnumerable<Wait> PlayInCoroutine(string name)
    {
        // Play drops the callback for an unknown name, so the wait must count as over from the
        // start or it would never end.
        var finished = !HasSequence(name);
        Play(name, () => finished = true);
        while (!finished)
            yield return Wait.Frame;
    }

    public void PlaySingle(string name)
    {
        var sequence = Find(name);
        sequence?.Object.SetActive(true);
        sequence?.Play();
    }

    public void StopSingle(string name)
    {
        if (Find(name) is { } sequence)
            Retire(sequence);
    }

    public void StopCurrentSequence()
    {
        if (current is null)
            return;

        Retire(current);
        // Cleared before the end action, which may make another sequence current; clearing
        // afterwards would lose that one.
        current = null;
        FireEndAction();
    }

    public void GoToFirstFrame(string name) => MakeCurrent(name)?.CurrentFrame = 0;

    public void GoToLastFrame(string name)
    {
        if (MakeCurrent(name) is { } sequence)
            sequence.CurrentFrame = sequence.Length;
    }

    public void GoToLastFrameSingle(string name)
    {
        if (Rewind(name) is { } sequence)
            sequence.CurrentFrame = sequence.Length;
    }

    public void PauseCurrentSequence() => current?.Pause();

    public void ResumeCurrentSequence() => current?.Resume();

    protected override void OnFrame()
    {
        // The frame test tells a finished sequence from one that was halted midway.
        if (endAction is not null && current is { IsPlaying: false } && current.CurrentFrame == current.Length)
            FireEndAction();
    }

    private static void Retire(Sequence sequence)
    {
        sequence.Stop();
        sequence.Object.SetActive(false);
    }

    /// <summary>
    /// Still true after the sequence has run out, since it stays current until stopped or replaced;
    /// Show needs that to clear a finished outro.
    /// </summary>
    private bool IsCurrent(string name) => current is not null && sequences.GetValueOrDefault(name) == current;

    private void AddSequence(Sequence sequence)
    {
        var name = sequence.Object.Name;
        // "IntroSequence" is stored as "Intro"; a name without the suffix is kept whole, and of
        // two equal keys the later one added wins.
        sequences[name.EndsWith(SequenceSuffix, StringComparison.Ordinal) ? name[..^SequenceSuffix.Length] : name] = sequence;
        sequence.Initialize();
        sequence.Object.SetActive(false);
    }

    private Sequence? Find(string name)
    {
        if (!sequences.TryGetValue(name, out var sequence))
            Log.Error($"Trying to play sequence {name} in {Object.Name}");
        return sequence;
    }

    private Sequence? Rewind(string name)
    {
        var sequence = Find(name);
        sequence?.Object.SetActive(true);
        sequence?.Stop();
        return sequence;
    }

    private Sequence? MakeCurrent(string name)
    {
        // An end action may itself start a sequence, which must not be left running unowned.
        while (current is not null)
            StopCurrentSequence();
        return current = Rewind(name);
    }

    // Cleared before it runs, since it may hand over a new one.
    private void FireEndAction()
    {
        var action = endAction;
        endAction = null;
        action?.Invoke();
    }
}
