using System.Runtime.CompilerServices;

namespace Zephrana.Desktop;

/// <summary>Between packed colours with straight alpha and the renderer's, which are multiplied by it.</summary>
static class Premultiplied
{
    public static uint From(uint straight)
    {
        var alpha = straight >> 24;
        var redAndBlue = (straight & 0xFF00FF) * (alpha + 1) >> 8 & 0xFF00FF;
        var green = (straight & 0xFF00) * (alpha + 1) >> 8 & 0xFF00;
        return alpha << 24 | redAndBlue | green;
    }

    /// <summary>With no alpha left, a colour covers nothing and only adds its light.</summary>
    public static uint From(Color color, bool glows = false) => From(color.Packed) & (glows ? 0xFFFFFF : uint.MaxValue);

    /// <summary>Shrinks a picture to half its size, also where it lies, and gives the new size.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static unsafe (int Width, int Height) Halve(uint* pixels, uint* into, int width, int height)
    {
        var (across, down) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        var (right, below) = (width > 1 ? 1 : 0, height > 1 ? width : 0);
        for (var y = 0; y < down; y++)
        for (var x = 0; x < across; x++)
        {
            var at = pixels + 2 * (y * width + x);
            var mean =
                Spread(at[0]) + Spread(at[right]) + Spread(at[below]) + Spread(at[below + right]) + Spread(0x02020202)
                    >> 2
                & Spread(uint.MaxValue);
            into[y * across + x] = (uint)(mean | mean >> 24);
        }
        return (across, down);

        // A spare byte above each channel, so that all four are summed at once.
        static ulong Spread(uint pixel) => pixel & 0x00FF00FF | (ulong)(pixel & 0xFF00FF00) << 24;
    }

    public static uint ToStraight(uint pixel) =>
        pixel >> 24 is 0 or 255 ? pixel : Color.FromPacked(pixel).Shade(255f / (pixel >> 24)).Packed;
}
