namespace Zephrana.Platform;

/// <summary>A texture as it was. It copies only the stretches of pixels that it is told are about to change.</summary>
public sealed class TextureSnapshot(Texture texture)
{
    const int Stretch = 256;

    readonly uint[]?[] stretches = new uint[]?[texture.Pixels.Length / Stretch + 1];

    /// <summary>To be called before a pixel is written.</summary>
    public void Keep(int pixel) => stretches[pixel / Stretch] ??= Copy(pixel / Stretch * Stretch);

    public void Restore()
    {
        for (var i = 0; i < stretches.Length; i++)
            stretches[i]?.CopyTo(texture.Pixels, i * Stretch);
        texture.Changed();
    }

    uint[] Copy(int start) => texture.Pixels[start..Math.Min(start + Stretch, texture.Pixels.Length)];
}
