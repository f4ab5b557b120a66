/*
 * Drives a car on the test pad in each mood and checks that it slides, leans, balances or recovers
 * within set limits. The tests steer through Play, where Drive sets pedal and steering and Watch
 * runs a callback while time passes, and read angle, lean and speed from game.Car. The limits have
 * two sides where too little movement would be as wrong as too much.
 */
namespace Zephrana.Tests;

/// <summary>Each mood's character, driven by the keys.</summary>
public class HandlingTests
{
    const int Supercar = 15;

    /// <summary>The largest body angle and lean while the keys throw the car from side to side.</summary>
    static (float Angle, float Lean) Thrash(Play game, float kmh)
    {
        // Keeps the worst values seen over 5.9 seconds in four stretches: a long turn, a longer
        // swing back, a short flick, and a last flick off the pedal. Angles to the left and right
        // count alike. The car reaches the given speed first, so the measuring starts in motion.
        var (car, angle, lean) = (game.Car, 0f, 0f);
        game.SecondsTo(kmh);
        foreach (var (pedal, steer, seconds) in new[] { (1, 1, 3f), (1, -1, 1.5f), (1, 1, 0.7f), (0, -1, 0.7f) })
            game.Drive(pedal, steer)
                .Watch(
                    seconds,
                    () => (angle, lean) = (Math.Max(angle, Math.Abs(car.BodyAngle)), Math.Max(lean, car.Lean))
                );
        return (angle, lean);
    }

    /// <summary>
    /// The last two numbers bound the body angle. Drift and Hajwala must reach at least 30 degrees,
    /// so a car that merely grips fails there too, while the upper bound catches a spin.
    /// </summary>
    [Theory]
    [InlineData(Moods.Normal, 7, 130, 0, 12)]
    [InlineData(Moods.Normal, Supercar, 200, 0, 12)]
    [InlineData(Moods.HighLand, 7, 100, 0, 15)]
    [InlineData(Moods.Drift, 7, 45, 30, 50)]
    [InlineData(Moods.Drift, Supercar, 180, 30, 50)]
    [InlineData(Moods.Hajwala, 7, 160, 30, 55)]
    public void HoldingKeysNeitherSpinsNorRollsTheCar(int mood, int car, float kmh, float leastAngle, float mostAngle)
    {
        using var game = Play.OnTestPad(mood, car);
        var (angle, lean) = Thrash(game, kmh);
        Assert.InRange(angle, leastAngle, mostAngle);
        Assert.InRange(lean, 0, 8);
    }

    [Fact]
    public void ADriftIsHeldChangesSidesAndEndsOnLettingGo()
    {
        using var game = Play.OnTestPad(Moods.Drift);
        Assert.InRange(game.Recovery(), 0.1f, 1.5f);
        Assert.InRange(game.Transitions(), 4, 10);
    }

    [Fact]
    public void HighLandStandsTall()
    {
        using var game = Play.OnTestPad(Moods.HighLand).Wait(2);
        // Two seconds let the car settle; taking off OriginHeight leaves only the extra height of
        // this mood.
        Assert.InRange(game.Car.Position.Y - CarModel.OriginHeight, 0.15f, 0.25f);
    }

    [Fact]
    public void TwoWheelsTipsUpIsBalancedByTheKeysAndComesDown()
    {
        using var game = Play.OnTestPad(Moods.TwoWheels);
        var (car, balanced) = (game.Car, 0f);
        game.SecondsTo(60);
        // Plays ten seconds in steps of 0.1. The steering is on below a lean of 34 and off above
        // it, as a player would tap the key. A step counts as balanced with at most two wheels on
        // the ground and a lean under 45, so up to 2 seconds may go into tipping up.
        for (var tenth = 0; tenth < 100; tenth++)
        {
            game.Drive(1, car.Lean < 34 ? 1 : 0).Wait(0.1f);
            balanced +=
                car.Drivetrain.wheelCollider.Count(wheel => wheel.Ground != null) <= 2 && car.Lean < 45 ? 0.1f : 0;
        }
        Assert.InRange(balanced, 8, 10);
        game.Drive(0).Wait(6);
        Assert.InRange(car.Lean, 0, 3);
    }

    [Fact]
    public void ACarOnItsRoofSoonStopsAndCanBeReset()
    {
        using var game = Play.OnTestPad(Moods.Normal);
        var car = game.Car;
        // Upside down and sliding at 20, so the car has to come to rest on its roof before R is
        // tapped.
        car.Body.Owner.Place(new(0, 1.2f, 0), Turn.Euler(0, 0, 180));
        car.Body.Velocity = new(0, 0, 20);
        game.Wait(4).Tap(Key.R).Wait(3);
        Assert.InRange(car.Lean, 0, 2);
    }

    [Fact]
    public void NoMixOfTheEditorsEndsBlowsTheCarUp()
    {
        using var game = Play.OnTestPad(Moods.Customized, Supercar);
        // The fixed seed gives the same mixes on each run, so the mix number in a failure message
        // can be found again.
        var (car, random) = (game.Car, new Random(1));
        for (var mix = 0; mix < 30; mix++)
        {
            // Each value goes to one of its two ends, never between. Layout and antiFlip follow
            // the mix number instead, so six mixes in a row meet all their combinations: mix 7 has
            // layout 1 without antiFlip.
            foreach (var value in MoodValue.All)
                value.Table(game.State)[Moods.Customized] = random.Next(2) == 0 ? value.Min : value.Max;
            game.State.forceMood[Moods.Customized] = mix % 3;
            game.State.antiFlip[Moods.Customized] = mix % 2 == 0;
            // The drivetrain must read the table again after it was changed. Placing the car and
            // removing its forces keeps one mix from carrying its motion into the next.
            car.Drivetrain.GetValuesFromTemp();
            car.Body.Owner.Place(Vector3.UnitY, Quaternion.Identity);
            car.Drivetrain.RemoveForce();
            foreach (var steer in (int[])[0, 1, -1])
                game.Drive(1, steer)
                    .Watch(2, () => Assert.True(car.Position.Y is > 0 and < 5 && car.Kmh < 340, $"mix {mix}"));
        }
    }
}
