/*
 * Lofts windscreen, roof and rear as one canopy with side walls beneath it, then cuts the glazing.
 * LoftCabin gets front-to-back stations from Stations, turns each into a column of corners with
 * Section, and passes the top line of the side walls to Glaze, which uses Window and Pillar.
 * Canopy corners carry their own coordinates: share of the width across, and along 0 to 1 for the
 * windscreen, 1 to 2 for the roof and 2 to 3 for the rear. The body has to be lofted first, since
 * the cabin's feet are found on it.
 */
namespace Zephrana.Content;

public sealed partial class Bodywork
{
    const float RailRadius = 0.044f;
    const float RoofCrown = 0.045f;

    // The cabin's walls reach this far into the deck, so that no gap shows.
    const float Footing = 0.012f;

    /// <summary>A cross-section of the cabin: (z, y) of its middle and of its edge, and how far along the canopy it is.</summary>
    readonly record struct Station(Vector2 Middle, Vector2 Rail, float Along);

    /// <summary>
    /// Both outlines are null until LoftCabin has run, so anything that reads them has to come
    /// later.
    /// </summary>
    Outline footprint = null!;
    Outline sideGlass = null!;

    CabinShape Cabin => shape.Cabin;

    void LoftCabin()
    {
        var stations = Stations();
        var columns = new Corner[stations.Count][];
        var sideRows = Steps(1, 1, 2);
        for (var i = 0; i < columns.Length; i++)
        {
            // The direction of the rail from the neighbours on both sides, or from one at the
            // ends. Turned by a quarter it points into the cabin: on a level roof, running
            // backwards, (-1, 0) becomes (0, -1), straight down. Two equal neighbours would give
            // no direction.
            var slope = stations[Math.Min(i + 1, columns.Length - 1)].Rail - stations[Math.Max(i - 1, 0)].Rail;
            columns[i] = Section(stations[i], Vector2.Normalize(new(-slope.Y, slope.X)), sideRows);
        }
        shell.Loft(columns, _ => false, row => row < sideRows ? Zone.CabinSide : Zone.Canopy);

        var foot = columns[0].Concat(columns[^1]).Concat(columns.Select(column => column[0]));
        footprint = Outline.Across([.. foot.Select(corner => (corner.Position.X, corner.Position.Z))]).Inset(0.02f);
        // Row sideRows is the last corner of the side wall, where the canopy's rail begins.
        Glaze(new(columns.Select(column => View.CabinSide.Project(column[sideRows]))));
    }

    List<Station> Stations()
    {
        Vector2 header = new(Cabin.Header.Z, Cabin.Header.Y),
            end = new(Cabin.RoofEnd.Z, Cabin.RoofEnd.Y);
        // The four corners of the profile on the centre line; rail holds the same four at the
        // side, where Wrap pulls the feet of windscreen and rear towards the cabin's middle.
        Vector2[] middle = [Standing(0, Cabin.Cowl), header, end, Standing(0, Cabin.Foot)];
        Vector2[] rail =
        [
            Edge(Cabin.Cowl - Cabin.Wrap.Front),
            header - new Vector2(Cabin.Wrap.Front * 0.4f, RoofCrown),
            end + new Vector2(Cabin.Wrap.Rear * 0.5f, -RoofCrown),
            Edge(Cabin.Foot + Cabin.Wrap.Rear),
        ];
        float[] bulges = [0.022f, Cabin.RoofArch, 0.018f];

        var (stations, steps, bendSteps) = (new List<Station>(), Steps(1, 1, 3), Steps(1, 2, 4));
        for (var leg = 0; leg < 3; leg++)
        {
            // The legs stop short of the corners they share to leave room for the bend, while the
            // two outer ends run right down to the deck.
            var (from, to) = (leg == 0 ? 0 : Bent(leg), leg == 2 ? 1 : 1 - Bent(leg));
            var legSteps = leg == 1 ? Steps(1, 2, 4) : steps;
            for (var i = 0; i <= legSteps; i++)
                stations.Add(OnLeg(leg, float.Lerp(from, to, (float)i / legSteps)));
            // Only the points inside the bend are added, as its ends belong to the legs. With one
            // bend step there are none, and the corner becomes a plain chamfer.
            for (var i = 1; leg < 2 && i < bendSteps; i++)
            {
                var (a, b, t) = (OnLeg(leg, to), OnLeg(leg + 1, Bent(leg + 1)), (float)i / bendSteps);
                stations.Add(
                    new(
                        Bend(a.Middle, middle[leg + 1], b.Middle, t),
                        Bend(a.Rail, rail[leg + 1], b.Rail, t),
                        float.Lerp(a.Along, b.Along, t)
                    )
                );
            }
        }
        return stations;

        // The deck is crowned, so the middle stands on the surface actually hit, with the
        // shoulder's height as the fallback.
        Vector2 Standing(float x, float z) => new(z, (shell.Hit(View.Deck, x, z)?.Position.Y ?? Shoulder(z)) - Footing);
        Vector2 Edge(float z) => new(z, Shoulder(z) - Footing);
        // Turns a bend's length in metres into a share of the leg, at most a quarter. At 0.15 m
        // and Roundness 1, a leg of 0.75 m gives 0.2, and one of 0.5 m would give 0.3 and is held
        // to 0.25.
        float Bent(int leg) =>
            Math.Min(
                0.25f,
                (detail == Detail.Far ? 0.05f : 0.15f)
                    * shape.Roundness
                    / Vector2.Distance(middle[leg], middle[leg + 1])
            );
        Station OnLeg(int leg, float t) => new(Arc(middle, leg, t), Arc(rail, leg, t), leg + t);
        Vector2 Arc(Vector2[] corners, int leg, float t)
        {
            var along = Vector2.Normalize(corners[leg + 1] - corners[leg]);
            // The term 4t(1 - t) is 0 at both corners and 1 midway, so the leg bows outwards by
            // exactly its bulge without moving its ends.
            return Vector2.Lerp(corners[leg], corners[leg + 1], t)
                + new Vector2(along.Y, -along.X) * bulges[leg] * 4 * t * (1 - t);
        }
    }

    /// <summary>From the deck up the side, round the roof's rail and across to the middle.</summary>
    Corner[] Section(Station station, Vector2 inward, int sideRows)
    {
        var under = station.Rail + inward * RailRadius;
        var foot = Shoulder(under.X) - Footing;
        // At the feet of windscreen and rear the rail is down at the deck, and the point under it
        // would sink below. Holding it at foot shrinks the side wall there to nothing.
        under.Y = Math.Max(under.Y, foot);
        var corners = new List<Corner>();
        for (var i = 0; i <= sideRows; i++)
            Add(OnCabinSide(under with { Y = float.Lerp(foot, under.Y, (float)i / sideRows) }), 1.2f);

        var rail = OnCabinSide(station.Rail);
        // The midpoint of a Bézier curve that rounds the rail between side wall and roof.
        if (detail == Detail.Full)
            Add((corners[^1].Position + 2 * rail + Across(1)) / 4, 1.1f);
        var steps = Steps(1, 2, 4);
        for (var i = steps; i >= 0; i--)
            Add(Across((float)i / steps), (float)i / steps);
        return [.. corners];

        // Side walls get 1.2 and the rail 1.1, which keeps both outside the windows cut between -1
        // and 1.
        void Add(Vector3 point, float across) => corners.Add(new(point, default, new(across, station.Along)));
        Vector3 Across(float share)
        {
            var x = (rail.X - RailRadius) * share;
            // Growing with the square of x, the shift from middle to rail is small near the centre
            // line and steep at the side.
            var point = Vector2.Lerp(station.Middle, station.Rail, x * x / (rail.X * rail.X));
            return new(x, point.Y, point.X);
        }
    }

    /// <summary>
    /// The wall starts at the body's shoulder and leans in more the higher it gets: with a Lean of
    /// 0.4, a point 0.5 m up moves in by 0.4 * 0.5 * 1.0 = 0.2. Points below the shoulder are not
    /// moved.
    /// </summary>
    Vector3 OnCabinSide(Vector2 at)
    {
        var back = Maths.Fraction((Cabin.Cowl + Cabin.Foot) / 2, Cabin.Foot, at.X);
        var foot = PlanHalfWidth(at.X) * (1 - ShoulderInset / HalfWidth) - Cabin.Taper * back * back;
        var height = Math.Max(at.Y - Shoulder(at.X), 0);
        return new(foot - Cabin.Lean * height * (0.8f + 0.4f * height), at.Y, at.X);
    }

    void Glaze(Outline side)
    {
        var (front, back) = (side.Max.X - 0.1f, Cabin.GlassEnd.Low);
        // How far the shoulder bulges above a straight line between the glass's ends. With 0.90
        // and 0.96 at the ends and 0.95 midway it is 0.02, and the lower edge rises by that so
        // that it clears the body.
        var sag = Math.Max(0, Shoulder((front + back) / 2) - (Shoulder(front) + Shoulder(back)) / 2);
        // The outline is first carried 1 m down, so that the slanted cuts alone decide the lower
        // and rear edges. LeftOf keeps what is above the first line and ahead of the second.
        sideGlass = new Outline([.. side.Points, side.Min - Vector2.UnitY, new(side.Max.X, side.Min.Y - 1)])
            .Inset(0.004f)
            .LeftOf(new(back, Shoulder(back) + sag + 0.012f), new(front, Shoulder(front) + sag + 0.012f))
            .LeftOf(new(Cabin.GlassEnd.High, side.Max.Y), new(back, Shoulder(back)));

        if (Cabin.IsOpen)
        {
            shell.Facets.RemoveAll(facet => facet.Zone == Zone.CabinSide);
            // Takes away roof and rear from just behind the header, leaving the windscreen in its
            // frame.
            shell.Cut(View.Canopy, Outline.Bar(-1, 1.02f, 2, 4));
        }
        else
        {
            Window(View.CabinSide, Soft(sideGlass, 0.07f), Cabin.Frames, 0.018f);
            foreach (var z in Cabin.Pillars)
                Pillar(z);
            // The window's ends are shares of the rear leg, hence the 2; a width of zero or less
            // means no window.
            if (Cabin.RearWindow is (var from, var to, > 0 and var width))
                Window(View.Canopy, Soft(Outline.Bar(-width, 2 + from, width, 2 + to), 0.1f), Finish.Black, 0.03f);
        }
        // The driver looks out through the windscreen, so even a plain build rounds its corners.
        var windscreen = Outline.Bar(-1, -0.2f, 1, 0.93f);
        // Starting below 0 puts the lower part of the frame off the canopy; the black band marked
        // next takes its place at the foot.
        Window(View.Canopy, IsFull ? windscreen.Rounded(0.07f) : windscreen, Finish.Black, 0.022f);
        Mark(View.Canopy, Outline.Bar(-1, 0, 0.99f, 0.09f), Finish.Black);
        if (Cabin.Roof != Finish.Paint)
            Panel(View.Canopy, Outline.Bar(-1, 0.93f, 1, 2.1f), Cabin.Roof);
    }

    void Window(View view, Outline outline, Finish frame, float frameWidth)
    {
        if (!IsFull)
        {
            Mark(view, outline.Inset(frameWidth / 2), Finish.Glass);
            return;
        }
        // A shell of its own confines the glass to the facets just cut out. What lies within
        // frameWidth of the edge keeps the frame's finish.
        var pane = new Shell();
        pane.Facets.AddRange(shell.Cut(view, outline).Select(facet => facet with { Finish = frame }));
        pane.Refinish(view, outline.Inset(frameWidth), Finish.Glass);
        shell.Facets.AddRange(pane.Facets);
    }

    void Pillar(float z)
    {
        const float Width = 0.045f;
        var (low, high, lean) = (sideGlass.Min.Y - 1, sideGlass.Max.Y, Cabin.Lean * 0.4f);
        // A strip 0.09 m wide that leans back as it rises. Its middle is at z at the glass's
        // lowest point, and both edges run on 1 m below so that they cross the whole window.
        var pillar = sideGlass
            .Inset(IsFull ? 0.017f : 0)
            .LeftOf(new(z + Width + lean, low), new(z + Width - lean * sideGlass.Size.Y, high))
            .LeftOf(new(z - Width - lean * sideGlass.Size.Y, high), new(z - Width + lean, low));
        if (IsFull)
            Panel(View.CabinSide, pillar, Cabin.PillarFinish);
        else if (detail == Detail.Traffic)
            Mark(View.CabinSide, pillar, Cabin.PillarFinish, layer: 2);
    }
}
