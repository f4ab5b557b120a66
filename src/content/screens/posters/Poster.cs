/*
 * Holds the canvas, the four colours and the drawing tools that all layers share, and paints the
 * sky and the road. A poster is one chain of calls: Sky comes first because it fills the
 * background, then the land from far to near, then Road, which covers the feet of what stands
 * behind it. Layers turn a nearness into a colour through Shade and draw with small helpers, which
 * each make a paint, use it and dispose of it. What carries over from one call to the next is the
 * canvas and the state of the random sequence.
 */
using SkiaSharp;

namespace Zephrana.Content;

/// <summary>A painted sunset in flat layers, with a car sliding through it. The layers darken from haze to ink.</summary>
public sealed partial class Poster(SKCanvas canvas, Color zenith, Color glow, Color haze, Color ink)
{
    public const float Width = 1280;
    public const float Height = 720;

    /// <summary>Where the land meets the sky, and where the wheels meet the road.</summary>
    const float Horizon = 500,
        Ground = 612;

    /// <summary>
    /// The fixed seed gives the same picture each time. Numbers are handed out in call order, so
    /// one more draw in an early layer changes everything random after it.
    /// </summary>
    readonly Random random = new(7);

    public Poster Sky(float sunX, float sunY, float sunRadius)
    {
        // The four colours are spaced evenly, at 0, 180, 360 and 540. Ending 40 below the horizon
        // leaves no bare strip where the land begins.
        Fade(new(0, 0, Width, Horizon + 40), zenith, Color.Lerp(zenith, haze, 0.6f), haze, glow);
        for (var i = 0; i < 70; i++)
        {
            var y = random.Between(0, 190);
            // Stars fade toward the horizon: alpha is 0.6 at the top edge and almost 0 at y 190.
            Disc(random.Between(0, Width), y, random.Between(0.5f, 1.2f), Color.White.WithAlpha(0.6f - y / 320));
        }
        Halo(sunX, sunY, sunRadius * 4.5f, glow.WithAlpha(0.75f));
        Disc(sunX, sunY, sunRadius, Color.Lerp(glow, Color.White, 0.72f));
        for (var i = 0; i < 13; i++)
        {
            // Lower clouds take more of the glow: the blend below is about 0.26 at y 110 and 0.9
            // at y 380.
            var (x, y, length) = (random.Between(-80, Width), random.Between(110, 380), random.Between(130, 340));
            var cloud = Color.Lerp(haze, glow, y / 420).WithAlpha(0.38f);
            Box(x, y, length, 9, cloud, 5);
            Box(x + length * random.Between(0.15f, 0.5f), y + 9, length * 0.7f, 7, cloud, 4);
        }
        return this;
    }

    /// <summary>A highway across the foreground, with its barrier and lamps.</summary>
    public Poster Road()
    {
        var steel = Shade(0.93f);
        for (var x = 90f; x < Width; x += 370)
        {
            Shape(
                steel,
                x - 3,
                570,
                x - 2,
                352,
                x + 16,
                338,
                x + 58,
                334,
                x + 58,
                341,
                x + 18,
                343,
                x + 2,
                355,
                x + 3,
                570
            );
            Halo(x + 48, 343, 42, glow.WithAlpha(0.55f));
            Box(x + 38, 340, 20, 3, Color.Lerp(glow, Color.White, 0.8f), 2);
        }
        for (var x = 10f; x < Width; x += 46)
            Box(x, 548, 5, 26, steel);
        Box(0, 546, Width, 11, steel);
        Box(0, 546, Width, 1.5f, glow.WithAlpha(0.6f));
        // The roadway comes after the lamps and posts, which reach down to 570 and 574, so that it
        // hides their feet.
        Fade(new(0, 570, Width, Height), Shade(0.8f), ink, ink.Shade(0.6f));
        Box(0, 576, Width, 2, glow.WithAlpha(0.35f));
        for (var x = -30f; x < Width; x += 210)
            Shape(glow.WithAlpha(0.28f), x, 652, x + 110, 652, x + 104, 657, x - 6, 657);
        return this;
    }

    /// <summary>0 is lost in the haze, 1 is nearest.</summary>
    Color Shade(float nearness) => Color.Lerp(haze, ink, nearness);

    void Mist(float from, float strength) =>
        Fade(new(0, from, Width, 572), glow.WithAlpha(0), Color.Lerp(haze, glow, 0.5f).WithAlpha(strength));

    void Box(float x, float y, float width, float height, Color color, float radius = 0)
    {
        using var paint = Flat(color);
        canvas.DrawRoundRect(x, y, width, height, radius, radius, paint);
    }

    void Disc(float x, float y, float radius, Color color)
    {
        using var paint = Flat(color);
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>
    /// Corners are x, y pairs in drawing order, and the polygon closes by itself. An odd count
    /// throws, because the last pair lacks its y.
    /// </summary>
    void Shape(Color color, params float[] corners)
    {
        using var path = new SKPath();
        path.AddPoly([.. corners.Chunk(2).Select(xy => new SKPoint(xy[0], xy[1]))]);
        using var paint = Flat(color);
        canvas.DrawPath(path, paint);
    }

    /// <summary>An SVG outline: filled, top to bottom through the colours, or stroked if it has a line width.</summary>
    void Outline(string svg, float lineWidth, params Color[] colors)
    {
        using var path = SKPath.ParseSvgPathData(svg);
        // The gradient spans the path's own bounds, and the extra 1 keeps its two ends apart when
        // the path is flat.
        using var paint = Graded(new(0, path.TightBounds.Top), new(0, path.TightBounds.Bottom + 1), colors);
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap) = (lineWidth > 0, lineWidth, SKStrokeCap.Round);
        canvas.DrawPath(path, paint);
    }

    void Fade(SKRect area, params Color[] downward)
    {
        using var paint = Graded(new(0, area.Top), new(0, area.Bottom), downward);
        canvas.DrawRect(area, paint);
    }

    void Halo(float x, float y, float radius, Color color)
    {
        // Alpha falls to 30 percent of the colour's own halfway out and to 0 at the rim, so the
        // circle shows no edge.
        SKColor[] outward = [color, color.WithAlpha(color.A * 0.3f), color.WithAlpha(0)];
        using var shader = SKShader.CreateRadialGradient(new(x, y), radius, outward, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawCircle(x, y, radius, paint);
    }

    static SKPaint Flat(Color color) => new() { Color = color, IsAntialias = true };

    static SKPaint Graded(SKPoint from, SKPoint to, params Color[] colors)
    {
        // The paint holds its own reference to the native shader, so disposing of this wrapper on
        // return leaves the paint usable. The caller disposes of the paint.
        using var shader = SKShader.CreateLinearGradient(
            from,
            to,
            [.. colors.Select(color => (SKColor)color)],
            SKShaderTileMode.Clamp
        );
        return new()
        {
            Shader = shader,
            IsAntialias = true,
            IsDither = true,
        };
    }
}
