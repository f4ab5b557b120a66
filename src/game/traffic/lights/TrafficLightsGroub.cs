/*
 * Alternates two sets of approaches, so that one is red while the other is green. OnCreated
 * settles both sets at once, and OnFrame then counts the timer down. At zero it turns A_isRed and
 * has ChangeLight put every approach on orange and start one delayed SettleAfter for each. Those
 * waits show the final colours, load the timer with the next period and set CanChange, which
 * allows the next swap.
 */
namespace Zephrana.Game;

/// <summary>Swaps two lists of approaches between red and green on one timer, with orange for both in between.</summary>
public sealed class TrafficLightsGroub : Component
{
    public enum LightState
    {
        red,
        green,
        left,
    }

    public bool useTextTimer;
    public bool A_redOnAwake;

    // How long A shows each colour.
    public float RedTime = 10;
    public float GreenTime = 10;
    public float orangeTime = 3;

    public float timer;
    public bool A_isRed;
    /// <summary>
    /// False while the orange wait runs. The timer also counts down during that wait, and without
    /// this flag its reaching zero could start a second swap before the first has settled.
    /// </summary>
    public bool CanChange = true;
    /// <summary>
    /// Both lists should be filled before OnCreated, which gives the approaches their first colour
    /// and collects their texts; one added later gets its lights at the next swap but no text.
    /// </summary>
    public readonly List<LightsGroub> A_lightsGroub = [];
    public readonly List<LightsGroub> B_lightsGroub = [];

    public readonly List<Text3D> A_timers = [];
    public readonly List<Text3D> B_timers = [];

    LightState StateOfA => A_isRed ? LightState.red : LightState.green;
    LightState StateOfB => A_isRed ? LightState.green : LightState.red;

    protected override void OnCreated()
    {
        A_isRed = A_redOnAwake;
        timer = A_isRed ? GreenTime : RedTime;
        ForceLightChange(A_lightsGroub, StateOfA);
        ForceLightChange(B_lightsGroub, StateOfB);
        if (!useTextTimer)
            return;
        // OfType drops the approaches whose timer is null, so the text lists hold no nulls.
        A_timers.AddRange(A_lightsGroub.Select(light => light.timer).OfType<Text3D>());
        B_timers.AddRange(B_lightsGroub.Select(light => light.timer).OfType<Text3D>());
    }

    protected override void OnFrame()
    {
        timer -= Clock.Delta;
        if (timer <= 0 && CanChange)
        {
            (A_isRed, CanChange, timer) = (!A_isRed, false, orangeTime);
            // A_isRed has already been turned, so StateOfA and StateOfB now give the colours to
            // change to.
            ChangeLight(A_lightsGroub, StateOfA);
            ChangeLight(B_lightsGroub, StateOfB);
        }
        UpdateTxtTimer();
    }

    /// <summary>
    /// Both sets show the same number, cut to whole seconds; during orange it is what remains of
    /// orangeTime.
    /// </summary>
    void UpdateTxtTimer()
    {
        foreach (var texts in (ReadOnlySpan<List<Text3D>>)[A_timers, B_timers])
        foreach (var text in texts)
            text.Text = Digits.Of((int)timer);
    }

    static void ForceLightChange(List<LightsGroub> lights, LightState state)
    {
        foreach (var light in lights)
            Settle(light, state);
    }

    /// <summary>
    /// The stop collider goes with red and is off on green.
    /// </summary>
    static void Settle(LightsGroub light, LightState state)
    {
        light.orangeLights.Hide();
        light.collider.IsOn = light.redLights.IsOn = state == LightState.red;
        light.greenLights.IsOn = state == LightState.green;
    }

    void ChangeLight(List<LightsGroub> lights, LightState state)
    {
        foreach (var light in lights)
        {
            // The stop is on for the whole orange wait, also for an approach about to turn green,
            // so neither set is let through while the lights change.
            light.collider.IsOn = light.orangeLights.IsOn = true;
            light.redLights.IsOn = light.greenLights.IsOn = false;
            Run(
                state == LightState.red
                    ? DealyChangeLight_RED(light, orangeTime)
                    : DealyChangeLight_Green(light, orangeTime)
            );
        }
    }

    /// <summary>
    /// The period passed on is the one for the other set's colour. When A turns red, B turns green
    /// and, settling last, loads RedTime, so A stays red for RedTime.
    /// </summary>
    IEnumerable<Wait> DealyChangeLight_RED(LightsGroub lightGroube, float delayTime) =>
        SettleAfter(delayTime, lightGroube, LightState.red, GreenTime);

    IEnumerable<Wait> DealyChangeLight_Green(LightsGroub lightGroube, float delayTime) =>
        SettleAfter(delayTime, lightGroube, LightState.green, RedTime);

    // Every approach sets the timer; the last one of B has the last word.
    IEnumerable<Wait> SettleAfter(float delayTime, LightsGroub light, LightState state, float nextPeriod)
    {
        yield return Wait.Seconds(delayTime);
        Settle(light, state);
        (timer, CanChange) = (nextPeriod, true);
    }
}
