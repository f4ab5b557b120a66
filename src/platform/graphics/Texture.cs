using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zephrana.Platform;

/// <summary>A picture in memory: rows from the top, each pixel a <see cref="Color.Packed"/> with straight alpha.</summary>
public class Texture(int width, int height)
{
    readonly int[] rowVersions = new int[height];

    public int Width => width;
    public int Height => height;
    public uint[] Pixels { get; } = new uint[width * height];

    /// <summary>Tiles beyond its edges, instead of stretching them.</summary>
    public bool Repeats { get; set; }

    /// <summary>Counts the changes, so that the renderer knows when to send the pixels again.</summary>
    public int Version { get; private set; }

    SKImageInfo Format => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    public static Texture Plain(int width, int height, Color color)
    {
        var texture = new Texture(width, height);
        Array.Fill(texture.Pixels, color.Packed);
        return texture;
    }

    /// <summary>A square whose pixels are a function of their texture coordinates.</summary>
    public static Texture FromFormula(int side, Func<Vector2, Color> colorAt, bool repeats = false)
    {
        var texture = new Texture(side, side) { Repeats = repeats };
        for (var i = 0; i < texture.Pixels.Length; i++)
            texture.Pixels[i] = colorAt(new Vector2(i % side + 0.5f, i / side + 0.5f) / side).Packed;
        return texture;
    }

    public static Texture Paint(int width, int height, Action<SKCanvas> paint, bool repeats = false)
    {
        var texture = new Texture(width, height) { Repeats = repeats };
        texture.Paint(paint);
        return texture;
    }

    /// <summary>None when the bytes are not a whole picture of a sensible size.</summary>
    public static unsafe Texture? Decode(byte[] file)
    {
        const int LongestSide = 8192;
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: > 0 and <= LongestSide, Height: > 0 and <= LongestSide } })
            return null;
        var texture = new Texture(codec.Info.Width, codec.Info.Height);
        fixed (uint* pixels = texture.Pixels)
            return codec.GetPixels(texture.Format, (nint)pixels) == SKCodecResult.Success ? texture : null;
    }

    public unsafe byte[] ToPng()
    {
        fixed (uint* pixels = Pixels)
        {
            using var pixmap = new SKPixmap(Format, (nint)pixels);
            using var png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
            return png!.ToArray();
        }
    }

    /// <summary>Draws over what is there. Naming the rows that it touches saves sending the others again.</summary>
    public unsafe void Paint(Action<SKCanvas> paint, Range? rows = null)
    {
        fixed (uint* pixels = Pixels)
        {
            using var bitmap = new SKBitmap();
            bitmap.InstallPixels(Format, (nint)pixels);
            using var canvas = new SKCanvas(bitmap);
            paint(canvas);
        }
        Changed(rows);
    }

    /// <summary>Makes every pixel white and keeps its alpha, so that a shape to be tinted has no dark fringe.</summary>
    public Texture Whitened()
    {
        foreach (ref var pixel in Pixels.AsSpan())
            pixel |= 0xFFFFFF;
        Changed();
        return this;
    }

    /// <summary>A copy for drawing into another picture.</summary>
    public SKImage ToImage() => SKImage.FromPixelCopy(Format, MemoryMarshal.AsBytes<uint>(Pixels));

    /// <summary>To be called after writing to <see cref="Pixels"/>.</summary>
    public void Changed(Range? rows = null) => rowVersions.AsSpan(rows ?? ..).Fill(++Version);

    /// <summary>The band of rows that holds every change since an earlier <see cref="Version"/>.</summary>
    public (int First, int Count) RowsChangedSince(int version)
    {
        var first = rowVersions.AsSpan().IndexOfAnyInRange(version + 1, int.MaxValue);
        return first < 0
            ? (0, 0)
            : (first, rowVersions.AsSpan().LastIndexOfAnyInRange(version + 1, int.MaxValue) + 1 - first);
    }
}
