/*
 * Sets a crate on four wheels down on a meshed road and measures how it rests, pulls away, brakes
 * and steers. Car builds the scene and fills the body and wheels fields, so a test calls it before
 * touching either. The test then changes the wheels or the body and lets game time run before it
 * measures.
 */
namespace Zephrana.Tests;

public class WheelTests
{
    /// <summary>
    /// The 0.2 taken off is the height above the body's origin at which AddWheels mounts a wheel.
    /// </summary>
    const float RestHeight = 0.33f + Wheel.RestDrop - 0.2f;

    Body body = null!;
    Wheel[] wheels = [];

    Play Car(float mass = 1500) =>
        Play.Fixture(root =>
        {
            root.MeshFloor();
            body = root.Crate(new(0, RestHeight + 0.3f, 0), new Body { Mass = mass, Smooth = true });
            // Added after Crate, which overwrites CenterOfMass. At z 0.4 between axles at 1.3 and
            // -1.3, the front pair carries 1.7 / 2.6, about 65% of the weight, and RestHeight must
            // still hold.
            body.CenterOfMass += new Vector3(0, 0, 0.4f);
            wheels = body.AddWheels();
        });

    [Theory]
    [InlineData(1500, 35_000, 4_500)]
    [InlineData(2600, 15_000, 3_000)]
    [InlineData(900, 500_000, 60_000)]
    public void ACarRestsLevelAtTheSameHeightWhateverItsSprings(float mass, float spring, float damper)
    {
        using var game = Car(mass);
        Array.ForEach(wheels, wheel => (wheel.Spring, wheel.Damper) = (spring, damper));
        game.Wait(4);
        var rested = body.Owner.Position;
        game.Wait(5);
        Assert.Equal(RestHeight, rested.Y, 0.005f);
        Assert.InRange(Vector3.Distance(rested, body.Owner.Position), 0, 0.002f);
        Assert.All(wheels, wheel => Assert.Equal(wheel.Radius, wheel.Center.Y, 0.005f));
    }

    [Fact]
    public void TheMotorDrivesAndAnEndlessBrakeStopsWithoutReversing()
    {
        using var game = Car().Wait(1);
        Array.ForEach(wheels, wheel => wheel.MotorTorque = 400);
        game.Wait(4);
        Assert.InRange(body.Velocity.Z, 11, 13);
        Assert.InRange(wheels[0].Rpm / 60 * MathF.Tau * wheels[0].Radius / body.Velocity.Z, 1, 1.15f);

        Array.ForEach(wheels, wheel => wheel.BrakeTorque = float.PositiveInfinity);
        game.Frames(3);
        // A locked wheel has no rim speed while the car still moves, which reads as a slip of -1.
        Assert.Equal((0, -1), (wheels[0].Rpm, wheels[0].Ground!.Value.ForwardSlip));
        game.Wait(4);
        Assert.InRange(body.Velocity.Length(), 0, 0.01f);
    }

    [Fact]
    public void SteeringRightTurnsRightAndTheMotionIsShownSmoothly()
    {
        using var game = Car().Wait(1);
        body.Velocity = new(0, 0, 10);
        // AddWheels lists the pair at z 1.3 first, so these two are the front wheels.
        wheels[0].SteerAngle = wheels[1].SteerAngle = 3;
        game.Wait(0.5f);
        for (var i = 0; i < 12; i++)
        {
            var from = body.Owner.Position;
            game.Frames(1);
            Assert.Equal(body.Velocity.Length() / 60, Vector3.Distance(from, body.Owner.Position), 0.005f);
        }
        Assert.InRange(body.Owner.Forward.Heading(), 3, 10);
    }
}
