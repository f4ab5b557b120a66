/*
 * Opens the wheel arches in the lofted body and parts the bumpers from it. CutArches takes
 * ArchOutline's shape out of the shell at each axle and hands the edges on the outer wall to
 * LineArch, which adds lip, liner and wall to marks; at Far detail an arch is only a dark mark.
 * LoosenBumpers splits the facets already held in shell and marks, so it has to follow the steps
 * whose faces should come away with a bumper, and it needs bumperTops by then.
 */
namespace Zephrana.Content;

public sealed partial class Bodywork
{
    void CutArches()
    {
        // The liner's inner wall stands 0.17 m inboard of the tyre's inner face. A Width of 1.8
        // with the default tyre and flare gives a track of 1.558, hence 0.779 - 0.125 - 0.17 =
        // 0.484.
        var inner = shape.Track / 2 - shape.TyreWidth / 2 - 0.17f;
        foreach (var axle in shape.Axles)
        {
            var outline = ArchOutline(axle);
            if (detail == Detail.Far)
            {
                Mark(View.Side, outline, Finish.Shadow);
                continue;
            }
            // The outline also cuts the underside, whose edges run in to the centre line at x = 0.
            // Testing the smaller x keeps those from getting a lip.
            foreach (var (from, to, _) in Shell.Rim(shell.Cut(View.Through, outline), View.Through, outline))
                if (Math.Min(from.Position.X, to.Position.X) > inner)
                    LineArch(axle, from, to, inner);
            Solid(Finish.Shadow)
                .Box(new(0, shape.Floor.Sill + 0.06f, axle), new(2 * inner, 0.1f, outline.Size.X + 0.04f));
        }

        // Nothing more is cut from the underside.
        marks.AddRange(shell.Facets.Where(facet => facet.Finish == Finish.Shadow));
        // Having just been copied to marks, these facets are moved rather than lost, and
        // LoosenBumpers still finds them because it splits both lists.
        shell.Facets.RemoveAll(facet => facet.Finish == Finish.Shadow);
    }

    /// <summary>
    /// In (z, y): two points 1 m below the road, then an arc from the front over the top to the
    /// rear, so the hole stays open through the body's lower edge. The radius includes the lip,
    /// which LineArch fills back in to ArchRadius.
    /// </summary>
    Outline ArchOutline(float axle)
    {
        var (radius, steps) = (shape.ArchRadius + (detail == Detail.Far ? 0 : shape.Arch.Lip), Steps(4, 6, 14));
        var points = new List<Vector2> { new(axle - radius, -1), new(axle + radius, -1) };
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * i / steps);
            points.Add(new(axle + Squared(cos) * radius, shape.WheelRadius + Squared(sin) * radius));
        }
        return new(points);

        // Powers below 1 push the arc towards a square: at 45 degrees a Roundness of 0.5 turns
        // 0.707 into 0.841. The sign is put back afterwards, as a fractional power of a negative
        // number is NaN.
        float Squared(float value) => MathF.CopySign(MathF.Pow(Math.Abs(value), shape.Arch.Roundness), value);
    }

    /// <summary>Carries one edge of the cut on as a flared lip, then inward as the liner, and down as its wall.</summary>
    void LineArch(float axle, Corner from, Corner to, float inner)
    {
        // Seven corners each: 0 to 2 cross the lip, 3 and 4 the liner, 5 and 6 the wall. Rim and
        // back come twice with different normals, which keeps a hard edge between the surfaces.
        var (a, b) = (Section(from), Section(to));
        // A plain lip is one band from the edge to the rim, as traffic's is.
        for (var i = detail == Detail.Full ? 0 : 1; i < 2; i++)
        {
            var start = detail == Detail.Full ? i : 0;
            marks.Add(Facet.Facing(shape.Arch.Finish, a[start], b[start], b[i + 1], a[i + 1]));
        }
        marks.Add(Facet.Facing(Finish.Shadow, a[3], b[3], b[4], a[4]));
        // An edge on the arch's upright sides has the same z at both ends, so its wall would have
        // no area.
        if (Math.Abs(from.Position.Z - to.Position.Z) > 1e-3f)
            marks.Add(Facet.Facing(Finish.Shadow, a[5], b[5], b[6], a[6]));

        Corner[] Section(Corner edge)
        {
            var point = edge.Position;
            // Above the axle this points at the wheel's centre; below it the direction is level,
            // so the straight sides get a lip of even width.
            var inward = new Vector3(0, Math.Min(shape.WheelRadius - point.Y, 0), axle - point.Z).Unit();
            // Over the wheel the lip makes up for how far the body has curved away.
            var x =
                point.X
                + shape.Arch.Flare
                + (HalfWidth - point.X) * 0.6f * Maths.Fraction(0, 0.3f, point.Y - shape.Floor.Sill);
            var ridge = (point + inward * shape.Arch.Lip * 0.55f) with { X = x };
            var rim = (point + inward * shape.Arch.Lip) with { X = x };
            // Where the deck is low over the wheel, the liner is held beneath it instead of coming
            // out through the bonnet or boot.
            var back = new Vector3(inner, Math.Min(rim.Y, DeckHeight(rim.Z) - shape.Crown), rim.Z);
            return
            [
                edge with
                {
                    Normal = (edge.Normal - inward * 0.35f).Unit(),
                },
                new(ridge, (Vector3.UnitX - inward * 0.3f).Unit()),
                new(rim, (Vector3.UnitX + inward * 0.25f).Unit()),
                new(rim, inward),
                new(back, inward),
                new(back, Vector3.UnitX),
                new(new(inner, shape.Floor.Sill, rim.Z), Vector3.UnitX),
            ];
        }
    }

    /// <summary>Parts the bumpers from the body, and puts behind them what their removal bares.</summary>
    void LoosenBumpers()
    {
        Loosen(Piece.FrontBumper, shape.Axles[0], shape.Nose, bumperTops.Front, shape.Front, 1);
        Loosen(Piece.RearBumper, shape.Axles[^1], shape.Tail, bumperTops.Rear, shape.Rear, -1);

        void Loosen(Piece piece, float axle, float tip, float top, EndShape end, int sign)
        {
            var start = axle + sign * shape.ArchRadius * 0.75f;
            // Walking backwards lets the split-off pieces be appended without being visited again.
            // A facet with no part both beyond the seam and below the top stays whole.
            foreach (var facets in new[] { shell.Facets, marks })
                for (var i = facets.Count - 1; i >= 0; i--)
                {
                    // The vectors are line coefficients: sign * (z - start) is positive towards
                    // the tip, and top - y is positive below the bumper's top.
                    var (beyond, before) = facets[i].Split(View.Side, new(sign, 0, -sign * start));
                    var (below, above) = beyond?.Split(View.Side, new(0, -1, top)) ?? default;
                    if (below == null)
                        continue;
                    facets[i] = below with { Piece = piece };
                    facets.AddRange(new[] { before, above }.OfType<Facet>());
                }

            var (face, low) = (
                tip - sign * (end.Bow + 0.16f),
                (sign > 0 ? shape.Floor.Nose : shape.Floor.Tail) + 0.05f
            );
            var (middle, well) = ((low + top) / 2, axle + sign * (shape.ArchRadius + 0.02f));
            // The 0.06 shift makes the box run from low to 0.12 above the bumper's top, with its
            // length spanning wheel well to beams.
            Solid(Finish.Shadow)
                .Box(
                    new(0, middle + 0.06f, (well + face) / 2),
                    new(shape.Width - 0.4f, top - low + 0.12f, Math.Abs(face - well))
                );
            var beams = Solid(Finish.Gunmetal);
            Block(beams, new(0, top - 0.07f, face + sign * 0.05f), new(shape.Width - 0.55f, 0.08f, 0.1f), 0.02f);
            Block(beams, new(0, low + 0.07f, face + sign * 0.02f), new(0.7f, 0.15f, 0.1f), 0.03f);
        }
    }
}
