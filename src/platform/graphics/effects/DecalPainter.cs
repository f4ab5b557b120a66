/*
 * Paints a projected picture permanently into a mesh's texture, working in texture space rather
 * than on screen. Paint gathers the triangles that the projector may reach, then fills each one
 * twice: first its inside, then a margin around it. Fill walks the texels row by row, finds by
 * interpolation where each lies in the picture, and passes the sampled colour to Blend. The two
 * passes share one set of claimed texels, so no texel is blended twice in a call.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Zephrana.Platform;

/// <summary>Makes a projector's picture last, by painting it into the texture of the meshes that it falls on.</summary>
public sealed class DecalPainter
{
    // Texels painted beyond a triangle's edges, so that filtering shows no gap where the texture has a seam.
    const float Bleed = 3;

    readonly Texture canvas;
    readonly Texture picture;
    readonly Vector4 tint;
    readonly TextureSnapshot? before;
    /// <summary>
    /// One bit per texel of the canvas, set once a triangle has claimed it, even if the picture
    /// then misses it.
    /// </summary>
    readonly BitArray isDone;

    DecalPainter(Texture canvas, Texture picture, Color tint, TextureSnapshot? before)
    {
        (this.canvas, this.picture, this.before) = (canvas, picture, before);
        (this.tint, isDone) = (new(tint.R, tint.G, tint.B, tint.A), new(canvas.Pixels.Length));
    }

    /// <summary>A corner: its texel, and (u, v) in the picture with how squarely it faces the projector.</summary>
    readonly record struct Corner(Vector2 Texel, Vector3 Thrown);

    /// <summary>Paints what the projector shows on its targets into the texture that they share.</summary>
    public static void Paint(Projector projector, Texture canvas, TextureSnapshot? before = null)
    {
        if (projector.Material.MainTexture is not { } picture)
            return;
        var painter = new DecalPainter(canvas, picture, projector.Material.Color, before);
        // Made into a list because both passes go through it.
        var triangles = projector.Targets.SelectMany(target => Reached(projector, target, canvas)).ToList();
        // The insides go first, so that no triangle's margin claims a texel that lies inside
        // another.
        foreach (var margin in new[] { 0, Bleed })
        foreach (var (a, b, c) in triangles)
            painter.Fill(a, b, c, margin);
        canvas.Changed();
    }

    /// <summary>
    /// A coarse choice by bounding box and by the corner that faces the projector best; Fill tests
    /// each texel exactly.
    /// </summary>
    static IEnumerable<(Corner, Corner, Corner)> Reached(Projector projector, MeshView target, Texture canvas)
    {
        var (mesh, toPicture) = (target.Mesh, target.Owner.ToWorld * projector.WorldToPicture);
        // The direction is taken into the mesh's space, so normals need no transform; negated, it
        // gives a positive product for faces turned to the projector.
        var (toProjector, size) = (
            -target.Owner.DirectionToLocal(projector.Owner.Forward),
            new Vector2(canvas.Width, canvas.Height)
        );
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (At(i), At(i + 1), At(i + 2));
            var (min, max) = (
                Vector3.Min(Vector3.Min(a.Thrown, b.Thrown), c.Thrown),
                Vector3.Max(Vector3.Max(a.Thrown, b.Thrown), c.Thrown)
            );
            if (min is { X: <= 1, Y: <= 1 } && max is { X: >= 0, Y: >= 0, Z: >= Projector.LeastFacing })
                yield return (a, b, c);
        }

        Corner At(int index)
        {
            var vertex = mesh.Indices[index];
            var thrown = Vector3.Transform(mesh.Positions[vertex], toPicture) with
            {
                Z = Vector3.Dot(mesh.Normals[vertex], toProjector),
            };
            return new(mesh.Uvs[vertex] * size, thrown);
        }
    }

    // Optimised from the start, or the first stroke of a run would take several times as long as the rest.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Fill(Corner a, Corner b, Corner c, float margin)
    {
        // Twice the signed area. Dividing by it makes the shares positive inside, whichever way
        // the triangle winds.
        var area = Vector2.Cross(b.Texel - a.Texel, c.Texel - a.Texel);
        // A sliver says too little about its surroundings to paint them.
        if (Math.Abs(area) < (margin > 0 ? 2 : 1e-3f))
            return;
        // Clamped to the canvas, which keeps the texel index in range.
        var min = Vector2.Max(Vector2.Min(Vector2.Min(a.Texel, b.Texel), c.Texel) - new Vector2(margin), Vector2.Zero);
        var max = Vector2.Min(
            Vector2.Max(Vector2.Max(a.Texel, b.Texel), c.Texel) + new Vector2(margin),
            new(canvas.Width - 1, canvas.Height - 1)
        );

        // Each corner's share is linear in x and y.
        Vector3 xs = new(a.Texel.X, b.Texel.X, c.Texel.X),
            ys = new(a.Texel.Y, b.Texel.Y, c.Texel.Y);
        var (perX, perY) = (
            new Vector3(ys.Y - ys.Z, ys.Z - ys.X, ys.X - ys.Y) / area,
            new Vector3(xs.Z - xs.Y, xs.X - xs.Z, xs.Y - xs.X) / area
        );
        // A share changes by its gradient's length per texel across its edge. Where that is 0.1, a
        // margin of 3 admits shares down to -0.3.
        var least = -margin * Vector3.SquareRoot(perX * perX + perY * perY);
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            // The shares at the centre of the row's column 0; corner a itself has (1, 0, 0).
            var atLeft = Vector3.UnitX + perX * (0.5f - a.Texel.X) + perY * (y + 0.5f - a.Texel.Y);
            var (from, to) = (MathF.Floor(min.X), max.X);
            for (var corner = 0; corner < 3; corner++)
            {
                // Solves for the column where the share reaches its least value. A rising share
                // bounds the row on the left, a falling one on the right; a constant one that is
                // too low empties it.
                var crossing = (least[corner] - atLeft[corner]) / perX[corner];
                if (perX[corner] > 0)
                    from = Math.Max(from, crossing);
                else if (perX[corner] < 0)
                    to = Math.Min(to, crossing);
                else if (atLeft[corner] < least[corner])
                    to = -1;
            }
            for (var x = (int)MathF.Ceiling(from); x <= to; x++)
            {
                var texel = y * canvas.Width + x;
                if (isDone[texel])
                    continue;
                isDone[texel] = true;
                var share = atLeft + perX * x;
                // In the margin some shares are negative, which continues the picture past the
                // edge.
                var thrown = a.Thrown * share.X + b.Thrown * share.Y + c.Thrown * share.Z;
                if (thrown is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: >= Projector.LeastFacing })
                    Blend(texel, Sample(thrown.X, thrown.Y));
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void Blend(int texel, Vector4 ink)
    {
        if (ink.W == 0)
            return;
        before?.Keep(texel);
        // The ink already carries its alpha, so tint alpha is applied once, to all four channels.
        // With both alphas 0.5, the canvas keeps 0.75.
        var mixed = ink * (tint with { W = 1 }) * tint.W + Unpack(canvas.Pixels[texel]) * (1 - ink.W * tint.W);
        // The casts cut off fractions, so adding a half rounds to nearest.
        var bytes = mixed * 255 + new Vector4(0.5f);
        canvas.Pixels[texel] = (uint)((int)bytes.X | (int)bytes.Y << 8 | (int)bytes.Z << 16 | (int)bytes.W << 24);
    }

    /// <summary>The picture between its pixels, multiplied by its alpha.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Vector4 Sample(float u, float v)
    {
        var (x, y) = (u * (picture.Width - 1), v * (picture.Height - 1));
        // Stops one short of the last pixel so that a neighbour exists: at width 64, u = 1 gives
        // left 62 and a fraction of 1. The picture needs at least 2 pixels each way.
        var (left, top) = (Math.Min((int)x, picture.Width - 2), Math.Min((int)y, picture.Height - 2));
        var upper = picture.Pixels.AsSpan(top * picture.Width + left, 2);
        var lower = picture.Pixels.AsSpan((top + 1) * picture.Width + left, 2);
        if (upper[0] == upper[1] && upper[0] == lower[0] && upper[0] == lower[1])
            return Ink(upper[0]);
        return Vector4.Lerp(
            Vector4.Lerp(Ink(upper[0]), Ink(upper[1]), x - left),
            Vector4.Lerp(Ink(lower[0]), Ink(lower[1]), x - left),
            y - top
        );

        // Multiplying before the mixing keeps the colour of transparent pixels out of the result.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        static Vector4 Ink(uint pixel) => Unpack(pixel | 0xFF000000) * ((pixel >> 24) / 255f);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector4 Unpack(uint pixel) =>
        new Vector4((byte)pixel, (byte)(pixel >> 8), (byte)(pixel >> 16), (byte)(pixel >> 24)) / 255;
}
