/*
 * Checks gears, torque, brakes, neutral, cruise control and the pedal slider on a running car.
 * OnThePad enters the Edit scene as a guest in the Normal mood and presses Save; the tests then
 * work with keys, buttons or the slider handler and read the state of Car and Hub. Time matters in
 * most of them, so the waits are part of what is checked.
 */
namespace Zephrana.Tests;

public class DrivetrainTests
{
    /// <summary>
    /// Looked up at each use, so it can only be read once the scene with the car is open.
    /// </summary>
    static CarControler Car => Scenes.Need<CarControler>();
    static Controler Hub => Controler.instance;

    /// <summary>
    /// The caller's changes run after the mood is set, so a test can replace the mood as well.
    /// </summary>
    static Play OnThePad(Action<TempCloudVarebals>? prepare = null) =>
        Play.AsGuest(
                scene: "Edit",
                prepare: state =>
                {
                    state.driveMood = Moods.Normal;
                    prepare?.Invoke(state);
                }
            )
            .Press("Save")
            .Wait(0.5f);

    [Theory]
    [InlineData(0, new[] { 0.1f, 0.4f, 0.66f, 0.85f, 1 })]
    [InlineData(3, new[] { 0.1f, 0.3f, 0.6f, 0.7f, 0.8f, 1 })]
    [InlineData(4, new[] { 0.1f, 0.3f, 0.5f, 0.7f, 0.8f, 0.9f, 1 })]
    public void AGearboxAddsGearsButNoSpeed(int level, float[] shares)
    {
        using var game = OnThePad(state => state.carGearBox[7] = level);

        // A share is the top speed of a gear as a part of maxSpeed. The last is 1 at every level,
        // which is why more gears add no speed.
        Assert.Equal(shares.Select(share => share * Car.maxSpeed), Car.tempGearSpeed.Take(Car.lastGear));
        // Turns revolutions per minute into metres per second at the rim: 600 with a radius of
        // 0.35 is 10 turns a second, about 22 m/s or 79 km/h. Dividing maxSpeed by 3.6 brings it
        // to the same unit.
        var topRimSpeed = Car.gearBox[Car.lastGear - 1] / 60 * MathF.Tau * Car.wheelCollider[0].Radius;
        Assert.Equal(Car.maxSpeed / 3.6f, topRimSpeed, 0.01f);
    }

    [Theory]
    [InlineData(0, Key.W, 0.4f, 0.8f)]
    [InlineData(1, Key.W, 0.8f, 0.4f)]
    [InlineData(2, Key.W, 0.3f, 0.8f)]
    [InlineData(0, Key.S, -0.3f, -0.8f)]
    [InlineData(3, Key.W, 0, 0)]
    public void TheLayoutSharesTheTorqueOut(int layout, Key pedal, float front, float back)
    {
        // With bWRE at 0.8 and fWRE at 0.3, layout 2 gives each axle its own value. Layout 0 gives
        // the front 0.4 going forward but 0.3 in reverse, layout 1 swaps the forward shares, and
        // layout 3, which is unknown, drives no wheel.
        using var game = OnThePad(state => (state.forceMood[0], state.bWRE[0], state.fWRE[0]) = (layout, 0.8f, 0.3f));

        game.HoldKeys(0.3f, pedal);

        Assert.Equal(front, Car.wheelCollider[1].MotorTorque / Car.motorForce, 0.001f);
        Assert.Equal(back, Car.wheelCollider[2].MotorTorque / Car.motorForce, 0.001f);
    }

    [Fact]
    public void TheBrakeStopsTheCarBeforeItReversesAndTheHandbrakeTakesOnlyTheBackWheels()
    {
        using var game = OnThePad().HoldKeys(3, Key.W);

        game.HoldKeys(0.1f, Key.Space);
        // Wheels 0 and 1 are the front pair, 2 and 3 the back pair.
        Assert.Equal([false, false, true, true], Car.wheelCollider.Select(wheel => wheel.BrakeTorque > 0));

        // S stays down from here on: the same pedal first brakes the rolling car and then, once
        // the gear is -1, drives it backwards.
        game.SetKey(Key.S, true).Wait(0.2f);
        Assert.Equal(CarControler.GasStatus.stop, Car.gasStatuse);
        game.Until(() => Car.currentGear == -1).Wait(8);
        Assert.Equal(CarControler.GasStatus.Reverce, Car.gasStatuse);
        Assert.InRange(Car.currentSpeed, 15, Car.maxRevercSpeed + 3);
    }

    [Fact]
    public void RevsBuiltInNeutralForceASkidOnTheLaunch()
    {
        using var game = OnThePad().Tap(Key.N).SetKey(Key.W, true).Wait(1.2f);
        Assert.InRange(Car.nGAzDawajan, 3, 3.1f);
        Assert.Equal(0, Car.currentSpeed);

        // The second tap leaves neutral with W still held, so the stored revs act at once. The
        // forced skid must have ended 3.7 seconds later.
        game.Tap(Key.N).Wait(0.2f);
        Assert.True(Car.forceSkid && SkiddingChecking.Instance!.IsSkidding());

        game.Wait(3.5f);
        Assert.False(Car.forceSkid);
    }

    [Fact]
    public void CruiseControlHoldsItsSpeedUntilAPedalIsTouched()
    {
        using var game = OnThePad().HoldKeys(4, Key.W).Frames(2).Press("Cruise control").Press("Cruise faster");
        // Read after both presses, so it includes the step that "Cruise faster" added.
        var target = Car.staticSpeed;

        game.Wait(10);
        Assert.InRange(Car.currentSpeed, target - 6, target + 2);

        game.Tap(Key.S);
        Assert.False(Car.speedCrous);
    }

    [Fact]
    public void ThePedalSliderBrakesRestsOrCruises()
    {
        using var game = OnThePad();
        (float At, float Brake, bool Cruises)[] cases =
        [
            (0.05f, 1, false),
            (0.12f, 0.5f, false),
            (0.2f, 0.2f, false),
            (0.3f, 0, false),
            (0.35f, 0.2f, false),
            (0.9f, 0, true),
        ];

        // The cases share one game, so each position has to replace what the one before it set.
        // The cruising case comes last because staticSpeed is checked after the loop: 0.9 on the
        // slider means 0.55 of maxSpeed, or 110 for a car that reaches 200.
        foreach (var (at, brake, cruises) in cases)
        {
            Hub.OnSliderChange(at);
            Assert.Equal((brake, cruises), (Hub.reverce, Car.speedCrous));
        }
        Assert.Equal(0.55f * Car.maxSpeed, Car.staticSpeed, 0.01f);
    }
}
