namespace Zephrana.Game;

/// <summary>
/// Runs a crossing from one countdown: groups A and B take turns, with a left-turn group after them if wanted. A group's
/// stop colliders are on unless it shows green.
/// </summary>
public sealed partial class TrafficLights : Component
{
    public enum LightGroub
    {
        groubA,
        groubB,
        left,
    }

    public enum LightState
    {
        green,
        red,
        orange,
    }

    public bool useLeftSideLights;
    public int redTime = 10;
    public int greenTime = 10;
    public int orangeTime = 3;
    public int leftGreenTime = 5;
    public int totalTime;

    /// <summary>Runs from <see cref="totalTime"/> down to 0, over and over.</summary>
    public float currentTime;

    public readonly List<SceneObject?> A_RedLights = [],
        A_GreenLights = [],
        A_OrangeLights = [],
        A_Collider = [];
    public readonly List<SceneObject?> B_RedLights = [],
        B_GreenLights = [],
        B_OrangeLights = [],
        B_Collider = [];
    public readonly List<SceneObject?> Left_RedLights = [],
        Left_GreenLights = [],
        Left_OrangeLights = [],
        Left_Collider = [];

    /// <summary>The phase last switched to: from 1 upward, and 0 for the last of the cycle.</summary>
    public int UpdateState;

    // The readings of the countdown at which phases end.
    int T1,
        T2,
        T3,
        T4,
        T5,
        T6,
        T7;
    Phase[] phases = [];

    /// <summary>Puts the signal of one approach under a group's control.</summary>
    public void Join(LightGroub group, LightsGroub signal)
    {
        var parts = PartsOf(group);
        parts.Red.Add(signal.redLights);
        parts.Orange.Add(signal.orangeLights);
        parts.Green.Add(signal.greenLights);
        parts.Stops.Add(signal.collider);
        TimersOf(group).Add(signal.timer);
    }

    protected override void OnCreated()
    {
        var (r, g, o, l) = (redTime, greenTime, orangeTime, leftGreenTime);
        currentTime = totalTime = useLeftSideLights ? r + g + 3 * o + l : r + g + 2 * o;
        (T1, T2, T3, T4) = (g + 2 * o + l, o + l, g + 2 * o, r + o);
        (T5, T6, T7) = (r + g + o, r + g + 2 * o + l, g + o + l);

        const LightState green = LightState.green,
            red = LightState.red,
            orange = LightState.orange;
        phases = useLeftSideLights
            ?
            [
                new(T6, orange, red, orange),
                new(T1, green, red, red),
                new(T7, orange, orange, red),
                new(T2, red, green, red),
                new(l, red, orange, orange),
                new(float.NegativeInfinity, red, red, green),
            ]
            :
            [
                new(T5, orange, orange),
                new(T4, green, red),
                new(r, orange, orange),
                new(float.NegativeInfinity, red, green),
            ];
    }

    protected override void OnFrame()
    {
        if (currentTime <= 0)
            currentTime = totalTime;
        currentTime -= Clock.Delta;
        if (useTimers)
            CountDown();

        var due = 0;
        while (currentTime <= phases[due].Until)
            due++;
        // A phase is only entered from the one before it, whose number is this one's index.
        if (UpdateState != due)
            return;
        UpdateState = (due + 1) % phases.Length;
        ActiveLights(LightGroub.groubA, phases[due].A);
        ActiveLights(LightGroub.groubB, phases[due].B);
        if (useLeftSideLights)
            ActiveLights(LightGroub.left, phases[due].Left);
    }

    void ActiveLights(LightGroub LG, LightState LS)
    {
        var group = PartsOf(LG);
        group.Green.SwitchAll(LS == LightState.green);
        group.Red.SwitchAll(LS == LightState.red);
        group.Orange.SwitchAll(LS == LightState.orange);
        group.Stops.SwitchAll(LS != LightState.green);
    }

    (List<SceneObject?> Red, List<SceneObject?> Orange, List<SceneObject?> Green, List<SceneObject?> Stops) PartsOf(
        LightGroub group
    ) =>
        group switch
        {
            LightGroub.groubA => (A_RedLights, A_OrangeLights, A_GreenLights, A_Collider),
            LightGroub.groubB => (B_RedLights, B_OrangeLights, B_GreenLights, B_Collider),
            _ => (Left_RedLights, Left_OrangeLights, Left_GreenLights, Left_Collider),
        };

    readonly record struct Phase(float Until, LightState A, LightState B, LightState Left = LightState.red);
}
