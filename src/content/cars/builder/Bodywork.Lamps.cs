namespace Zephrana.Content;

public sealed partial class Bodywork
{
    /// <summary>A modern lamp: a dark housing with a running light along its edge, and a row of lenses.</summary>
    public void HeadLamp(Outline outline, int lenses = 2, View? view = null)
    {
        view ??= View.Front;
        built.HeadLamp = On(view, outline.Center.X, outline.Center.Y);
        var inner = Soft(outline, 0.025f).Inset(0.009f);
        if (!IsFull)
        {
            Mark(view, outline, Finish.Gunmetal, 2);
            Mark(view, outline.Inset(0.018f).Columns(0, 0.78f), Finish.Light, 3);
            if (detail == Detail.Traffic)
                Mark(view, outline.Columns(0.8f, 1), Finish.Blinker, 3);
            return;
        }
        Mark(view, Soft(outline, 0.025f), Finish.Black);
        Mark(view, inner, Finish.Light, 2);
        Mark(view, inner.Within(inner.Moved(0.012f, 0.016f)), Finish.Gunmetal, 3);
        Mark(view, inner.Columns(0.88f, 1), Finish.Blinker, 4);
        // A plain lamp's lenses, a few pixels across, are octagons.
        var sides = IsPlain ? 8 : 10;
        for (var i = 0; i < lenses; i++)
        {
            var share = 0.2f + 0.62f * (i + 0.5f) / lenses;
            var slice = inner.Columns(share - 0.01f, share + 0.01f);
            var radius = Math.Min(slice.Size.Y * 0.36f, inner.Size.X * 0.26f / lenses);
            Mark(view, Outline.Disc(slice.Center.X, slice.Center.Y + 0.007f, radius, sides), Finish.Black, 4);
            Mark(view, Outline.Disc(slice.Center.X, slice.Center.Y + 0.007f, radius * 0.72f, sides), Finish.Light, 5);
        }
    }

    /// <summary>A classic round lamp in a bright bezel, looking straight ahead.</summary>
    public void RoundLamp(float x, float y, float radius)
    {
        var at = built.HeadLamp = On(View.Front, x, y) with
        {
            Z = On(View.Front, x - radius * 0.7f, y - radius * 0.5f).Z,
        };
        RoundLamp(at, radius, depth: 0.16f);
    }

    /// <summary>A lamp in a bowl of its own, as on a bar or a roof.</summary>
    public void RoundLamp(Vector3 at, float radius, float depth = 0.07f)
    {
        var (sides, piece) = (Steps(6, 8, 14), at.Y > Cabin.Header.Y ? Piece.Outside : Piece.Body);
        Solid(Finish.Chrome, piece)
            .BothSides(m =>
                m.Turned(
                    at,
                    Vector3.UnitZ,
                    sides,
                    new(0, -depth),
                    new(radius, -depth * 0.6f),
                    new(radius, 0.018f),
                    new(radius * 0.8f, 0.014f)
                )
            );
        Solid(Finish.Light, piece)
            .BothSides(m => m.Turned(at, Vector3.UnitZ, sides, new(radius * 0.82f, 0.012f), new(0, 0.035f)));
    }

    /// <summary>A glowing red rim round a stop light, a blinker and a reversing light.</summary>
    public void TailLamp(Outline outline)
    {
        var lens = IsFull ? Soft(outline, 0.025f).Inset(0.007f) : outline;
        var inner = IsFull ? lens.Inset(0.012f) : lens;
        if (IsFull)
        {
            Mark(View.Rear, Soft(outline, 0.025f), Finish.Black);
            Mark(View.Rear, lens, Finish.TailLight, 2);
            Mark(View.Rear, inner, Finish.RedLens, 3);
        }
        Mark(View.Rear, inner.Rows(detail == Detail.Far ? 0 : 0.42f, 1), Finish.StopLamp, 4);
        if (detail == Detail.Far)
            return;
        var strip = inner.Rows(0, IsFull ? 0.3f : 0.42f);
        Mark(View.Rear, strip.Columns(0.42f, 1), Finish.Blinker, 4);
        Mark(View.Rear, strip.Columns(0, IsFull ? 0.38f : 0.42f), Finish.ReverseLamp, 4);
    }

    /// <summary>A ring of red light round a blinker or a reversing light.</summary>
    public void RoundTailLamp(float x, float y, float radius, Finish middle)
    {
        var sides = IsPlain ? 8 : 14;
        Mark(View.Rear, Outline.Disc(x, y, radius, sides), Finish.Black, 2);
        Mark(View.Rear, Outline.Disc(x, y, radius * 0.88f, sides), Finish.TailLight, 3);
        Mark(View.Rear, Outline.Disc(x, y, radius * 0.7f, sides), Finish.StopLamp, 4);
        Mark(View.Rear, Outline.Disc(x, y, radius * 0.36f, IsPlain ? 6 : 10), middle, 5);
    }
}
