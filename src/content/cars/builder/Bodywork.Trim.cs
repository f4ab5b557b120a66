namespace Zephrana.Content;

public sealed partial class Bodywork
{
    const float SeamWidth = 0.009f;

    // Paint in deep shade, which flickers less at a distance than black would.
    static readonly Finish SeamShade = Finish.Coloured with { Color = Color.Grey(0.38f) };

    (float Front, float Rear) bumperTops;

    /// <summary>A sunken opening with level slats or upright bars, and a surround if it is given one.</summary>
    public void Grille(Outline outline, int slats = 0, int bars = 0, Finish? trim = null, View? view = null)
    {
        view ??= View.Front;
        outline = Soft(outline, 0.035f);
        var opening = trim == null || !IsFull ? outline : outline.Inset(0.014f);
        if (IsFull && trim is { } surround)
            Panel(view, outline, surround);
        Recess(view, opening, 0.035f, Finish.Shadow, Finish.Black);
        if (detail == Detail.Far || (!IsFull && trim == null))
            return;
        for (var i = 1; i <= slats; i++)
            Mark(
                view,
                opening.Rows((i - 0.16f) / (slats + 1), (i + 0.16f) / (slats + 1)),
                trim ?? Finish.Plastic,
                IsFull ? 9 : 2
            );
        // A plain grille has half the bars, so that each stays wider than a pixel.
        bars = IsPlain ? (bars + 1) / 2 : bars;
        for (var i = 1; IsFull && i <= bars; i++)
            Mark(view, opening.Columns((i - 0.16f) / (bars + 1), (i + 0.16f) / (bars + 1)), trim ?? Finish.Plastic, 10);
    }

    /// <summary>The gap between two panels. A plain build leaves it out: at its size it is thinner than a pixel.</summary>
    public void Seam(View view, params (float X, float Y)[] path)
    {
        for (var i = 1; detail == Detail.Full && i < path.Length; i++)
            Mark(
                view,
                Outline.Stroke(new(path[i - 1].X, path[i - 1].Y), new(path[i].X, path[i].Y), SeamWidth),
                SeamShade
            );
    }

    /// <summary>Doors between edges given front first, each with its handle, and the mirror ahead of them.</summary>
    public void Doors(params float[] edges)
    {
        Mirrors(Math.Min(edges[0] - 0.16f, sideGlass.Max.X - 0.16f));
        if (!IsFull)
            return;
        var sill = shape.Floor.Sill + 0.075f;
        foreach (var z in edges)
        {
            // An edge over a wheel swings forward round the arch.
            var clear = shape.Axles[1] + shape.ArchRadius + shape.Arch.Lip + 0.05f;
            if (z < clear)
                Seam(
                    View.Side,
                    (z, Shoulder(z)),
                    (z + 0.02f, shape.ArchTop + 0.1f),
                    (clear - 0.12f, shape.ArchTop - 0.04f),
                    (clear, shape.WheelRadius + 0.1f),
                    (clear + 0.02f, sill)
                );
            else
                Seam(View.Side, (z - 0.03f, Shoulder(z)), (z + 0.015f, Shoulder(z) - 0.25f), (z, sill));
        }
        Seam(
            View.Side,
            (edges[0], sill),
            (Math.Max(edges[^1], shape.Axles[1] + shape.ArchRadius + shape.Arch.Lip + 0.07f), sill)
        );
        foreach (var edge in edges.Skip(1))
        {
            var at = On(View.Side, edge + 0.18f, float.Lerp(shape.Floor.Sill, Shoulder(edge), 0.79f));
            var handle = Cabin.Frames == Finish.Chrome ? Finish.Chrome : Finish.Coloured;
            // A plain handle, under a pixel tall, is only drawn on the door.
            if (IsPlain)
            {
                Mark(View.Side, Outline.Bar(at.Z - 0.08f, at.Y - 0.012f, at.Z + 0.08f, at.Y + 0.012f), handle);
                continue;
            }
            Mark(
                View.Side,
                Outline.Bar(at.Z - 0.055f, at.Y - 0.028f, at.Z + 0.055f, at.Y + 0.012f).Rounded(0.02f),
                Finish.Plastic
            );
            Solid(handle).BothSides(m => m.Pillow(at + new Vector3(0.012f, 0, 0), new(0.03f, 0.028f, 0.18f), 0.014f));
        }
    }

    /// <summary>The bonnet's seams, from the windscreen to its front edge.</summary>
    public void Bonnet(float halfWidth, float front)
    {
        var corner = new Vector2(halfWidth, front - shape.Front.Bow * 0.4f);
        var bend = Enumerable
            .Range(0, 5)
            .Select(i =>
                Bend(
                    corner - new Vector2(0, 0.18f),
                    corner + new Vector2(0, 0.04f),
                    new(halfWidth * 0.5f, front - shape.Front.Bow * 0.1f),
                    i / 4f
                )
            );
        Seam(
            View.Deck,
            [
                (halfWidth + 0.08f, Cabin.Cowl - Cabin.Wrap.Front),
                .. bend.Select(point => (point.X, point.Y)),
                (0, front),
            ]
        );
    }

    /// <summary>The heights at which the bumpers meet the body.</summary>
    public void Bumpers(float front, float rear)
    {
        bumperTops = (front, rear);
        var reach = shape.ArchRadius + shape.Arch.Lip;
        Seam(View.Through, (shape.Axles[0] + reach * 0.7f, front), (shape.Nose, front));
        Seam(View.Through, (shape.Axles[^1] - reach * 0.7f, rear), (shape.Tail, rear));
    }

    /// <summary>Another finish below a height: along the sills, round the nose and round the tail.</summary>
    public void Skirts(float sill, float front, float rear, Finish finish)
    {
        if (detail == Detail.Far)
            return;
        Panel(View.Through, Outline.Bar(shape.Axles[^1], 0, shape.Axles[0], sill), finish);
        Panel(View.Through, Outline.Bar(shape.Axles[0], 0, shape.Nose + 1, front), finish);
        Panel(View.Through, Outline.Bar(shape.Tail - 1, 0, shape.Axles[^1], rear), finish);
    }

    /// <summary>Where the number plate goes on the tail.</summary>
    public void Plate(float y)
    {
        var half = NumberPlates.Size / 2;
        if (!IsFull)
        {
            var plate = Outline.Bar(-half.X, y - half.Y, half.X, y + half.Y);
            if (detail == Detail.Traffic)
                Mark(View.Rear, plate, Finish.Black, 2);
            Mark(View.Rear, plate.Inset(0.018f), Finish.Gloss(0xE6DFB8), 3);
            return;
        }
        Recess(
            View.Rear,
            Outline.Across((half.X + 0.03f, y - half.Y - 0.02f), (half.X + 0.07f, y + half.Y + 0.025f)).Rounded(0.03f),
            0.02f,
            Finish.Plastic,
            Finish.Plastic
        );
        var (low, middle, high) = (On(View.Rear, 0, y - half.Y), On(View.Rear, 0, y), On(View.Rear, 0, y + half.Y));
        built.Plate = new(0, y, Math.Min(middle.Z, (low.Z + high.Z) / 2) - 0.012f);
        built.PlatePitch = MathF.Atan2(high.Z - low.Z, high.Y - low.Y) * Maths.ToDegrees;
    }

    /// <summary>A tailpipe on each side at each of some distances from the middle.</summary>
    public void Exhausts(float y, float radius, params float[] distances)
    {
        Vector2[] pipe = [new(radius, -0.16f), new(radius, -0.004f), new(radius * 0.8f, 0.002f)];
        Vector2[] throat = [new(radius * 0.7f, -0.3f), new(radius * 0.85f, -0.002f), new(0, -0.002f)];
        // A plain tailpipe's throat is only the dark disc at its mouth.
        var sides = IsPlain ? 8 : 12;
        throat = IsPlain ? throat[1..] : throat;
        foreach (var x in IsFull ? distances : [])
        {
            var tip = On(View.Rear, x, y) - new Vector3(0, 0, 0.045f);
            built.Exhausts.AddRange([tip, tip with { X = -x }]);
            Solid(Finish.Chrome).BothSides(m => m.Turned(tip, -Vector3.UnitZ, sides, pipe));
            Solid(Finish.Shadow).BothSides(m => m.Turned(tip, -Vector3.UnitZ, sides, throat));
        }
    }

    /// <summary>A small bright emblem in the middle of the nose or tail; a plain build leaves it out.</summary>
    public void Badge(View view, float y)
    {
        if (detail == Detail.Full)
            Solid(Finish.Chrome).Ball(On(view, 0, y) + view.Outward * 0.012f, new(0.045f, 0.03f, 0.02f), 8);
    }

    /// <summary>The line across boot or roof on which a spoiler may stand.</summary>
    public void SpoilerSeat(float z, float halfWidth)
    {
        const int Points = 5;
        var shares = Enumerable.Range(0, IsFull ? Points : 0).Select(i => i / (Points - 1f));
        built.SpoilerSeat =
        [
            .. shares.Select(share => On(View.Top, halfWidth * share, z + shape.Rear.Bow * 0.6f * share * share)),
        ];
    }

    void Mirrors(float z)
    {
        if (detail == Detail.Far)
            return;
        var root = OnCabinSide(new(z, Shoulder(z) + 0.02f));
        var size = new Vector3(0.19f, 0.11f, 0.085f) * Math.Max(1, shape.Height / 1.55f);
        var at = root + new Vector3(0.07f + size.X / 2, 0.02f + size.Y / 2, -0.03f);
        if (!IsFull)
        {
            Solid(Finish.Plastic).BothSides(m => m.Box(at - new Vector3(0.05f, 0.02f, 0), size));
            return;
        }
        Solid(Finish.Plastic)
            .BothSides(m => m.Pipe(0.02f, root + new Vector3(0.02f, -0.035f, 0), at - new Vector3(0.03f, 0.03f, 0)));
        Solid(shape.Arch.Finish).BothSides(m => m.Pillow(at, size, Rounding(0.036f)));
        var bezel = at - new Vector3(0, 0, size.Z / 2 - 0.006f);
        var depth = size.Z * 0.2f;
        Solid(Finish.Black).BothSides(m => Block(m, bezel, size * new Vector3(0.8f, 0.66f, 0.2f), 0.02f));
        // The glass itself is a picture of its own, laid on the bezel's back.
        built.WingMirror = new(
            bezel - new Vector3(0, 0, depth / 2 + 0.001f),
            new Vector2(size.X * 0.7f, size.Y * 0.52f)
        );
    }
}
