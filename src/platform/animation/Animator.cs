namespace Zephrana.Platform;

/// <summary>
/// A state machine of named animations, steered by <see cref="Play"/> or by boolean parameters. It starts in the first
/// state it was given, and again each time its object comes back on; a disabled animator only stands still.
/// </summary>
public sealed class Animator : Component
{
    readonly List<AnimationState> states = [];
    readonly List<(string Parameter, bool Value, string To, string[] From)> transitions = [];
    readonly HashSet<string> raised = [];
    AnimationState? state;
    float time;
    int nextEvent;
    int plays;
    bool isResting;

    /// <summary>Goes on at time scale 0, as the interface must.</summary>
    public bool RealTime { get; init; }

    /// <summary>The name of the current state.</summary>
    public string Playing => (state ?? states[0]).Name;

    /// <summary>A boolean parameter.</summary>
    public bool this[string parameter]
    {
        get => raised.Contains(parameter);
        set => _ = value ? raised.Add(parameter) : raised.Remove(parameter);
    }

    /// <summary>Adds a state. Its pose is called each frame with the progress, 0 to 1.</summary>
    public AnimationState State(string name, float seconds = 0, Action<float>? pose = null)
    {
        states.Add(new(name, seconds, pose));
        return states[^1];
    }

    /// <summary>While a parameter is set, goes to a state from those listed, or from any other.</summary>
    public void When(string parameter, string to, params string[] from) => transitions.Add((parameter, true, to, from));

    /// <summary>While a parameter is clear, goes to a state from those listed, or from any other.</summary>
    public void Unless(string parameter, string to, params string[] from) =>
        transitions.Add((parameter, false, to, from));

    /// <summary>Plays a state from its start.</summary>
    public void Play(string name)
    {
        foreach (var known in states)
            if (known.Name == name)
            {
                (state, time, nextEvent, isResting) = (known, 0, 0, false);
                plays++;
                return;
            }
        throw new ArgumentException($"{Owner} has no animation \"{name}\".");
    }

    protected override void OnDisabled()
    {
        if (!Owner.IsActive)
            state = null;
    }

    protected override void OnLateFrame()
    {
        if (states.Count == 0)
            return;
        if (state == null)
            Play(states[0].Name);
        FollowParameters();
        if (!isResting)
            Advance(state!, RealTime ? Clock.RealDelta : Clock.Delta);
    }

    void FollowParameters()
    {
        foreach (var (parameter, value, to, from) in transitions)
            if (this[parameter] == value && Playing != to && (from.Length == 0 || from.Contains(Playing)))
            {
                Play(to);
                return;
            }
    }

    void Advance(AnimationState current, float seconds)
    {
        time += seconds;
        current.Pose(time);
        var play = plays;
        while (nextEvent < current.Events.Count && current.Events[nextEvent].Time <= time)
        {
            current.Events[nextEvent++].Call();
            // The event may have played another state, or switched the object off.
            if (plays != play || state == null)
                return;
        }
        if (time < current.Seconds)
            return;
        if (current.Next == null)
            isResting = true;
        else
            Play(current.Next);
    }
}
