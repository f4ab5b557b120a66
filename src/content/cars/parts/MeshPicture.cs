/*
 * Rasterises triangles in plain loops, at twice the picture's width and height. Of turns, scales
 * and lights the vertices, then Fill writes the triangles that face the viewer into one array of
 * samples, where the nearest depth wins. Shrink averages that array down into the texture, with
 * alpha taken from how much of a pixel is covered.
 */
namespace Zephrana.Content;

/// <summary>Draws a mesh into a small picture without the renderer, for the buttons of the garage.</summary>
public static class MeshPicture
{
    const int Samples = 2;

    static readonly Vector3 Light = new Vector3(-0.4f, 0.7f, -0.6f).Unit();

    /// <summary>The mesh, turned and looked at along z, filling a transparent picture.</summary>
    public static Texture Of(Mesh mesh, Quaternion turn, int width, int height, Texture? texture = null)
    {
        var size = new Vector2(width, height) * Samples;
        var points = Array.ConvertAll(mesh.Positions, position => turn.Apply(position));
        var bounds = Box.Around(points);
        // The 0.96 leaves a margin of at least 2% on each side, and Fill needs it, since it
        // indexes the samples without a bounds check. Over 384 samples, x stays between 7.68 and
        // 376.32.
        var scale = 0.96f * Math.Min(size.X / bounds.Size.X, size.Y / bounds.Size.Y);
        // Y is negated because picture rows count downwards. This also mirrors the winding that
        // Fill tests, so the two must change together.
        for (var i = 0; i < points.Length; i++)
            points[i] = (points[i] - bounds.Center) * new Vector3(scale, -scale, 1) + new Vector3(size / 2, 0);
        var colors = mesh
            .Normals.Select((normal, i) => Lit(Color.FromPacked(mesh.Colors[i]), turn.Apply(normal)))
            .ToArray();

        var samples = new (float Depth, Vector4 Color)[(int)size.X, (int)size.Y];
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            Fill(mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
        return Shrink(samples, width, height);

        void Fill(int a, int b, int c)
        {
            var area = Side(points[a], points[b], points[c]);
            var (min, max) = (
                Vector3.Min(Vector3.Min(points[a], points[b]), points[c]),
                Vector3.Max(Vector3.Max(points[a], points[b]), points[c])
            );
            // Triangles that face away or are seen edge-on have no positive area and are skipped,
            // which also keeps the division below from meeting a zero.
            for (var x = (int)min.X; area > 0 && x <= max.X; x++)
            for (var y = (int)min.Y; y <= max.Y; y++)
            {
                var at = new Vector3(x, y, 0);
                // Each corner's weight comes from the edge opposite to it. The three add up to 1,
                // and a negative one means that the sample lies outside.
                var share =
                    new Vector3(
                        Side(points[b], points[c], at),
                        Side(points[c], points[a], at),
                        Side(points[a], points[b], at)
                    ) / area;
                var depth = Vector3.Dot(share, new(points[a].Z, points[b].Z, points[c].Z));
                // A drawn sample has alpha 1, so alpha 0 marks an empty one, whose depth of 0 must
                // not be compared.
                if (
                    share is { X: >= 0, Y: >= 0, Z: >= 0 }
                    && (samples[x, y].Color.W == 0 || depth < samples[x, y].Depth)
                )
                    samples[x, y] = (
                        depth,
                        (colors[a] * share.X + colors[b] * share.Y + colors[c] * share.Z)
                            * Texel(texture, mesh.Uvs[a] * share.X + mesh.Uvs[b] * share.Y + mesh.Uvs[c] * share.Z)
                    );
            }
        }
    }

    static float Side(Vector3 a, Vector3 b, Vector3 point) =>
        (b.X - a.X) * (point.Y - a.Y) - (b.Y - a.Y) * (point.X - a.X);

    static Vector4 Texel(Texture? texture, Vector2 uv)
    {
        if (texture == null)
            return Vector4.One;
        var at = Vector2.Clamp(uv, Vector2.Zero, Vector2.One) * new Vector2(texture.Width - 1, texture.Height - 1);
        var color = Color.FromPacked(texture.Pixels[(int)at.Y * texture.Width + (int)at.X]);
        return new(color.R, color.G, color.B, 1);
    }

    static Vector4 Lit(Color color, Vector3 normal)
    {
        var facing = Math.Max(0, Vector3.Dot(normal, Light));
        return new(
            new Vector3(color.R, color.G, color.B) * (0.5f + 0.65f * facing) + new Vector3(0.12f * facing * facing),
            1
        );
    }

    static Texture Shrink((float Depth, Vector4 Color)[,] samples, int width, int height)
    {
        var picture = new Texture(width, height);
        for (var i = 0; i < picture.Pixels.Length; i++)
        {
            var sum = Vector4.Zero;
            for (var s = 0; s < Samples * Samples; s++)
                sum += samples[i % width * Samples + s % Samples, i / width * Samples + s / Samples].Color;
            // Empty samples are zero, so dividing by the covered weight keeps them from darkening
            // the edges. With 3 of 4 samples covered, the colour is the mean of those 3 and alpha
            // is 0.75.
            if (sum.W > 0)
                picture.Pixels[i] = new Color(
                    sum.X / sum.W,
                    sum.Y / sum.W,
                    sum.Z / sum.W,
                    sum.W / (Samples * Samples)
                ).Packed;
        }
        return picture;
    }
}
