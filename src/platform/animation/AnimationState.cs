namespace Zephrana.Platform;

/// <summary>One state of an <see cref="Animator"/>: a pose over a length of time, with events on the way.</summary>
public sealed class AnimationState(string name, float seconds, Action<float>? pose)
{
    internal readonly List<(float Time, Action Call)> Events = [];

    public string Name => name;
    public float Seconds => seconds;

    /// <summary>The state that follows when this one has run through; without one it holds its last pose.</summary>
    internal string? Next { get; private set; }

    public AnimationState At(float time, Action call)
    {
        Events.Insert(Events.FindLastIndex(earlier => earlier.Time <= time) + 1, (time, call));
        return this;
    }

    public AnimationState AtEnd(Action call) => At(seconds, call);

    public AnimationState Then(string next)
    {
        Next = next;
        return this;
    }

    public AnimationState Loop() => Then(name);

    internal void Pose(float time) => pose?.Invoke(seconds > 0 ? Maths.Saturate(time / seconds) : 1);
}
