/*
 * Holds the car's visible and audible effects, which the driving, braking and lane-change code
 * sets off. Stop lamps, wheels and flares are updated from OnFrame, while the indicator and the
 * horn run on delayed calls. The indicator's repeating call goes on until StopFlashing cancels it,
 * which happens after a turn or lane change and on the way back to the pool.
 */
namespace Zephrana.Game;

// What is seen and heard of the car: lamps, wheels, flares and the horn.
public sealed partial class OptmizeCarBehavior
{
    const float WheelDegreesAMetre = 100;
    const float SteerRate = 3;

    public bool useLights;
    public SceneObject[] stopLights = [];
    public SceneObject? rightFliher;
    public SceneObject? leftFlisher;
    public bool isFlashing;

    public SceneObject[] wheelTrans = [];

    /// <summary>The pivots of the front wheels.</summary>
    public SceneObject[] axsis = [];

    public LensFlare[] flares = [];
    /// <summary>
    /// OnCreated divides this by 3 unless the stored PlayTime is "Night".
    /// </summary>
    public float flearsBrightness = 1;

    public SoundClip[] peeps = [];
    public SoundSource? peepSource;

    void SetStopLights(bool on)
    {
        if (useLights)
            stopLights.SwitchAll(on);
    }

    void StartFlashingRight()
    {
        // A second repeating call would toggle the lamp twice a second, so a request during
        // flashing is dropped.
        if (!useLights || isFlashing)
            return;
        isFlashing = true;
        CallEvery(0, 1, FlashRight);
    }

    void FlashRight() => rightFliher?.IsOn ^= true;

    void StopFlashing()
    {
        isFlashing = false;
        // Cancelled before the lamps are hidden, since a further toggle would light the right one
        // again.
        CancelCalls(StaticStrings.flashRight);
        rightFliher?.Hide();
        leftFlisher?.Hide();
    }

    void TurnWheels(Quaternion alongLane)
    {
        // At 15 metres a second, a frame of 0.02 seconds turns a wheel by 15 * 100 * 0.02 = 30
        // degrees.
        foreach (var wheel in wheelTrans)
            wheel.Rotate(currentSpeed * WheelDegreesAMetre * Clock.Delta, 0, 0);
        if (freezTrigger || axsis.Length == 0)
            return;
        // Worked out once from the first pivot and given to all, which keeps the front wheels
        // parallel.
        var steered = Maths.Lerp(axsis[0].Rotation, alongLane, SteerRate * Clock.Delta);
        foreach (var pivot in axsis)
            pivot.Rotation = steered;
    }

    void DimFlares()
    {
        if (flares.Length == 0 || Camera.Main is not { } camera)
            return;
        // The floor of 1 avoids a division by zero and stops the flare from exceeding
        // flearsBrightness; at 100 metres it has a tenth of it.
        var distance = Math.Max(1, MathSpeed.Distance(Owner.Position, camera.Owner.Position));
        foreach (var flare in flares)
            flare.Brightness = flearsBrightness / MathF.Sqrt(distance);
    }

    void Honk()
    {
        // Cleared at once, so one wait at a light gives one honk.
        waitingForTrafficLight = false;
        CallAfter(Dice.Between(0.1f, 1.5f), PeePNow);
    }

    void PeePNow()
    {
        if (peepSource == null || peeps.Length == 0)
            return;
        peepSource.Enabled = true;
        peepSource.PlayOver(Dice.Pick(peeps));
        CallAfter(2, DisablePeePSource);
    }

    void DisablePeePSource() => peepSource?.Enabled = false;
}
