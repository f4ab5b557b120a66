/*
 * Feeds each batch of a draw list through the shared quad batch, in list order, with its own clip
 * area and texture.
 */
namespace Zephrana.Desktop;

/// <summary>Draws the interface's flat quads over the picture.</summary>
sealed unsafe class InterfacePass(QuadBatch quads)
{
    public void Draw(DrawList list, Surface surface)
    {
        var (width, height) = surface.Size;
        Gl.BlendOver(keepsAlpha: true);
        // Takes pixels counted from the top left to clip space: at a width of 800, x = 200 becomes
        // 200 * 2 / 800 - 1 = -0.5.
        quads.ToClip =
            Matrix4x4.CreateScale(2f / width, -2f * surface.Up / height, 1)
            * Matrix4x4.CreateTranslation(-1, surface.Up, 0);
        foreach (var batch in list.Batches)
        {
            var corners = list.Vertices.Slice(batch.FirstVertex, batch.VertexCount);
            foreach (var corner in corners)
                quads.Add(new QuadVertex(new(corner.Position, 0), corner.Uv, Premultiplied.From(corner.Color)));
            Clip(batch.Clip, surface);
            quads.Draw(batch.Texture, mipmaps: batch.Texture != null && IsShrunk(batch.Texture, corners));
        }
        Clip(null, surface);
    }

    static void Clip(Rect? clip, Surface surface)
    {
        Gl.Switch(Gl.ScissorTest, clip != null);
        if (clip is not { } area)
            return;
        var (min, max) = (Vector2.Round(area.Min), Vector2.Round(area.Max));
        // Scissor areas count from the bottom: in a window 600 high, a clip from 100 to 150 starts
        // at 450. Pictures are upside down already.
        var bottom = surface.Up > 0 ? surface.Size.Height - max.Y : min.Y;
        Gl.Scissor((int)min.X, (int)bottom, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    // Most pictures are shown pixel for pixel, and are cheaper without mipmaps.
    static bool IsShrunk(Texture texture, ReadOnlySpan<FlatVertex> corners)
    {
        // Judges a batch by the diagonal of its first quad, so it needs three corners or more. A
        // texture of 256 by 256 shown at 64 by 64 gives 362 > 179, and gets mipmaps.
        var texels = (corners[2].Uv - corners[0].Uv) * new Vector2(texture.Width, texture.Height);
        return texels.Length() > 1.8f * Vector2.Distance(corners[2].Position, corners[0].Position) + 16;
    }
}
