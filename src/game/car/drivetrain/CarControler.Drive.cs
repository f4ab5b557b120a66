/*
 * Each physics step turns the controls into one choice of driving, reversing, braking or coasting,
 * and writes it as motor and brake torques that stay on the wheels until they are overwritten.
 * Later writes win: the handbrake replaces what the pedals set, and cruise control, which runs
 * last, replaces torques on the first four wheels. Code elsewhere can also set or clear the
 * torques through the public methods.
 */
namespace Zephrana.Game;

// The physics step: pedals, steering, handbrake and cruise control become torques on the wheels.
public sealed partial class CarControler
{
    public enum GasStatus
    {
        Forword,
        Reverce,
        Nothing,
        stop,
    }

    /// <summary>The brake of a held car (<see cref="Controler.isHeld"/>), in shares of the engine's torque.</summary>
    const float HeldBrake = 4;

    /// <summary>Km/h.</summary>
    public required int maxRevercSpeed;

    /// <summary>Degrees at full lock on the keys.</summary>
    public required int steering;

    public GasStatus gasStatuse = GasStatus.Nothing;

    /// <summary>Cruise control, and the km/h that it holds.</summary>
    public bool speedCrous;
    public float staticSpeed;
    public float crousForce;

    protected override void OnStep()
    {
        if (!uiReady)
            return;
        AutoController();
        // Must follow AutoController, which would otherwise overwrite the cruise torques.
        SpeedCrous();
    }

    public void SetAllWheel(float _break, float gas)
    {
        SetBrakes(wheelCollider, _break);
        SetMotors(wheelCollider, gas);
    }

    public void SetAllMotorsZero() => SetMotors(wheelCollider, 0);

    public void SetAllBreaksZero() => SetBrakes(wheelCollider, 0);

    public void IgnoreWheels() { }

    public void GearUpEffect() { }

    public void ResetSuspensionDistance(float frontUp, float backUp) { }

    /// <summary>Stops the car dead.</summary>
    public void RemoveForce()
    {
        // The endless brake torque stays on the wheels after this call, until something sets the
        // brakes again.
        SetAllWheel(float.PositiveInfinity, 0);
        carRP.Velocity = carRP.AngularVelocity = Vector3.Zero;
    }

    /// <summary>Puts a car that stands still back on its wheels.</summary>
    public void PositionReset()
    {
        // The identity rotation drops the car's heading along with its roll and pitch; the 2 m
        // lift gives it room to turn over.
        if (currentSpeed <= 1)
            Owner.Place(Owner.Position + 2 * Vector3.UnitY, Quaternion.Identity);
    }

    /// <summary>
    /// Gives the wheels back the sideways friction in `side`, after PullHandbrake has asked for a
    /// changed one at the back.
    /// </summary>
    public void NoBreakHand()
    {
        foreach (var wheel in wheelCollider)
            wheel.SidewaysFriction = side;
    }

    /// <summary>Whole km/h along the car's own axis; negative backwards.</summary>
    int Vilocity() => Maths.Round(Vector3.Dot(carRP.Velocity, Owner.Forward) * Maths.KmhPerMetreASecond);

    /// <summary>
    /// The first case that fits wins, so a held car ignores its pedals and gas beats reverse. The
    /// reverse pedal brakes while the car still rolls forward: at 20 km/h it gives four times
    /// motorForce as brake, and once Vilocity() reads 0 it drives backwards. In neutral that pedal
    /// does nothing and the car coasts.
    /// </summary>
    void AutoController()
    {
        var hub = controlerIntance;
        // Copied before any branch calls NGaz, so that DriveForward works with the value from the
        // start of the step.
        nGAzDawajanForAddForce = nGAzDawajan;
        if (hub.isHeld)
            SlowDown(GasStatus.stop, motorForce * HeldBrake);
        else if (hub.gas > 0 && currentSpeed < maxGasSpeed + 2)
            DriveForward(hub.gas, hub.n);
        else if (hub.reverce > 0 && !hub.n && Vilocity() <= 0)
            Reverse(hub.reverce);
        else if (hub.reverce > 0 && !hub.n)
            SlowDown(GasStatus.stop, motorForce * 4);
        else
            SlowDown(GasStatus.Nothing, hub.n ? motorForce / 10 : currentSpeed * 10);

        foreach (var wheel in Front)
            wheel.SteerAngle = Input.Horizontal != 0 ? Input.Horizontal * steering : hub.steerAngel;
        // Comes after the pedals, because it clears the torques they have just set.
        if (hub.handBreak)
            PullHandbrake();
    }

    void DriveForward(float gas, bool isInNeutral)
    {
        NoteThrottle();
        // At the gear's limit the motors are cut; a negative gear uses the entry of its positive
        // number.
        if (isInNeutral || culcedCarRPM >= speedsForLimit[Math.Abs(currentGear)])
        {
            if (isInNeutral)
                NGaz(up: true);
            SetAllMotorsZero();
            return;
        }

        SetAllBreaksZero();
        NGaz(up: false);
        var isLaunch = currentSpeed < 35 && gas > 0.2f;
        // The extra factor counts only in gear 1 or below and outside a launch, and never lowers
        // the torque. With gas 0.5, motorForce 400 and a factor of 2, first gear gives 200 at 30
        // km/h but 400 at 40.
        var torque = gas * motorForce * (isLaunch || currentGear > 1 ? 1 : Math.Max(nGAzDawajanForAddForce, 1));
        // Rear and front drive still send half as much torque to the other axle, and both scale by
        // bWRE; fWRE counts here only with all-wheel drive.
        if (forceMood == RearDrive)
            SetAxles(front: bWRE * torque / 2, back: bWRE * torque);
        else if (forceMood == FrontDrive)
            SetAxles(front: bWRE * torque, back: bWRE * torque / 2);
        else if (forceMood == AllWheelDrive)
            SetAxles(front: fWRE * torque, back: bWRE * torque);
    }

    void Reverse(float pedal)
    {
        NGaz(up: false);
        gasStatuse = GasStatus.Reverce;
        CarLights.instance.ReverceLights();
        // Releases the brake that stopped the car, and leaves it rolling without torque once it
        // reaches maxRevercSpeed.
        SetAllWheel(0, 0);
        if (currentSpeed < maxRevercSpeed && forceMood is RearDrive or FrontDrive or AllWheelDrive)
            SetAxles(front: -motorForce * fWRE * pedal, back: -motorForce * bWRE * pedal);
    }

    void SlowDown(GasStatus status, float brake)
    {
        NGaz(up: false);
        gasStatuse = status;
        if (status == GasStatus.stop)
            CarLights.instance.StopLights();
        else
            CarLights.instance.NormalLights();
        TurboCalc("!Gaz");
        SetAllWheel(brake, 0);
    }

    void PullHandbrake()
    {
        // Clears all wheels first, so that only the back ones are braked and none is driven.
        SetAllWheel(0, 0);
        SetBrakes(Back, motorForce * 4);
        SetGrip(Back, side with { Stiffness = 1.5f }, forwodr with { Stiffness = 2 });
    }

    /// <summary>Overrides the first four wheels only.</summary>
    void SpeedCrous()
    {
        // Holding 100 km/h, a car at 92 is 8 short and gets a force of 0.5, while one at 103 gets
        // no motor and a brake of 30. At exactly 100, or when short of it in neutral, the torques
        // from AutoController stand.
        var shortfall = staticSpeed - currentSpeed;
        crousForce =
            shortfall > 10 ? 1
            : shortfall > 5 ? 0.5f
            : 0.1f;
        if (!speedCrous)
            return;
        NoteThrottle();
        var four = wheelCollider.AsSpan(..4);
        if (shortfall < 0)
        {
            SetMotors(four, 0);
            SetBrakes(four, -shortfall * 10);
        }
        else if (shortfall > 0 && !controlerIntance.n)
        {
            SetBrakes(four, 0);
            // The slice skips the front wheels, leaving the back ones among the first four.
            if (forceMood is RearDrive or AllWheelDrive)
                SetMotors(four[FrontWheels..], bWRE * crousForce * motorForce);
            if (forceMood is FrontDrive or AllWheelDrive)
                SetMotors(Front, (forceMood == FrontDrive ? bWRE : fWRE) * crousForce * motorForce);
        }
    }

    void NoteThrottle()
    {
        gasStatuse = GasStatus.Forword;
        turbo += Clock.Delta;
        CarLights.instance.NormalLights();
    }

    void SetAxles(float front, float back)
    {
        SetMotors(Front, front);
        SetMotors(Back, back);
    }

    static void SetMotors(Span<Wheel> wheels, float torque)
    {
        foreach (var wheel in wheels)
            wheel.MotorTorque = torque;
    }

    static void SetBrakes(Span<Wheel> wheels, float torque)
    {
        foreach (var wheel in wheels)
            wheel.BrakeTorque = torque;
    }
}
