/*
 * Adds the optional parts of a vehicle: load bed, roll bar, roof rails, scoop, spare wheel, bumper
 * bars, running boards and diffuser. The public methods take their places from the shape or from
 * points found on the finished surface with On, so the body has to stand before they are called.
 * Most add solids built on the right and mirrored, while Bed cuts into the deck through Hollow and
 * Floor. Below full detail many of them drop parts or add nothing.
 */
namespace Zephrana.Content;

public sealed partial class Bodywork
{
    /// <summary>An open load bed, from the cabin's back to the tailgate.</summary>
    public void Bed()
    {
        var (front, back, side) = (
            Cabin.Foot - 0.1f,
            shape.Tail + shape.Rear.Bow + 0.1f,
            HalfWidth - ShoulderInset - 0.07f
        );
        // The floor lies just over the wheel arches, so they don't come through it: the default
        // wheel and gap give 0.335 + 0.375 + 0.03 = 0.74.
        var (bed, floor) = (Outline.Bar(-side, back, side, front), shape.ArchTop + 0.03f);
        // The trim goes on before the opening is cut, so that the cut leaves it as a rim round the
        // bed.
        if (IsFull)
            Panel(View.Deck, Outline.Bar(-1, back - 0.05f, side + 0.06f, front + 0.04f), Finish.Plastic);
        Hollow(bed, floor, Finish.Plastic, Finish.Plastic);
        // Starting at half the spacing keeps the ribs 0.16 apart across the centre line too, once
        // they are mirrored.
        for (var x = 0.08f; IsFull && x < side; x += 0.16f)
            Solid(Finish.Plastic)
                .BothSides(m => m.Box(new(x, floor, (front + back) / 2), new(0.06f, 0.03f, front - back - 0.1f)));
    }

    /// <summary>A tubular hoop standing on the deck, braced towards the tail.</summary>
    public void RollBar(float z, float left, float right, float top, Finish finish, float brace = 0)
    {
        // A braced bar is thicker and starts down at the arch tops, as on a bed's floor; a plain
        // one is sunk 3 cm into the shoulder.
        var (foot, radius) = (brace > 0 ? shape.ArchTop : Shoulder(z) - 0.03f, brace > 0 ? 0.04f : 0.026f);
        // A quarter of the width at most, so that both bends fit on a narrow hoop: from 0.2 to 0.5
        // it is 0.075 instead of 0.12.
        var bend = Math.Min(0.12f, (right - left) / 4);
        Solid(finish)
            .BothSides(m =>
            {
                // With left at 0 the tube runs to the centre line and meets its mirror image,
                // making one hoop across the car. With left above 0 the next pipe closes a
                // separate hoop on each side.
                m.Pipe(
                    radius,
                    new(right, foot, z),
                    new(right - bend * 0.3f, top - bend, z),
                    new(right - bend * 1.2f, top, z),
                    new(left > 0 ? left + bend * 1.2f : 0, top, z)
                );
                if (left > 0)
                    m.Pipe(
                        radius,
                        new(left, foot, z),
                        new(left + bend * 0.3f, top - bend, z),
                        new(left + bend * 1.2f, top, z)
                    );
                // The brace runs from the outer bend back to the deck, brace metres nearer the
                // tail.
                if (brace > 0)
                    m.Pipe(radius, new(right - bend * 0.3f, top - bend, z), new(right, Shoulder(z) - 0.03f, z - brace));
            });
    }

    public void RoofRails(float x, float front, float back, Finish finish, int crossBars = 0)
    {
        if (!IsFull)
            return;
        var lift = new Vector3(0, crossBars > 0 ? 0.1f : 0.045f, 0);
        Vector3 Roof(float share) => On(View.Top, x, float.Lerp(front, back, share));
        // The ends touch the roof and the points between are lifted off it. Each height is taken
        // from the roof at its own place, so the rail follows the roof's curve.
        Vector3[] rail =
        [
            Roof(0),
            Roof(0.06f) + lift,
            Roof(0.35f) + lift,
            Roof(0.65f) + lift,
            Roof(0.95f) + lift,
            Roof(1),
        ];
        Solid(finish, Piece.Outside).BothSides(m => m.Pipe(0.018f, rail).Pipe(0.016f, Roof(0.5f), Roof(0.5f) + lift));
        for (var i = 0; i < crossBars; i++)
        {
            // Bars are spread from 0.1 to 0.9 of the rail, so three stand at 0.1, 0.5 and 0.9.
            var end = Roof(0.1f + 0.8f * i / (crossBars - 1)) + lift;
            Solid(finish, Piece.Outside).Pipe(0.015f, end, end with { X = -x });
        }
    }

    /// <summary>A raised intake on the bonnet, open to the front.</summary>
    public void Scoop(float halfWidth, float front, float back, float height)
    {
        var (mouth, end) = (On(View.Deck, 0, front), On(View.Deck, 0, back));
        // Three matching sections from back to front: nearly flat at the end, 0.85 of the height
        // by 60% of the way, and full at the mouth. Skin joins them point by point, so each needs
        // the same number in the same order.
        Solid(Finish.Coloured)
            .Skin(
                Section(end, 0.8f, 0.002f),
                Section(Vector3.Lerp(end, mouth, 0.6f), 1, height * 0.85f),
                Section(mouth, 1, height)
            );
        // A thin dark plate stands for the opening. At a height of 0.1 it reaches from 0.011 to
        // 0.073, which leaves a lip above it.
        Solid(Finish.Shadow)
            .Box(mouth + new Vector3(0, height * 0.42f, 0), new(halfWidth * 1.55f, height * 0.62f, 0.01f));

        // The outermost points lie 3 cm below the surface, so no gap shows where the bonnet
        // curves.
        Vector3[] Section(Vector3 at, float share, float top) =>
            [
                .. new (float X, float Y)[]
                {
                    (1.15f, -0.03f),
                    (0.92f, top * 0.8f),
                    (0.75f, top),
                    (-0.75f, top),
                    (-0.92f, top * 0.8f),
                    (-1.15f, -0.03f),
                }.Select(p => at + new Vector3(p.X * halfWidth * share, p.Y, 0)),
            ];
    }

    public void SpareWheel(float y)
    {
        // Only the depth is taken from the tail. The probe stays 0.1 below the shoulder, since a
        // wheel mounted higher would look past the body; the real height is put back afterwards.
        var (at, radius) = (
            On(View.Rear, 0, Math.Min(y, Shoulder(shape.Tail) - 0.1f)) with
            {
                Y = y,
            },
            shape.WheelRadius * 0.9f
        );
        var sides = IsPlain ? 10 : 20;
        // The profile gives radius and distance behind the tail. It begins 0.1 inside the body, so
        // the wheel meets a sloping tail without a gap.
        Solid(Finish.Matte(0x1B1B1D))
            .Turned(
                at,
                -Vector3.UnitZ,
                sides,
                new(0, -0.1f),
                new(radius * 0.9f, 0),
                new(radius, 0.04f),
                new(radius, 0.2f),
                new(radius * 0.88f, 0.25f),
                new(radius * 0.6f, 0.24f)
            );
        // The cover starts at 0.64 of the radius, a little outside the tyre's last ring at 0.6, so
        // the two overlap.
        Solid(Finish.Coloured)
            .Turned(at, -Vector3.UnitZ, sides, new(radius * 0.64f, 0.24f), new(radius * 0.56f, 0.27f), new(0, 0.285f));
    }

    /// <summary>A heavy bar across the nose or tail.</summary>
    public void BumperBar(View end, float y, float height, Finish finish)
    {
        if (detail == Detail.Far)
            return;
        var (middle, outer) = (On(end, 0, y), On(end, HalfWidth * 0.8f, y));
        var (half, sign) = (PlanHalfWidth(outer.Z), end.Outward.Z);
        // The right-hand half, from the flank round the corner to the middle. The first two points
        // follow the side of the body, and sign turns them towards the cabin at either end.
        Vector3[] path =
        [
            new(half - 0.045f, y, outer.Z - sign * 0.26f),
            new(half - 0.04f, y, outer.Z - sign * 0.1f),
            outer with
            {
                X = half - 0.12f,
            },
            (middle + outer) / 2 + end.Outward * 0.02f,
            middle,
        ];
        if (!IsFull)
            path = [path[0], path[2], path[^1]];
        // The mirrored half leaves out the middle, which is already there: five points become
        // nine, and the three of a simpler build become five.
        path = [.. path, .. path.Reverse().Skip(1).Select(point => point with { X = -point.X })];
        var sections = new Vector3[path.Length][];
        for (var i = 0; i < path.Length; i++)
        {
            // Taken across both neighbours, the direction turns each section halfway through a
            // bend, so the bar keeps its thickness round the corner.
            var along = (path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]).Unit();
            var (at, right, up) = (path[i], Vector3.Cross(Vector3.UnitY, along) * 0.07f, Vector3.UnitY * height / 2);
            // An octagon 0.14 m deep and height tall. It is the same when right is reversed, so
            // nose and tail can share it.
            sections[i] =
            [
                at + right - up * 0.6f,
                at + right + up * 0.6f,
                at + right * 0.6f + up,
                at - right * 0.6f + up,
                at - right + up * 0.6f,
                at - right - up * 0.6f,
                at - right * 0.6f - up,
                at + right * 0.6f - up,
            ];
        }
        // Belonging to the bumper's piece, the bar comes away together with it.
        Solid(finish, sign > 0 ? Piece.FrontBumper : Piece.RearBumper).Skin(sections);
    }

    /// <summary>A board to step on, between the wheels.</summary>
    public void RunningBoards(Finish finish)
    {
        // The gap between the arches, lips included, less 5 cm. Axles 2.6 m apart with default
        // wheels leave 2.6 - 0.84 - 0.05 = 1.71.
        var length = shape.Axles[0] - shape.Axles[1] - 2 * (shape.ArchRadius + shape.Arch.Lip) - 0.05f;
        var at = new Vector3(HalfWidth - 0.03f, shape.Floor.Sill - 0.02f, (shape.Axles[0] + shape.Axles[1]) / 2);
        if (IsFull)
            Solid(finish).BothSides(m => m.Pillow(at, new(0.2f, 0.05f, length), 0.025f));
    }

    /// <summary>Fins under the tail.</summary>
    public void Diffuser(float halfWidth, float top)
    {
        // The panel's lower edge is at road height, below the body, so it fills the tail right
        // down to the floor's edge.
        Mark(View.Rear, Soft(Outline.Across((halfWidth + 0.08f, 0), (halfWidth, top)), 0.05f), Finish.Plastic, 2);
        // For a halfWidth of 0.5 the limit is 0.3, which gives fins at 0.08 and 0.24 on each side.
        for (var x = 0.08f; IsFull && x < halfWidth * 0.6f; x += 0.16f)
        {
            var at = On(View.Rear, x, shape.Floor.Tail + 0.04f);
            // Moved 0.06 forward, a fin of 0.2 stands out 4 cm behind the surface and is rooted 16
            // cm inside it.
            Solid(Finish.Plastic, Piece.RearBumper)
                .BothSides(m => m.Box(at + new Vector3(0, -0.02f, 0.06f), new(0.012f, 0.09f, 0.2f)));
        }
    }

    /// <summary>Opens the deck down to a level floor.</summary>
    void Hollow(Outline outline, float floor, Finish bottom, Finish walls)
    {
        // Rim corners drop to the floor with x and z unchanged, which makes the walls upright and
        // lets the same outline serve for the floor.
        Open(View.Deck, outline, corner => corner with { Position = corner.Position with { Y = floor } }, walls);
        Floor(outline, floor, bottom);
    }

    void Floor(Outline outline, float floor, Finish bottom)
    {
        // Keeps the half with x above 0, to match the body, which is lofted on the right only.
        var half = outline.LeftOf(Vector2.UnitY, default).Points;
        // Being in marks and not in the shell, the floor is left alone by later cuts into the
        // shell.
        marks.Add(
            Facet.Facing(
                bottom,
                Array.ConvertAll(half, point => new Corner(new(point.X, floor, point.Y), Vector3.UnitY))
            )
        );
    }
}
