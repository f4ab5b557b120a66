/*
 * Lofts the lower body, from its floor to bonnet and boot, as a right-hand half. LoftBody draws
 * the plan from nose to tail with PlanEnd and PlanHalfWidth, and BodyPoint places each plan point
 * on the rings that the detail level keeps; the grid goes to the shell and an underside closes it.
 * The height and width helpers are also what cabin, arches and extras measure from, so a change to
 * one moves those parts too.
 */
namespace Zephrana.Content;

public sealed partial class Bodywork
{
    /// <summary>
    /// One ring round the body. Up to a height of 1 it climbs the walls, inset from the side, nose and tail by so many
    /// metres; from 1 to 2 it crosses the deck, and its side value is the share of the width that is left.
    /// </summary>
    readonly record struct Ring(float Height, float Side, float Nose, float Tail, Detail From, bool IsCrease = false);

    // csharpier-ignore
    static readonly Ring[] Rings =
    [
        new(0.00f, 0.055f, 0.050f, 0.110f, Detail.Far),
        new(0.09f, 0.018f, 0.000f, 0.050f, Detail.Full, IsCrease: true),
        new(0.20f, 0.036f, 0.018f, 0.020f, Detail.Full),
        new(0.36f, 0.020f, 0.006f, 0.002f, Detail.Full),
        new(0.50f, 0.007f, 0.000f, 0.000f, Detail.Traffic),
        new(0.56f, 0.004f, 0.008f, 0.034f, Detail.Full),
        new(0.68f, 0.000f, 0.020f, 0.042f, Detail.Full),
        new(0.80f, 0.000f, 0.040f, 0.042f, Detail.Far, IsCrease: true),
        new(0.90f, 0.030f, 0.068f, 0.040f, Detail.Plain),
        new(0.97f, 0.062f, 0.110f, 0.048f, Detail.Full),
        new(1.00f, 0.100f, 0.170f, 0.085f, Detail.Far),
        new(1.36f, 0.820f, 0.260f, 0.150f, Detail.Plain),
        new(1.56f, 0.640f, 0.340f, 0.220f, Detail.Traffic, IsCrease: true),
        new(1.84f, 0.540f, 0.420f, 0.290f, Detail.Full),
        new(1.96f, 0.280f, 0.500f, 0.360f, Detail.Full),
        new(2.00f, 0.000f, 0.560f, 0.420f, Detail.Far),
    ];

    /// <summary>
    /// The 0.1 has to equal the Side of the ring at height 1: walls end at this inset and the
    /// deck's shares start from it, so a mismatch would put a step at the shoulder.
    /// </summary>
    float ShoulderInset => 0.1f * shape.Roundness;

    void LoftBody()
    {
        // Rings are picked by comparing enum values, so Detail has to run from coarse to fine.
        var rings = Array.FindAll(Rings, ring => ring.From <= detail);
        var plan = PlanEnd(shape.Front, shape.Nose, 1);
        var tail = PlanEnd(shape.Rear, shape.Tail, -1);
        // The sides are filled strictly between the ends' last points, which are already in the
        // lists, so no column is doubled. At Full this makes 11 + 19 + 11 = 41 columns.
        var (from, to, steps) = (plan[^1].Y, tail[^1].Y, Steps(2, 4, 20));
        for (var i = 1; i < steps; i++)
            plan.Add(
                new(PlanHalfWidth(float.Lerp(from, to, (float)i / steps)), float.Lerp(from, to, (float)i / steps))
            );
        plan.AddRange(Enumerable.Reverse(tail));

        var columns = plan.Select(point => Array.ConvertAll(rings, ring => new Corner(BodyPoint(point, ring), default)))
            .ToArray();
        shell.Loft(columns, row => IsFull && rings[row].IsCrease, _ => Zone.Body);

        for (var i = 1; i < columns.Length; i++)
        {
            // Each strip joins two neighbouring points of the lowest ring to the centre line. At
            // nose and tail one of them already lies there, which leaves a triangle.
            var (a, b) = (columns[i - 1][0].Position, columns[i][0].Position);
            Vector3[] strip = [a, b, b with { X = 0 }, a with { X = 0 }];
            var underside = Facet.Facing(Finish.Shadow, Array.ConvertAll(strip, p => new Corner(p, -Vector3.UnitY)));
            // The normal is set straight down even where the floor slopes up to nose or tail.
            shell.Facets.Add(underside with { Zone = Zone.Body, Normal = -Vector3.UnitY });
        }
    }

    // A plain build takes a third of the steps of a full one, but never fewer than traffic does.
    int Steps(int far, int traffic, int full) =>
        detail switch
        {
            Detail.Full => full,
            Detail.Plain => Math.Max(traffic, full / 3),
            Detail.Traffic => traffic,
            _ => far,
        };

    /// <summary>A nose or tail from above, as (x, z) from the centre line round the corner.</summary>
    List<Vector2> PlanEnd(EndShape end, float tip, int sign)
    {
        // The corner the two sides would meet at if it were sharp. It steers the curve below, and
        // end.Corner has to stay smaller than its x.
        var corner = new Vector2(PlanHalfWidth(tip - sign * end.Bow), tip - sign * end.Bow);
        var (faceSteps, cornerSteps) = (Steps(1, 2, 5), Steps(1, 2, 5));
        var points = new List<Vector2>();
        for (var i = 0; i <= faceSteps; i++)
        {
            var x = (corner.X - end.Corner) * i / faceSteps;
            // A parabola that falls back by the full Bow only at corner.X. With corner.X 0.84,
            // Corner 0.24 and Bow 0.24 the face stops at x = 0.6, about 0.122 behind the tip.
            points.Add(new(x, tip - sign * end.Bow * x * x / (corner.X * corner.X)));
        }
        var (start, sideZ) = (points[^1], corner.Y - sign * end.Corner);
        for (var i = 1; i <= cornerSteps; i++)
            points.Add(Bend(start, corner, new(PlanHalfWidth(sideZ), sideZ), (float)i / cornerSteps));
        return points;
    }

    /// <summary>
    /// A quadratic Bézier curve: it leaves from towards via and arrives at to, without touching
    /// via. At t = 0.5 the weights are 1/4, 1/2 and 1/4.
    /// </summary>
    static Vector2 Bend(Vector2 from, Vector2 via, Vector2 to, float t) =>
        Vector2.Lerp(Vector2.Lerp(from, via, t), Vector2.Lerp(via, to, t), t);

    /// <summary>
    /// Squaring the fractions starts the taper gently at the axle: halfway to the end, a Taper of
    /// 0.06 has taken only 0.015 from the side.
    /// </summary>
    float PlanHalfWidth(float z)
    {
        var front = Maths.Fraction(shape.Axles[0], shape.Nose - shape.Front.Bow, z);
        var rear = Maths.Fraction(shape.Axles[^1], shape.Tail + shape.Rear.Bow, z);
        return HalfWidth - shape.Front.Taper * front * front - shape.Rear.Taper * rear * rear;
    }

    Vector3 BodyPoint(Vector2 plan, Ring ring)
    {
        var upper = Maths.Fraction(0.5f, 1, ring.Height);
        // Roundness has no effect on the lower half of the wall and gains its full effect at the
        // shoulder.
        var soften = float.Lerp(1, shape.Roundness, upper);
        // The ring's insets at nose and tail fade out over 2.2 m, so the middle of the body keeps
        // its plan position.
        var z =
            plan.Y
            - (ring.Nose * soften + shape.Front.Rake * upper) * Maths.Smooth(1 - (shape.Nose - plan.Y) / 2.2f)
            + (ring.Tail * soften + shape.Rear.Rake * upper) * Maths.Smooth(1 - (plan.Y - shape.Tail) / 2.2f);
        var isDeck = ring.Height > 1;
        // Both cases meet at the shoulder. With a half width of 0.9 and Roundness 1, the top of
        // the wall is at 1 - 0.1 / 0.9 = 0.889 of the plan, and the deck ring of share 0.82 at
        // 0.729.
        var share = isDeck ? ring.Side * (1 - ShoulderInset / HalfWidth) : 1 - ring.Side * soften / HalfWidth;

        var floor =
            shape.Floor.Sill
            + (shape.Floor.Nose - shape.Floor.Sill) * Maths.Fraction(shape.Axles[0], shape.Nose, z)
            + (shape.Floor.Tail - shape.Floor.Sill) * Maths.Fraction(shape.Axles[^1], shape.Tail, z);
        // At height 2 the crown term is zero, leaving the deck's own line; towards 1 it sinks by
        // Crown to meet Shoulder. The haunch dies away inwards and is gone at a share of 0.4.
        var y = isDeck
            ? DeckHeight(z) + shape.Crown * (ring.Height - 2) + HaunchAt(z) * Maths.Smooth((ring.Side - 0.4f) / 0.5f)
            : float.Lerp(floor, Shoulder(z), ring.Height);

        // The doors are drawn in, so that the wings swell out round the wheels.
        var fromWheel = shape.Axles.Min(axle => Math.Abs(z - axle)) - shape.WheelRadius * 0.7f;
        // Only the gap between the first two axles is drawn in, so a shape needs at least two. The
        // effect ends at the shoulder, where the cabin stands.
        var isBetweenAxles = z < shape.Axles[0] && z > shape.Axles[1];
        var waist = isBetweenAxles
            ? shape.Waist * Maths.Smooth(fromWheel / 0.6f) * (1 - Maths.Fraction(0.7f, 1, ring.Height))
            : 0;
        return new(plan.X * share - waist, y, z);
    }

    /// <summary>The side profile, with its corners smoothed away.</summary>
    float DeckHeight(float z)
    {
        var (profile, sum) = (new Curve(shape.Deck), 0f);
        // The mean of seven samples over 0.18 m either way leaves straight stretches as they are
        // and rounds only the bends.
        for (var i = -3; i <= 3; i++)
            sum += profile.At(z + i * 0.06f);
        return sum / 7;
    }

    /// <summary>
    /// The nearest axle decides. Taking the largest value instead of a sum keeps close axles from
    /// piling their haunches up.
    /// </summary>
    float HaunchAt(float z) => shape.Haunch * shape.Axles.Max(axle => Maths.Smooth(1 - Math.Abs(z - axle) / 1.0f));

    float Shoulder(float z) => DeckHeight(z) - shape.Crown + HaunchAt(z);
}
