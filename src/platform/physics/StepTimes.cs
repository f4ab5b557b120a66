namespace Zephrana.Platform;

/// <summary>Stopwatch ticks that the physics has spent so far, by what it spent them on.</summary>
sealed class StepTimes
{
    public long Steps;

    /// <summary>Finding where bodies touch scenery and each other.</summary>
    public long Contacts;

    /// <summary>The solver's sub-steps, wheels included.</summary>
    public long Solving;

    /// <summary>The wheels' rays and forces.</summary>
    public long Wheels;

    /// <summary>Filing colliders that have joined, and the most that one batch of them took.</summary>
    public long Admitting;
    public long LongestAdmitting;

    /// <summary>Taking colliders out.</summary>
    public long Removing;

    public void Admitted(long ticks) =>
        (Admitting, LongestAdmitting) = (Admitting + ticks, Math.Max(LongestAdmitting, ticks));
}
