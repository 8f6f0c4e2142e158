/*
 * Keeps the routines and delayed calls of components in one list. Start and CallAfter both go
 * through Begin, which runs an entry at once up to its first wait, and ResumeDue later resumes
 * those whose wait is over. Ending only marks an entry; ResumeDue removes the marked ones after
 * its pass, so routines may stop one another while the list is walked.
 */
namespace Halvorne.Pellit.Engine.Scenes;

/// <summary>Resumes routines and makes delayed calls, in the order in which they were started.</summary>
sealed class RoutineScheduler(GameTime time, Log log)
{
    readonly List<Entry> entries = [];

    public void Start(Component owner, Routine routine, string? name)
    {
        if (owner is { IsDestroyed: false, Object.IsActiveInScene: true }) Begin(new Entry(owner, routine, name, CanBeStopped: true));
    }

    /// <summary>
    /// Unlike Start, this accepts an inactive owner, and Stop passes the call over; the owner's
    /// destruction still cancels it.
    /// </summary>
    public void CallAfter(Component owner, float seconds, Action call)
    {
        Begin(new Entry(owner, WaitThenCall(), Name: null, CanBeStopped: false));

        Routine WaitThenCall()
        {
            yield return Wait.Seconds(seconds);
            call();
        }
    }

    /// <summary>Without a name, stops all of the owner's routines.</summary>
    public void Stop(Component owner, string? name)
    {
        if (owner.RoutineCount == 0) return;

        foreach (var entry in entries)
        {
            if (entry.Owner == owner && entry.CanBeStopped && (name is null || entry.Name == name)) entry.End();
        }
    }

    public void ResumeDue()
    {
        // Count is read anew each time, as a resumed routine may start others. Those have already
        // run to their first wait in this frame, so IsDue passes them over.
        for (int i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            if (entry.Owner.IsDestroyed) entry.End();
            if (!entry.HasEnded && IsDue(entry)) Resume(entry);
        }

        entries.RemoveAll(static entry => entry.HasEnded);
    }

    void Begin(Entry entry)
    {
        entry.Owner.RoutineCount++;
        entries.Add(entry);
        Resume(entry);
    }

    /// <summary>
    /// A Game wait of 1 second taken in frame 10 at scale 1 is reached in frame 70. Without the
    /// FrameTime test, a Game wait of no length would go on at scale 0.
    /// </summary>
    bool IsDue(Entry entry) => time.FrameCount > entry.WaitingSinceFrame && entry.Clock switch
    {
        WaitClock.Game => time.FrameTime > 0f && GameTime.HasReached(time.Elapsed, entry.Due),
        WaitClock.Real => GameTime.HasReached(time.RealElapsed, entry.Due),
        _ => true,
    };

    void Resume(Entry entry)
    {
        try
        {
            if (entry.Steps.MoveNext())
            {
                var wait = entry.Steps.Current;
                entry.WaitingSinceFrame = time.FrameCount;
                entry.Clock = wait.Clock;
                entry.Due = (wait.Clock == WaitClock.Real ? time.RealElapsed : time.Elapsed) + wait.Duration;
                return;
            }
        }
        catch (Exception fault)
        {
            log.Fault(entry.Owner, fault);
        }

        entry.End();
    }

    sealed record Entry(Component Owner, Routine Steps, string? Name, bool CanBeStopped)
    {
        public long WaitingSinceFrame;
        public WaitClock Clock;
        public double Due;

        public bool HasEnded { get; private set; }

        public void End()
        {
            // Counts down once however often End is called, since Stop skips its search when the
            // count is 0.
            if (!HasEnded) Owner.RoutineCount--;
            HasEnded = true;
        }
    }
}
