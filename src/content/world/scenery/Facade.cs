/*
 * Paints tiling wall textures and tells how much of one a wall needs. Each Facade runs its paint
 * callback over sixteen bays of one canvas to make its Material, and the callback draws through
 * Bay, whose methods return the bay for chaining. Area rounds a wall to whole bays, at least one,
 * so windows stretch a little but are never cut: a container side of 12 by 2.6 in Ribbed is 8 bays
 * by 1, an area of 2 by 0.25. Values above 1 rely on the texture repeating.
 */
using SkiaSharp;

namespace Zephrana.Content;

/// <summary>A wall texture of four by four bays, each one window wide and one storey high.</summary>
public sealed class Facade(float bayWidth, float storey, Action<Facade.Bay> paint, float smoothness = 0)
{
    const int Bays = 4;
    const int BayPixels = 64;

    public static readonly Facade Flats = new(
        3.4f,
        3.2f,
        bay =>
        {
            // Pixels count from the bay's top left with y downwards, so this strip at 60 is the
            // foot of the storey. Later fills cover earlier ones, so the frame must come before
            // its glass.
            bay.Fill(0xDADADA, 0, 60, 64, 4)
                .Fill(0xFFFFFF, 12, 10, 40, 38)
                .Glass(15, 13, 34, 32)
                .Fill(0xF0F0F0, 31, 13, 2, 32);
            bay.Fill(0xA8A8A8, 10, 48, 44, 3);
            // Columns 1 and 3 get a balcony, painted last so that it covers the lower part of the
            // window.
            if (bay.Column % 2 == 1)
                bay.Fill(0x8C8C90, 6, 38, 52, 2).Fill(0xC4C4C4, 6, 42, 52, 14).Fill(0x909090, 6, 56, 52, 4);
        }
    );

    public static readonly Facade Offices = new(
        3,
        3.6f,
        bay => bay.Glass(0, 14, 64, 34).Fill(0xC8C8C8, 0, 14, 4, 34).Fill(0xB8B8B8, 0, 48, 64, 3)
    );

    public static readonly Facade Curtain = new(
        2.6f,
        3.8f,
        bay =>
            bay.Fill(bay.Random.Pick<uint>([0xC2D2DE, 0xB2C6D6, 0xA4BACC, 0xCCDAE4]), 0, 0, 64, 64)
                .Fill(0x7C8C9C, 0, 48, 64, 16)
                .Fill(0x55606C, 0, 0, 3, 64)
                .Fill(0x55606C, 0, 46, 64, 3),
        smoothness: 0.6f
    );

    public static readonly Facade Shuttered = new(
        3.2f,
        3.1f,
        bay =>
        {
            var shutter = bay.Random.Pick<uint>([0x4F7058, 0x7A5236, 0x54708C]);
            bay.Fill(0xFFFFFF, 20, 10, 24, 38)
                .Glass(23, 13, 18, 33)
                .Fill(0xFFFFFF, 31, 13, 2, 33)
                .Fill(0xFFFFFF, 23, 25, 18, 2);
            bay.Fill(shutter, 11, 12, 9, 35).Fill(shutter, 44, 12, 9, 35).Fill(0xB0A89C, 17, 48, 30, 3);
            // About one window in three gets a flower box.
            if (bay.Random.Next(3) == 0)
                bay.Fill(0x5C8A40, 20, 43, 24, 5).Fill(0xE0506A, 23, 41, 6, 4).Fill(0xE0506A, 35, 41, 6, 4);
        }
    );

    /// <summary>Corrugated steel, for sheds and containers.</summary>
    public static readonly Facade Ribbed = new(
        1.5f,
        2.6f,
        bay =>
        {
            // Four ribs to a bay, at x = 0, 16, 32 and 48. The 16 divides the bay evenly, so the
            // pattern runs on unbroken into the next bay and across the texture's seam.
            for (var x = 0; x < BayPixels; x += 16)
                bay.Fill(0xBEBEBE, x, 0, 4, 64).Fill(0xFFFFFF, x + 8, 0, 3, 64);
            bay.Fill(0xA8A8A8, 0, 61, 64, 3);
        }
    );

    public float Storey => storey;

    public Material Material { get; } =
        new()
        {
            Smoothness = smoothness,
            MainTexture = Texture.Paint(
                Bays * BayPixels,
                Bays * BayPixels,
                canvas =>
                {
                    canvas.Clear(Color.Hex(0xEEEEEE));
                    // The fixed seed gives the same picture each time. All bays share this
                    // generator, row by row, so an extra draw in one bay changes the ones after
                    // it.
                    var random = new Random(3);
                    for (var i = 0; i < Bays * Bays; i++)
                        paint(new Bay(canvas, i % Bays, i / Bays, random));
                },
                repeats: true
            ),
        };

    /// <summary>The part of the texture that covers a wall with whole bays.</summary>
    public Rect Area(float width, float height) =>
        new(
            0,
            0,
            MathF.Max(1, MathF.Round(width / bayWidth)) / Bays,
            MathF.Max(1, MathF.Round(height / storey)) / Bays
        );

    /// <summary>One bay while it is painted, 64 pixels square.</summary>
    public sealed record Bay(SKCanvas Canvas, int Column, int Row, Random Random)
    {
        /// <summary>
        /// Takes coordinates within the bay and moves them to its place on the canvas. Nothing
        /// clips them, so x + width and y + height must stay within 64 or the fill runs into a
        /// neighbouring bay.
        /// </summary>
        public Bay Fill(uint color, int x, int y, int width, int height)
        {
            using var paint = new SKPaint { Color = Color.Hex(color) };
            Canvas.DrawRect(Column * BayPixels + x, Row * BayPixels + y, width, height, paint);
            return this;
        }

        /// <summary>A pane, some with a blind half drawn.</summary>
        public Bay Glass(int x, int y, int width, int height) =>
            Fill(Random.Pick<uint>([0x48627E, 0x587694, 0x3A5068, 0x6E8EAA]), x, y, width, height)
                .Fill(0xC8C2B0, x, y, width, Random.Next(3) == 0 ? Random.Next(height / 2) : 0)
                .Fill(0x2A3644, x, y, width, 2);
    }
}
