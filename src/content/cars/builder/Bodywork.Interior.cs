/*
 * Furnishes the cabin of the plain and full builds after the body has been lofted and the shape's
 * features have run. FitInterior first derives the driver's eye from the windscreen base and the
 * header, and the dashboard, gauges, wheel and seats are then placed by offsets from it, so moving
 * the eye moves them too. Linings are added to marks and fittings to the solid meshes, while the
 * eye and the mirror's place are recorded in built. Forward is +Z, and the driver sits on the -X
 * side.
 */
namespace Zephrana.Content;

public sealed partial class Bodywork
{
    static readonly Finish Dash = Finish.Matte(0x45464C);

    static readonly Finish Headlining = Finish.Matte(0x8B8A88);

    /// <summary>
    /// Read only in FitInterior, which Build calls after the shape's features, so a colour set by a
    /// feature reaches all the upholstery.
    /// </summary>
    Finish leather = Finish.Matte(0x6B6E76);

    /// <summary>The colour of the seats and door cards.</summary>
    public void Upholstery(uint rgb) => leather = Finish.Matte(rgb);

    void FitInterior()
    {
        // Height of the deck just ahead of the windscreen; On throws if the body has no surface
        // there.
        var cowl = On(View.Deck, 0, Cabin.Cowl + 0.02f).Y;
        // A flatter windscreen puts the eye farther back, within limits: a header 0.7 behind the
        // cowl gives 1.32, while one 0.5 behind gives 1.12, raised to 1.22.
        var setBack = Math.Clamp(Cabin.Cowl - Cabin.Header.Z + 0.62f, 1.22f, 1.5f);
        var eye = built.Eye = new(
            -HalfWidth * 0.36f,
            Math.Min(cowl + 0.33f, Cabin.Header.Y - (Cabin.IsOpen ? 0.15f : 0.11f)),
            Cabin.Cowl - setBack
        );

        Hollow(footprint, Math.Max(cowl - 0.55f, shape.Floor.Sill + 0.1f), Finish.Shadow, leather);
        // The floor behind the front edge of the second axle's arches must clear the wheels, so it
        // lies just above the arch top. A footprint that ends ahead of that line leaves nothing to
        // cover.
        if (
            footprint.LeftOf(new(1, shape.Axles[1] + shape.ArchRadius), new(0, shape.Axles[1] + shape.ArchRadius)) is
            { Points.Length: > 0 } overWheels
        )
            Floor(overWheels, shape.ArchTop + 0.02f, Finish.Shadow);

        LineCabin();
        Dashboard(eye, cowl);
        Seats(eye);

        // The mirror hangs from the raised lining, not from the real roof, or its stem would start
        // in mid-air below the headlining the driver sees.
        var header = Raised(On(View.Canopy, 0, 0.9f));
        var mirror = built.RearViewMirror = header + new Vector3(0.03f, -0.06f, -0.02f);
        // The housing is 0.016 deep and centred 0.009 ahead of the mirror's point, so its rear
        // face ends 0.001 ahead of it and does not cover the glass.
        Solid(Dash, Piece.Inside)
            .Pipe(0.008f, header with { X = mirror.X }, mirror + new Vector3(0, 0, 0.02f))
            .Pillow(mirror + new Vector3(0, 0, 0.009f), new(CarCabin.MirrorSize + new Vector2(0.018f), 0.016f), 0.008f);
    }

    // A true lining for those who look in. The driver gets a taller one, or would see little.
    void LineCabin()
    {
        foreach (
            var facet in shell.Facets.Where(facet =>
                facet.Zone is Zone.Canopy or Zone.CabinSide && facet.Finish != Finish.Glass
            )
        )
        {
            var lining = facet.Flipped() with { Finish = Dash, Piece = Piece.Outside };
            marks.Add(lining);
            // Whatever is neither paint nor the roof's own finish counts as window frame and stays
            // dark; the rest gets the pale headlining.
            var isFrame = facet.Finish != Finish.Paint && facet.Finish != Cabin.Roof;
            marks.Add(
                lining.Moved(corner => corner with { Position = Raised(corner.Position) }) with
                {
                    Finish = isFrame ? Dash : Headlining,
                    Piece = Piece.Inside,
                }
            );
        }
    }

    /// <summary>
    /// Stretches only the height above the shoulder, so the lining still meets the body there: a
    /// point 0.4 above it rises by 0.152. An open car has no stretch.
    /// </summary>
    Vector3 Raised(Vector3 point) =>
        point + Vector3.UnitY * Math.Max(0, point.Y - Shoulder(point.Z)) * (Cabin.IsOpen ? 0 : 0.38f);

    // What is seen only from the driver's seat of a closed car: below the windows, or behind the seats' backs. A plain
    // build, whose car is small in the picture from outside, draws it only in the view from the seat.
    Piece Unseen => IsPlain && !Cabin.IsOpen ? Piece.Inside : Piece.Body;

    void Dashboard(Vector3 eye, float cowl)
    {
        var gauges = eye + CarCabin.GaugesFromEye;
        // The top keeps to the lower of two limits, so that a high eye cannot lift the dashboard
        // more than 0.01 above the cowl.
        var (face, top) = (gauges.Z + 0.015f, Math.Min(gauges.Y + 0.01f, cowl + 0.01f));
        var half = OnCabinSide(new(face, 0)).X - 0.015f;
        float[] across = IsPlain ? [-1, -0.5f, 0, 0.5f, 1] : [-1, -0.7f, -0.35f, 0, 0.35f, 0.7f, 1];
        Solid(Dash).Skin([.. across.Select(Section)]);
        Solid(leather, Unseen).Pillow(new(0, top - 0.14f, face), new(2 * half, 0.09f, 0.06f), 0.02f);
        Solid(Finish.Coloured, Piece.Inside).Box(new(0, top - 0.088f, face - 0.004f), new(2 * half, 0.012f, 0.02f));
        foreach (var x in new[] { -half + 0.1f, 0.3f, half - 0.1f })
            Vent(new(x, top - 0.052f, face));

        var cluster = CarCabin.GaugesSize;
        Solid(Dash)
            .Pillow(
                gauges + new Vector3(0, -0.02f, 0.051f),
                new(cluster + new Vector2(0.074f, 0.11f), 0.1f),
                Rounding(0.037f)
            );

        // Takes height and distance from the eye but starts from the car's middle, not from the
        // driver's side.
        var screen = eye with { X = 0 } + CarCabin.ScreenFromEye;
        Solid(Finish.Black)
            .Pillow(
                screen + new Vector3(0, -0.008f, 0.013f),
                new(CarCabin.ScreenSize + new Vector2(0.024f, 0.04f), 0.024f),
                0.012f
            );
        Solid(Dash, Unseen).Pillow(new(0, top - 0.33f, face - 0.35f), new(0.24f, 0.24f, 0.9f), 0.03f);
        Solid(Dash, Unseen).Tube(eye + CarCabin.WheelFromEye, gauges + new Vector3(0, -0.16f, 0.05f), 0.035f);
        Column(eye + CarCabin.WheelFromEye);

        // One upright slice of the dashboard, from -1 at the left end to 1 at the right. Each
        // slice lists its six points in the same order: up the face, over the lip, forward to the
        // windscreen and down.
        Vector3[] Section(float share)
        {
            // The windscreen's base curves back with the square of the share: with a wrap of 0.2,
            // halfway out it lies 0.05 behind the middle.
            var (x, far) = (half * share, Cabin.Cowl - Cabin.Wrap.Front * share * share - 0.03f);
            var edge = float.Lerp(cowl, Shoulder(far), share * share) - 0.008f;
            var lip = Math.Min(top, edge + 0.03f);
            // The Math.Max calls keep the far edge ahead of the face where the windscreen wraps
            // far back, so the slice cannot fold over itself.
            return
            [
                new(x, top - 0.3f, face + 0.08f),
                new(x, top - 0.1f, face),
                new(x, lip - 0.025f, face),
                new(x, lip, face + 0.04f),
                new(x, edge, Math.Max(far, face + 0.08f)),
                new(x, top - 0.3f, Math.Max(far, face + 0.1f)),
            ];
        }
    }

    // A bright surround, a dark throat and tilted vanes.
    void Vent(Vector3 at)
    {
        Solid(Finish.Chrome, Piece.Inside).Pillow(at, new(0.15f, 0.056f, 0.022f), 0.012f);
        Solid(Finish.Shadow, Piece.Inside).Pillow(at + new Vector3(0, 0, 0.002f), new(0.132f, 0.04f, 0.022f), 0.008f);
        // Four vanes, at -1.5, -0.5, 0.5 and 1.5 times the spacing, centred on the vent.
        for (var vane = -1.5f; vane <= 1.5f; vane++)
            Solid(Finish.Gunmetal, Piece.Inside)
                .Pillow(at + new Vector3(0, vane * 0.0095f, -0.006f), new(0.124f, 0.003f, 0.014f), 0.0015f, pitch: -25);
    }

    // A shroud behind the wheel, with a stalk to each side.
    void Column(Vector3 wheel)
    {
        var shroud = wheel + new Vector3(0, -0.035f, 0.085f);
        Solid(Dash, Piece.Inside).Pillow(shroud, new(0.095f, 0.075f, 0.13f), 0.03f, pitch: -20);
        // The sides are mirrored about the shroud by hand, since BothSides would mirror about the
        // middle of the car.
        foreach (var side in (int[])[-1, 1])
        {
            var tip = shroud + new Vector3(side * 0.15f, 0.012f, -0.035f);
            Solid(Finish.Plastic, Piece.Inside).Pipe(0.006f, shroud + new Vector3(side * 0.04f, 0.01f, -0.02f), tip);
            Solid(Finish.Plastic, Piece.Inside).Ball(tip, new(0.011f, 0.009f, 0.009f), 8);
        }
    }

    void Seats(Vector3 eye)
    {
        // Negating the eye's X gives a place on the right half, which BothSides repeats on the
        // driver's side.
        var head = new Vector3(-eye.X * 1.1f, eye.Y - 0.08f, eye.Z - 0.12f);
        Solid(leather)
            .BothSides(seat =>
            {
                seat.Pillow(head, new(0.22f, 0.16f, 0.09f), 0.035f, pitch: -8);
                Block(seat, head + new Vector3(0, -0.38f, 0.08f), new(0.47f, 0.58f, 0.14f), 0.065f, pitch: -15);
            });
        Solid(leather, Unseen)
            .BothSides(seat =>
                seat.Pillow(head + new Vector3(0, -0.62f, 0.38f), new(0.47f, 0.13f, 0.52f), 0.035f, pitch: -6)
            );
        var bench = head.Z - 0.8f;
        // A rear bench is built only where it stays ahead of both the cabin's foot and the roof's
        // end, with their margins; a short cabin gets none.
        if (bench > Math.Max(Cabin.Foot + 0.25f, Cabin.RoofEnd.Z - 0.35f))
            Block(Solid(leather), new(0, eye.Y - 0.41f, bench), new(shape.Width - 0.55f, 0.42f, 0.16f), 0.06f, -18);
    }
}
