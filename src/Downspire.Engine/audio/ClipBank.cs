namespace Downspire.Engine;

/// <summary>The recordings of the clips in use, rendered one after another in the background.</summary>
internal sealed class ClipBank
{
    private const int LongClipsKept = 3;

    private readonly List<AudioClip> recentLongClips = [];
    private readonly Dictionary<AudioClip, Entry> entries = [];
    private readonly List<Entry> waiting = [];
    private bool working;

    /// <summary>The clip's entry, whose recording may be yet to come. An urgent one jumps the queue.</summary>
    public Entry Request(AudioClip clip, bool urgent)
    {
        lock (waiting)
        {
            if (!entries.TryGetValue(clip, out var entry))
                waiting.Add(entries[clip] = entry = new Entry(clip));
            if (urgent && entry.Recording is null && waiting.Remove(entry))
                waiting.Insert(0, entry);
            if (clip.IsLong)
                KeepInPlaceOfOldest(clip);

            if (!working && waiting.Count > 0)
            {
                working = true;
                new Thread(Work) { Name = "Synthesis", IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
            }

            return entry;
        }
    }

    /// <summary>A voice that still plays a forgotten clip holds on to its recording by itself.</summary>
    private void KeepInPlaceOfOldest(AudioClip clip)
    {
        recentLongClips.Remove(clip);
        recentLongClips.Add(clip);
        if (recentLongClips.Count <= LongClipsKept)
            return;

        entries.Remove(recentLongClips[0]);
        recentLongClips.RemoveAt(0);
    }

    private void Work()
    {
        while (TakeNext() is { } entry)
        {
            try
            {
                entry.Recording = entry.Clip.Render();
            }
            catch (Exception exception)
            {
                entry.Runtime.Post(() => Log.Error(exception));
            }
        }
    }

    private Entry? TakeNext()
    {
        lock (waiting)
        {
            working = waiting.Count > 0;
            if (!working)
                return null;

            var next = waiting[0];
            waiting.RemoveAt(0);
            return next;
        }
    }

    internal sealed class Entry(AudioClip clip)
    {
        public volatile Recording? Recording;

        public AudioClip Clip { get; } = clip;

        /// <summary>Who asked for it, and hears of a failure.</summary>
        public Runtime Runtime { get; } = Runtime.Current;
    }
}
