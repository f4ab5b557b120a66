namespace Zephrana.Harness;

/// <summary>The handling runs. Each starts with a car at rest on the test pad and drives it by the keys alone.</summary>
public static class Trials
{
    const float RunSeconds = 30;

    public static float Creep(this Play game)
    {
        var from = game.Car.Position;
        return Vector3.Distance(from, game.Wait(RunSeconds).Car.Position);
    }

    /// <summary>Seconds at full throttle up to a speed; a minute if it never gets there.</summary>
    public static float SecondsTo(this Play game, float kmh)
    {
        var car = game.Car;
        return game.Drive(1).Watch(60, until: () => car.Kmh >= kmh);
    }

    /// <summary>The speed reached as a share of the rated one; 0 unless every gear came, and in order.</summary>
    public static float TopSpeedRatio(this Play game)
    {
        var car = game.Car;
        var (fastest, highestGear, inOrder) = (0f, 0, true);
        game.Drive(1)
            .Watch(
                60,
                () =>
                {
                    inOrder &= car.Drivetrain.currentGear <= highestGear + 1;
                    highestGear = Math.Max(highestGear, car.Drivetrain.currentGear);
                    fastest = MathF.Max(fastest, car.Kmh);
                }
            );
        return inOrder && highestGear == car.Drivetrain.lastGear ? fastest / car.Drivetrain._maxSpeed : 0;
    }

    public static float BrakingMetres(this Play game, float fromKmh)
    {
        game.SecondsTo(fromKmh);
        var (car, from) = (game.Car, game.Car.Position);
        game.Drive(-1).Watch(20, until: () => car.Kmh < 1);
        return Vector3.Distance(from, car.Position);
    }

    /// <summary>The largest body angle while it moves a lane to the left and back.</summary>
    public static float LaneChangeAngle(this Play game, float kmh)
    {
        game.SecondsTo(kmh);
        var (car, largest) = (game.Car, 0f);
        using var driver = new RouteDriver(game, [car.Position, car.Position + Vector3.UnitZ * 2000]) { Kmh = kmh };
        foreach (var offset in (float[])[-3.7f, 0])
        {
            driver.Offset = offset;
            game.Watch(2.5f, () => largest = MathF.Max(largest, MathF.Abs(car.BodyAngle)));
        }
        return largest;
    }

    /// <summary>The seconds spent drifting in half a minute from a standing start. The car is left in its drift.</summary>
    public static float DriftHeld(this Play game)
    {
        var (car, frames) = (game.Car, 0);
        using var driver = new DriftDriver(game);
        game.Watch(RunSeconds, () => frames += car.IsDrifting ? 1 : 0);
        return frames / game.FrameRate;
    }

    /// <summary>Seconds from letting go of every key in a drift until the car runs straight for good.</summary>
    public static float Recovery(this Play game)
    {
        game.DriftHeld();
        var (car, start, straightFrom) = (game.Car, Clock.Now, Clock.Now);
        if (!car.IsDrifting)
            return float.NaN;
        game.Watch(4, () => straightFrom = MathF.Abs(car.BodyAngle) > 3 ? Clock.Now : straightFrom);
        return straightFrom - start;
    }

    /// <summary>Changes from a drift one way to a drift the other way in half a minute; 0 if the car spins.</summary>
    public static float Transitions(this Play game)
    {
        var (car, side, changes, spun) = (game.Car, 0, 0, false);
        using var driver = new DriftDriver(game) { ChangesSideEvery = 3 };
        game.Watch(
            RunSeconds,
            () =>
            {
                spun |= car.HasSpun;
                if (!car.IsDrifting)
                    return;
                changes += side == -MathF.Sign(car.BodyAngle) ? 1 : 0;
                side = MathF.Sign(car.BodyAngle);
            }
        );
        return spun ? 0 : changes;
    }

    /// <summary>Of twenty hits on the barrier, from square to glancing, those that end beyond it or nowhere.</summary>
    public static float WallEscapes(this Play game, float kmh)
    {
        var (car, escapes) = (game.Car, 0);
        for (var hit = 0; hit < 20; hit++)
        {
            // No stock car is this fast, so it is thrown; every fourth one arrives sideways.
            var course = Turn.Yaw(180 + (hit - 9.5f) * 7);
            var velocity = course.Apply(Vector3.UnitZ) * kmh / Maths.KmhPerMetreASecond;
            var target = new Vector3(hit * 1.7f, CarModel.OriginHeight, TestPad.BarrierZ);
            car.Body.Owner.Place(target - velocity * (0.3f + hit * 0.0013f), course * Turn.Yaw(hit % 4 == 3 ? 50 : 0));
            (car.Body.Velocity, car.Body.AngularVelocity) = (velocity, Vector3.Zero);
            var escaped = false;
            game.Drive(1).Watch(3, () => escaped |= !(car.Position.Z > TestPad.BarrierZ && car.Position.Y > 0));
            escapes += escaped ? 1 : 0;
        }
        return escapes;
    }
}
