/*
 * Runs delayed calls and timed routines from one list. AddCall and AddRoutine append entries,
 * RunDue resumes those due in the ordinary or the end-of-frame pass, and Resume settles when each
 * is due next. Cancelling only marks an entry, and ended ones leave after the pass, so indexes
 * hold while callbacks run.
 */
namespace Zephrana.Platform;

/// <summary>The delayed calls and timed routines of all components, in the order they were started.</summary>
sealed class Waits
{
    readonly List<Entry> entries = [];

    public void AddCall(Component owner, string name, Action call, float after, float every)
    {
        var entry = new Entry(owner)
        {
            Name = name,
            Call = call,
            Every = every,
        };
        entry.Schedule(Wait.Seconds(after));
        entries.Add(entry);
    }

    public void CancelCalls(Component owner, string? name)
    {
        foreach (var entry in entries)
            if (entry.Owner == owner && entry.Call != null && (name == null || entry.Name == name))
                entry.IsOver = true;
    }

    public void AddRoutine(Component owner, IEnumerable<Wait> routine)
    {
        if (!owner.Owner.IsActive)
            return;
        var entry = new Entry(owner) { Routine = routine.GetEnumerator() };
        entries.Add(entry);
        // Runs to the first yield at once, inside the caller's turn.
        entry.Resume();
    }

    public void RunDue(bool endOfFrame)
    {
        // The count is fixed beforehand, so entries added by a callback wait for a later pass.
        for (int i = 0, count = entries.Count; i < count; i++)
            if (entries[i].IsDue(endOfFrame))
                entries[i].Resume();
        entries.RemoveAll(static entry => entry.HasEnded);
    }

    sealed class Entry(Component owner)
    {
        readonly int timesSwitchedOff = owner.Owner.TimesSwitchedOff;
        double dueTime;
        long dueFrame;
        bool atEndOfFrame;

        public Component Owner => owner;
        public string? Name;
        public Action? Call;
        public float Every;
        public IEnumerator<Wait>? Routine;
        public bool IsOver;

        /// <summary>
        /// Switching the object off ends a routine even if it is on again by now; calls carry on.
        /// </summary>
        public bool HasEnded =>
            IsOver || owner.IsDoomed || (Routine != null && owner.Owner.TimesSwitchedOff != timesSwitchedOff);

        public bool IsDue(bool endOfFrame) =>
            atEndOfFrame == endOfFrame && Clock.FrameNumber >= dueFrame && Clock.Exact >= dueTime && !HasEnded;

        public void Schedule(Wait wait)
        {
            // The margin keeps six frames of 1/60 s from falling just short of 0.1 s.
            dueTime = Clock.Exact + wait.Duration - 1e-6;
            // A wait of 0 seconds still skips to the next frame.
            dueFrame = Clock.FrameNumber + (wait.UntilEndOfFrame ? 0 : 1);
            atEndOfFrame = wait.UntilEndOfFrame;
        }

        public void Resume()
        {
            try
            {
                if (Routine == null)
                {
                    // Set before the call, so a call that cancels itself stays cancelled.
                    IsOver = Every <= 0;
                    // Counts from the due time, so lateness does not add up: due at 2.0, run at
                    // 2.01, every 0.5 gives 2.5.
                    dueTime += Every;
                    Call!();
                }
                else if (Routine.MoveNext())
                    Schedule(Routine.Current);
                else
                    IsOver = true;
            }
            catch (Exception error) when (Log.Survives(error))
            {
                // A routine that threw is over; a repeating call goes on.
                IsOver |= Routine != null;
            }
        }
    }
}
