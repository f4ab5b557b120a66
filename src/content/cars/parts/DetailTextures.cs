/*
 * Paints square livery textures and offers them by id, where 0 means no texture. Of and Picture
 * cache their results through Made.Once, and both reach Paint, which scales the canvas to a unit
 * square and runs one of the livery methods. Most liveries draw through On, which maps a unit
 * square onto each chart of the skin; Camouflage covers the whole canvas instead.
 */
using SkiaSharp;

namespace Zephrana.Content;

/// <summary>Liveries that darken the paint in a pattern. They follow the <see cref="SkinLayout"/>, so each fits every car.</summary>
public static class DetailTextures
{
    const int Size = 1024;

    static readonly Color Dark = Color.Grey(0.16f);
    /// <summary>
    /// A livery's id is its index here plus one, so inserting or reordering entries changes what
    /// existing ids mean; add new ones at the end.
    /// </summary>
    static readonly Action<SKCanvas, SKPaint>[] Liveries = [Stripes, SideSlashes, TwoTone, Camouflage, Chequers];

    /// <summary>With 0, which is plain paint.</summary>
    public static int Count => Liveries.Length + 1;

    /// <summary>Each is painted when it is first asked for.</summary>
    public static Func<Texture?>[] All => [.. Enumerable.Range(0, Count).Select(id => (Func<Texture?>)(() => Of(id)))];

    /// <summary>
    /// Ids from 1 to Count - 1 are valid; a higher one fails on the array index in Paint.
    /// </summary>
    public static Texture? Of(int id) => id == 0 ? null : Made.Once(id, static key => Paint(key, Size));

    /// <summary>For the button that chooses a livery: a small car that wears it.</summary>
    public static Texture Picture(int id) =>
        Made.Once(
            id,
            static key =>
                MeshPicture.Of(
                    TrafficModel.Parked(Vehicle.Saloon, Color.Hex(0xF0F1F2), Detail.Traffic),
                    Turn.Euler(-24, 0, 0) * Turn.Yaw(122),
                    192,
                    112,
                    key == 0 ? null : Paint(key, Size / 3)
                )
        );

    static Texture Paint(int id, int size) =>
        Texture.Paint(
            size,
            size,
            canvas =>
            {
                canvas.Clear(Color.White);
                // Liveries draw in coordinates from 0 to 1, so the same code serves the full 1024
                // pixels and the 341 of a button picture.
                canvas.Scale(size);
                using var brush = new SKPaint { Color = Dark, IsAntialias = true };
                Liveries[id - 1](canvas, brush);
            }
        );

    /// <summary>Draws on charts as if each were a square of size 1.</summary>
    static void On(SKCanvas canvas, Rect[] charts, Action draw)
    {
        foreach (var chart in charts)
        {
            // Save and Restore undo the chart's transform and also any skew that draw adds, which
            // would otherwise pile up on the next chart.
            canvas.Save();
            canvas.Translate(chart.X, chart.Y);
            canvas.Scale(chart.Width, chart.Height);
            // Liveries draw well past the unit square, and the clip keeps them off neighbouring
            // charts while leaving a small bleed over the edges. It is set before draw, so a skew
            // does not tilt it.
            canvas.ClipRect(new(-0.01f, -0.02f, 1.01f, 1.02f));
            draw();
            canvas.Restore();
        }
    }

    static Rect[] Sides => [SkinLayout.LeftSide, SkinLayout.RightSide];
    static Rect[] Ends => [SkinLayout.Front, SkinLayout.Rear];

    static void Stripes(SKCanvas canvas, SKPaint brush)
    {
        // Bands from 0.385 to 0.485 and from 0.515 to 0.615 lie evenly about the middle. They run
        // along x on the top and along y on the ends.
        foreach (var from in new[] { 0.385f, 0.515f })
        {
            On(canvas, [SkinLayout.Top], () => canvas.DrawRect(-1, from, 3, 0.1f, brush));
            On(canvas, Ends, () => canvas.DrawRect(from, -1, 0.1f, 3, brush));
        }
    }

    static void SideSlashes(SKCanvas canvas, SKPaint brush) =>
        On(
            canvas,
            Sides,
            () =>
            {
                canvas.Skew(-0.12f, 0);
                canvas.DrawRect(0.45f, 0.76f, 0.5f, 0.08f, brush);
                // Bars narrow from 0.036 to 0.012. The first three run off the lower edge; the
                // last stops at 0.76, where the long bar begins.
                for (var i = 0; i < 4; i++)
                    canvas.DrawRect(0.33f + i * 0.045f, 0.36f, 0.036f - i * 0.008f, 0.4f + (i < 3 ? 0.3f : 0), brush);
            }
        );

    static void TwoTone(SKCanvas canvas, SKPaint brush)
    {
        On(canvas, [.. Sides, .. Ends], () => canvas.DrawRect(-1, 0.7f, 3, 1, brush));
        On(canvas, [SkinLayout.Top], () => canvas.DrawRoundRect(0.2f, 0.19f, 0.75f, 0.62f, 0.05f, 0.16f, brush));
    }

    static void Camouflage(SKCanvas canvas, SKPaint brush)
    {
        // The fixed seed repeats the same shards, so the button picture matches the full texture.
        var random = new Random(7);

        for (var i = 0; i < 330; i++)
        {
            var center = new Vector2(random.NextSingle(), random.NextSingle());
            using var shard = new SKPath();
            shard.AddPoly([
                .. Enumerable
                    .Range(0, 5)
                    .Select(corner =>
                        center + Outline.Direction(MathF.Tau * corner / 5 + i) * random.Between(0.012f, 0.06f)
                    )
                    .Select(point => new SKPoint(point.X, point.Y)),
            ]);
            // Cycles through greys 0.25, 0.55 and 0.85, replacing the brush's dark colour.
            brush.Color = Color.Grey(0.25f + i % 3 * 0.3f);
            canvas.DrawPath(shard, brush);
        }
    }

    // A chequered flag whose squares shrink away towards the nose.
    static void Chequers(SKCanvas canvas, SKPaint brush) =>
        On(
            canvas,
            Sides,
            () =>
            {
                const int Columns = 26;
                var cell = new Vector2(0.026f, 0.09f);
                canvas.Skew(-0.05f, 0);
                for (var column = 0; column < Columns; column++)
                for (var row = 4 + column % 2; row < 12; row += 2)
                {
                    // Full size up to column 10, then shrinking: column 11 has factor 0.98 and
                    // column 25 about 0.07. Subtracting half the size below keeps each square
                    // centred in its cell.
                    var size = cell * Math.Min(1, 1.7f * (1 - (float)column / Columns));
                    var corner = cell * new Vector2(column + 0.5f, row + 0.5f) - size / 2;
                    canvas.DrawRect(corner.X, corner.Y, size.X, size.Y, brush);
                }
            }
        );
}
