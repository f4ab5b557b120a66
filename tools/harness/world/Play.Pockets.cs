namespace Zephrana.Harness;

// Whether a gap of the world holds the player's car.
public sealed partial class Play
{
    /// <summary>
    /// Leaves the car lying across a gap, as a slide into it would, at the angle at which it spans the gap from side to
    /// side, and drives as a player does to get out: forward turning one way, back turning the other, then the other
    /// way round. Tells whether it is still there after all that.
    /// </summary>
    public bool IsHeldIn(Gaps.Gap gap)
    {
        var shape = Fleet.Car(TempCloudVarebals.instance!.favoriteCar).Shape;
        var (length, width) = (shape.Length, shape.Width + 2 * shape.Arch.Flare);
        var room = gap.Width - 0.15f;
        var tilt = 0f;
        while (
            tilt < 89 && length * MathF.Cos(tilt * Maths.ToRadians) + width * MathF.Sin(tilt * Maths.ToRadians) > room
        )
            tilt++;
        foreach (var sign in tilt == 0 ? [1] : (int[])[-1, 1])
        {
            PutCarAt(gap.At, gap.Across.Heading() + sign * tilt);
            var spot = Car.Position;
            foreach (var (pedal, steer) in new[] { (1, -1), (-1, 1), (1, -1), (1, 1), (-1, -1), (1, 1) })
                if (Vector3.Distance(Car.Position, spot) < 5)
                    Drive(pedal, steer).Wait(4);
            Drive(0);
            if (Vector3.Distance(Car.Position, spot) < 5 && Car.Lean < 30)
                return true;
        }
        return false;
    }
}
